using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>The paints that maps share. All are muted, so that figures stand out.</summary>
public static class Palette
{
    public static readonly Paint Timber = Paint.Patterned(0x86624A, Pattern.WoodGrain);
    public static readonly Paint Planks = Paint.Patterned(0xC6A67E, Pattern.Planks, 1.3f);
    public static readonly Paint Pine = Paint.Patterned(0xDDBC8A, Pattern.WoodGrain);
    public static readonly Paint Stone = Paint.Patterned(0xD2C6B0, Pattern.Bricks, 1.5f);
    public static readonly Paint Coping = Paint.Patterned(0xDDD3BE, Pattern.Plaster);
    public static readonly Paint Brick = Paint.Patterned(0xC79C82, Pattern.Bricks, 0.8f);
    public static readonly Paint Straw = Paint.Patterned(0xD6BC80, Pattern.Straw);
    public static readonly Paint Foliage = Paint.Patterned(0x729B60, Pattern.Leaves);
    public static readonly Paint Cream = Paint.Tin(0xF1E7D0) with { Gloss = 0.3f };
    public static readonly Paint Iron = Paint.Tin(0x3C4450);
    public static readonly Paint Brass = Paint.Metal(0xD3A84E);
    public static readonly Paint Lamplight = Paint.Glowing(0xFFD98A);

    /// <summary>A paint for indoors, where the sun does not reach: it looks lit by lamps.</summary>
    public static Paint Indoors(this Paint paint) => paint with { Color = paint.Color * Color.Hex(0xF4E6D2), Glow = 0.5f };

    /// <summary>A team's colour as scenery wears it.</summary>
    public static Color Team(int team) => Color.Hex(team == 0 ? 0xB8675Au : 0x5C84B2u);
}
