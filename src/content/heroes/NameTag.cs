using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;

namespace Ironkey.Content.Heroes;

/// <summary>A name over a head. Walls hide it, and nobody sees their own in first person.</summary>
internal static class NameTag
{
    private const float OwnHead = 2.5f;

    public static Label AddTo(Node display)
    {
        var pin = new WorldPin
        {
            Target = display,
            Point = Vector3.UnitY * 0.4f,
            FullSizeWithin = 25,
            IsBlocked = (eye, point) =>
                Vector3.Distance(eye, point) < OwnHead || display.App.Physics.Linecast(eye, point, Layers.Scenery, out _),
        };
        display.Mount(Ui.Screen("Name", Hud.WorldOrder, pin.With(Ui.Outlined("", 22).As(out var label))));
        return label;
    }
}
