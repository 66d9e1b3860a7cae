namespace Ironkey.Game.Modes.Payload;

/// <summary>
/// Turns a cart's wheels and sounds its rumble by how it is seen to move, which is all that other clients know.
/// </summary>
public sealed class CartMotion : Component
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Above this many units in a frame the cart has been put somewhere, not rolled.</summary>
    private const float LongestRoll = 1;

    public required Node[] axles;
    public required float wheelRadius;
    public required SoundSource rumble;

    private Vector3 before;
    private float turned;

    protected override void OnFrame()
    {
        var rolled = Vector3.Distance(Node.Position, before);
        before = Node.Position;
        var rolling = rolled is > 0.001f and < LongestRoll;
        rumble.Volume = Math.Clamp(rumble.Volume + (rolling ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1);
        if (!rolling)
            return;

        turned = (turned + float.RadiansToDegrees(rolled / wheelRadius)) % 360;
        foreach (var axle in axles)
            axle.LocalRotation = Quaternion.About(Vector3.UnitX, turned);
    }
}
