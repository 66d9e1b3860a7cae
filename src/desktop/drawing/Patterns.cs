/*
 * Computes brightness as a pure function of pattern and point, with no state, so PatternTexture
 * can call At from many threads, once for each texel. That texture repeats, so what is drawn at 0
 * has to meet what is drawn at 8: sizes and wave lengths go evenly into 8, and hashed block
 * numbers wrap. Most patterns take a face near 1, vary it by block and grain, and darken it
 * towards the joints. PatternTexture stores brightness times 200 in a byte, so anything above
 * 1.275 is cut off.
 */
using Ironkey.Engine.Graphics;
using static Ironkey.Desktop.Drawing.Tiling;

namespace Ironkey.Desktop.Drawing;

/// <summary>
/// How bright each surface pattern is at a point, about 1 on average. Both coordinates run from 0 to 8, and y is up.
/// </summary>
internal static class Patterns
{
    public static float At(Pattern pattern, float x, float y) => pattern switch
    {
        Pattern.Planks => Planks(x, y),
        Pattern.Bricks => Blocks(x, y, 2, 1, 0.055f, 0.17f) + 0.06f * Speckle(x, y, 4),
        Pattern.Flagstones => Blocks(x, y, 4, 8f / 3, 0.06f, 0.1f) + 0.07f * Mottle(x, y),
        Pattern.Cobbles => Cobbles(x, y),
        Pattern.RoofTiles => RoofTiles(x, y),
        Pattern.Stripes => 0.95f + 0.15f * Square(y / 4),
        Pattern.Checks => 0.95f + 0.13f * Square(x / 4) * Square(y / 4) + 0.02f * Speckle(x, y, 8),
        Pattern.Grass => Grass(x, y),
        Pattern.Leaves => Leaves(x, y),
        Pattern.Plaster => 1 + 0.06f * Mottle(x, y) + 0.03f * Speckle(x, y, 6),
        Pattern.Sand => 1 + 0.03f * float.SinPi(2 * y + 2.2f * Speckle(x, y, 0.5f)) + 0.07f * Speckle(x, y, 14)
            + 0.04f * Mottle(x, y),
        Pattern.MetalPlate => MetalPlate(x, y),
        Pattern.WoodGrain => 1 + Grain(x, y),
        Pattern.Cloth => 1 + 0.05f * float.SinPi(x * 8) * float.SinPi(y * 8)
            + 0.05f * (Noise(x, y, 0.5f, 8) + Noise(x, y, 8, 0.5f)),
        Pattern.Rock => Rock(x, y),
        Pattern.Corrugated => 0.98f + 0.13f * float.SinPi(x * 3) + 0.05f * Noise(x, y, 2, 0.25f),
        Pattern.Straw => 1 + 0.2f * Noise(x + 0.15f * Speckle(x, y, 1), y, 9, 0.75f) + 0.08f * Noise(x, y, 3, 0.5f),
        Pattern.Grating => 1.1f - 0.5f * Step(0.09f, 0.13f, MathF.Min(ToLine(x, 2f / 3), ToLine(y, 2f / 3))),
        _ => 1,
    };

    /// <summary>
    /// A sine steepened and clamped into a square wave with slightly soft edges. Its period is 1,
    /// so y / 4 gives bands 2 high.
    /// </summary>
    private static float Square(float turns) => Math.Clamp(float.SinPi(2 * turns) * 30, -1, 1);

    private static float Mottle(float x, float y) => 0.6f * Speckle(x, y, 0.5f) + 0.4f * Speckle(x, y, 1.5f);

    private static float Grain(float x, float y) =>
        0.06f * Noise(x, y + 0.25f * Speckle(x, y, 0.5f), 0.25f, 7) + 0.04f * Noise(x, y, 0.25f, 2);

    private static float Planks(float x, float y)
    {
        var row = (int)y;
        // Each row holds a single plank 8 long, shifted by its own hashed amount so that the end
        // joints don't line up.
        var along = x + 8 * Hash(row, 3);
        var joint = MathF.Min(ToLine(y, 1), ToLine(along, 8));
        // Distances to the nearest joint mirror the one nail into four round each plank end, 0.25
        // along and 0.27 from either long edge.
        var nail = new Vector2(ToLine(along, 8) - 0.25f, ToLine(y, 1) - 0.27f).Length();
        var face = 1.02f + 0.14f * (Hash(row, 7) - 0.5f) + Grain(along + row, y) + 0.04f * Step(0.84f, 0.92f, y - row);
        return face * float.Lerp(0.62f, 1, Step(0.015f, 0.05f, joint)) * float.Lerp(0.7f, 1, Step(0.035f, 0.06f, nail));
    }

    private static float Blocks(float x, float y, float width, float height, float mortar, float variety)
    {
        var row = (int)(y / height);
        // Odd rows shift by half a block. Tall blocks shift a further quarter for every two rows:
        // the three flagstone rows move by 0, 2 and 1, so the last doesn't line up with the first
        // where the texture repeats.
        var along = x + width * (row % 2 * 0.5f + row / 2 * (height > 1 ? 0.25f : 0));
        // Rounds the corners: 0.1 from one joint alone counts as 0.1, but 0.1 from both counts as
        // about 0.067, nearer the mortar.
        var inset = new Vector2(MathF.Max(0.18f - ToLine(along, width), 0), MathF.Max(0.18f - ToLine(y, height), 0));
        var joint = 0.18f - inset.Length() + 0.015f * Speckle(x, y, 3);
        var above = y - row * height;
        var relief = 0.08f * Step(height - 0.2f, height - 0.1f, above) - 0.08f * Step(0.22f, 0.08f, above);
        // The remainder gives a block cut by the right edge one tone on both sides: a brick in row
        // 1 at x = 7.5 has number 4, which wraps to 0, as at x = 0.
        var face = 1.03f + variety * (Hash((int)(along / width) % (int)(8 / width), row) - 0.5f) + relief;
        return float.Lerp(0.74f, face, Step(mortar - 0.02f, mortar + 0.02f, joint));
    }

    private static float Cobbles(float x, float y)
    {
        var (offset, gap, tone) = Cells(x, y, 0.875f, 0.6f);
        var stone = 1.07f + 0.16f * (tone - 0.5f) - 0.22f * offset.LengthSquared() + 0.07f * offset.Y + 0.03f * Speckle(x, y, 5);
        // Taking the squared offset from the gap widens the joint far from a stone's centre, which
        // rounds its corners.
        return float.Lerp(0.76f, stone, Step(0.04f, 0.14f, gap - 0.12f * offset.LengthSquared()));
    }

    private static float RoofTiles(float x, float y)
    {
        // A tile's round end hangs over the row below.
        var row = (int)y;
        var lip = y - row - Sag(row);
        // Below its own row's curved edge the point belongs to the tile underneath. At x = 0, y =
        // 2.2, Sag is 0.5 and lip -0.3, so the row becomes 1 and lip 1.2. Both new values are
        // worked out from the old row.
        if (lip < 0)
            (row, lip) = (row - 1, y - row + 1 - Sag(row - 1));
        var underLip = row + 1 + Sag(row + 1) - y;
        // The masks wrap both numbers, and turn row -1, reached at the bottom edge, into 7, where
        // a remainder would stay negative.
        var tone = Hash((int)(x + (row & 1) * 0.5f) & 7, row & 7);
        return (1.1f - 0.12f * lip + 0.14f * (tone - 0.5f)) * float.Lerp(0.62f, 1, Step(0, 0.22f, underLip));

        float Sag(int of) => 0.5f - MathF.Sqrt(MathF.Max(0, 0.25f - MathF.Pow(0.5f - ToLine(x + (of & 1) * 0.5f, 1), 2)));
    }

    private static float Grass(float x, float y)
    {
        var (offset, _, tone) = Cells(x, y, 2.5f, 1);
        // The scaling makes tufts taller than wide, and the tone makes each lighter or darker than
        // the grass round it.
        var tuft = Step(0.3f, 0.15f, (offset * new Vector2(1.5f, 0.8f)).Length()) * (tone - 0.5f);
        return 1 + 0.07f * Mottle(x, y) + 0.06f * Speckle(x, y, 9) + 0.26f * tuft;
    }

    private static float Leaves(float x, float y)
    {
        var (offset, gap, tone) = Cells(x, y, 1.75f, 0.9f);
        return (1.04f + 0.26f * (tone - 0.5f) + 0.24f * offset.Y + 0.08f * Mottle(x, y))
            * float.Lerp(0.8f, 1, Step(0, 0.25f, gap));
    }

    private static float MetalPlate(float x, float y)
    {
        var (across, up) = (ToLine(x, 4), ToLine(y, 4));
        // Rivets sit 0.3 inside a plate's edge, and 0.3, 1.15 and 2 from its corners, the last
        // being the middle of a side 4 long.
        var rivet = new Vector2(MathF.Min(across, up) - 0.3f, ToLine(MathF.Max(across, up) - 0.3f, 0.85f)).Length();
        var plate = 1.01f + 0.08f * (Hash((int)x / 4, (int)y / 4) - 0.5f) + 0.04f * Mottle(x, y) + 0.02f * Noise(x, y, 0.5f, 12);
        // Within 0.07 both steps apply and the rivet gains 0.16; just outside its head only the
        // second is left, as a dark ring.
        plate += 0.36f * Step(0.095f, 0.07f, rivet) - 0.2f * Step(0.14f, 0.1f, rivet);
        return plate * float.Lerp(0.66f, 1, Step(0.015f, 0.06f, MathF.Min(across, up)));
    }

    private static float Rock(float x, float y)
    {
        // Doubling y makes the cells half as high as they are wide, and still repeats, since 16 is
        // twice the period.
        var (offset, gap, tone) = Cells(x, y * 2, 0.375f, 0.9f);
        var strata = 0.07f * Noise(x, y + 0.3f * Speckle(x, y, 0.5f), 0.125f, 2) + 0.04f * Speckle(x, y, 4);
        return (1.01f + 0.12f * (tone - 0.5f) + 0.1f * offset.Y + strata) * float.Lerp(0.8f, 1, Step(0, 0.06f, gap));
    }
}
