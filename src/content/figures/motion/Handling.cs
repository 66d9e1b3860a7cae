namespace Ironkey.Content;

/// <summary>How a weapon is held and worked in both views. Start from <see cref="Gun"/> or <see cref="Club"/>.</summary>
public sealed record Handling
{
    /// <summary>A two-handed gun that kicks, and is tipped up to be loaded.</summary>
    public static Handling Gun { get; } = new()
    {
        Hold = new(new(0.32f, -0.5f, 0.62f)) { Chest = new(0, 28, 0) },
        ViewHold = new(new(1.12f, -1.02f, 2.2f), new(-3, -10, 0)),
        Attack = Grasp.Keys((0.1f, default), (0.2f, Kick), (0.6f, default)),
        ViewAttacks = [Grasp.Keys((0.1f, Kick), (0.6f, default))],
        Reload = Grasp.Keys((0.2f, Tipped), (0.4f, Tipped with { Left = new(-0.2f, -0.7f, -0.4f) }), (0.6f, Tipped),
            (0.8f, Tipped)),
    };

    /// <summary>Swung with the right hand, while the left stays free.</summary>
    public static Handling Club { get; } = new()
    {
        Hold = new(new(0.9f, -0.7f, 0.6f), new(38, 12, -6)) { Chest = new(4, 8, 0) },
        ViewHold = new(new(1.25f, -0.88f, 1.95f), new(30, -15, -4)),
        Attack = Grasp.Keys(
            (0.2f, new(new(0.25f, 1.35f, -0.6f), new(-90, 0, -20)) { Chest = new(-10, 30, 0) }),
            (0.33f, new(new(-0.4f, 0.6f, 0.6f), new(30, -20, 0)) { Chest = new(6, -15, 0) }),
            (0.48f, new(new(-0.9f, -0.1f, 0.4f), new(80, -55, 0)) { Chest = new(16, -42, 0) })),
        ViewAttacks =
        [
            Grasp.Keys(
                (0.12f, new(new(0.15f, 0.35f, 0), new(-30, 10, -15))),
                (0.36f, new(new(-1.4f, 0.35f, 0.35f), new(50, -45, 25))),
                (0.55f, new(new(-1.2f, -0.45f, 0.1f), new(70, -45, 25)))),
            Grasp.Keys(
                (0.14f, new(new(-0.15f, 0.75f, -0.1f), new(-45, 10, 5))),
                (0.36f, new(new(-0.7f, 0.1f, 0.45f), new(72, 5, 10))),
                (0.55f, new(new(-0.6f, -0.4f, 0.2f), new(80, 5, 10)))),
        ],
        Strike = (0.25f, 0.65f),
    };

    public required Grasp Hold { get; init; }
    public required Grasp ViewHold { get; init; }

    /// <summary>A gun must still be in its hold when <see cref="Strike"/> begins, because bots shoot along its barrel.</summary>
    public required Move Attack { get; init; }

    /// <summary>The integer "Random" chooses among these.</summary>
    public required Move[] ViewAttacks { get; init; }

    /// <summary>Seconds of one attack, unless it is paced by "AttackInterval".</summary>
    public float AttackSeconds { get; init; } = 0.55f;

    /// <summary>The phases of the events "Fire" and "FinishFire" in <see cref="Attack"/>.</summary>
    public (float Begin, float End) Strike { get; init; } = (0.08f, 0.6f);

    /// <summary>Repeats its attack while the bool "Fire" holds, and has no "FinishFire" between the repeats.</summary>
    public bool Continuous { get; init; }

    public Move? Reload { get; init; }

    /// <summary>The end of this move is held while the bool "Aim" is, as a bow is drawn.</summary>
    public Move? Aim { get; init; }

    public float AimSeconds { get; init; } = 0.6f;

    private static Grasp Kick => new(new(0, 0.04f, -0.26f), new(-9, 0, 0)) { Chest = new(-5, 4, 0) };

    private static Grasp Tipped => new(new(-0.05f, -0.05f, -0.05f), new(-25, -22, -15));
}
