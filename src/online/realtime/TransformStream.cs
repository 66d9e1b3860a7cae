using Ironkey.Engine;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>
/// Streams an object's place in the world, and makes its copies glide there. Add it to its view's observed list.
/// </summary>
public sealed class TransformStream : Component, IStreamed
{
    /// <summary>
    /// A copy takes two send ticks to reach a sample, so that it keeps its pace when the next one is late or lost.
    /// </summary>
    public const float TicksToArrive = 2;

    /// <summary>
    /// Nothing runs or falls this far between samples: the object was put there, and must not sweep across the map.
    /// </summary>
    public const float JumpDistance = 25;

    private Vector3 position;
    private Quaternion rotation;
    private float secondsLeft;
    private bool hasSample;

    public bool SendsPosition { get; init; } = true;
    public bool SendsRotation { get; init; } = true;

    private NetView View => field ??= Node.FindAbove<NetView>()!;

    public void Write(PacketWriter stream)
    {
        if (SendsPosition)
            stream.Position(Node.Position);
        if (SendsRotation)
            stream.Rotation(Node.Rotation);
    }

    public void Read(ref PacketReader stream)
    {
        var newPosition = SendsPosition ? stream.Position() : default;
        var newRotation = SendsRotation ? stream.Rotation() : default;
        var moved = newPosition != position || newRotation != rotation;
        var jumped = !hasSample || Vector3.Distance(newPosition, position) > JumpDistance;
        (position, rotation, hasSample) = (newPosition, newRotation, true);

        if (jumped && IsRunning)
            Approach(1);
        // A repeated sample does not put off the arrival, or an object that stops would creep on.
        if (moved || secondsLeft <= 0)
            secondsLeft = TicksToArrive / App.Service<RealtimeClient>().SendRate;
    }

    protected override void OnEnable() => (hasSample, secondsLeft) = (false, 0);

    protected override void OnFrame()
    {
        if (secondsLeft <= 0)
            return;
        if (!View.IsMine)
            Approach(MathF.Min(1, GameTime.FrameLength / secondsLeft));
        secondsLeft -= GameTime.FrameLength;
    }

    private void Approach(float share)
    {
        if (SendsPosition)
            Node.Position = Vector3.Lerp(Node.Position, position, share);
        if (SendsRotation)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, share);
    }
}
