/*
 * Builds a cart's model under a given node: one static mesh for wagon and bomb, and separate nodes
 * for the two axles and the clock hands, which have to turn. Meshes are made once and shared by
 * all carts, while each cart has its own material with its team's colour. CartMotion receives the
 * turning nodes, the wheel radius and the rumble.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Modelling;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Modes.Payload;

namespace Ironkey.Content.Arenas;

/// <summary>
/// The cart: a wind-up tin wagon that carries an alarm clock of a bomb. Its origin is on the ground between the rails.
/// </summary>
internal static class CartModels
{
    private const float WheelRadius = 0.75f;
    private const float BombRadius = 1.85f;
    /// <summary>
    /// From this distance on, the same model built at a lower detail of 0.4 takes over.
    /// </summary>
    private const float DistantFrom = 36;

    /// <summary>
    /// The bomb's mesh, the fuse's spark and the clock hands are all placed from this point, so
    /// they move together when it changes.
    /// </summary>
    private static readonly Vector3 BombCenter = new(0, 3.85f, 0);
    private static readonly Paint Lacquer = Paint.Tin(0x23262F);
    private static readonly Paint Enamel = Paint.TeamTin with { Glow = 0.25f };
    private static readonly Paint Hazard = Paint.Tin(0xFFC62E) with { Glow = 0.25f };

    private static readonly Lazy<Mesh> Body = new(() => MeshBuilder.Make(Loaded));
    private static readonly Lazy<Mesh> DistantBody = new(() => MeshBuilder.Make(Loaded, 0.4f));
    private static readonly Lazy<Mesh> Axle = new(() => MeshBuilder.Make(Wheels, 0.6f));
    private static readonly Lazy<Mesh> Hands = new(() => MeshBuilder.Make(MinuteHands));

    public static void Build(Node cart, int team)
    {
        // One material serves body, axles and hands, so the whole cart takes its team's colour
        // from here.
        var material = new Material { TeamColor = Theme.Team(team) };
        cart.Add(new MeshRenderer(Body.Value, material) { Distant = [new(DistantFrom, DistantBody.Value)] });
        // The offset equals the last point of the fuse's curve in Bomb, which puts the spark on
        // its tip. Change both together.
        cart.Add("Fuse", BombCenter + new Vector3(0, 3.1f, -0.75f)).Add("Spark", Effects.Fuse);
        // The clock hands are passed along with the axles, so they are turned as if they were a
        // third axle. The rumble plays from the start at volume 0 and is unheard until its volume
        // is raised.
        cart.Add(new CartMotion
        {
            axles = [Turning(Axle, AxleAt(1.35f)), Turning(Axle, AxleAt(-1.35f)), Turning(Hands, BombCenter)],
            wheelRadius = WheelRadius,
            rumble = cart.Add(new SoundSource
            {
                Clip = Sounds.CartLoop,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0,
                Range = 60
            }),
        });

        Node Turning(Lazy<Mesh> mesh, Vector3 at) => cart.Add("Axle", at).Add(new MeshRenderer(mesh.Value, material)).Node;

        // Raises the axle by one wheel radius above the rail, so that the wheel's rim touches the
        // rail's top.
        static Vector3 AxleAt(float z) => new(0, Railways.RailHeight + WheelRadius, z);
    }

    private static void Loaded(MeshBuilder m)
    {
        Wagon(m);
        // The shift lasts to the end of the method. The wagon is drawn before it because its
        // heights count from the ground; after it, the wagon would float 3.85 too high.
        using var _ = m.At(BombCenter);
        Bomb(m);
    }

    private static void Wagon(MeshBuilder m)
    {
        m.With(Palette.Iron).Box(new(0, 1.45f, 0), new(2.3f, 0.7f, 5));
        m.With(Enamel).Box(new(0, 2.45f, 0), new(3.7f, 1, 5), 0.2f);
        // All that follows in Around is drawn for one flank and one end, then repeated half a turn
        // on for the others.
        m.With(Lacquer).Box(new(0, 2.95f, 0), new(3.9f, 0.2f, 5.2f), 0.08f).Around(2, _ => m
            .With(Palette.Brass).Rivets(new(1.85f, 2.4f, -2), new(1.85f, 2.4f, 2), Vector3.UnitX, 7, 0.13f)
            .With(Hazard).Box(new(0, 1.65f, 2.55f), new(3.5f, 0.7f, 0.25f))
            .Mirrored(() => m.With(Palette.Brass).Cone(new(1.15f, 1.65f, 2.6f), new(1.15f, 1.65f, 3.05f), 0.16f, 0.36f, sides: 8)
                .With(Lacquer).Band(new Vector3(0.1f, 1.35f, 2.69f), new(0.6f, 1.95f, 2.69f), 0.2f)));
        m.With(Palette.Brass).Cylinder(new(0, 3.4f, 2), new(0, 3.4f, 2.6f), 0.42f);
        m.With(Palette.Lamplight).Dome(new(0, 3.4f, 2.6f), Vector3.UnitZ * 0.2f, 0.34f);
        m.With(Palette.Brass).Cylinder(new(0, 3.9f, -1.7f), new(0, 3.9f, -2.8f), 0.16f, sides: 6)
            .Mirrored(() => m.Torus(new(0.55f, 3.9f, -2.85f), Vector3.UnitY + Vector3.UnitZ, 0.42f, 0.15f, sides: 10));
    }

    private static void Bomb(MeshBuilder m)
    {
        m.With(Enamel).Sphere(default, BombRadius);
        m.With(Lacquer).Torus(default, Vector3.UnitX, BombRadius, 0.17f);
        m.With(Lacquer).Cylinder(new(0, 1.6f, 0), new(0, 2.25f, 0), 0.45f);
        m.With(Palette.Straw).Curve([new(0, 2.2f, 0), new(0, 2.8f, -0.15f), new(0, 3.1f, -0.75f)], 0.11f, sides: 5);
        foreach (var lean in (ReadOnlySpan<float>)[-40, 40])
        {
            using var _ = m.At(default, pitch: lean);
            m.With(Palette.Brass).Dome(new(0, 2, 0), Vector3.UnitY * 0.6f, 0.8f)
                .Cylinder(new(0, 1.8f, 0), new(0, 2.8f, 0), 0.12f, sides: 5)
                .With(Lacquer).Disc(new(0, 2, 0), -Vector3.UnitY, 0.8f);
        }
        m.Around(2, _ =>
        {
            // Turns the face's Z outwards along X, so depths below add to 1.9: dial at 1.92, hour
            // marks at 1.94, fixed hand at 1.95. The bomb's surface ends at 1.85, just beneath.
            using var face = m.At(new Vector3(1.9f, 0, 0), yaw: 90);
            m.With(Palette.Brass).Cylinder(new(0, 0, -0.7f), default, 1.3f, 0.1f);
            m.With(Palette.Cream with { Glow = 0.6f }).Disc(new(0, 0, 0.02f), Vector3.UnitZ, 1.1f);
            // Marks 0, 3, 6 and 9 are wider, at 0.14 against 0.06.
            m.With(Lacquer).Around(12, hour => m.Panel(new(0, 0.9f, 0.04f), hour % 3 == 0 ? 0.14f : 0.06f, 0.24f), Vector3.UnitZ)
                .Panel(new(0, 0.25f, 0.05f), 0.16f, 0.6f);
        });
    }

    private static void Wheels(MeshBuilder m) => m.Mirrored(() =>
    {
        // Half the gauge is where the wheel meets the rail. The flange sits on the inner side and
        // is 0.14 larger than the wheel, so it reaches that far below the rail's top.
        const float Rail = Railways.Gauge / 2;
        m.With(Lacquer).Cylinder(new(Rail - 0.32f, 0, 0), new(Rail - 0.2f, 0, 0), WheelRadius + 0.14f, sides: 12);
        m.With(Hazard).Cylinder(new(Rail - 0.2f, 0, 0), new(Rail + 0.25f, 0, 0), WheelRadius, sides: 12);
        m.With(Lacquer).Around(5, _ => m.Disc(new(Rail + 0.27f, 0.44f, 0), Vector3.UnitX, 0.16f, 6), Vector3.UnitX);
    });

    /// <summary>
    /// Kept out of the bomb's mesh so that it can turn. Its pivot is the bomb's centre, and the
    /// hand reaches from 0.2 below it to 0.9 above. At x = 1.97 and beyond, it clears the dial.
    /// </summary>
    private static void MinuteHands(MeshBuilder m) =>
        m.With(Paint.Tin(0xE0301E)).Mirrored(() => m.Box(new(1.99f, 0.35f, 0), new(0.04f, 1.1f, 0.1f)));
}
