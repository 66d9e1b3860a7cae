using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Modelling;

/// <summary>What a shape is painted with. A plain colour converts to matt paint.</summary>
public readonly record struct Paint(Color Color)
{
    /// <summary>Glossy tin in whatever colour the material gives the team.</summary>
    public static Paint TeamTin => Tin(0xFFFFFF) with { Team = 1 };

    /// <summary>From 0 for matt, through 0.7 for enamel, to 1 for bare polished metal.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the colour shines by itself, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>How far the team's colour is multiplied in, from 0 to 1. On grey it gives a darker shade of the team's.</summary>
    public float Team { get; init; }

    public Pattern Pattern { get; init; }

    /// <summary>At 1 a plank is 1 unit wide, a brick 2 by 1, a stripe or check 2, and a metal plate 4.</summary>
    public float PatternScale { get; init; } = 1;

    /// <summary>Turns the pattern a quarter: planks and stripes then run upright.</summary>
    public bool PatternTurned { get; init; }

    public static Paint Matt(uint rgb) => new(Color.Hex(rgb));

    public static Paint Tin(uint rgb) => Matt(rgb) with { Gloss = 0.7f };

    public static Paint Metal(uint rgb) => Matt(rgb) with { Gloss = 1 };

    public static Paint Glowing(uint rgb) => Matt(rgb) with { Glow = 1 };

    public static Paint Patterned(uint rgb, Pattern pattern, float scale = 1) =>
        Matt(rgb) with { Pattern = pattern, PatternScale = scale };

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public static implicit operator Paint(Color color) => new(color);
}
