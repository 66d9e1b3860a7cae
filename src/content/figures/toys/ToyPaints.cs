using Ironkey.Content.Modelling;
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

    private static readonly Material Red = new() { TeamColor = Color.Hex(0xE0382C) };
    private static readonly Material Blue = new() { TeamColor = Color.Hex(0x2C78E6) };

    /// <summary>Red for team 0, blue for team 1.</summary>
    public static Material Team(int team) => team > 0 ? Blue : Red;
}
