using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>The paints that maps share. All are muted, so that figures stand out.</summary>
public static class Palette
{
    public static readonly Paint Timber = Paint.Patterned(0x6E4B36, Pattern.WoodGrain);
    public static readonly Paint Planks = Paint.Patterned(0xC19A6B, Pattern.Planks, 1.3f);
    public static readonly Paint Pine = Paint.Patterned(0xDDBC8A, Pattern.WoodGrain);
    public static readonly Paint Stone = Paint.Patterned(0xBDB3A2, Pattern.Bricks, 1.5f);
    public static readonly Paint Coping = Paint.Patterned(0xDDD3BE, Pattern.Plaster);
    public static readonly Paint Brick = Paint.Patterned(0xB98468, Pattern.Bricks, 0.8f);
    public static readonly Paint Straw = Paint.Patterned(0xD9B76A, Pattern.Straw);
    public static readonly Paint Foliage = Paint.Patterned(0x5C8A4E, Pattern.Leaves);
    public static readonly Paint Cream = Paint.Tin(0xF1E7D0) with { Gloss = 0.3f };
    public static readonly Paint Iron = Paint.Tin(0x3C4450);
    public static readonly Paint Brass = Paint.Metal(0xD3A84E);
    public static readonly Paint Lamplight = Paint.Glowing(0xFFE2A0);

    /// <summary>A team's colour as scenery wears it.</summary>
    public static Color Team(int team) => Color.Hex(team == 0 ? 0xBE5445u : 0x4B7BB5u);
}
