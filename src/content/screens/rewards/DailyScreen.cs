/*
 * Builds the daily reward dialog around an empty grid. Tiles are not made at that point: Build
 * stores Tile in HomeManager's dailyRewardItemPref, as a factory for the steps. Each tile carries
 * its own DailyRewardItem, which gets the icons, labels and state layers to fill and toggle.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Rewards;

namespace Ironkey.Content.Screens;

/// <summary>The daily reward's ladder.</summary>
public static class DailyScreen
{
    public static Widget Build(HomeManager home)
    {
        home.dailyRewardItemPref = Tile;
        return Ui.Dialog("Daily reward", 860, home.CloseDailyReward,
            Ui.Grid(4, 16).As(out home.dailyRewardPos),
            Ui.Note("One step for each day that you come. A missed day costs you nothing.", 16))
                .As<Widget>(out home.dailyRewardPanel);
    }

    private static Widget Tile()
    {
        // The spare icons are made here because the component and the tile below need the same
        // three objects. They start without a picture.
        var step = new DailyRewardItem { heap = [Spare(-44, 14, 62), Spare(42, -14, -70), Spare(52, 22, 130)] };
        // Order is depth: the highlight for today comes first, behind the content, and the dark
        // layer with the check mark comes later, on top of it.
        return Ui.Tile("Daily step", step.Recive,
            step,
            new Image(Skins.Button(Tone.Primary)).Filling().Over(Anchor.Center).With(
                new Widget { Clips = true }.Filling(5).With(
                    Ui.Icon(Skins.Rays, 340).Tinted(Theme.Cream.Faded(0.85f)).Over(Anchor.Center).With(new Turning(14))))
                .As<Widget>(out step.today),
            Strip(Ui.Heading("", 18).As(out step.txtDay)),
            Ui.Stack(
                Ui.Icon(Skins.Glow, 170).Tinted(Theme.Cream.Faded(0.4f)).Over(Anchor.Center),
                Ui.Stack([.. step.heap]),
                Ui.Icon(null, 104).As(out step.rewardIcon)),
            Strip(Ui.Heading("", 17).Colored(Theme.Gold).As(out step.txtQuantity)),
            new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.42f)).Filling(3).Over(Anchor.Center).With(
                Ui.Icon(Skins.Disc, 54).Tinted(Theme.Cream).At(Anchor.Right, -10, 22).With(
                    Ui.Icon(Skins.Disc, 48).Tinted(Theme.Green), Ui.Icon(Icons.Check, 28).Tinted(Theme.Cream), new PopIn()))
                .As<Widget>(out step.daNhan),
            Ui.Plaque(Ui.Heading("Claim", 17), new Pulse()).Tall(34).Padded(new Edges(16, 0, 16, 2))
                .Over(Anchor.TopRight, 12, -12)
                .As<Widget>(out step.claimHint)).Padded(new Edges(10, 10, 10, 13)).InColumn(10);
    }

    /// <summary>
    /// Offsets count from the middle of the reward's stack, with y downwards, so the three peep out
    /// around the main icon.
    /// </summary>
    private static Image Spare(float x, float y, float degrees) =>
        Ui.Icon(null, 64).At(Anchor.Center, x, y).With(new Rolled(degrees));

    private static Image Strip(Label text) =>
        new Image(Skins.Flat).Tinted(Theme.Enamel.Darker(0.2f)).Tall(32).Padded((6, 0)).With(text);
}
