using Ironkey.Content.Dioramas;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

/// <summary>
/// The hill's control point: an enamel plate to stand on, under a floating crown. Both wear their owner's colour.
/// </summary>
public static class ControlPoint
{
    /// <summary>Its name among a layout's points.</summary>
    public const string Name = "Hill";

    public const float Radius = 9;

    private const float CrownHeight = 12;
    private const int Posts = 10;

    private static readonly Paint Enamel = Paint.TeamTin with { Glow = 0.55f };
    private static readonly Paint Ivory = Palette.Cream with { Glow = 0.3f };

    private static readonly Lazy<Mesh> Plate = new(() => MeshBuilder.Make(ModelPlate));
    private static readonly Lazy<Mesh> Crown = new(() => MeshBuilder.Make(ModelCrown));

    private static readonly AnimationGraph Floating = AnimationGraph.Playing(new AnimationClip(12,
        Track.Of("Float", phase => Pose.Moved(0, float.SinPi(phase * 6) * 0.5f, 0)),
        Track.Of("Crown", phase => Pose.Turned(0, phase * 360, 0)))
    { Loops = true });

    /// <summary>
    /// Waypoints for the bots that own a point. Nearly all lie on it, so that only one bot or two are away at a lookout
    /// at a time.
    /// A bot stops most of its weapon's reach short of a waypoint, so a lookout lies some 50 off.
    /// </summary>
    public static Vector3[] Patrol(Vector3 point, Vector3 lookout) =>
    [
        .. Outline.Circle(Posts, Radius / 2).Select(post => point + new Vector3(post.X, 0, post.Y)),
        .. MapLayout.InBothHalves(lookout),
    ];

    /// <summary>Adds the model, and answers with the parts whose material shows the owner.</summary>
    public static MeshRenderer[] AddTo(Node point)
    {
        var plate = point.Add("Plate").Add(new MeshRenderer(Plate.Value) { IsStatic = true });
        var crown = point.Add("Float", Vector3.UnitY * CrownHeight).Add("Crown").Add(new MeshRenderer(Crown.Value));
        point.Add(new Animator(Floating));
        return [plate, crown];
    }

    private static void ModelPlate(MeshBuilder m)
    {
        m.With(Palette.Brass).Lathe([new(Radius + 0.6f, 0), new(Radius + 0.4f, 0.3f), new(Radius - 0.2f, 0.3f),
            new(Radius - 0.3f, 0.1f)], 32);
        m.With(Enamel).Lathe([new(Radius - 0.2f, 0.2f), new(7, 0.2f)], 32).Disc(new(0, 0.2f, 0), Vector3.UnitY, 4.6f, 32);
        m.With(Ivory).Lathe([new(7, 0.2f), new(4.6f, 0.2f)], 32);
        m.Around(8, _ =>
        {
            m.With(Enamel).Polygon([new(-0.9f, 0.24f, 6.5f), new(0.9f, 0.24f, 6.5f), new(0, 0.24f, 5.1f)]);
            m.With(Paint.TeamTin with { Glow = 1 }).Dome(new(0, 0.3f, Radius + 0.1f), Vector3.UnitY * 0.6f, 0.5f, 8);
        });
        using (m.At(new Vector3(0, 0.2f, 0), pitch: 90))
            m.With(Palette.Brass).Extrude(Outline.Star(8, 3.8f, 1.7f), 0.12f);
    }

    private static void ModelCrown(MeshBuilder m)
    {
        m.With(Enamel).Lathe([new(2.6f, 2), new(2.2f, 0), new(2.6f, 0), new(3, 2), new(2.6f, 2)], 18);
        m.With(Ivory).Torus(default, Vector3.UnitY, 2.55f, 0.5f, sides: 18);
        m.Around(6, _ =>
        {
            m.With(Enamel).Polygon([new(-1.5f, 1.9f, 2.55f), new(0, 4.6f, 3.7f), new(0, 1.9f, 3)], bothSides: true)
                .Polygon([new(0, 1.9f, 3), new(0, 4.6f, 3.7f), new(1.5f, 1.9f, 2.55f)], bothSides: true);
            m.With(Ivory).Sphere(new(0, 4.7f, 3.75f), 0.5f, 8).Dome(new(0, 1.4f, 2.8f), Vector3.UnitZ * 0.3f, 0.4f, 6);
        });
    }
}
