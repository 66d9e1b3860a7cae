namespace Ironkey.Engine.Graphics;

public enum ParticleShape
{
    Glow,
    Dot,
    Puff,
    Flame,
    Star,
    Flash,
    Ring,
}

/// <summary>A kind of particle and how it is given off. Keep these in statics.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>How many appear at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second for as long as it emits.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds before the burst.</summary>
    public float Delay { get; init; }

    /// <summary>Whether they move with the emitter and vanish with it. Otherwise they are left behind, and outlive it.</summary>
    public bool Local { get; init; }

    public (float Least, float Most) Life { get; init; } = (1, 1);
    public (float Least, float Most) Speed { get; init; }

    /// <summary>Degrees from the emitter's forward axis; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>They start within this distance of the emitter.</summary>
    public float Scatter { get; init; }

    /// <summary>Downwards in the world; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast they lose speed. With drag they travel no further than speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>The radius at birth and at death. Most of the change comes early.</summary>
    public (float First, float Last) Size { get; init; } = (0.5f, 0.5f);

    /// <summary>Draws each as a streak of so many seconds of its path.</summary>
    public float Stretch { get; init; }

    /// <summary>The most degrees a second that one turns.</summary>
    public float Spin { get; init; }

    /// <summary>The colour through life, in even steps.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White.Faded(0)];

    /// <summary>Each particle is multiplied by one of these.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>From 0 for smoke that hides what is behind it, to 1 for light that is only added.</summary>
    public float Additive { get; init; }

    internal Color ColorAt(float life)
    {
        var place = life * (Colors.Count - 1);
        return Color.Lerp(Colors[(int)place], Colors[Math.Min((int)place + 1, Colors.Count - 1)], place % 1);
    }
}
