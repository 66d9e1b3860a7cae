using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The paints and parts that all the machines come out of the foundry with.</summary>
internal static class Castings
{
    public static readonly Paint CastIron = Paint.Tin(0x30323C) with { Gloss = 0.6f };
    public static readonly Paint Worn = Paint.Metal(0x6C7282);
    public static readonly Paint Glare = Paint.Glowing(0x4FD8FF);
    public static readonly Paint Hazard = Paint.Tin(0xFFC62E) with { Glow = 0.3f };

    /// <summary>The one eye, a lens that looks along +z from under a scowl.</summary>
    public static void Lens(this MeshBuilder m, Vector3 center, float radius)
    {
        using var _ = m.At(center, scale: radius);
        m.With(Steel).Cone(new(0, 0, -0.8f), new(0, 0, 0.1f), 1.35f, 1.22f, sides: m.IsFine ? 14 : 8);
        m.With(Glare).Spot(new(0, 0, 0.11f), 1, 0.3f);
        m.With(Paint.Glowing(0xFFFFFF)).Spot(new(0, -0.05f, 0.38f), 0.42f, 0.12f);
        m.With(CastIron).Mirrored(() => m.Bar(new(-0.05f, 0.8f, 0.15f), new(1.45f, 1.3f, 0), 0.9f, 0.55f));
    }

    /// <summary>A leg of two pistons on a flat iron foot.</summary>
    public static void PistonLeg(this MeshBuilder m, Side side, Proportions size, float girth)
    {
        var knee = new Vector3(0, -size.Leg / 2, 0);
        m.On(side.Thigh).With(CastIron).Capsule(default, knee * 0.55f, girth * 1.15f, girth);
        m.With(Steel).Cylinder(default, knee, girth * 0.5f, sides: 6);
        m.On(side.Shin).Hinge(girth * 0.9f, girth * 2.2f);
        m.With(CastIron).Cone(default, knee, girth * 0.8f, girth * 1.35f);
        m.With(TeamPaint).Band(knee.Y * 0.8f, knee.Y * 0.55f, girth * 1.3f + 0.03f);
        m.On(side.Foot).With(CastIron).Pyramid(new(0, 0.15f - size.Ankle, 0.14f), new(girth * 2 + 0.24f, 0.3f, girth * 2 + 0.56f),
            0.65f);
        if (m.IsFine)
            m.With(Worn).Box(new(0, 0.06f - size.Ankle, girth + 0.36f), new(girth * 2 + 0.28f, 0.12f, 0.18f));
    }

    /// <summary>An arm of two pistons that ends in a claw.</summary>
    public static void PistonArm(this MeshBuilder m, Side side, Proportions size, float girth)
    {
        var elbow = new Vector3(0, -size.Arm / 2, 0);
        m.On(side.UpperArm).With(CastIron).Sphere(default, girth * 1.8f);
        m.With(Steel).Cylinder(default, elbow, girth * 0.65f, sides: 6);
        m.On(side.Forearm).Hinge(girth, girth * 2.2f);
        m.With(CastIron).Cone(elbow * 0.1f, elbow * 0.85f, girth, girth * 1.45f);
        m.On(side.Hand).With(Worn).Sphere(default, girth * 1.1f, 6)
            .Around(3, _ => m.Cone(new(0, 0, girth * 0.8f), new(0, -girth * 2.6f, girth * 0.6f), girth * 0.5f, sides: 4));
    }

    /// <summary>A gun that is bolted to the right arm, held out from the shoulder.</summary>
    public static Handling ArmGun(Proportions size) => Handling.Gun with
    {
        Hold = new(new(size.Shoulder.X + 0.1f, -size.Arm * 0.45f, size.Arm * 0.55f)),
        Reload = null,
    };
}
