namespace Ironkey.Wire.Realtime;

/// <summary>How positions and rotations are rounded for the wire.</summary>
internal static class Packing
{
    /// <summary>Farther points are refused: their squares would overflow in a receiver's physics.</summary>
    public const float WorldRadius = 100_000;

    public const float StepsPerUnit = 64;

    // A unit quaternion's three smaller parts lie within ±√½ and give the largest. Each takes ten bits, with an exact zero.
    private const int Bits = 10;
    private const int Zero = 511;
    private const float Scale = Zero * 1.41421356f;

    public static uint Pack(Quaternion rotation)
    {
        var largest = 0;
        for (var i = 1; i < 4; i++)
            if (MathF.Abs(rotation[i]) > MathF.Abs(rotation[largest]))
                largest = i;

        var scale = rotation[largest] < 0 ? -Scale : Scale;
        var packed = (uint)largest;
        for (var i = 3; i >= 0; i--)
            if (i != largest)
                packed = packed << Bits | (uint)(Math.Clamp((int)MathF.Round(rotation[i] * scale), -Zero, Zero) + Zero);
        return packed;
    }

    /// <summary>Any 32 bits give a valid rotation.</summary>
    public static Quaternion Unpack(uint packed)
    {
        var largest = (int)(packed >> 3 * Bits);
        var rotation = default(Quaternion);
        for (var i = 0; i < 4; i++)
        {
            if (i == largest)
                continue;
            rotation[i] = ((int)(packed % (1 << Bits)) - Zero) / Scale;
            packed >>= Bits;
        }
        rotation[largest] = MathF.Sqrt(MathF.Max(0, 1 - rotation.LengthSquared()));
        return Quaternion.Normalize(rotation);
    }
}
