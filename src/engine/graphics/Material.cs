namespace Ironkey.Engine.Graphics;

/// <summary>How a mesh's own paint is shown. Change one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Colours the parts that were painted as the team's.</summary>
    public Color TeamColor { get; init; } = Color.White;

    /// <summary>Multiplies every colour. With an alpha below 1 the mesh is see-through and casts no shadow.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Shows the colours as they are, without sun or shade.</summary>
    public bool Unlit { get; init; }

    /// <summary>Adds its light to what lies behind, seen from both sides.</summary>
    public bool Additive { get; init; }

    /// <summary>A picture shown in place of the patterns. Its clear parts are cut out.</summary>
    public Sprite? Texture { get; init; }

    public bool IsSeeThrough => Additive || Tint.A < 1;
}
