/*
 * Keeps a mesh with the space it was built in, and hangs it under a node that an endless animation
 * turns.
 */
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>Decoration that turns for ever: a mill's sails, a gear, a clock's key.</summary>
internal sealed record Spinner(Mesh Mesh, Matrix4x4 Space, float Seconds)
{
    /// <summary>
    /// A negative time turns it the other way: -10 gives a clip of 10 seconds that ends at -360
    /// degrees.
    /// </summary>
    private readonly AnimationGraph turning = AnimationGraph.Playing(
        new AnimationClip(MathF.Abs(Seconds),
            Track.Of("Wheel", phase => Pose.Turned(0, 0, float.CopySign(360, Seconds) * phase)))
        { Loops = true });

    public void AddTo(Node parent) => parent.Add("Spinner", node =>
    {
        Matrix4x4.Decompose(Space, out var scale, out var rotation, out var position);
        node.SetLocalPose(position, rotation);
        node.LocalScale = scale;
        // The name must match the track's, or the mesh would stand still.
        node.Add("Wheel").Add(new MeshRenderer(Mesh));
        node.Add(new Animator(turning));
    });
}
