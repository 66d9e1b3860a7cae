/*
 * Builds the mound and the tower mill in two nested frames: the first stands on the ground, the
 * second on top of the mound and turned with the mill. RadiusAt gives the taper of the tower, by
 * which the stone foot, the plaster and the windows agree. Sails models the turning part about its
 * own origin, and Build hands it to Spinning to be placed in front of the cap.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Ember;

/// <summary>The landmark of the Fields of Ember: a tower mill on a mound that can be climbed from every side.</summary>
internal static class Windmill
{
    /// <summary>
    /// Measured from the top of the mound, as are the other heights in the second frame.
    /// </summary>
    private const float Tower = 30;
    private const float Base = 6;
    private const float Neck = 4.2f;

    private static readonly Paint Russet = Paint.Tin(0xC0573C) with { Gloss = 0.3f };

    public static void Build(MapBuilder m, float mound)
    {
        using var _ = m.At(default);
        m.Mesh.With(Paint.Patterned(0xB0B068, Pattern.Grass, 1.6f)).Lathe([new(18.5f, 0), new(11, mound)], 16);
        m.Mesh.With(Palette.Stone with { Pattern = Pattern.Flagstones })
            .Lathe([new(11, mound), new(7, mound), new(0, mound)], 16);
        // Uses the radii and the 16 sides of the drawn mound, so the two must change together.
        // With a mound of 5 the slope rises 5 over 7.5, about 34 degrees.
        m.CollideHull(
        [
            .. Outline.Circle(16, 18.5f).Select(point => new Vector3(point.X, 0, point.Y)),
            .. Outline.Circle(16, 11).Select(point => new Vector3(point.X, mound, point.Y)),
        ], Layers.Ground);

        using var top = m.At(new Place(0, mound, 0, 205));
        m.Mesh.With(Palette.Stone).Lathe([new(Base + 0.3f, 0), new(RadiusAt(9) + 0.3f, 9)], 12);
        m.Mesh.With(Paint.Patterned(0xF6ECD6, Pattern.Plaster) with { Glow = 0.25f })
            .Lathe([new(RadiusAt(9), 9), new(Neck, Tower)], 12);
        // The gallery covers the joint at y 9 between stone and plaster. Its inner edges lie
        // inside the wall, so no gap shows.
        m.Mesh.With(Palette.Timber).Lathe([new(5.6f, 8.4f), new(7.6f, 9.4f), new(7.6f, 10), new(5, 10)], 12);
        m.Mesh.With(Russet with { Pattern = Pattern.RoofTiles })
            .Lathe([new(Neck, Tower - 0.4f), new(5.4f, Tower - 0.4f), new(4.9f, Tower + 3), new(2.6f, Tower + 6),
                new(0, Tower + 7.6f)], 12);
        m.Mesh.With(Palette.Brass).Sphere(new(0, Tower + 8.2f, 0), 0.9f, 6)
            .Cylinder(new(0, Tower + 1, 3), new(0, Tower + 1, 8), 0.7f, sides: 6);
        // One taper stands for tower and cap, from radius 6.3 to 3.2. The gallery reaches out to
        // 7.6 and isn't solid.
        m.CollideRound(default, Base + 0.3f, Tower + 6, Neck - 1);
        m.FrontDoor(new Vector3(0, 0, Base + 0.2f));
        // Windows alternate between heights 15 and 22. Each takes the radius 2 lower down, where
        // the tower is wider, or the leaning wall would cover its lower edge.
        m.Mesh.Around(4, side => m.Window(new Vector3(0, 15 + side % 2 * 7, RadiusAt(13 + side % 2 * 7))));
        m.Spinning(new Vector3(0, Tower + 1, 8.2f), 14, Sails);
    }

    /// <summary>
    /// Halfway up, at 15, this gives 5.1.
    /// </summary>
    private static float RadiusAt(float height) => float.Lerp(Base, Neck, height / Tower);

    /// <summary>
    /// Turns about z, the axis of the shaft, instead of the upright one.
    /// </summary>
    private static void Sails(MeshBuilder mesh) => mesh.With(Palette.Brass).Sphere(default, 1.5f, 8).Around(4, _ =>
    {
        mesh.With(Palette.Timber).Box(new(0, 10.5f, 0.2f), new(0.8f, 21, 0.6f));
        for (var strip = 0; strip < 5; strip++)
        {
            // Strips are 3.3 apart and 3.05 high, which leaves narrow gaps between them.
            mesh.With((strip % 2 == 0 ? Russet : Palette.Cream) with { Glow = 0.3f })
                .Box(new(2.7f, 6 + strip * 3.3f, 0), new(4.6f + strip * 0.1f, 3.05f, 0.2f));
        }
    }, Vector3.UnitZ);
}
