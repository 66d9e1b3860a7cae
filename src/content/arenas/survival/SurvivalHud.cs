/*
 * Adds survival's widgets to the HUD and hands them to the mode through its own fields, so the
 * mode must exist first; the cover and both drop buttons start hidden.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes.Survival;

namespace Ironkey.Content.Arenas;

/// <summary>The count of the living, and the buttons of the drop.</summary>
internal static class SurvivalHud
{
    public static void AddTo(Widget area, ArenaSurvivalManager mode, bool touch) => area.With(
        Ui.Plate(
            Ui.Icon(Icons.People, 28).Tinted(Theme.Gold),
            Ui.Heading("-/-", 26).Named("Remaining").As(out mode.txtRemaining)).Sized(142, 46)
                .At(Anchor.Top, y: Hud.TopBarHeight - 6),
        Ui.Stack(new ControlsCover()).Named("Drop").Filling().Hidden().As(out mode.hidePanel),
        Drop("Jump out", mode.Jump, Icons.Down, touch).As(out mode.nhayDuBtn),
        Drop("Open parachute", mode.BungDu, Icons.Parachute, touch).As(out mode.bungDuBtn));

    private static Widget Drop(string text, Action click, Sprite icon, bool touch)
    {
        // Both buttons get the same place and, without touch, the same Space key, so showing them
        // together would stack one on the other.
        var button = Ui.Button(text, click, icon, Tone.Primary, 66).With(new PopIn()).Hidden();
        return touch ? button.At(Anchor.BottomRight, -40, -60) : button.WithKey(Key.Space).At(Anchor.Bottom, y: -44);
    }
}
