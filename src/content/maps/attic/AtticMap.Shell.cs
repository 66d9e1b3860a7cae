/*
 * Builds the attic's shell in team 0's coordinates; Rooms runs Shell for each half. A half has its
 * own floor, gable and partition, but it builds the roof and side wall of the +x side along the
 * attic's whole length, and the half turned round supplies the other side. OnRoof is the one
 * formula for the slope, which boards, beams, glass bars and lights all follow. Rooftops is the
 * design's backdrop, laid out around the map's middle.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Attic;

// The floor, the walls and the roof, and the town that is seen through its glass.
internal static partial class AtticMap
{
    private const float KneeWall = 15;
    private const float Ridge = 62;
    /// <summary>
    /// The attic's length must be a multiple of this, or the last bay would stick out past the
    /// gable: 192 / 24 gives 8 bays.
    /// </summary>
    private const float Bay = 24;

    /// <summary>How far up the slope the roof is boarded. Above that it is glass, and the moon shines in.</summary>
    private const float Boarded = 0.2f;

    private static readonly Paint Beam = Paint.Patterned(0x9A7A62, Pattern.WoodGrain, 3);
    private static readonly Paint Floorboards = Paint.Patterned(0xDDB488, Pattern.Planks, 3.4f) with { PatternTurned = true };

    /// <summary>
    /// Goes from the top of the side wall at 0, 56 across and 15 high, to the ridge at 1, in the
    /// middle and 62 high. At Boarded it is 44.8 across and 24.4 high.
    /// </summary>
    private static Vector3 OnRoof(float up, float z) => new(HalfWidth * (1 - up), float.Lerp(KneeWall, Ridge, up), z);

    private static void Shell(MapBuilder m)
    {
        m.Floor(new(-HalfWidth - 2, -HalfLength - 2), new(HalfWidth + 2, 0), 0, Floorboards);
        for (var z = -HalfLength; z < HalfLength; z += Bay)
            RoofBay(m, z);
        Gable(m);
        Partition(m);
    }

    /// <summary>A candle on the floor, in a pool of its own light.</summary>
    private static void Candlelight(MapBuilder m, Vector3 foot)
    {
        m.Candle(foot);
        // The rings lie just above the floor, so that they don't flicker against it. They join
        // edge to edge at 3.2 and 5.4, and each glows 0.28 less than the one inside it.
        using var _ = m.At(foot.Raised(0.06f));
        for (var ring = 0; ring < 3; ring++)
            m.Ring(default, ring * 2.2f + 1, ring * 2.2f + 3.2f, Floorboards with { Glow = 0.8f - ring * 0.28f });
    }

    private static void RoofBay(MapBuilder m, float z)
    {
        using var _ = m.At(new Vector3(0, 0, z + Bay / 2));
        m.Wall(new(HalfWidth + 0.5f, 0, -Bay / 2), new(HalfWidth + 0.5f, 0, Bay / 2), KneeWall, 1,
            Paint.Patterned(0xCDAA98, Pattern.Bricks, 1.8f));
        m.Mesh.With(Palette.Planks with { PatternScale = 3, Glow = 0.1f })
            .Sheet(1, 1, (u, v) => OnRoof(u * Boarded, (v - 0.5f) * Bay), bothSides: true);
        // A bay has a rafter and a post only at its low-z end, as the next bay brings those of the
        // other. The cross-beam spans x from 0 to 22.4, just where the slope stands at 0.6 of the
        // way up.
        m.Mesh.With(Beam).Bar(OnRoof(0, -Bay / 2), OnRoof(1, -Bay / 2), 2, 2.6f)
            .Box(new(HalfWidth - 0.4f, KneeWall / 2, -Bay / 2), new(1.6f, KneeWall, 2))
            .Box(new(HalfWidth / 5, OnRoof(0.6f, 0).Y, -Bay / 2), new(HalfWidth * 0.4f, 2, 1.6f));
        foreach (var up in (ReadOnlySpan<float>)[0, Boarded, 0.6f, 0.99f])
            m.Mesh.Box(OnRoof(up, 0), new(1.6f, 1.6f, Bay), without: Faces.Front | Faces.Back);
        m.Mesh.With(Palette.Cream).Bar(OnRoof(Boarded, -Bay / 6), OnRoof(1, -Bay / 6), 0.45f, 0.45f)
            .Bar(OnRoof(Boarded, Bay / 6), OnRoof(1, Bay / 6), 0.45f, 0.45f);

        // A string of fairy lights hangs along the foot of the glass.
        for (var i = 0; i < 6; i++)
        {
            // The bulbs sit at -10, -6 and so on to 10, so their spacing of 4 carries on from bay
            // to bay. The sine makes the string sag most in mid-bay.
            var bulb = OnRoof(Boarded, (i - 2.5f) * Bay / 6) - new Vector3(1.2f, 1.4f + float.SinPi((i + 0.5f) / 6) * 2.4f, 0);
            m.Mesh.With(Palette.Lamplight).Sphere(bulb, 0.5f, m.IsFine ? 6 : 4);
        }
    }

    private static void Gable(MapBuilder m)
    {
        using var _ = m.At(new Vector3(0, 0, -HalfLength - 0.5f));
        var bricks = Paint.Patterned(0xCDAA98, Pattern.Bricks, 1.8f);
        m.Wall(new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), KneeWall, 1, bricks);
        m.Mesh.With(bricks).Prism(new(0, (KneeWall + Ridge) / 2, 0), new(2 * HalfWidth, Ridge - KneeWall, 1));

        // This shift adds to the one above, which puts the glass 0.2 in front of the wall's inner
        // face.
        using var window = m.At(new Vector3(0, 37, 0.7f));
        m.Mesh.With(new Paint(Color.Lerp(m.TeamColor, Color.White, 0.35f)) { Glow = 1 }).Disc(default, Vector3.UnitZ, 12, 24);
        m.Mesh.With(Paint.Glowing(0xFFF2CC)).Extrude(Outline.Star(8, 8.5f, 4), 0.3f);
        m.Mesh.With(Beam).Torus(default, Vector3.UnitZ, 12.4f, 1, sides: 24).Torus(default, Vector3.UnitZ, 4, 0.4f, sides: 12)
            .Around(8, _ => m.Mesh.Box(new(0, 8, 0.2f), new(0.5f, 8, 0.5f)), Vector3.UnitZ);
    }

    private static void Partition(MapBuilder m)
    {
        const float height = 19;
        var paper = new Paint(Color.Lerp(m.TeamColor, Color.Hex(0xF2E6D2), 0.62f))
        {
            Pattern = Pattern.Stripes,
            PatternTurned = true,
            Glow = 0.12f,
        };
        var doorway = new Doorway(0, DoorwayWidth, 15);
        foreach (var x in (ReadOnlySpan<float>)[-DoorwayApart, 0, DoorwayApart])
        {
            using var _ = m.At(new Vector3(x, 0, PartitionAt));
            const float half = HalfWidth - DoorwayApart;
            // The sections share their edges across the attic: -56 to -18, -18 to 18, and 18 to
            // 56. The outer two reach 20 from their doorway to the side wall, instead of 18.
            var (left, right) = (x < 0 ? -half : -DoorwayApart / 2, x > 0 ? half : DoorwayApart / 2);
            // The offset is counted from the wall's middle, while the section's origin is its
            // doorway. The left section runs from -20 to 18, so its middle is at -1 and the offset
            // is 1.
            m.Wall(new(left, 0, 0), new(right, 0, 0), height, 1.6f, paper, doorway with { Offset = -(left + right) / 2 });
            m.DoorFrame(default, doorway, 1.6f, Palette.Cream);
            m.Mesh.With(Beam).Box(new((left + right) / 2, height + 0.5f, 0), new(right - left, 1.2f, 2.4f));
            m.Mesh.With(m.TeamPaint).Box(new((left - DoorwayWidth / 2 - 0.4f) / 2, 1, 0),
                new(-left - DoorwayWidth / 2 - 0.4f, 2, 2))
                .Box(new((right + DoorwayWidth / 2 + 0.4f) / 2, 1, 0), new(right - DoorwayWidth / 2 - 0.4f, 2, 2));
        }
    }

    private static void Rooftops(MapBuilder m)
    {
        m.Mesh.With(Paint.Patterned(0x55608C, Pattern.RoofTiles, 8))
            .Sheet(2, 2, (u, v) => new((u - 0.5f) * 1400, -12, (v - 0.5f) * 1400));
        // The moon hangs where the design's light comes from, so it follows a change of bearing or
        // height. At 330 it is nearer than the stars at 380, and covers them.
        var moon = Design.Atmosphere.TowardsSun * 330;
        m.Mesh.With(Paint.Glowing(0xFFFBE6)).Sphere(moon, 26, 20);
        var dice = m.DiceHere();
        for (var i = 0; i < 110; i++)
        {
            var towards = Quaternion.FromEuler(-dice.Range(22f, 88f), dice.Range(0f, 360f), 0) * Vector3.UnitZ;
            m.Mesh.With(Paint.Glowing(0xFFF6D8)).Disc(towards * 380, -towards, dice.Range(0.9f, 2), 4);
        }
        m.Mesh.Around(12, i =>
        {
            using var _ = m.At(new Vector3(0, 0, 235 + i % 3 * 30));
            // The remainders vary distance and height without dice: house 1 stands at 265 and is
            // 142 high, house 2 at 295 and 119.
            var height = 105 + i * 37 % 60;
            // The walls go down to -24, beneath the roofs at -12, so that no foot shows.
            m.Mesh.With(Paint.Patterned(0x7C7CA8, Pattern.Bricks, 6)).Box(new(0, height / 2f - 12, 0), new(70, height + 24, 50))
                .Box(new(22, height + 30, 0), new(12, 60, 12));
            m.Mesh.With(Paint.Patterned(0x596492, Pattern.RoofTiles, 6)).Prism(new(0, height + 22, 0), new(82, 44, 56));
            m.Mesh.With(Palette.Lamplight).Disc(new(0, height + 14, -28.5f), -Vector3.UnitZ, 6, 10);
        });
    }
}
