namespace Ironkey.Content;

/// <summary>How a weapon is held at one moment, or how that differs from its usual hold.</summary>
/// <param name="Place">Of the right fist: from between the shoulders, or in first person from the eyes.</param>
/// <param name="Angles">The weapon's pitch, yaw and roll.</param>
public readonly record struct Grasp(Vector3 Place = default, Vector3 Angles = default)
{
    /// <summary>The left fist's distance from its grip, in the weapon's space.</summary>
    public Vector3 Left { get; init; }

    /// <summary>The chest's pitch, yaw and roll. The head and the weapon do not turn with it.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>How far <see cref="Bones.Action"/> has slid.</summary>
    public Vector3 Slide { get; init; }

    /// <summary>Degrees that <see cref="Bones.Action"/> has spun.</summary>
    public float Spin { get; init; }

    /// <summary>How far <see cref="Bones.Round"/> is from its seat.</summary>
    public Vector3 Round { get; init; }

    /// <summary>At 1 the round has shrunk away.</summary>
    public float Spent { get; init; }

    public static Grasp operator +(Grasp a, Grasp b) => new(a.Place + b.Place, a.Angles + b.Angles)
    {
        Left = a.Left + b.Left,
        Chest = a.Chest + b.Chest,
        Slide = a.Slide + b.Slide,
        Spin = a.Spin + b.Spin,
        Round = a.Round + b.Round,
        Spent = a.Spent + b.Spent,
    };

    public static Grasp operator *(Grasp a, float factor) => new(a.Place * factor, a.Angles * factor)
    {
        Left = a.Left * factor,
        Chest = a.Chest * factor,
        Slide = a.Slide * factor,
        Spin = a.Spin * factor,
        Round = a.Round * factor,
        Spent = a.Spent * factor,
    };

    /// <summary>A move that eases out of the usual hold, through keys at phases between 0 and 1, and back.</summary>
    public static Move Keys(params (float Phase, Grasp Grasp)[] keys)
    {
        (float Phase, Grasp Grasp)[] all = [(0, default), .. keys, (1.001f, default)];
        return phase =>
        {
            var next = Array.FindIndex(all, key => key.Phase > phase);
            var amount = Rhythm.Ease(phase, all[next - 1].Phase, all[next].Phase);
            return all[next - 1].Grasp * (1 - amount) + all[next].Grasp * amount;
        };
    }
}

/// <summary>A movement of a weapon: how it differs from its usual hold at each phase from 0 to 1.</summary>
public delegate Grasp Move(float phase);
