/*
 * Builds the canvas that shows a player's current medal, score and next medal, with a dialog for a
 * newly won one. MedalManager receives the pictures, texts, bar and panels through its fields and
 * has to fill them, since they start empty. The Home button, and the loading backdrop placed after
 * everything else, start hidden until the manager shows them.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home.Medals;

namespace Ironkey.Content.Screens;

/// <summary>The way from one medal to the next, and the fanfare for a new one.</summary>
public static class MedalScreen
{
    public static Canvas Build(MedalManager medals) => Ui.Screen("Medals", order: 0,
        new Image(Image.Plain).Tinted(Theme.Ink.Faded(0.35f)).Filling(),
        Ui.Panel(
            Ui.Plaque(Ui.Heading("Your rank")).Over(Anchor.Top, y: -22),
            Ui.Row(16,
                Medal("You are", 190, out medals.currentMedal, out medals.txtCurrentMedal),
                Ui.Column(12,
                    Ui.Text("Score", 17).Colored(Theme.Muted),
                    Ui.Progress(Theme.Gold, 32).As(out medals.proccess),
                    Ui.Heading("", 26).As(out medals.txtScore)).Wide(Length.Fill),
                Medal("Next", 150, out medals.nextMedal, out medals.txtNextMedal)),
            Ui.Note("Every iron key won in a match adds to your score.", 16),
            new PopIn()).Wide(940).Padded(new Edges(30, 44, 30, 28)).At(Anchor.Center, y: -40),
        Ui.Button("Home", medals.GoHome, Icons.Home, Tone.Primary, 64).WithKey(Key.Enter).Wide(280).At(Anchor.Center, y: 220)
            .Hidden()
            .As(out medals.goHomeBtn),
        Ui.Dialog("New medal!", 520, null,
            Ui.Showpiece(Ui.Icon(null, 230).As(out medals.newMedal), 230).Spaced((0, 30)),
            Ui.Title("", 40).As(out medals.txtNewMedal),
            Ui.Button("Splendid", medals.TurnOfNewMedalPanel, Icons.Check, Tone.Primary, 54).OnKey(Key.Enter))
                .As(out medals.newMedalPanel),
        Ui.Backdrop(Ui.Spinner()).Hidden().As(out medals.loadingPanel));

    /// <summary>
    /// Makes one side of the rank panel and passes its icon and name out to the manager's fields.
    /// The picture area is 190 tall whatever the size, so the names under a 190 and a 150 medal
    /// stay level. The glow, 1.4 times the icon (266 for 190), lies over the stack and so does not
    /// widen it.
    /// </summary>
    private static Widget Medal(string caption, float size, out Image icon, out Label name) => Ui.Column(6,
        Ui.Text(caption, 17).Colored(Theme.Muted),
        Ui.Stack(Ui.Icon(Skins.Glow, size * 1.4f).Tinted(Theme.Gold.Faded(0.2f)).Over(Anchor.Center),
            Ui.Icon(null, size).As(out icon)).Tall(190),
        Ui.Heading("", 24).As(out name)).Wide(230);
}
