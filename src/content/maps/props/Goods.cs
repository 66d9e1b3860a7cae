/*
 * Places cover and climbable props as extensions of MapBuilder. Each prop opens a frame at its
 * place, draws its body and adds something solid, either through Block or through a separate
 * collision shape, while finer trim depends on IsFine. CrateStack only arranges crates. Sizes
 * matter beyond this class, since props get stacked by their heights.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>Things left standing about, to take cover behind and to climb on.</summary>
public static class Goods
{
    public static void Crate(this MapBuilder m, Place place, float side = 4)
    {
        // The scale lets the rest of the method work as if the crate were 4 wide, whatever its
        // side.
        using var _ = m.At(place, side / 4);
        var wood = Palette.Planks.Darker(m.DiceHere().Range(0f, 0.14f)) with { PatternScale = 0.8f };
        m.Block(default, new Vector3(4), wood, 0.1f, Faces.Bottom);
        if (!m.IsFine)
            return;
        // The boards lie at depths of 0.03, 0.05 and 0.07, so that those which cross don't share a
        // plane. The diagonal stays outside the mirrored part and so remains single.
        m.OnEachFace(4, 4, (_, _) => m.Mesh.With(Palette.Pine).Band(new(-1.7f, 0.3f, 0.03f), new(1.7f, 3.7f, 0.03f), 0.5f)
            .Mirrored(() => m.Mesh.Panel(new(1.7f, 2, 0.05f), 0.6f, 4))
            .With(m.TeamPaint).Panel(new(0, 0.3f, 0.07f), 4, 0.6f).Panel(new(0, 3.7f, 0.07f), 4, 0.6f));
    }

    /// <summary>Three crates that make a step up to a height of 7.</summary>
    public static void CrateStack(this MapBuilder m, Place place)
    {
        m.Crate(place.Offset(-2.1f, 0, 0));
        // Sides of 4 and 3.4 are spaced so that the two lower crates just clear each other, even
        // with this one turned by 12 degrees.
        m.Crate(place.Offset(2, 0, 0.3f, 12), 3.4f);
        // Stands at y 4, on top of the first crate, and being 3 high it ends at 7.
        m.Crate(place.Offset(-1.9f, 4, 0, -18), 3);
    }

    public static void Barrel(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        var sides = m.IsFine ? 10 : 6;
        // The last point, at radius 0, closes the lid. The bottom is left open, as it rests on the
        // ground.
        m.Mesh.With(Palette.Planks.Darker(0.15f) with { PatternTurned = true, PatternScale = 0.7f })
            .Lathe([new(1.15f, 0), new(1.45f, 1.1f), new(1.45f, 2.3f), new(1.15f, 3.4f), new(0, 3.4f)], sides);
        // The hoops follow the bulge a little outside it: at height 0.6 the staves have a radius
        // of about 1.31 and the hoop 1.36.
        if (m.IsFine)
            m.Mesh.With(Palette.Iron).Lathe([new(1.36f, 0.6f), new(1.45f, 0.95f)], sides)
                .Lathe([new(1.45f, 2.45f), new(1.36f, 2.8f)], sides);
        // A plain cylinder is close enough to staves whose radius runs from 1.15 to 1.45.
        m.CollideRound(default, 1.4f, 3.4f);
    }

    public static void HayBale(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // Bales are stacked by this height of 2.4, so a change here would leave upper ones
        // floating or sunk.
        m.Block(default, new Vector3(4.6f, 2.4f, 2.8f), Palette.Straw, 0.35f, Faces.Bottom);
        // The cords are 0.04 larger than the bale, which lifts them 0.02 off its top and sides.
        if (m.IsFine)
            m.Mesh.With(Palette.Timber).Mirrored(() =>
                m.Mesh.Box(new(1.1f, 1.2f, 0), new(0.14f, 2.44f, 2.84f), without: Faces.Left | Faces.Right | Faces.Bottom));
    }

    /// <summary>A hay cart, 5 wide and 9 long.</summary>
    public static void Wagon(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.Planks, PatternScale = 0.7f })
            .Box(new(0, 2.6f, 0), new(4.4f, 2.2f, 8), 0.12f);
        m.Mesh.With(Palette.Straw).Dome(new(0, 3.6f, -1.5f), Vector3.UnitY * 1.9f, 2.2f, 8)
            .Dome(new(0, 3.6f, 1.5f), Vector3.UnitY * 1.5f, 2.15f, 8);
        m.Mesh.Mirrored(() =>
        {
            m.Mesh.With(Palette.Timber).Bar(new(1.2f, 1.9f, 4), new(1, 0.2f, 8), 0.3f, 0.3f);
            // Spelling out the span saves allocating an array for the two axles.
            foreach (var z in (ReadOnlySpan<float>)[-2.4f, 2.4f])
            {
                // The hub's height equals the radius, so the wheel rests on the ground.
                m.Mesh.With(Palette.Pine).Cylinder(new(2.25f, 1.6f, z), new(2.7f, 1.6f, z), 1.6f, sides: m.IsFine ? 12 : 7);
                m.Mesh.With(Palette.Timber).Disc(new(2.73f, 1.6f, z), Vector3.UnitX, 1.15f, m.IsFine ? 12 : 7);
                m.Mesh.With(Palette.Brass).Rivet(new(2.73f, 1.6f, z), Vector3.UnitX, 0.5f);
            }
        });
        // Ends at y 4.6, though the straw peaks at 5.5, and at z 4, so the shafts in front aren't
        // solid.
        m.Collide(new(0, 2.3f, 0), new(5.2f, 4.6f, 8));
    }

    /// <summary>A market stall under an awning striped in the team's colour, 8 wide.</summary>
    public static void Stall(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        m.Block(default, new Vector3(7.4f, 2.4f, 3.6f), Palette.Planks, without: Faces.Bottom);
        m.Mesh.With(Palette.Timber).Mirrored(() => m.Mesh.Bar(new(3.6f, 0, 1.7f), new(3.6f, 6.6f, 1.7f), 0.35f, 0.35f)
            .Bar(new(3.6f, 0, -1.7f), new(3.6f, 6.6f, -1.7f), 0.35f, 0.35f));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // Seven stripes of 1.2 run from -4.2 to 4.2. As even ones take the team's colour, both
            // outer stripes do.
            var (left, right) = (stripe * 1.2f - 4.2f, stripe * 1.2f - 3);
            // The half turn makes the other slope. The awning is drawn from both sides because it
            // is seen from below too.
            m.Mesh.With(stripe % 2 == 0 ? m.TeamPaint : Palette.Cream).Around(2, _ => m.Mesh
                .Polygon([new(left, 7.8f, 0), new(left, 6.2f, 2.8f), new(right, 6.2f, 2.8f), new(right, 7.8f, 0)],
                    bothSides: true)
                .Polygon([new(left, 6.2f, 2.8f), new(left + 0.2f, 5.5f, 2.8f), new(right - 0.2f, 5.5f, 2.8f),
                new(right, 6.2f, 2.8f)], bothSides: m.IsFine));
        }
        // A flat slab from y 6.4 to 7.2 stands in for both slopes, so the awning can hold somebody
        // up.
        m.Collide(new(0, 6.8f, 0), new(8.4f, 0.8f, 5));
        for (var tray = -1; m.IsFine && tray <= 1; tray++)
        {
            m.Mesh.With(Palette.Pine).Box(new(tray * 2.3f, 2.55f, 0), new(2, 0.3f, 2.6f), without: Faces.Bottom);
            // Sets the paint for the four domes that follow, drawn anew for each tray.
            m.Mesh.With(Paint.Tin(dice.Pick<uint>([0xD98E4A, 0x9DB557, 0xDDBE5A, 0x8A5A8C])));
            // The remainder and the quotient by 2 make a square of four: number 3 lies 0.45 and
            // 0.55 from the middle of the tray.
            for (var i = 0; i < 4; i++)
                m.Mesh.Dome(new(tray * 2.3f + i % 2 * 0.9f - 0.45f, 2.7f, i / 2 * 1.1f - 0.55f), Vector3.UnitY * 0.65f, 0.5f, 5);
        }
    }
}
