/*
 * Builds the Ghost mode's HUD part, a minimap in the top left corner, and makes its manager. The
 * floor plan is painted from the Attic's own measurements, and a MinimapGhostController gets the
 * marker and the ratio that it needs to place things on it.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Dioramas.Attic;
using Ironkey.Content.Painting;
using Ironkey.Content.Screens;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Ghost;

namespace Ironkey.Content.Arenas;

/// <summary>The Ghost mode's part of an arena: the Attic's minimap.</summary>
internal static class GhostArena
{
    /// <summary>
    /// Picture units for each unit of the map. The plan's size and the controller both use it, so
    /// they stay in step.
    /// </summary>
    private const float Ratio = 1;

    private static readonly Vector2 Extent = new(2 * AtticMap.HalfWidth, 2 * AtticMap.HalfLength);
    /// <summary>
    /// Painted when first asked for, then kept for later matches.
    /// </summary>
    private static readonly Lazy<Sprite> FloorPlan = new(PaintFloorPlan);

    public static ModeManager Add(ArenaParts parts)
    {
        var plan = new Image(FloorPlan.Value).Named("Floor plan").Sized(Extent.X * Ratio, Extent.Y * Ratio);
        plan.With(
            Ui.Icon(Skins.Disc, 15).Tinted(Theme.Ink).With(Ui.Icon(Skins.Disc, 10).Tinted(Theme.Gold)).Named("Marker")
                .As(out var marker),
            new MinimapGhostController
            {
                mPos = marker,
                ratio = Ratio,
                taskPosPrefab = () => Ui.Icon(Icons.Star, 16).Tinted(Theme.Green),
                timerBombIcon = () => Ui.Icon(Icons.Clock, 16).Tinted(Theme.Alarm),
            });
        parts.Hud.With(Ui.Plate(plan).Named("Minimap").Padded(10).At(Anchor.TopLeft, 14, Hud.TopBarHeight - 24));
        return new ArenaGhostManager();
    }

    private static Texture PaintFloorPlan()
    {
        var drawing = new Drawing(Extent.X, Extent.Y).Fill(Footprint(default, Extent), Theme.Ink);
        foreach (var team in (ReadOnlySpan<int>)[0, 1])
        {
            // The two halves of the map are point-symmetric, so team 1's half is team 0's with
            // each position negated.
            var turn = team == 0 ? 1 : -1;
            drawing.Fill(Footprint(AtticMap.ToyChest.Position * turn, new(SpawnRooms.Width, SpawnRooms.Depth)), Theme.Team(team));
            foreach (var (center, size) in AtticMap.Footprints)
                drawing.Fill(Footprint(center * turn, size), MathF.Min(size.X, size.Y) < 3 ? Theme.Cream : Theme.Teal);
        }
        return drawing.ToTexture(2);

        // The map's origin falls in the middle of the picture. Z is subtracted because the
        // picture's Y runs the other way.
        static Shape Footprint(Vector3 center, Vector2 size) =>
            Shape.Box(Extent.X / 2 + center.X, Extent.Y / 2 - center.Z, size.X, size.Y, 0.8f);
    }
}
