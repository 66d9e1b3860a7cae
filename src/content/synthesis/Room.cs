/*
 * Adds up six delays that feed back into themselves, then passes the sum through three smearing
 * delays; it keeps its state, so samples must come in order, one call each.
 */
namespace Ironkey.Content.Synthesis;

/// <summary>The echo of a wooden room: damped feedback delays side by side, smeared by all-pass delays in a row.</summary>
internal sealed class Room(float feedback)
{
    private const float Damping = 0.35f;

    /// <summary>
    /// The lengths are primes, so the repeats seldom fall together and ring as one pitch.
    /// </summary>
    private readonly float[][] echoes = [.. new[] { 1051, 1237, 1409, 1571, 1753, 1933 }.Select(length => new float[length])];
    private readonly float[][] smears = [.. new[] { 167, 383, 587 }.Select(length => new float[length])];
    /// <summary>
    /// Holds one value for each echo delay, so its size must match their number.
    /// </summary>
    private readonly float[] dulled = new float[6];
    private int time;

    public float Echo(float input)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var slot = ref echoes[i][time % echoes[i].Length];
            sum += slot / echoes.Length;
            dulled[i] = float.Lerp(slot, dulled[i], Damping);
            slot = input + dulled[i] * feedback;
        }
        foreach (var smear in smears)
        {
            ref var slot = ref smear[time % smear.Length];
            var fed = sum + slot * 0.6f;
            (sum, slot) = (slot - fed * 0.6f, fed);
        }
        time++;
        return sum;
    }
}
