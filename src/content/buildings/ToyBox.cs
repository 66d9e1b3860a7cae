/*
 * Supplies the box's nodes and the tracks that animate them. The two halves meet only by name:
 * AddTo must create "Box", "Lid" and "Wall0" to "Wall3" exactly as Opening spells them. The box
 * drops and rattles, the lid flies off, the walls fall in turn, and the whole shrinks away near
 * the end of the phase.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Buildings;

/// <summary>The box that every building arrives in. It rattles, throws off its lid and falls open.</summary>
internal static class ToyBox
{
    /// <summary>The phase of the build at which what is inside begins to show.</summary>
    public const float Opened = 0.16f;

    private const float Side = 1.7f;
    private const int Steps = 180;

    /// <summary>
    /// Modelled upward from its bottom edge, with +z outward, so that a turn about its origin
    /// swings it like a hinge.
    /// </summary>
    private static readonly ToyMesh Wall = new(m =>
    {
        m.With(TeamPaint).Box(new(0, Side / 2, 0), new(Side, Side, 0.08f), 0.03f);
        m.With(Beech).Box(new(0, Side / 2, -0.04f), new(Side - 0.2f, Side - 0.2f, 0.04f));
        m.With(Ivory).Extrude(Outline.Gear(8, 0.55f, 0.42f), 0.04f, new(0, Side / 2 - 0.1f, 0.05f));
        m.With(TeamShade).Spot(new(0, Side / 2 - 0.1f, 0.07f), 0.2f, 0.03f);
        m.With(Brass).Rivets(new(-0.7f, 0.15f, 0.04f), new(0.7f, 0.15f, 0.04f), Vector3.UnitZ, 2, 0.06f);
    });

    private static readonly ToyMesh Lid = new(m =>
    {
        m.With(Ivory).Box(default, new(Side + 0.25f, 0.3f, Side + 0.25f), 0.06f);
        m.With(Brass).Torus(new(0, 0.15f, 0), Vector3.UnitZ, 0.3f, 0.07f);
    });

    /// <summary>
    /// Each wall runs 0.01 of a phase behind the one before, so Wall3 falls from 0.16 to 0.21, then
    /// rebounds by up to 14 degrees. Scales start from 1.001 so that they end at 0.001 and not at
    /// zero.
    /// </summary>
    public static Track[] Opening { get; } =
    [
        Track.Of("Box", phase => Pose.Moved(0, 1.5f * (1 - Ease(phase, 0, 0.03f)) + 0.25f * Arc(phase, 0.03f, 0.06f), 0)
            + Pose.Turned(0, 0, 6 * Wave(phase * 36) * Arc(phase, 0.06f, 0.14f))
            + Pose.Scaled(1.001f - Ease(phase, 0.88f, 0.99f)), Steps),
        Track.Of("Lid", phase => Pose.Moved(0, 3.5f * Ease(phase, 0.12f, 0.2f), 0)
            + Pose.Turned(220 * Ease(phase, 0.12f, 0.24f), 0, 0)
            + Pose.Scaled(1.001f - Ease(phase, 0.17f, 0.23f)), Steps),
        .. Enumerable.Range(0, 4).Select(i => Track.Of($"Wall{i}", phase =>
            Pose.Turned(90 * Ease(phase - i * 0.01f, 0.13f, 0.18f) - 14 * Arc(phase - i * 0.01f, 0.18f, 0.22f), 0, 0), Steps)),
    ];

    public static Node AddTo(Node model)
    {
        var box = model.Add("Box");
        Lid.AddTo(box.Add("Lid", new Vector3(0, Side, 0)));
        for (var i = 0; i < 4; i++)
        {
            // The fixed quarter turns sit on a parent of their own, leaving the animated wall
            // below free to use the same outward pitch on all four sides.
            var side = box.Add("Side");
            side.LocalEuler = new(0, 90 * i, 0);
            Wall.AddTo(side.Add($"Wall{i}", new Vector3(0, 0.08f, Side / 2)));
        }
        return box;
    }
}
