/*
 * Builds the loose beach things as extension methods on MapBuilder, which the Sandcourt map calls
 * from its shore, dune and bay code. Each method first opens a local frame with m.At or m.Between,
 * and the using closes it again on return, so sizes are written around the toy's own foot or
 * middle. What is seen goes through m.Mesh, while collision is added by separate and simpler
 * calls, so a change of shape has to be made in both. Team colours are read from the builder at
 * the moment of drawing, so the caller must have set the team beforehand.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using static Ironkey.Content.Dioramas.Sandworks;

namespace Ironkey.Content.Dioramas;

/// <summary>What is brought along for a day at the seaside.</summary>
internal static class BeachToys
{
    private static readonly Paint Butter = Paint.Tin(0xEBCB6E);
    private static readonly Paint Canvas = Paint.Patterned(0xF4ECD8, Pattern.Cloth) with { Glow = 0.4f };

    /// <summary>A tin bucket full of sand, 12 high.</summary>
    public static void Bucket(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // The tin is left open between heights 3.6 and 8, and the cream band below fills it. Both
        // profiles share the points (5.3, 3.6) and (5.9, 8), so moving one without the other opens
        // a gap.
        m.Mesh.With(m.TeamPaint with { Gloss = 0.7f }).Lathe([new(4.8f, 0), new(5.3f, 3.6f)], 16)
            .Lathe([new(5.9f, 8), new(6.4f, 11.6f), new(6, 11.6f), new(6, 10.5f)], 16);
        m.Mesh.With(Palette.Cream).Lathe([new(5.3f, 3.6f), new(5.9f, 8)], 16)
            .Lathe([new(6.4f, 11), new(6.8f, 11.5f), new(6.2f, 12)], 16);
        m.Mesh.With(Packed).Dome(new(0, 10.6f, 0), Vector3.UnitY * 1.6f, 6.1f, 12);
        // The stars sit at height 5.8, half way up the cream band, where its radius is half way
        // from 5.3 to 5.9: hence the 5.6.
        m.Mesh.With(Butter).Around(6, _ => m.Mesh.Extrude(Outline.Star(5, 1.6f, 0.75f), 0.5f, new(0, 5.8f, 5.6f)));
        m.Mesh.With(Palette.Iron.Lighter(0.4f)).Curve([new(-6.5f, 10.5f, 0), new(-5, 16, 1.5f), new(0, 18, 2), new(5, 16, 1.5f),
            new(6.5f, 10.5f, 0)], 0.25f, sides: 4);
        m.CollideRound(default, 5, 11.8f, 6.4f);
    }

    /// <summary>A spade that lies from its blade on the ground to its grip on a wall, broad enough to run up.</summary>
    public static void Spade(this MapBuilder m, Vector3 blade, Vector3 grip)
    {
        // The frame has its origin half way along the spade and its z running from blade to grip,
        // so the blade starts at -length / 2.
        using var _ = m.Between(blade, grip, out var length);
        var (tip, end) = (-length / 2, length / 2);
        m.Deck(new(0, 0, tip + 12), new(0, 0, end), 6, Palette.Pine with { PatternScale = 2 });
        m.Mesh.With(m.TeamPaint with { Gloss = 0.7f });
        using (m.Mesh.At(new Vector3(0, -0.35f, tip), pitch: 90))
            m.Mesh.Extrude([new(-3, -1), new(3, -1), new(5.6f, 2), new(5.6f, 12), new(3.2f, 14), new(-3.2f, 14), new(-5.6f, 12),
                new(-5.6f, 2)], 0.9f);
        m.Mesh.Mirrored(() => m.Mesh.Box(new(5.5f, 0.3f, tip + 7), new(0.5f, 1, 10)))
            .Box(new(0, -0.35f, end - 1.8f), new(11, 0.9f, 3), 0.3f);
        m.Mesh.With(Palette.Brass).Rivets(new(-1.8f, 0.1f, tip + 12.6f), new(1.8f, 0.1f, tip + 12.6f), Vector3.UnitY, 3, 0.4f);
        // Covers z from tip - 1 to tip + 13, so it overlaps the deck, which starts at tip + 12, by
        // 1. Its top is at 0, level with the deck, so that a runner meets no step.
        m.Collide(new(0, -0.4f, tip + 6), new(11, 0.8f, 14), Layers.Ground);
    }

    public static void BeachBall(this MapBuilder m, Vector3 foot, float radius)
    {
        using var _ = m.At(foot);
        // Added before the tilted frame is opened, so the collision stays upright under the
        // leaning ball.
        m.CollideRound(default, radius * 0.9f, radius * 1.8f);
        // The centre is 0.92 of a radius up, which sinks the ball slightly into the sand. The
        // profile below is of radius 1, and this scale brings it to size.
        using var tilted = m.Mesh.At(Vector3.UnitY * radius * 0.92f, pitch: 35, roll: 25, scale: radius);
        Paint[] gores = [m.TeamPaint, Pearl, Butter, Pearl, SeaGlass, Pearl];
        Vector2[] profile = [.. Enumerable.Range(0, 11).Select(i => new Vector2(float.SinPi(i / 10f), -float.CosPi(i / 10f)))];
        // Six gores of 60 degrees close the circle. Another colour in the list needs a narrower
        // sweep here.
        m.Mesh.Around(gores.Length, i => m.Mesh.With(gores[i]).Lathe(profile, 18, 60));
    }

    /// <summary>A sunshade 30 high, to be walked under.</summary>
    public static void Parasol(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(new Vector3(0, -1, 0), new Vector3(1, 33, 1), Palette.Cream, 0.3f);
        m.Mesh.Around(12, i =>
        {
            m.Mesh.With(i % 2 == 0 ? Canvas with { Color = m.TeamColor } : Canvas);
            Vector2[] outside = [new(19, 22.5f), new(19, 24), new(14, 27.5f), new(7, 30), new(0, 30.6f)];
            // The same profile in reverse order gives the underside, which is seen by whoever
            // walks below. Twelve gores of 30 degrees make the full round, and an even number
            // keeps the two colours alternating where it closes.
            m.Mesh.Lathe(outside, 12, 30).Lathe([.. outside.Reverse()], 12, 30);
        });
    }

    public static void Towel(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // Nine stripes of 2.6 run from z = -12 to 11.4. The odd number puts the team's colour at
        // both ends.
        for (var stripe = 0; stripe < 9; stripe++)
            m.Paving(new(-7, stripe * 2.6f - 12), new(7, stripe * 2.6f - 9.4f), 0.1f,
                Canvas with { Color = stripe % 2 == 0 ? m.TeamColor.Lighter(0.25f) : Canvas.Color, Glow = 0 });
    }

    /// <summary>Striped canvas between poles. It only marks an edge, and does not collide.</summary>
    public static void Windbreak(this MapBuilder m, Vector3 from, Vector3 to)
    {
        // Rounds down, so panels are stretched rather than squeezed: a run of 102 gives 9 panels
        // of about 11.3. A run shorter than 11 gives none, and nothing is drawn.
        var panels = (int)(Vector3.Distance(from, to) / 11);
        for (var i = 0; i < panels; i++)
        {
            using var _ = m.Between(Vector3.Lerp(from, to, (float)i / panels), Vector3.Lerp(from, to, (i + 1f) / panels),
                out var length);
            m.Mesh.With(Palette.Pine).Cylinder(new(0, 0, length / 2), new(0, 10.5f, length / 2), 0.4f, sides: 5);
            for (var stripe = 0; stripe < 5; stripe++)
            {
                // Five stripes of 1.8 fill the heights from 0.4 to 9.4. Half way between the poles
                // the cloth sags by 0.4, which brings the lowest edge just down to the ground.
                var bottom = 0.4f + stripe * 1.8f;
                m.Mesh.With(Canvas with { Color = stripe % 2 == 1 ? Canvas.Color : stripe == 2 ? Butter.Color : m.TeamColor })
                    .Sheet(
                    2, 1, (u, v) => new(float.SinPi(u) * 0.5f, bottom + v * 1.8f - float.SinPi(u) * 0.4f, (u - 0.5f) * length),
                        bothSides: true);
            }
        }
    }

    /// <summary>A float, and the rope to the next one along +z.</summary>
    public static void Buoy(this MapBuilder m, Vector3 foot, float rope)
    {
        using var _ = m.At(foot);
        // The rope is drawn from this float to z = rope, dipping by 1 half way, so the caller must
        // space the floats by the same length.
        m.Mesh.With(m.TeamPaint).Dome(default, Vector3.UnitY * 1.6f, 1.3f, m.IsFine ? 9 : 5);
        m.Mesh.With(Palette.Cream).Cone(new(0, 1.3f, 0), new(0, 3.4f, 0), 0.6f, 0.15f, sides: 5)
            .Tube([new(0, 2.8f, 0), new(0, 1.8f, rope / 2), new(0, 2.8f, rope)], 0.12f, sides: 3);
    }

    /// <summary>A ring that hangs on a wall facing +z.</summary>
    public static void LifeRing(this MapBuilder m, Vector3 middle, float radius)
    {
        using var _ = m.At(middle);
        m.Mesh.With(Pearl).Torus(default, Vector3.UnitZ, radius, radius * 0.3f, sides: 16);
        // The bands are a little thicker than the ring, 0.33 against 0.3 of the radius, so they
        // lie over it instead of flickering within it.
        m.Mesh.With(Butter).Around(4, _ => m.Mesh.Torus(default, Vector3.UnitZ, radius, radius * 0.33f, 30, 16), Vector3.UnitZ);
    }

    /// <summary>A wooden boat with a paper sail, 16 long.</summary>
    public static void Dinghy(this MapBuilder m, Place place, float scale = 1)
    {
        using var _ = m.At(place, scale);
        // Placed before the heeling frame, so the box stays level while the boat leans by 7
        // degrees.
        m.Collide(new(0, 1.7f, 0), new(5.4f, 3.4f, 13));
        using var heeling = m.Mesh.At(default, roll: 7);
        // The hull is turned as a round bowl and squeezed across: the radius of 8 stays 8 along z
        // but becomes about 3.4 along x. The mast and sails are drawn after this frame closes, and
        // so keep their proportions.
        using (m.Mesh.Scaled(new Vector3(0.42f, 1, 1)))
        {
            m.Mesh.With(Palette.Cream with { Pattern = Pattern.Planks })
                .Lathe([new(5, -0.5f), new(7.4f, 1.4f), new(8, 2.6f)], 12);
            m.Mesh.With(m.TeamPaint).Lathe([new(8, 2.6f), new(8.3f, 3.7f), new(7.3f, 3.7f), new(7.3f, 3.3f)], 12);
            m.Mesh.With(Palette.Planks).Disc(new(0, 3.35f, 0), Vector3.UnitY, 7.4f, 12);
        }
        m.Mesh.With(Palette.Pine).Cone(new(0, 3, 1.5f), new(0, 20, 1.5f), 0.35f, 0.2f, sides: 5)
            .Cylinder(new(0, 6, 1.5f), new(0, 6, -7.5f), 0.2f, sides: 4);
        m.Mesh.With(Canvas).Polygon([new(0, 6.3f, 1.2f), new(0, 19, 1.2f), new(0, 6.3f, -7.3f)], bothSides: true)
            .With(Canvas with { Color = m.TeamColor })
                .Polygon([new(0, 5, 2), new(0, 17, 1.8f), new(0, 4.4f, 8)], bothSides: true);
    }
}
