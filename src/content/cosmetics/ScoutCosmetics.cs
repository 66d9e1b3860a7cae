/*
 * Makes the hare's caps, carrot rockets and two weapon skins out of simple solids. All ties the
 * ids to the drawing methods, and a method takes everything else from the builder and from the
 * HareWeapons and Figures measurements. Worn pieces first attach to a body bone at the scout's
 * size and use body heights, whereas hats are drawn straight around their own origin.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>Whatever makes a hare look faster.</summary>
internal static class ScoutCosmetics
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("propeller_cap", PropellerCap), Cosmetic.Piece("flying_cap", FlyingCap),
        Cosmetic.Piece("carrot_rockets", Carrots) with { FacesBack = true },
        Cosmetic.Skin("ginger_pop", HareWeapons.CorkGun, Bottle), Cosmetic.Skin("fly_swatter", HareWeapons.Paddle, Swatter),
    ];

    private static void PropellerCap(MeshBuilder m)
    {
        using var tilted = m.At(default, pitch: 10);
        m.Gores([new(0.54f, -0.04f), new(0.5f, 0.18f), new(0.32f, 0.38f), new(0, 0.46f)], 6, TeamPaint, Sunflower);
        m.With(Leaf).Ellipsoid(new(0, 0.04f, 0.52f), new(0.36f, 0.04f, 0.32f));
        m.With(Steel).Cylinder(new(0, 0.4f, 0.05f), new(0, 0.74f, 0.16f), 0.03f, sides: 5);
        // The hub frame sits on the shaft's upper end, so the two positions must move together.
        using var hub = m.At(new(0, 0.74f, 0.16f), pitch: 18);
        m.With(Brass).Sphere(default, 0.08f).Around(2, blade =>
        {
            // Pitching about the blade's own length gives it its twist. Its inner end lies 0.02
            // from the centre, inside the 0.08 hub.
            using (m.At(new(0.36f, 0, 0), pitch: 40))
                m.With(blade == 0 ? Leaf : Sunflower).Ellipsoid(default, new(0.34f, 0.025f, 0.13f));
        });
    }

    private static void FlyingCap(MeshBuilder m)
    {
        var leather = Paint.Tin(0x7A4526) with { Gloss = 0.4f };
        using var head = m.On(Bones.Head, Figures.Scout.Size);
        // The crown's tilted frame closes before the flaps and goggles, which are measured in head
        // coordinates again, hence heights such as 3.3 after 0.4.
        using (m.At(new(0, 3.5f, -0.01f), pitch: -24))
        {
            m.With(leather).Dome(default, new(0, 0.4f, 0), 0.51f).With(Paper).Torus(default, Vector3.UnitY, 0.49f, 0.05f);
            m.With(TeamPaint).Lathe([new(0.525f, 0.07f), new(0.46f, 0.22f)]);
        }
        m.Mirrored(() =>
        {
            m.With(leather).Ellipsoid(new(0.48f, 3.3f, -0.06f), new(0.08f, 0.3f, 0.19f));
            m.With(TeamPaint).Dome(new(0.53f, 3.34f, -0.06f), new(0.08f, 0, 0), 0.12f);
            using var goggle = m.At(new(0.18f, 3.8f, 0.34f), pitch: -28, yaw: 18);
            m.With(Brass).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.07f), 0.17f, bevel: 0.03f);
            // The lens lies on the front face of the brass, at 0.07, and leaves a rim 0.045 wide.
            m.With(Mint with { Gloss = 1, Glow = 0.3f }).Spot(new(0, 0, 0.07f), 0.125f, 0.04f);
        });
    }

    private static void Carrots(MeshBuilder m)
    {
        using var body = m.On(Bones.Chest, Figures.Scout.Size);
        // Drawn once, outside Mirrored, because the one bracket spans both rockets.
        m.With(Steel).Box(new(0, 2.15f, -0.4f), new(0.7f, 0.12f, 0.1f), 0.03f);
        m.Mirrored(() =>
        {
            using var rocket = m.At(new(0.4f, 1.95f, -0.48f), pitch: -4, roll: -12);
            m.With(Orange).Capsule(new(0, 0.16f, 0), new(0, 1.15f, 0), 0.21f, 0.03f);
            m.With(TeamPaint).Lathe([new(0.235f, 0.16f), new(0.21f, 0.32f)]);
            m.With(Steel).Cone(new(0, -0.12f, 0), default, 0.15f, 0.1f);
            m.With(Leaf).Around(3, _ => m.Feather(new(0, -0.06f, 0.02f), new(0, -0.62f, 0.2f), 0.1f));
        });
    }

    private static void Bottle(MeshBuilder m)
    {
        var bore = HareWeapons.CorkGun.Muzzle.Y;
        var glass = Paint.Metal(0x3FA860) with { Glow = 0.15f };
        m.On(Bones.Weapon).With(Ivory).Grip();
        // Within this block Y runs along the bore, so the bottle can be turned on a lathe. It
        // closes before the trigger curve, which uses plain weapon coordinates.
        using (m.Barrel(bore))
        {
            m.With(glass).Lathe(
                [new(0, -0.36f), new(0.2f, -0.38f), new(0.25f, -0.3f), new(0.25f, 0.42f), new(0.13f, 0.75f), new(0.11f, 1.14f)]);
            m.With(Brass).Lathe([new(0.135f, 0.88f), new(0.125f, 1.13f), new(0.16f, 1.15f), new(0.16f, 1.24f),
                new(0.11f, 1.25f)]);
            // The dark disc sits 0.01 below the lip, and its 0.12 radius passes the 0.11 opening,
            // so its edge is hidden and the neck reads as hollow.
            m.With(Ink).Disc(new(0, 1.24f, 0), Vector3.UnitY, 0.12f);
            // The three bands share a radius and meet end to end at -0.16 and 0.3; overlapping
            // them would make their surfaces clash.
            m.With(TeamPaint).Band(-0.16f, 0.3f, 0.275f).With(Paper).Band(-0.22f, -0.16f, 0.275f).Band(0.3f, 0.36f, 0.275f);
            m.With(Sunflower).Around(m.IsFine ? 4 : 0, _ =>
                m.Extrude(Outline.Star(8, 0.14f, 0.09f), 0.04f, new(0, 0.07f, 0.27f)));
        }
        m.With(Candy).Curve([new(0, 0.12f, 0.2f), new(0, 0.08f, 0.5f), new(0, 0.1f, 0.9f), new(0, 0.24f, 1)], 0.035f);
        m.On(Bones.Action).With(Sunflower).Ellipsoid(new(0, 0.07f, 0.64f), new(0.13f, 0.13f, 0.2f));
        // The cork goes on the Round bone, separate from the bottle and the trigger, and sits just
        // beyond the mouth at 1.25.
        using (m.At(new(0, bore, 1.3f), scale: 0.75f))
            SmallModels.ModelCork(m.On(Bones.Round));
    }

    private static void Swatter(MeshBuilder m)
    {
        // Half the side of the square flap. The frame and the bar lengths follow it, but the 0.12
        // bar spacing is a third of it written out, so a new size needs a new spacing.
        const float Half = 0.36f;
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.26f, 0), new(0, 0.26f, 0), 0.095f, 0.08f);
        m.With(Steel).Cylinder(new(0, 0.3f, 0), new(0, 0.72f, 0), 0.035f, sides: 5);
        using var flap = m.At(new(0, 1.08f, 0), yaw: 80);
        // One side is drawn and turned about Z four times. The extra 0.08 of length makes
        // neighbours overlap and fill the corners.
        m.With(TeamPaint).Around(4, _ => m.Box(new(0, Half, 0), new(2 * Half + 0.08f, 0.09f, 0.07f), 0.02f), Vector3.UnitZ);
        for (var bar = -2; bar <= 2; bar++)
        {
            m.With(Sunflower).Box(new(0.12f * bar, 0, 0), new(0.045f, 2 * Half, 0.03f));
            // Slightly thinner than the upright bars, 0.026 against 0.03, so that crossing faces
            // do not coincide.
            m.Box(new(0, 0.12f * bar, 0), new(2 * Half, 0.045f, 0.026f));
        }

        // The one that did not get away.
        using var fly = m.At(new(0.05f, 0.02f, 0), roll: 25);
        m.With(Ink).Ellipsoid(default, new(0.09f, 0.15f, 0.06f)).Bead(new(0, 0.17f, 0), 0.07f);
        m.With(Paper).Mirrored(() => m.Feather(new(0.02f, 0.08f, 0), new(0.27f, -0.08f, 0), 0.085f));
    }
}
