/*
 * Defines the Engineer's two weapons as designs that join a mesh, a muzzle point and a Handling.
 * The Handling is copied from a stock one by with-expressions, which leave the stock one as it is.
 * MuzzleLoading builds the blunderbuss's poses, and its offsets for the cog count from where
 * ModelBlunderbuss draws it, so the two must be changed together. Paint, bone and frame set on the
 * builder carry over from one call to the next.
 */
using Ironkey.Content.Buildings;
using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Engineer's spanner and blunderbuss.</summary>
internal static class BeaverWeapons
{
    /// <summary>
    /// Height of the barrel's axis above the grip. The muzzle point, the barrel, the lock and the
    /// loaded cog are placed by it, so they stay in line.
    /// </summary>
    private const float Bore = 0.33f;
    /// <summary>
    /// Where the barrel ends along z; the muzzle point and the brass lip both use it.
    /// </summary>
    private const float Mouth = 1.5f;

    /// <summary>
    /// The nested with replaces Place alone and keeps the other settings of the club's hold.
    /// </summary>
    public static WeaponDesign Spanner { get; } = new()
    {
        Name = "Spanner",
        Mesh = new(ModelSpanner),
        Muzzle = new(0, 1.05f, 0),
        Handling = Handling.Club with { Hold = Handling.Club.Hold with { Place = new(1.1f, -0.7f, 0.65f) } },
        IconAngles = new(40, 0, 0),
    };

    /// <summary>
    /// The left grip, at height 0.04, lies just under the fore-stock, whose underside is near 0.06
    /// at z 0.48.
    /// </summary>
    public static WeaponDesign Blunderbuss { get; } = new()
    {
        Name = "Blunderbuss",
        Mesh = new(ModelBlunderbuss),
        Muzzle = new(0, Bore, Mouth),
        LeftGrip = new(0, 0.04f, 0.48f),
        Handling = MuzzleLoading(),
    };

    /// <summary>It kicks like a mule, and is fed a cog through its mouth.</summary>
    private static Handling MuzzleLoading()
    {
        // Spent is 1 from the shot until the cog is held before the mouth, and 0 from then on.
        // Poses made from tipped inherit the 1, so the later ones must reset it.
        var rest = new Grasp { Spent = 1 };
        // The gun jumps back 0.36, and the negative pitch throws its mouth upwards.
        var kick = new Grasp(new(0, 0.1f, -0.36f), new(-19, 0, 4)) { Chest = new(-9, 6, 0), Spent = 1 };
        var tipped = new Grasp(new(-0.1f, -0.4f, -0.1f), new(-32, -30, -10)) { Spent = 1 };
        // The left hand and the cog go down and back together, out of the way, before they come up
        // to the mouth.
        var fetching = tipped with { Left = new(-0.4f, -0.9f, -0.2f), Round = new(-0.5f, -1.1f, -0.6f) };
        // The cog is modelled at z 1.3, so an offset of 0.75 holds it at 2.05, clear of the mouth
        // at 1.5.
        var offering = tipped with { Left = new(-0.3f, 0.3f, 1.1f), Round = new(0, 0, 0.75f), Spent = 0 };
        // Round is left unset here, so the cog slides back to 1.3, inside the mouth, while the
        // hand follows from 1.1 to 0.9 and the gun gives by 0.08.
        var rammed = tipped with { Place = new(-0.1f, -0.48f, -0.18f), Left = new(-0.3f, 0.3f, 0.9f), Spent = 0 };
        // The number before each pose is a phase, not seconds, and must rise along the list. Both
        // attacks end on rest, which leaves the gun spent until the reload.
        return Handling.Gun with
        {
            Hold = Handling.Gun.Hold with { Place = new(0.26f, -0.42f, 0.82f) },
            AttackSeconds = 0.65f,
            Attack = Grasp.Keys((0.1f, default), (0.2f, kick with { Place = new(0, 0.04f, -0.16f) }), (0.65f, rest)),
            ViewAttacks = [Grasp.Keys((0.02f, rest), (0.11f, kick), (0.65f, rest))],
            Reload = Grasp.Keys(
                (0.15f, tipped), (0.3f, fetching), (0.52f, offering), (0.64f, rammed), (0.78f, tipped with { Spent = 0 })),
        };
    }

    private static void ModelSpanner(MeshBuilder m)
    {
        // Holds to the end of the method, so the lengths below come out at 0.88 of what is
        // written.
        using var flat = m.At(default, yaw: 72, scale: 0.88f);
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.25f, 0), new(0, 0.42f, 0), 0.115f, 0.105f);
        m.With(Steel.Darker(0.25f)).Box(new(0, 0.68f, 0), new(0.2f, 0.6f, 0.11f), 0.03f);
        // The right half of the jaw, from the neck up round the tip and down into the notch.
        Vector2[] jaw = [new(0.12f, 0.82f), new(0.33f, 0.96f), new(0.41f, 1.18f), new(0.34f, 1.42f), new(0.18f, 1.54f),
            new(0.16f, 1.18f)];
        // The left half is the same list reversed with x negated. The reversal keeps the 13
        // corners in order round the outline; without it the edges would cross.
        m.Extrude([.. jaw, new(0, 1.08f), .. jaw.Reverse().Select(corner => corner with { X = -corner.X })], 0.17f);
        m.With(Brass).Torus(new(0, -0.44f, 0), Vector3.UnitZ, 0.11f, 0.045f);
        if (!m.IsFine)
            return;
        // Still in the brass of the ring above. The cog is 0.22 deep against the jaw's 0.17, so it
        // shows on both faces.
        m.Band(0.36f, 0.46f, 0.135f).Cog(new(0, 0.92f, 0), 0.13f, 0.22f, teeth: 6);
        m.Mirrored(() => m.Box(new(0.17f, 1.34f, 0), new(0.05f, 0.34f, 0.2f)).Cylinder(new(0.29f, 1.15f, -0.105f),
            new(0.29f, 1.15f, 0.105f), 0.045f, sides: 6));
        m.With(TeamShade).Box(new(0, 0.64f, 0), new(0.07f, 0.26f, 0.125f));
    }

    private static void ModelBlunderbuss(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.22f, -0.08f), new(0, 0.2f, 0.03f), 0.12f, 0.1f);
        m.Capsule(new(0, 0.17f, 0.1f), new(0, 0.19f, 0.75f), 0.13f, 0.11f);
        // Barrel lays the lathe's axis along +z at the given height, so the second number of each
        // point is a distance towards the mouth.
        using (m.Barrel(Bore))
        {
            m.With(TeamPaint).Lathe([new(0, -0.36f), new(0.14f, -0.32f), new(0.2f, -0.16f), new(0.2f, 0.25f), new(0.14f, 0.36f)]);
            // The profile flares to 0.42, then turns inwards at the lip to 0.35. The ink starts
            // from that point and runs back to 1.15, which makes the mouth look hollow.
            m.With(Brass).Lathe([new(0.14f, 0.3f), new(0.14f, 0.9f), new(0.19f, 1.18f), new(0.29f, 1.38f),
                new(0.42f, Mouth - 0.03f), new(0.42f, Mouth), new(0.35f, Mouth)]);
            m.With(Ink).Lathe([new(0.35f, Mouth), new(0.2f, 1.3f), new(0, 1.15f)]);
            if (m.IsFine)
                m.With(Steel).Band(0.3f, 0.38f, 0.175f).Band(0.7f, 0.78f, 0.17f).With(Ivory).Band(0.08f, 0.18f, 0.225f);
        }
        if (m.IsFine)
        {
            // Its lock is a watch's movement, open to view.
            m.With(Steel).Curve([new(0, 0.48f, -0.12f), new(0, 0.62f, -0.22f), new(0, 0.7f, -0.1f)], 0.035f, 0.05f, sides: 5);
            // Turned sideways, the cog reaches 0.225 to either side, just past the housing's
            // radius of 0.2, and the pin reaches 0.25.
            using (m.At(new(0, Bore, -0.08f), yaw: 90))
                m.With(Brass).Cog(default, 0.14f, 0.45f, teeth: 7)
                    .With(Steel).Cylinder(new(0, 0, -0.25f), new(0, 0, 0.25f), 0.04f, sides: 6);
        }
        // On its own bone, so that the reload can move it apart from the gun. At z 1.3 the mouth
        // is 0.2 in radius, and the cog of 0.18 fits.
        m.On(Bones.Round).With(Steel).Cog(new(0, Bore, 1.3f), 0.18f, 0.08f, teeth: 6);
    }
}
