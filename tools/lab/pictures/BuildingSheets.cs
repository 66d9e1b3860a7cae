/*
 * Builds two sheets of building models for the studio. Levels and Lives choose the models and
 * moments, and View wraps each in a Snapshot with one shared camera and backdrop. The cells are
 * built and taken only when a sheet's delegate is called. In Lives, a Freeze component on each
 * model plays its animation to a chosen moment and stops it there.
 */
using Ironkey.Content;
using Ironkey.Content.Buildings;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Lab.Pictures;

/// <summary>
/// The Engineer's buildings: every level in both teams' paint, and each kind on its way from the box to the wreck.
/// </summary>
public sealed class BuildingSheets : ISheets
{
    private static readonly Color Backdrop = Color.Hex(0x8FA3B5);

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("buildings", () => Photo.Sheet(5, [.. Levels().Select(studio.Take)])),
        ("buildings-built-and-wrecked", () => Photo.Sheet(7, [.. Lives().Select(studio.Take)])),
    ];

    private static IEnumerable<Sprite> Levels() =>
    [
        .. BuildingTemplates.Models.Select((model, i) =>
            View(380, 208, stage => model.Stand(stage).Material = ToyPaints.Team(i % 2))),
        View(380, 40, stage => SentryModels.Levels[^1].Stand(stage)),
    ];

    /// <summary>
    /// Models form the outer loop, so with seven moments to a model and seven columns each row
    /// follows one building through time. The -1 at the end of a row is the wreck.
    /// </summary>
    private static IEnumerable<Sprite> Lives() =>
        from model in new[] { SentryModels.Levels[0], DispenserModels.Levels[0], TeleporterModels.Entrance }
        from seconds in new[] { 0.5f, 1, 2, 3.2f, 4.4f, 7, -1 }
        select View(270, 208, stage => model.AddTo(stage).Add(new Freeze(seconds)).Node.Shown = true);

    private static Snapshot View(int width, float yaw, Action<Node> stage)
    {
        var angles = new Vector3(14, yaw, 0);
        // Integer arithmetic keeps the cells at 3:4, so a width of 270 gives a height of 360 and
        // 380 gives 506.
        return new(width, width * 4 / 3, node => stage(node.Add("Stand")))
        {
            Angles = angles,
            Eye = new Vector3(0, 2.9f, 0) - Quaternion.FromEuler(angles) * Vector3.UnitZ * 19.5f,
            Background = Backdrop,
            Frames = 4,
        };
    }

    /// <summary>Holds a model so many seconds into its build, or if they are negative into its wreck.</summary>
    private sealed class Freeze(float seconds) : Component
    {
        protected override void OnStart()
        {
            var animator = Node.Get<Animator>();
            if (seconds < 0)
            {
                // The build must have played out before the death trigger, so that the wreck
                // follows from a finished building.
                animator.Advance(Contraption.BuildSeconds + 1);
                animator.SetTrigger(Animations.Building.Death);
                Node.FindBelow<SkinnedMeshRenderer>()!.Material = BuildingTemplates.Sooty;
            }
            // Small steps of one frame carry the animator to the moment. For -1 that is one second
            // after the death trigger, for 3.2 it is 3.2 seconds into the build.
            for (var time = 0f; time < Math.Abs(seconds); time += GameTime.FrameLength)
                animator.Advance(GameTime.FrameLength);
            // At speed zero the pose holds through the frames the snapshot still runs.
            animator.Speed = 0;
        }
    }
}
