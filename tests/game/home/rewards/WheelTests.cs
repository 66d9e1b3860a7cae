/*
 * Checks that the prize painted under the wheel's pointer, the one announced and the one booked
 * are the same. Rows lists rolls with the angle and prize each should give, and Loaded feeds those
 * rolls to the Table in place of chance. Each spin is earned with a video through EarnSpin. Rolls
 * and title data have to be set before Player is first read, since that creates the Table.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine.Widgets;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home.Rewards;

public sealed class WheelTests : MenuTest
{
    /// <summary>
    /// Most rolls sit on either side of a border: 99 pays 200 Iron and 100 pays 10. Those from 1000
    /// up repeat prizes from lower rolls, so 1000 stops where 750 does.
    /// </summary>
    private static readonly (int Roll, int RestAngle, int Amount, string Metal)[] Rows =
    [
        (99, -150, 200, "Iron"), (100, -60, 10, "Iron"), (299, -210, 100, "Iron"), (300, -330, 300, "Iron"),
        (549, -120, 500, "Iron"), (550, -240, 50, "Iron"), (749, -300, 1, "Gold"), (750, -30, 2, "Gold"),
        (949, -180, 3, "Gold"), (950, -90, 10, "Gold"), (998, 0, 50, "Gold"), (999, -270, 100, "Gold"),
        (1000, -30, 2, "Gold"), (1050, -180, 3, "Gold"),
    ];

    private Client Player => field ??= Table.AddAtHome(Line.Into);

    [Fact]
    public void EveryRollStopsUnderItsPaintedPrizeAndBooksWhatWasPaid()
    {
        Rolls = new Loaded(new(Rows.Select(row => row.Roll)));
        // One spin for each row, so that the wheel has to refuse another after the last.
        TitleData["max_ads_spin"] = $"{Rows.Length}";
        Player.OpenWheel();
        foreach (var (_, restAngle, amount, metal) in Rows)
        {
            EarnSpin();
            Player.Press("Spin");
            Table.RunUntil(() => !Player.Wheel.rotating, seconds: 6.1f);
            AssertSettled(Player);
            Assert.True(Player.Sees($"Receive {amount} {metal} Keys"));
            // Compares angles regardless of full turns: at 30 with a rest angle of -330, the
            // difference of 360 leaves 0.
            Assert.Equal(0, Math.IEEERemainder(Player.Wheel.Circle.Node.LocalEuler.Z - restAngle, 360), tolerance: 0.1);

            // The winning prize is the highest on the screen, where the smallest Y is at the top.
            var topmost = Player.App.Ui.Shown.Where(widget => widget.Node.Name == "Prize")
                .MinBy(widget => widget.ScreenRect.Center.Y)!.Node;
            Assert.Equal($"{amount}", topmost.FindBelow<Label>()!.Text);
            Assert.Equal(metal == "Gold" ? Icons.GoldKey : Icons.IronKey, topmost.FindBelow<Image>()!.Sprite);
            Player.Press("OK");
        }

        Player.Press("Play 1 game to continue");
        Assert.False(Player.Sees("Question"));
    }

    [Fact]
    public void ASpinThatIsThrottledOrFailsIsNotLost()
    {
        Player.OpenWheel();
        EarnSpin();
        // Pretends that an advert has only just been shown, so this spin is throttled until
        // timeAds has passed.
        Player.Global.lastTimeAdd = Player.App.Time.Unscaled;
        Player.Press("Spin");
        Player.Press("OK");
        Table.Run(Player.Global.timeAds + 1);

        Line.LosesRequest = _ => true;
        Player.Press("Spin");
        Player.Press("OK");
        Line.Mend();

        // The reading that the failure called for comes while the wheel turns, with the prize in it.
        Player.Press("Spin");
        Reads(Player, "Receive");
        Player.DismissNews();
        // Three presses came out of one video, so neither the throttled nor the failed one used up
        // the spin.
        Assert.Equal(1, Player.Wheel.adsWatched);
        AssertSettled(Player);
    }

    private void EarnSpin()
    {
        Player.Press("Get 1 Spin");
        Player.WatchVideo();
    }

    /// <summary>
    /// Hands out the rolls in order and ignores maxValue. It throws when the queue is empty, so the
    /// wheel may draw just once per spin.
    /// </summary>
    private sealed class Loaded(Queue<int> rolls) : Random
    {
        public override int Next(int maxValue) => rolls.Dequeue();
    }
}
