namespace Ironkey.Content;

/// <summary>The curves that movements are written with. Each repeats, if it does, once per unit.</summary>
public static class Rhythm
{
    /// <summary>From 0 up to 1, down to -1 and back.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A bouncing ball: 0 at every whole number and 1 between.</summary>
    public static float Hop(float beats) => MathF.Abs(MathF.Sin(beats * MathF.PI));

    /// <summary>The upper half of <see cref="Wave"/>, and then a rest.</summary>
    public static float Lift(float turns) => MathF.Max(0, Wave(turns));

    /// <summary>Eases from 0 to 1 while the time goes from one value to another.</summary>
    public static float Ease(float time, float from, float to)
    {
        var amount = Math.Clamp((time - from) / (to - from), 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    /// <summary>One arc from 0 to 1 and back while the time goes from one value to another.</summary>
    public static float Arc(float time, float from, float to) => Hop(Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>Snaps on to the next value on every beat, as clockwork does.</summary>
    public static Vector3 Tick(float beats, params ReadOnlySpan<Vector3> values) =>
        Vector3.Lerp(values[(int)beats % values.Length], values[((int)beats + 1) % values.Length], Ease(beats % 1, 0.65f, 0.95f));
}
