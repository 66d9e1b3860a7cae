using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes;

namespace Ironkey.Content.Arenas;

/// <summary>A round plate in the HUD whose arrow points to something that moves.</summary>
internal static class ObjectiveDial
{
    public static Widget Describe(Node objective, Color color) => Ui.Stack(
        Ui.Icon(Skins.RoundPlate, 62),
        Ui.Icon(Skins.Disc, 49).Tinted(color),
        Ui.Icon(Icons.Next, 34).With(new ObjectiveArrow(objective))).Sized(70);
}
