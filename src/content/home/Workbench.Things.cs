/*
 * Models the props around the turntable, at fixed places and sizes, into the mesh that
 * Workbench.Model is building. Clutter, Shelf and Tools decide where things go; the other methods
 * each shape one prop around its own origin. At and Scaled open a local space that ends with its
 * using scope, and a paint chosen by With stays in force until the next With, so the order of
 * calls matters.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Home;

// What lies on the bench and hangs on its wall. A toy is four units tall, so all of it is large.
public static partial class Workbench
{
    private static readonly uint[] Enamels = [0xC2503E, 0x3F74B5, 0xE0B04A, 0x5E9A66, 0xD9CBAA];

    private static void Clutter(MeshBuilder m)
    {
        using (m.At(new(-3.6f, 0.02f, -0.6f), yaw: 16))
            Drawing(m);
        // Pitch 90 lays the key down, and its height of 0.14 is the shaft's radius, so the shaft
        // just touches the bench.
        using (m.At(new(4.1f, 0.14f, -1.5f), pitch: 90, yaw: 62))
            Key(m);
        foreach (var (x, z, radius) in new[] { (3.3f, 1.6f, 0.75f), (-2.9f, -2.6f, 0.45f), (6.2f, 0.8f, 0.55f),
            (-6.6f, 2.6f, 0.9f) })
        {
            using (m.At(new(x, 0.12f, z), pitch: 90))
                Gear(m, radius);
        }
        m.With(Steel).Helix(new(1.5f, 0.2f, -3.3f), new(2.5f, 0.2f, -3.1f), 0.17f, 0.035f, 7);

        PaintPot(m, new(-4.2f, 0, 5), Enamels[0], withBrush: true);
        PaintPot(m, new(-6.3f, 0, 7), Enamels[1]);
        PaintPot(m, new(9.5f, 0, 6), Enamels[2], withBrush: true);
        OilCan(m, new(4.3f, 0, 5.5f));
        Spool(m, new(6.6f, 0, 8), Enamels[3]);
        Spool(m, new(-12.5f, 0, 8), Enamels[0]);
        Block(m, new(-9.4f, 0, 6.5f), 20, Enamels[2]);
        // Stands on the block before it: a block is 1.8 high and placed by its base.
        Block(m, new(-9.2f, 1.8f, 6.6f), 48, Enamels[3]);
        Block(m, new(13, 0, 9), -25, Enamels[1]);
    }

    private static void Shelf(MeshBuilder m)
    {
        const float Top = 5.2f;
        m.With(Timber).Box(new(10.5f, Top - 0.2f, WallZ - 1.1f), new(11, 0.4f, 2.2f), 0.06f);
        foreach (var x in new[] { 6.2f, 14.8f })
            m.With(Brass).Bar(new(x, Top - 1.9f, WallZ), new(x, Top - 0.4f, WallZ - 1.8f), 0.2f, 0.2f);
        using (m.At(new(6.4f, Top, WallZ - 1.2f)))
        {
            m.With(Paint.Tin(Enamels[0])).Cylinder(default, new(0, 1.5f, 0), 1);
            m.With(Paper).Torus(new(0, 0.1f, 0), Vector3.UnitY, 1, 0.12f).Torus(new(0, 1.45f, 0), Vector3.UnitY, 1, 0.12f);
            // Each bar leans over about 26 degrees, a fourteenth of a turn, so seven bars and
            // their mirror images join into one zigzag round the drum.
            m.Around(7, _ => m.Mirrored(() => m.Bar(new(0, 0.1f, 1.05f), new(0.45f, 1.45f, 0.93f), 0.06f, 0.06f)));
        }
        for (var ring = 0; ring < 4; ring++)
            m.With(Paint.Tin(Enamels[ring]))
                .Torus(new(9, Top + 0.25f + ring * 0.48f, WallZ - 1.2f), Vector3.UnitY, 0.75f - ring * 0.16f, 0.27f);
        Block(m, new(11.4f, Top, WallZ - 1.2f), 8, Enamels[1]);
        Spool(m, new(14, Top, WallZ - 1.2f), Enamels[2]);
    }

    private static void Tools(MeshBuilder m)
    {
        m.With(Timber).Box(new(-10, 7.2f, WallZ - 0.2f), new(10, 0.7f, 0.4f), 0.06f);
        for (var tool = 0; tool < 3; tool++)
        {
            // The space closes at the end of each pass, so the tools hang side by side and do not
            // build on one another's offset.
            using var hook = m.At(new(-5.9f - tool * 1.1f, 7.7f, WallZ - 0.7f));
            m.With(Paint.Tin(Enamels[tool])).Capsule(default, new(0, -1.5f, 0), 0.32f, 0.24f);
            m.With(Steel).Cylinder(new(0, -1.6f, 0), new(0, -4.6f + tool * 0.5f, 0), 0.08f);
            m.Box(new(0, -4.7f + tool * 0.5f, 0), new(0.26f, 0.45f, 0.05f));
        }
        m.With(Timber.Lighter(0.3f)).Capsule(new(-10, 7, WallZ - 0.7f), new(-10, 2.8f, WallZ - 0.7f), 0.2f, 0.27f);
        m.With(Steel).Cylinder(new(-11, 7, WallZ - 0.8f), new(-9, 7, WallZ - 0.8f), 0.45f, 0.08f);
        using (m.At(new(-13, 5.2f, WallZ - 0.5f)))
            Gear(m, 1.5f);
    }

    private static void Drawing(MeshBuilder m)
    {
        m.With(Paint.Matt(0x35679C)).Box(default, new(4.2f, 0.02f, 3.2f));
        m.With(Paper);
        // Halves the heights of the marks but not of the sheet, which is already drawn: a line at
        // 0.03 comes down to 0.015 and lies on the sheet's top at 0.01.
        using var flat = m.Scaled(new(1, 0.5f, 1));
        m.Torus(new(-0.9f, 0.03f, 0.3f), Vector3.UnitY, 0.8f, 0.025f).Torus(new(-0.9f, 0.03f, 0.3f), Vector3.UnitY, 0.3f, 0.025f);
        // Each line is 0.3 shorter and its middle 0.15 further left, so all three start at x =
        // -1.8.
        for (var line = 0; line < 3; line++)
            m.Box(new(-0.7f - line * 0.15f, 0.03f, -0.85f - line * 0.22f), new(2.2f - line * 0.3f, 0.02f, 0.05f));
    }

    private static void Key(MeshBuilder m)
    {
        m.With(Brass).Cylinder(new(0, -1.5f, 0), new(0, 0.3f, 0), 0.14f).Cylinder(new(0, -1.7f, 0), new(0, -1.3f, 0), 0.19f);
        m.Mirrored(() => m.Torus(new(0.52f, 0.45f, 0), Vector3.UnitZ, 0.4f, 0.14f));
    }

    private static void Gear(MeshBuilder m, float radius)
    {
        // The thickness stays 0.18 at any radius; the hub is 0.24 deep, so it stands out from the
        // wheel.
        m.With(Brass).Extrude(Outline.Gear(12, radius, radius * 0.78f), 0.18f);
        m.With(Steel.Darker(0.4f)).Cylinder(new(0, 0, -0.13f), new(0, 0, 0.11f), radius * 0.24f);
    }

    private static void PaintPot(MeshBuilder m, Vector3 place, uint color, bool withBrush = false)
    {
        using var space = m.At(place);
        m.With(Steel).Cylinder(default, new(0, 1.7f, 0), 0.9f, 0.05f).Torus(new(0, 1.7f, 0), Vector3.UnitY, 0.88f, 0.07f);
        // The label's radius of 0.93 and the colour band's 0.96 are larger than the tin's 0.9, so
        // each layer shows over the one beneath.
        m.With(Paper).Cylinder(new(0, 0.3f, 0), new(0, 1.3f, 0), 0.93f);
        m.With(Paint.Tin(color)).Disc(new(0, 1.73f, 0), Vector3.UnitY, 0.84f).Cylinder(new(0, 0.6f, 0), new(0, 1, 0), 0.96f);
        m.Capsule(new(0.3f, 1.68f, -0.87f), new(0.3f, 1.25f, -0.9f), 0.1f);
        if (!withBrush)
            return;
        // The brush's metal part starts at 1.6, under the paint's surface at 1.73, so it looks
        // dipped.
        m.With(Brass).Cylinder(new(0, 1.6f, 0), new(-0.22f, 2.3f, 0), 0.13f);
        m.With(Timber.Lighter(0.35f)).Capsule(new(-0.22f, 2.3f, 0), new(-0.9f, 4.5f, 0), 0.14f, 0.07f);
    }

    private static void OilCan(MeshBuilder m, Vector3 place)
    {
        using var space = m.At(place);
        m.With(Paint.Metal(0xC97B4A)).Cylinder(default, new(0, 0.3f, 0), 1.1f, 0.05f)
            .Dome(new(0, 0.3f, 0), new(0, 1.3f, 0), 1.05f);
        m.With(Brass).Cylinder(new(0, 1.5f, 0), new(0, 1.9f, 0), 0.28f, 0.04f);
        m.Curve([new(0, 1.9f, 0), new(0, 3, 0), new(-0.25f, 3.8f, 0), new(-0.7f, 4.2f, 0)], 0.15f, 0.05f);
    }

    private static void Spool(MeshBuilder m, Vector3 place, uint thread)
    {
        using var space = m.At(place);
        // The thread reaches 0.05 into both end discs, so no gap shows.
        m.With(Paint.Patterned(thread, Pattern.Planks, 0.12f)).Cylinder(new(0, 0.2f, 0), new(0, 1.9f, 0), 0.68f);
        m.With(Timber.Lighter(0.4f)).Cylinder(default, new(0, 0.25f, 0), 0.9f, 0.06f)
            .Cylinder(new(0, 1.85f, 0), new(0, 2.1f, 0), 0.9f, 0.06f);
    }

    private static void Block(MeshBuilder m, Vector3 place, float yaw, uint color)
    {
        // The box is built around its centre but placed by its base, hence the lift of half its
        // 1.8 height.
        using var space = m.At(place.Raised(0.9f), yaw: yaw);
        m.With(Paint.Tin(color)).Box(default, new(1.8f), 0.1f);
        m.With(Paper).Around(4, _ => m.Extrude(Outline.Star(5, 0.62f, 0.27f), 0.06f, new(0, 0, -0.9f)));
    }
}
