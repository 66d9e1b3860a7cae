/*
 * Builds the waiting panel shown while a match is being prepared. HomeManager receives the texts
 * and the loading bar to update, while the map picture and the Cancel button stay with the nested
 * Dresser, which reads the manager's state.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;

namespace Ironkey.Content.Screens;

/// <summary>The wait before a match, over a picture of its map.</summary>
public static class MatchingScreen
{
    public static Widget Build(HomeManager home) => Ui.Veil(
        Ui.Panel(
            Ui.Plaque(Ui.Heading("").As(out home.txtMatching)).Over(Anchor.Top, y: -22),
            new Image { Fit = PictureFit.Cover }.Tall(280).As(out var postcard),
            Ui.Row(16,
                Ui.Heading("", 24).Aligned(Anchor.Left).Wide(Length.Fill).As(out home.txtGameMode),
                Ui.Progress(Theme.Gold, 22).Wide(220).As(out home.loadingBar),
                Ui.Title("", 44).As(out home.txtTimeMatching),
                Ui.Spinner(48)).Tall(62),
            Ui.Button("Cancel", home._CancelBattle, Icons.Close).WithKey(Key.Escape).As(out var cancel),
            new PopIn()).Wide(600).Padded(new Edges(30, 46, 30, 30)),
        new Dresser(home, postcard, cancel)).Named("Matching").As(out home.matchingPanel);

    private sealed class Dresser(HomeManager home, Image postcard, Button cancel) : Component
    {
        /// <summary>
        /// The panel is built once but the choice can change between waits, so the picture is set
        /// on each enabling. home.gameMode must therefore hold a valid choice before the panel is
        /// shown.
        /// </summary>
        protected override void OnEnable() => postcard.Sprite = MapPicker.PictureOf(home.gameMode);

        /// <summary>
        /// Checked every frame, so Cancel goes dead as soon as the match has loaded and works again
        /// when loaded is reset.
        /// </summary>
        protected override void OnFrame() => cancel.Interactable = !home.loaded;
    }
}
