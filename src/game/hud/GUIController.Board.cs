using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

// Both teams' avatars during the match, and the result board after it. Slots 0 to 4 are team 0's, and 5 to 9 team 1's.
public sealed partial class GUIController
{
    public const int SlotCount = 2 * ArenaManager.TeamSize;

    private const float SecondsBeforeBoard = 2;
    private const float SecondsBeforeCoins = 1;

    public readonly Image[] heroAvatasInMatch = new Image[SlotCount];

    /// <summary>By slot, the overlay on a dead character's avatar, and the seconds on it.</summary>
    public readonly Widget[] hideAvatas = new Widget[SlotCount];
    public readonly Label[] txtTimeLeftPlayers = new Label[SlotCount];

    /// <summary>All that is only of use while the match is on.</summary>
    public Widget playPanel = null!;

    public Widget endGamePanel = null!;
    public readonly BoardRow[] boardRows = new BoardRow[SlotCount];
    public readonly Widget[] teamTables = new Widget[2];
    public readonly Label[] txtTeamName = new Label[2];
    public readonly Label[] txtTeamScore = new Label[2];

    /// <summary>By team, its banner on the board, and the colour that marks it as the player's own.</summary>
    public readonly Image[] playerResult = new Image[2];
    public Color[] plaerResultColor = [];

    public Image avtInEndGamePanel = null!;
    public Label txtResult = null!;

    /// <summary>Beside the result, who put the hero out, when that death is what ended the match for this player.</summary>
    public Label txtKilledBy = null!;

    /// <summary>By <see cref="MatchResult"/>.</summary>
    public Color[] resultColors = [];

    public Label txtHint = null!;
    public Widget goHomeButton = null!;

    /// <summary>The advert button.</summary>
    public Widget wathcAdsDonate = null!;

    private readonly List<int> indexAvtUsed = [];

    private bool HasBoard => Arena.mode.HasResult;

    public static IEnumerable<int> SlotsOf(int team) => Enumerable.Range(team * ArenaManager.TeamSize, ArenaManager.TeamSize);

    /// <summary>Gives a character the first free slot of its team.</summary>
    public void SetUIAllCharacter(Sprite avt, Sprite hrClass, Character seated)
    {
        if (Arena.mode.FreeForAll)
            return;
        var slot = SlotsOf(seated.team).Except(indexAvtUsed).FirstOrDefault(SlotCount);
        if (slot >= SlotCount)
            return;

        indexAvtUsed.Add(slot);
        seated.indexInGui = slot;
        heroAvatasInMatch[slot].Sprite = avt;
        heroAvatasInMatch[slot].Node.Parent!.Shown = true;
        boardRows[slot].heroClass.Sprite = hrClass;
    }

    public void ShowResultEndGame() => Run(ShowResult());

    /// <summary>Shows an advertisement, and meanwhile leaves the room, which brings up the way home.</summary>
    public void WatchAdsDonate()
    {
        AdsManager.instan?.ShowInterAds();
        Arena.SetupButton();
    }

    private IEnumerator<Wait> ShowResult()
    {
        CloseCustomControl();
        ForceEndScope();
        playPanel.Shown = settingPanel.Shown = dancePanel.Shown = disConnectPanel.Shown = false;
        txtResult.Shown = HasBoard;
        txtKilledBy.Shown = HasBoard && !Arena.mode.Respawns && character is { death: true } && txtKilledBy.Text != "";
        SetBoardText();
        yield return Wait.Seconds(SecondsBeforeBoard);
        SetResult();

        yield return Wait.Seconds(SecondsBeforeCoins);

        wathcAdsDonate.Shown = Global.QC is not (0 or 3);
        App.Slots.Require<CoinEndGame>().CoinEndGameActive();
    }

    private void SetResult()
    {
        // Hits that were still on their way have been counted by now.
        SetBoardText();
        endGamePanel.Shown = HasBoard;
        if (!HasBoard && Arena.camFPS.Shown)
            Arena.ShowCameras(spectator: true);
    }

    private void SetBoardText()
    {
        txtResult.Text = Arena.mode.Result switch
        {
            MatchResult.Victory => "Victory",
            MatchResult.Defeated => "Defeated",
            _ => "Match Draw",
        };
        txtResult.Color = resultColors[(int)Arena.mode.Result];
        txtHint.Text = Random.Pick(Arena.hints);
        if (Arena.mode.FreeForAll)
            ListSurvivors();
        else
            ListTeams();
    }

    private void ListTeams()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            FillRow(slot, indexAvtUsed.Contains(slot) ? Records.GetPlayerCharacterInGui(slot) : null);
        for (var team = 0; team < txtTeamScore.Length; team++)
            txtTeamScore[team].Text = $"{Arena.verdict?.ScoreOf(team) ?? Records.GetTeamScore(team)}";
        teamTables[1].Shown = Arena.mode.BoardShowsBothTeams;
        playerResult[Arena.playerTeam].Color = plaerResultColor[Arena.playerTeam];
    }

    // Survival has no teams, so everyone is ranked across both tables.
    private void ListSurvivors()
    {
        var ranked = Records.ByPlacing();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var survivor = ranked.ElementAtOrDefault(slot);
            boardRows[slot].heroClass.Sprite = survivor?.ultimateIcon[0];
            FillRow(slot, survivor);
        }
        (txtTeamName[0].Text, txtTeamName[1].Text) = ("Places 1 to 5", "Places 6 to 10");
        playerResult[1].Color = playerResult[0].Color;
    }

    private void FillRow(int slot, Character? listed)
    {
        if (listed is not null)
            boardRows[slot].Show(listed.characterName, Records.AllProperties[listed.playerID], own: listed == character);
    }
}
