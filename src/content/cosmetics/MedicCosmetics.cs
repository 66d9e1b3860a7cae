/*
 * Models the owl's hats, back-mounted bottles and two gun skins, listed in All with the method
 * that draws each. The methods work alone, sharing just the Tonic paint and the selections held by
 * the builder they receive. The skins read their muzzle positions from OwlWeapons and split their
 * shapes between the Weapon bone and the moving Action bone, so a shape drawn after the wrong On
 * call would ride with the wrong part.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>The owl's home remedies.</summary>
internal static class MedicCosmetics
{
    private static readonly Paint Tonic = Paint.Tin(0x4BE88F) with { Glow = 0.6f };

    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("ice_pack", IcePack), Cosmetic.Hat("mortarboard", Mortarboard) with { PictureAngles = new(22, 195, 0) },
        Cosmetic.Piece("tonic_bottles", Bottles) with { FacesBack = true },
        Cosmetic.Skin("teapot", OwlWeapons.OilCan, Teapot), Cosmetic.Skin("cactus_gun", OwlWeapons.PinGun, Cactus),
    ];

    private static void IcePack(MeshBuilder m)
    {
        Vector2[] bag = [new(0.4f, -0.06f), new(0.6f, 0.06f), new(0.6f, 0.26f), new(0.38f, 0.44f), new(0.14f, 0.54f)];
        m.Gores(bag, 12, TeamPaint, Paper);
        m.With(Steel).Cylinder(new(0, 0.52f, 0), new(0, 0.68f, 0), 0.2f, bevel: 0.03f);
        using var thermometer = m.At(new(0.25f, 0.3f, 0.32f), roll: -24);
        m.With(Ivory).Capsule(default, new(0, 0.85f, 0), 0.07f, sides: 8);
        // Set 0.045 forward, the column reaches 0.083 and so shows in front of the 0.07 tube
        // instead of being buried in it.
        m.With(Orange).Capsule(new(0, 0, 0.045f), new(0, 0.7f, 0.045f), 0.038f, sides: 5);
    }

    private static void Mortarboard(MeshBuilder m)
    {
        m.With(TeamPaint).Lathe([new(0.52f, -0.1f), new(0.45f, 0.36f)]).With(Brass).Band(-0.1f, -0.02f, 0.54f);
        using var board = m.At(new(0, 0.36f, 0), pitch: 6, yaw: 45);
        m.With(Ink).Box(default, new(1.15f, 0.07f, 1.15f), 0.02f);
        m.With(Sunflower).Dome(new(0, 0.03f, 0), new(0, 0.07f, 0), 0.09f);
        // Cord and tassel keep the button's Sunflower. The board's half width is 0.575, so the
        // cord runs to 0.6 before it drops, and its end at -0.12 is tucked into the tassel, whose
        // top is at -0.1.
        m.Tube([new(0, 0.05f, 0), new(0, 0.055f, 0.6f), new(0, -0.12f, 0.63f)], 0.022f, sides: 4);
        m.Cone(new(0, -0.42f, 0.63f), new(0, -0.1f, 0.63f), 0.1f, 0.035f, sides: 7);
    }

    private static void Bottles(MeshBuilder m)
    {
        using var body = m.On(Bones.Chest, Figures.Medic.Size);
        m.Mirrored(x =>
        {
            using var bottle = m.At(new(0.48f, 1.62f, -0.84f), pitch: 6, roll: -14);
            // Mirrored runs this for both sides and x tells them apart. The with binds tighter
            // than the conditional, so the 0.4 glow belongs to Plum alone and Tonic keeps its own
            // 0.6.
            m.With(x > 0 ? Tonic : Plum with { Glow = 0.4f }).Lathe(
                [new(0, 0), new(0.22f, 0.02f), new(0.23f, 0.62f), new(0.09f, 0.8f), new(0.09f, 0.94f)]);
            m.With(Paper).Band(0.22f, 0.5f, 0.25f).With(Brass).Band(0.04f, 0.12f, 0.25f);
            m.With(Beech).Cone(new(0, 0.92f, 0), new(0, 1.1f, 0), 0.09f, 0.12f);
            // The bars of the cross differ in depth, 0.03 against 0.032, so their faces do not
            // coincide and flicker where they overlap.
            if (m.IsFine)
                m.With(Leaf).Box(new(0, 0.36f, -0.25f), new(0.2f, 0.07f, 0.03f))
                    .Box(new(0, 0.36f, -0.25f), new(0.07f, 0.2f, 0.032f));
        });
    }

    private static void Teapot(MeshBuilder m)
    {
        var spout = OwlWeapons.OilCan.Muzzle;
        m.On(Bones.Weapon).With(Brass).Curve(
            [new(0, -0.24f, 0.36f), new(0, -0.22f, 0.04f), new(0, 0.05f, -0.03f), new(0, 0.3f, 0.06f), new(0, 0.2f, 0.36f)],
            0.055f);
        // Ending the curve on the skin's muzzle keeps the spout, and the drop drawn next, at the
        // point the weapon declares.
        m.With(Ivory).Curve([new(0, -0.14f, 0.9f), new(0, 0.05f, 1.18f), new(0, 0.48f, 1.27f), spout], 0.15f, 0.055f);
        m.With(Tonic).Sphere(spout, 0.07f);
        using var pot = m.At(new(0, 0, 0.64f));
        m.With(Brass).Cylinder(new(0, -0.44f, 0), new(0, -0.36f, 0), 0.28f).Cylinder(new(0, 0.3f, 0), new(0, 0.37f, 0), 0.25f);
        m.With(Ivory).Lathe([new(0.24f, -0.38f), new(0.4f, -0.27f), new(0.46f, -0.14f)]);
        m.Lathe([new(0.46f, 0.12f), new(0.38f, 0.25f), new(0.22f, 0.33f)]);
        m.With(TeamPaint).Lathe([new(0.46f, -0.14f), new(0.485f, 0), new(0.46f, 0.12f)]);
        m.With(Ivory).RivetRing(new(0, -0.01f, 0), Vector3.UnitY, 0.475f, 12, 0.055f);
        // From here the shapes belong to the lid and ride on Action, still in the pot's frame. The
        // stem starts at 0.3, below the collar's top at 0.37, so the joint stays hidden at rest.
        m.On(Bones.Action).With(Steel).Cylinder(new(0, 0.3f, 0), new(0, 0.52f, 0), 0.03f, sides: 5);
        m.With(TeamPaint).Cone(new(0, 0.5f, 0), new(0, 0.63f, 0), 0.27f, 0.08f).With(Brass).Sphere(new(0, 0.68f, 0), 0.075f);
    }

    private static void Cactus(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Grip();
        using var barrel = m.Barrel(OwlWeapons.PinGun.Muzzle.Y);
        m.With(Paint.Matt(0xD9824F)).Cone(new(0, -0.22f, 0), new(0, 0.25f, 0), 0.18f, 0.27f);
        m.With(TeamPaint).Cylinder(new(0, 0.2f, 0), new(0, 0.4f, 0), 0.32f, bevel: 0.03f);
        // Lifted 0.006 above the rim's top so that the soil is not lost in that face.
        m.With(Cocoa).Disc(new(0, 0.406f, 0), Vector3.UnitY, 0.27f);

        // It has the same face every quarter turn, which is how far a shot turns it.
        m.On(Bones.Action).Gores([new(0.16f, 0.4f), new(0.21f, 0.7f), new(0.2f, 1.1f), new(0.12f, 1.28f), new(0, 1.33f)], 8,
            Leaf, Leaf.Darker(0.25f));
        // Four arms keep the quarter-turn match, as do the eight gores, whose two paints repeat
        // every 90 degrees. Three or five arms would break it.
        m.Around(4, _ =>
        {
            m.With(Leaf).Capsule(new(0, 0.66f, 0.2f), new(0, 0.84f, 0.36f), 0.07f, 0.09f, sides: m.IsCloseUp ? 10 : 5);
            m.With(Candy).Feather(new(0, 1.28f, 0), new(0.2f, 1.48f, 0), 0.12f);
            // Opened after the arms and flowers because it turns the rest of the callback, setting
            // the spines midway between neighbouring arms.
            using var between = m.At(default, yaw: 45);
            for (var spine = 0; spine < (m.IsFine ? 3 : 0); spine++)
                m.With(Paper).Cone(new(0, 0.62f + 0.24f * spine, 0.17f), new(0, 0.68f + 0.24f * spine, 0.35f), 0.022f, sides: 3);
        });
    }
}
