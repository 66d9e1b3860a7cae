using Ironkey.Content.Modelling;
using Ironkey.Content.Screens;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

/// <summary>The paints that all toys come out of the same workshop with.</summary>
public static class ToyPaints
{
    public static readonly Paint TeamPaint = Paint.TeamTin;
    public static readonly Paint TeamShade = Paint.TeamTin.Darker(0.38f);
    public static readonly Paint Brass = Paint.Metal(0xF0B840);
    public static readonly Paint Steel = Paint.Metal(0xB9C2CE);
    public static readonly Paint Ivory = Paint.Tin(0xFBF3E0);
    public static readonly Paint Ink = Paint.Tin(0x262433);
    public static readonly Paint Rose = Paint.Tin(0xF0868A);
    public static readonly Paint Sunflower = Paint.Tin(0xFFCF3A);
    public static readonly Paint Walnut = Paint.Patterned(0x96552C, Pattern.WoodGrain, 0.25f) with { Gloss = 0.5f };
    public static readonly Paint Beech = Paint.Patterned(0xE6B877, Pattern.WoodGrain, 0.25f) with { Gloss = 0.4f };

    private static readonly Material Red = new() { TeamColor = Theme.Red };
    private static readonly Material Blue = new() { TeamColor = Theme.Blue };

    /// <summary>For pictures that belong to neither team.</summary>
    public static Material Neutral { get; } = new() { TeamColor = Color.Hex(0x1FA68F) };

    /// <summary>Red for team 0, blue for team 1.</summary>
    public static Material Team(int team) => team > 0 ? Blue : Red;
}
