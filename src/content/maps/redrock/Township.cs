/*
 * Puts up the town's shops, powder store, wind pump and mine entrance as extensions of the map
 * builder. Each method moves to its place and builds from the ground up in local coordinates, with
 * the front towards +z. FalseFront is the exception: its foot is the top of a wall, and Store uses
 * it for its own front.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Redrock;

/// <summary>The buildings of Redrock Line.</summary>
internal static class Township
{
    private static readonly uint[] Boards = [0xD8C7A0, 0xA9BBA4, 0xDDB88A];

    /// <summary>A solid boarded shop behind a porch.</summary>
    public static void Store(this MapBuilder m, Place place, float width)
    {
        const float Depth = 14, Height = 10;
        using var _ = m.At(place);
        // The whole part of the width picks the colour: 17 % 3 = 2 takes the third. Widening a
        // shop by one therefore repaints it.
        var boards = Paint.Patterned(Boards[(int)width % Boards.Length], Pattern.Planks, 1.1f);
        m.Block(default, new Vector3(width, Height, Depth), boards, without: Faces.Top | Faces.Bottom);
        m.Roof(new Vector3(0, Height, -1), width, Depth - 2.4f, 3.6f, m.TeamTiles() with { Pattern = Pattern.Corrugated },
            boards);
        // The board is 0.8 thick, so setting it back by 0.4 brings its face level with the front
        // wall.
        m.FalseFront(new Vector3(0, Height, Depth / 2 - 0.4f), width, boards);
        m.OnEachFace(width, Depth, (face, across) =>
        {
            m.Mesh.Mirrored(() =>
            {
                m.Window(new Vector3(across * 0.3f, 4.2f, 0));
                m.Mesh.With(Palette.Cream).Panel(new(across / 2 - 0.3f, Height / 2, 0.06f), 0.6f, Height);
            });
            // Face 0 is the front. The others stop here, with their windows and corner boards but
            // no door or porch.
            if (face > 0)
                return;
            m.FrontDoor(default);
            m.Paving(new(-width / 2, 0), new(width / 2, 4.6f), 0.14f, Palette.Planks);
            // The awning falls from 9 at the wall to 7.6 at its outer edge; the posts, 7.6 high
            // and a little further in, end just under it.
            m.Deck(new(0, 9, 0), new(0, 7.6f, 4.8f), width, m.TeamPaint with { Pattern = Pattern.Stripes, Glow = 0.15f }, 0.3f);
            m.Mesh.Mirrored(() => m.Block(new Vector3(width / 2 - 0.5f, 0, 4.2f), new Vector3(0.5f, 7.6f, 0.5f), Palette.Timber));
        });
    }

    /// <summary>A stepped signboard that makes a building look taller than it is.</summary>
    public static void FalseFront(this MapBuilder m, Vector3 foot, float width, Paint wall)
    {
        using var _ = m.At(foot);
        m.Block(default, new Vector3(width, 5, 0.8f), wall);
        m.Block(new Vector3(0, 5, 0), new Vector3(width / 2, 2.4f, 0.8f), wall);
        m.Mesh.With(Palette.Timber).Box(new(0, 5, 0), new(width + 0.8f, 0.5f, 1.4f))
            .Box(new(0, 7.4f, 0), new(width / 2 + 0.8f, 0.5f, 1.4f));
        // The wall's face is at 0.4, so the panel at 0.46 and the stars at 0.5 lie in front of it
        // in turn. The panel is 3 narrower than the wall, so the width has to be more than 3.
        m.Mesh.With(m.TeamPaint).Panel(new(0, 2.4f, 0.46f), width - 3, 3.2f);
        for (var i = -1; i <= 1; i++)
            m.Mesh.With(Palette.Cream)
                .Extrude(Outline.Star(5, i == 0 ? 1.4f : 0.9f, i == 0 ? 0.6f : 0.4f), 0.1f, new(i * width / 5, 2.3f, 0.5f));
    }

    /// <summary>What the enemy's bomb is meant for: a squat vault with kegs at its door and a great one for a sign.</summary>
    public static void PowderStore(this MapBuilder m, Place place, Paint wall)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(18, 10, 11), wall, without: Faces.Bottom);
        m.Mesh.With(m.TeamPaint).Box(new(0, 10, 0), new(18.8f, 1, 11.8f))
            .With(Palette.Stone).Box(new(0, 0.7f, 0), new(18.5f, 1.4f, 11.5f));
        m.Flag(new Vector3(-7.5f, 10, 0), 11);
        // The sign is an ordinary barrel at 2.4 times its size; the scale ends with this block, so
        // the kegs by the door keep theirs.
        using (m.At(new Vector3(0, 10.4f, 0), scale: 2.4f))
            m.Barrel(default);
        m.FrontDoor(new Vector3(0, 0, 5.7f));
        // The half turn repeats the banners on the back wall. The kegs below are mirrored only,
        // and so stand just at the front.
        m.Mesh.Around(2, _ => m.Mesh.Mirrored(() =>
        {
            m.Banner(new Vector3(5.8f, 9, 5.5f), 0.85f);
            m.Window(new Place(9, 5.5f, 0, 90));
        }));
        m.Mesh.Mirrored(() =>
        {
            m.Barrel(new(4.6f, 0, 7.2f));
            m.Barrel(new(7.5f, 0, 7.2f));
        });
    }

    public static void WindPump(this MapBuilder m, Place place)
    {
        const float Height = 24;
        using var _ = m.At(place);
        m.Mesh.With(Palette.Iron.Lighter(0.3f)).Around(4, _ =>
        {
            m.Mesh.Bar(Leg(0), Leg(4), 0.4f, 0.4f);
            // Each brace climbs one level while crossing to the neighbouring leg, which the -1 on
            // x stands for. Three of them reach level 3, at a height of 18, and leave the narrow
            // top clear.
            for (var i = 0; i < 3; i++)
                m.Mesh.Bar(Leg(i), Leg(i + 1) * new Vector3(-1, 1, 1), 0.2f, 0.2f);
        });
        m.Column(default, 4, 2.6f, Palette.Planks with { PatternTurned = true });
        m.Mesh.With(Paint.Tin(0x7DB4BC)).Disc(new(0, 2.64f, 0), Vector3.UnitY, 3.5f, 12);
        m.Mesh.With(m.TeamPaint).Polygon([new(0, Height, 0), new(0, Height + 2, -7), new(0, Height - 2, -7)], bothSides: true);
        var tip = m.TeamPaint;
        // The wheel is drawn through the mesh passed to the callback, not through m, so that it
        // can turn by itself. Its blades go round the z axis, and their number must be even for
        // the two colours to alternate all the way.
        m.Spinning(new Vector3(0, Height, 1.2f), 5, wheel =>
            wheel.With(Palette.Brass).Sphere(default, 0.7f, 6).Around(12, i => wheel
            .With(i % 2 == 0 ? Palette.Cream : tip)
            .Polygon([new(0, 0.5f, 0), new(-1, 5, 0.3f), new(1, 5, -0.3f)], bothSides: true), Vector3.UnitZ));

        // Level 0 is the foot and 4 the top, so level 1 is a quarter of the way: (2.025, 6,
        // 2.025).
        static Vector3 Leg(float level) => Vector3.Lerp(new(2.6f, 0, 2.6f), new(0.3f, Height, 0.3f), level / 4);
    }

    /// <summary>A boarded-up adit, to stand against a cliff.</summary>
    public static void MineMouth(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // The dark block ends at z = 0.5 and fills the opening; the boards at 0.6 and 0.65 lie
        // just in front of it. The rest reaches back along -z, into the cliff.
        m.Block(new Vector3(0, 0, -3), new Vector3(8, 9, 7), Paint.Matt(0x4A3C48));
        m.Mesh.With(Palette.Timber).Box(new(0, 9.2f, -2.6f), new(11, 1.3f, 8))
            .Mirrored(() => m.Mesh.Box(new(4.2f, 4.5f, -2.8f), new(1.2f, 9, 8)));
        m.Mesh.With(Palette.Pine).Band(new(-4, 2, 0.6f), new(4, 4, 0.6f), 0.9f)
            .Band(new(-4, 6.6f, 0.65f), new(4, 5, 0.65f), 0.9f);
        m.Mesh.With(Palette.Lamplight).Sphere(new(0, 7.9f, 1.1f), 0.6f, 6);
    }
}
