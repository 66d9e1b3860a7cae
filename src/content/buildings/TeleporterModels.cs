/*
 * Builds the teleporter's entrance and exit as jointed models with one body and two different
 * crowns. Design lays out the joints, then has Watch model the base, wheel, key and posts before
 * Arch or Flags adds the crown. That order matters: Watch leaves the builder on Parts.Column, and
 * Arch draws its tube there without choosing a part. The tracks move Parts.Top and Parts.Wheel by
 * phase, while Arrow and Beads are separate meshes outside the rig.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Buildings;

/// <summary>
/// The teleporter: two pocket watches laid flat. The entrance has an hourglass on an arch, the exit a finishing line's flags.
/// </summary>
public static class TeleporterModels
{
    public const float Radius = 1.75f;
    public const float Height = 0.34f;

    private const float PostHeight = 3.4f;

    /// <summary>
    /// The joint lies at 3.4 + 1.75 + 0.65 = 5.8, in the middle of the hourglass, which is modelled
    /// from -0.56 to 0.56 about it and so spins in place.
    /// </summary>
    public static Contraption Entrance { get; } = Design(Arch,
        new(Parts.Top, Parts.Column, new(0, PostHeight + Radius + 0.65f, 0)),
        Track.Of(Parts.Top, phase => Pose.Turned(0, 360 * phase, 0)));

    public static Contraption Exit { get; } = Design(Flags, new(Parts.Top, Parts.Column, new(0, PostHeight, 0)),
        Track.Of(Parts.Top, phase => Pose.Turned(3 * Wave(phase * 2), 0, 0)));

    /// <summary>The watch's hand, along +z.</summary>
    public static ToyMesh Arrow { get; } = new(m =>
    {
        // The pitch lays the hand along +z. Only its width is stretched, so its length stays 1.35,
        // just inside the dial's radius of 1.4.
        using (m.At(default, Quaternion.FromEuler(90, 0, 0), new(1.8f, 1, 1)))
            m.With(TeamPaint with { Glow = 0.4f }).Hand(Radius - 0.4f);
    });

    /// <summary>Beads of light that circle over the rim.</summary>
    public static ToyMesh Beads { get; } = new(m => m.With(Paint.Glowing(0xFFE9A0)).Around(6, i =>
        m.Sphere(new(0, 0.25f + 0.3f * (i % 3), Radius - 0.3f), 0.11f, sides: 6)));

    private static Contraption Design(Action<MeshBuilder> crown, Joint top, Track working)
    {
        var rig = new Rig(
            new(Parts.Frame, null, default),
            new(Parts.Base, Parts.Frame, default),
            new(Parts.Column, Parts.Base, default),
            new(Parts.Key, Parts.Base, new(0, 0.45f, -Radius - 0.1f)),
            new(Parts.Wheel, Parts.Base, new(0, 0.14f, 0)),
            top);
        return new(0, rig, m => crown(Watch(m)))
        {
            // The wheel turns only 90 degrees per phase. Its 20 or 8 teeth both divide by four, so
            // it ends looking as it began; another tooth count must keep to that or the loop will
            // jump.
            Working = [working, Track.Of(Parts.Wheel, phase => Pose.Turned(0, 90 * phase, 0))],
            IconPitch = 42,
        };
    }

    private static MeshBuilder Watch(MeshBuilder m)
    {
        m.OnPart(Parts.Base).With(TeamPaint).Cylinder(
            default, new(0, Height - 0.04f, 0), Radius, bevel: 0.08f, sides: m.IsFine ? 24 : 12);
        // The key's housing reaches back to z = -1.65 - 0.2 = -1.85, exactly where Design puts the
        // key's joint. Move both together.
        m.Box(new(0, 0.35f, -Radius + 0.1f), new(0.6f, 0.7f, 0.4f), 0.08f);
        using (m.At(new(0, Height - 0.03f, 0), pitch: -90))
            m.Dial(Radius - 0.35f).With(Brass).Spot(new(0, 0, 0.05f), 0.2f, 0.12f);
        using (m.At(default, pitch: 90))
            m.OnPart(Parts.Wheel).With(Brass).Extrude(Outline.Gear(m.IsFine ? 20 : 8, Radius + 0.24f, Radius + 0.03f), 0.1f);
        m.OnPart(Parts.Key).WindingKey();

        return m.OnPart(Parts.Column).Mirrored(() =>
        {
            using var post = m.At(new(Radius, 0, 0));
            m.With(TeamShade).Cone(default, new(0, 0.8f, 0), 0.32f, 0.17f);
            m.With(TeamPaint).Cylinder(new(0, 0.8f, 0), new(0, PostHeight, 0), 0.14f, sides: m.IsFine ? 8 : 4);
            m.With(Brass).Sphere(new(0, PostHeight, 0), 0.24f, sides: m.IsFine ? 8 : 4);
            // Bands start at 1.1, 1.9 and 2.7; the next, at 3.5, would pass the limit of 2.9.
            // Without fine detail the loop ends before its first band.
            for (var y = 1.1f; m.IsFine && y < PostHeight - 0.5f; y += 0.8f)
                m.With(Ivory).Band(y, y + 0.35f, 0.165f, sides: 8);
        });
    }

    private static void Arch(MeshBuilder m)
    {
        var steps = m.IsFine ? 12 : 5;
        // A tube of n steps needs n + 1 points. The cast to float matters, as whole-number
        // division would give 0 for every point but the last.
        m.With(TeamPaint).Tube(
            [.. Enumerable.Range(0, steps + 1).Select(i => new Vector3(Radius * Wave(0.25f + 0.5f * i / steps),
                PostHeight + Radius * Hop((float)i / steps), 0))],
            0.14f, sides: m.IsFine ? 8 : 4);
        m.OnPart(Parts.Top).With(Sunflower with { Glow = 0.6f }).Lathe(
            [new(0.3f, -0.45f), new(0.3f, -0.25f), new(0.05f, 0), new(0.3f, 0.25f), new(0.3f, 0.45f)]);
        m.With(Brass).Cylinder(new(0, -0.56f, 0), new(0, -0.44f, 0), 0.45f).Cylinder(new(0, 0.44f, 0), new(0, 0.56f, 0), 0.45f);
        m.With(Walnut).Around(3, _ => m.Cylinder(new(0.38f, -0.45f, 0), new(0.38f, 0.45f, 0), 0.04f, sides: 4));
    }

    private static void Flags(MeshBuilder m) => m.OnPart(Parts.Top).Mirrored(() =>
    {
        const float Check = 0.3f;
        using var staff = m.At(new(Radius, 0, 0), yaw: 15, roll: -6);
        m.With(Steel).Cylinder(default, new(0, 1.3f, 0), 0.05f, sides: 4);
        for (var i = 0; i < 12; i++)
        {
            // Twelve checks make four columns of three rows. For i = 7 the column is 2 and the row
            // 1, an odd sum, so it is ivory. A check's far corner is the next one's near corner,
            // which keeps the waving cloth closed.
            var (column, row) = (i / 3, i % 3);
            var (near, far) = (Corner(column), Corner(column + 1));
            m.With((column + row) % 2 == 0 ? TeamPaint : Ivory).Polygon(
                [near, near.Raised(Check), far.Raised(Check), far], bothSides: true);

            Vector3 Corner(int at) => new(at * Check, 0.35f + row * Check, 0.1f * Wave(at * 0.25f));
        }
    });
}
