using Ironkey.Game.Home.Medals;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home;

// The currency counters, the player's medal and the leaderboard.
public sealed partial class HomeManager
{
    public const int IronKeysCase = 0;
    public const int GoldKeysCase = 1;

    private const int StepsUp = 20;
    private const int StepsDown = 15;
    private const float SecondsPerStep = 0.1f;

    public Label txtCoin = null!;
    public Label txtDiamond = null!;
    public Label txtNumbreBox = null!;

    public Label myMedalName = null!;
    public Image myMedalIcon = null!;

    public Widget leaderBoardPos = null!;
    public Func<Widget> leaderBoardItem = null!;

    /// <summary>Stands in for the rows until there are any.</summary>
    public Widget emptyLeaderBoard = null!;

    private readonly Dictionary<Label, Routine> counting = [];

    public void UpdateCurrency()
    {
        foreach (var routine in counting.Values)
            routine.Stop();
        txtCoin.Text = Global.user.coin.ToString();
        txtDiamond.Text = Global.user.diamond.ToString();
        txtNumbreBox.Text = Global.user.box.ToString();
    }

    public void AddCoinHome() => Count(txtCoin, Global.user.coin, StepsUp, direction: 1);

    public void AddDiamond() => Count(txtDiamond, Global.user.diamond, StepsUp, direction: 1);

    public void SubCoin() => Count(txtCoin, Global.user.coin, StepsDown, direction: -1);

    public void SubDiamond() => Count(txtDiamond, Global.user.diamond, StepsDown, direction: -1);

    /// <summary>Announces a reward or a purchase. Confirming it counts the currency of that case up.</summary>
    public void ShowCompletePanel(string title, int @case) => getPanel.Create(
        title,
        @case == IronKeysCase ? Layout.ironKey : Layout.goldkey,
        @case switch { IronKeysCase => AddCoinHome, GoldKeysCase => AddDiamond, _ => null });

    /// <summary>Shows the medal of the present score, which the next medal scene will count up from.</summary>
    public void ShowMyMedal()
    {
        Layout.ShowMedal(Global.GetMedalIndex(Global.user.score), myMedalIcon, myMedalName);
        Global.oldScore = Global.user.score;
    }

    public void ShowLeaderBoard(IReadOnlyList<LeaderboardEntry> entries)
    {
        emptyLeaderBoard.Shown = entries.Count == 0;
        foreach (var entry in entries)
            leaderBoardPos.Node.Mount(leaderBoardItem()).Node.Get<LeaderBoardItem>().Init(entry);
    }

    private static IEnumerator<Wait> CountTo(Label counter, int target, int steps, int direction)
    {
        var shown = long.Parse(counter.Text);
        var step = Math.Max(Math.Abs(target - shown) / steps, 1) * direction;
        while ((target - shown) * direction > 0)
        {
            shown += step;
            counter.Text = Math.Max(shown, 0).ToString();
            yield return Wait.Seconds(SecondsPerStep);
        }
        counter.Text = target.ToString();
    }

    // An older count would end on a balance that no longer holds.
    private void Count(Label counter, int target, int steps, int direction)
    {
        counting.GetValueOrDefault(counter)?.Stop();
        counting[counter] = Run(CountTo(counter, target, steps, direction));
    }
}
