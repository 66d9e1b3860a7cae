namespace Ironkey.Engine.Sound;

/// <summary>How a sound reaches the ears: a gain for each, and the share of its treble that is left (0 to 1).</summary>
public readonly record struct Placement(float Left, float Right, float Clarity = 1)
{
    private const float LoudestGain = 1.5f;

    // Within this share of its range a sound is at full volume.
    private const float NearShare = 0.1f;

    // Closer than this a sound drifts to the middle, so that one's own weapon does not jump from ear to ear.
    private const float HeadRadius = 5;
    private const float WidestPan = 0.8f;

    public bool IsSilent => Left + Right < 0.002f;

    public static Placement Centred(float volume) => Panned(volume, 0, 1);

    public static Placement Heard(Vector3 place, Node listener, float volume, float range)
    {
        var offset = place - listener.Position;
        var distance = offset.Length();
        if (!(distance < range))
            return default;

        var share = distance / range;
        var falloff = NearShare / MathF.Max(share, NearShare) * (1 - share * share * share);
        var direction = offset / MathF.Max(distance, HeadRadius);
        var behind = MathF.Max(0, -Vector3.Dot(direction, listener.Forward));
        var clarity = (1 - 0.7f * share) * (1 - 0.45f * behind);
        return Panned(volume * falloff, Vector3.Dot(direction, listener.Right) * WidestPan, clarity);
    }

    private static Placement Panned(float volume, float pan, float clarity)
    {
        var gain = Math.Clamp(volume, 0, LoudestGain) * MathF.Sqrt(2);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        return new Placement(gain * left, gain * right, clarity);
    }
}
