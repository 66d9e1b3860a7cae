using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content.Buildings;

/// <summary>
/// The model of one level of a building: a jointed tin toy that puts itself together, ticks away, and falls apart.
/// </summary>
public sealed class Contraption(int level, Rig rig, Action<MeshBuilder> model)
{
    public const float BuildSeconds = 6;
    public const float UpgradeSeconds = 1.6f;

    private const int Steps = 180;

    private readonly ToyMesh mesh = new(model);

    /// <summary>What moves while it works, in a loop of four seconds.</summary>
    public Track[] Working { get; init; } = [];

    /// <summary>Played on top of the rest.</summary>
    public AnimationLayer[] Extras { get; init; } = [];

    /// <summary>How far its icon looks down on it.</summary>
    public float IconPitch { get; init; } = 14;

    private bool IsBoxed => level == 0;

    private AnimationGraph Graph => LazyInitializer.EnsureInitialized(ref field, () =>
    {
        var build = new AnimationState(Assembly());
        var work = new AnimationState(new AnimationClip(4, [Winding(turns: 1), .. Working]) { Loops = true });
        var life = new AnimationLayer(build, new(null, new(Collapse()), When.Trigger(Animations.Building.Death)),
            new(build, work) { AtEnd = true });
        return new([life, .. Extras]);
    });

    private IEnumerable<string> MovingParts => Parts.All.Except([Parts.Frame, Parts.Yaw, Parts.Pitch, Parts.Key])
        .Where(part => rig.Joints.Any(joint => joint.Name == part));

    /// <summary>Stands it under an object, finished and still.</summary>
    public MeshRenderer Stand(Node node, bool closeUp = false)
    {
        var frame = rig.Build(node);
        return mesh.AddTo(node.Add("Tin"), [.. Parts.All.Select(part => frame.Find(part) ?? frame)], closeUp);
    }

    /// <summary>Adds it as a hidden object, which starts to put itself together when it is shown.</summary>
    public Node AddTo(Node root) => root.Add($"Level{level}", node =>
    {
        node.Shown = false;
        Stand(node);
        node.Add(new BuildingAnimatorHelper { index = level, offWhenBuiled = IsBoxed ? ToyBox.AddTo(node) : null });
        node.Add(new Animator(Graph));
    });

    public Snapshot Icon(int team) => new(192, 192, stage => Stand(stage, closeUp: true).Material = ToyPaints.Team(team))
    {
        Angles = new(IconPitch, 208, 0),
    };

    /// <summary>Makes the meshes and animations now, so that the first one built causes no hitch.</summary>
    public void Prepare()
    {
        using var workshop = new App();
        AddTo(workshop.Scenes.Active.Root);
    }

    private static Track Winding(int turns) => Track.Of(Parts.Key, phase => Pose.Turned(0, 0, 360 * turns * phase), Steps);

    /// <summary>Springs from nothing to a little too large, and settles.</summary>
    private static Pose Popping(float amount) =>
        Pose.Scaled(MathF.Max(0.001f, Ease(amount, 0, 0.45f) + 0.25f * Arc(amount, 0.25f, 0.7f) - 0.07f * Arc(amount, 0.7f, 1)))
        + Pose.Turned(0, -200 * (1 - Ease(amount, 0, 0.7f)), 0)
        + Pose.Moved(0, 0.35f * Arc(amount, 0, 0.7f), 0);

    /// <summary>Part after part springs into place. An upgrade keeps its base.</summary>
    private AnimationClip Assembly()
    {
        string[] parts = [.. MovingParts.Skip(IsBoxed ? 0 : 2)];
        var (start, span) = IsBoxed ? (ToyBox.Opened, 0.17f) : (-0.1f, 0.4f);
        var gap = (0.95f - span - start) / Math.Max(1, parts.Length - 1);
        var pops = parts.Select((part, i) =>
            Track.Of(part, phase => Popping(Math.Clamp((phase - start - i * gap) / span, 0, 1)), Steps));
        return new(IsBoxed ? BuildSeconds : UpgradeSeconds,
            [.. pops, Winding(IsBoxed ? -12 : -4), .. IsBoxed ? ToyBox.Opening : []])
        {
            Events = [(1, Animations.Events.BuildCompleted)],
        };
    }

    /// <summary>The key flies off, every part is knocked askew, and at last the wreck shrinks away.</summary>
    private AnimationClip Collapse()
    {
        var askew = MovingParts.Select((part, i) => Track.Of(part, phase =>
        {
            var (jolt, side) = (Ease(phase, 0, 0.08f) + 0.25f * Arc(phase, 0.05f, 0.14f), i % 2 * 2 - 1);
            var (sag, lean) = part switch
            {
                Parts.Base or Parts.Wheel => (0.06f, 4),
                Parts.Column => (0.25f, 13),
                _ => (0.2f, 30)
            };
            return Pose.Moved(0, 0.5f * Arc(phase, 0, 0.08f) - sag * jolt, 0)
                + Pose.Turned(lean * jolt, 0, side * lean * 0.8f * jolt);
        }, Steps));
        return new(BuildingHealth.WreckSeconds,
        [
            .. askew,
            Track.Keys(Parts.Key, (0, Pose.Rest), (0.12f, Pose.Moved(0, 2, -3) + Pose.Turned(150, 0, 0)),
                (0.14f, Pose.Moved(0, 2, -3) + Pose.Scaled(0.001f))),
            Track.Keys(Parts.Frame, (0.9f, Pose.Rest), (0.99f, Pose.Scaled(0.001f))),
        ]);
    }
}
