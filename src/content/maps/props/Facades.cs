using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>Decoration for walls. Each is placed on a wall's face, facing out.</summary>
public static class Facades
{
    /// <summary>Signs shine a little, so that they can be read in shade.</summary>
    private const float SignGlow = 0.5f;

    private static readonly Paint Glass = Paint.Tin(0x5A7C9C);
    private static readonly Paint Lit = Paint.Glowing(0xEDB560);

    /// <summary>A flat rectangle that faces +z: the cheapest detail there is.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 center, float width, float height) =>
        mesh.Box(center, new Vector3(width, height, 0.002f), without: ~Faces.Front);

    /// <summary>A flat band between two points of a face that looks along +z.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Vector3 from, Vector3 to, float width)
    {
        var aside = Vector3.Cross(Vector3.UnitZ, to - from).Normalized * width / 2;
        return mesh.Polygon([from - aside, to - aside, to + aside, from + aside]);
    }

    /// <summary>Decorates the four faces of a box, front first. It is told which face, and how wide that is.</summary>
    public static void OnEachFace(this MapBuilder m, float width, float depth, Action<int, float> decorate) =>
        m.Mesh.Around(4, face =>
    {
        using var _ = m.At(new Vector3(0, 0, (face % 2 == 0 ? depth : width) / 2));
        decorate(face, face % 2 == 0 ? width : depth);
    });

    /// <summary>A window about its middle, with shutters in the team's colour. Some are lit.</summary>
    public static void Window(this MapBuilder m, Place place, bool flowers = false)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        m.Mesh.With(dice.OneIn(4) ? Lit : Glass).Panel(new(0, 0, 0.2f), 1.9f, 2.5f);
        if (!m.IsFine)
        {
            m.Mesh.With(m.TeamPaint).Panel(new(0, 0, 0.1f), 4.1f, 2.8f);
            return;
        }

        m.Mesh.With(Palette.Cream).Box(new(0, 0, 0.08f), new(2.4f, 3, 0.16f), without: Faces.Back | Faces.Bottom | Faces.Top)
            .Panel(new(0, 0, 0.23f), 0.16f, 2.5f).Panel(new(0, 0.2f, 0.23f), 1.9f, 0.16f);
        m.Mesh.With(m.TeamPaint).Mirrored(() => m.Mesh.Panel(new(1.68f, 0, 0.14f), 0.85f, 2.8f));
        m.Mesh.With(flowers ? Palette.Timber : Palette.Cream)
            .Box(new(0, -1.7f, 0.3f), new(2.8f, flowers ? 0.7f : 0.3f, 0.6f), without: Faces.Back);
        if (flowers)
            m.Flowers(new Vector3(0, -1.4f, 0.35f), new Vector2(2.4f, 0.2f), 3);
    }

    /// <summary>A shut, round-headed door in the team's colour, on a step.</summary>
    public static void FrontDoor(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Mesh.With(Palette.Coping).Extrude(Arch(4.2f, 6.3f), 0.5f, new(0, 0, 0.1f));
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.Planks, PatternTurned = true, PatternScale = 0.75f })
            .Polygon([.. Arch(3.1f, 5.7f).Select(point => new Vector3(point, 0.4f))]);
        if (!m.IsFine)
            return;
        m.Mesh.With(Palette.Brass).Rivet(new(1, 2.7f, 0.4f), Vector3.UnitZ, 0.25f);
        m.Mesh.With(Glass).Disc(new(0, 4.4f, 0.44f), Vector3.UnitZ, 0.55f, 8);
        m.Mesh.With(Palette.Coping).Box(new(0, 0.15f, 0.6f), new(4.6f, 0.3f, 1.2f), without: Faces.Bottom | Faces.Back);
    }

    /// <summary>Posts and a lintel that line a <see cref="Doorway"/>, placed in the middle of its threshold.</summary>
    public static void DoorFrame(this MapBuilder m, Place place, Doorway doorway, float thickness, Paint paint)
    {
        using var _ = m.At(place);
        m.Mesh.With(paint).Box(new(0, doorway.Height + 0.4f, 0), new(doorway.Width + 2.4f, 1, thickness + 0.7f), 0.15f);
        m.Mesh.Mirrored(() =>
            m.Mesh.Box(new(doorway.Width / 2 + 0.35f, doorway.Height / 2, 0), new(0.9f, doorway.Height, thickness + 0.5f)));
    }

    /// <summary>The team's swallow-tailed banner with its key, hanging from a place.</summary>
    public static void Banner(this MapBuilder m, Place top, float scale = 1)
    {
        using var _ = m.At(top, scale);
        var (cloth, emblem) = (m.TeamPaint with { Glow = SignGlow }, Palette.Cream with { Glow = SignGlow });
        m.Mesh.With(cloth)
            .Extrude([new(-1.6f, 0), new(-1.6f, -6.4f), new(0, -5.3f), new(1.6f, -6.4f), new(1.6f, 0)], 0.1f, new(0, 0, 0.3f));
        m.Mesh.With(Palette.Brass).Box(new(0, 0, 0.3f), new(3.9f, 0.3f, 0.3f));
        m.Mesh.With(emblem).Panel(new(0, -3.1f, 0.42f), 0.4f, 2.2f).Mirrored(() => m.Mesh
            .With(emblem).Disc(new(0.62f, -1.9f, 0.42f), Vector3.UnitZ, 0.66f, 12)
            .With(cloth).Disc(new(0.68f, -1.9f, 0.48f), Vector3.UnitZ, 0.27f, 8));
    }

    /// <summary>An enamel sign whose arrow points to the right of one who faces it, or with -1 to the left.</summary>
    public static void ArrowSign(this MapBuilder m, Place place, Paint paint, int direction = 1)
    {
        using var _ = m.At(place);
        using var turned = m.Mesh.Scaled(new Vector3(-direction, 1, 1));
        m.Mesh.With(paint with { Glow = SignGlow })
            .Extrude([new(-2, -0.7f), new(1.3f, -0.7f), new(2.2f, 0), new(1.3f, 0.7f), new(-2, 0.7f)], 0.24f, new(0, 0, 0.12f));
        m.Mesh.With(Palette.Cream with { Glow = SignGlow }).Extrude(
            [new(-1.5f, -0.15f), new(0.5f, -0.15f), new(0.5f, -0.48f), new(1.5f, 0), new(0.5f, 0.48f), new(0.5f, 0.15f),
                new(-1.5f, 0.15f)],
            0.34f, new(0, 0, 0.12f));
    }

    /// <summary>The outline of a round-headed opening that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, 7)
            .Select(i => new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f)) * width / 2 + new Vector2(0, height - width / 2)),
    ];
}
