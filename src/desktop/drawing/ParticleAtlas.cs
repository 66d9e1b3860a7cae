/*
 * Draws one 128-pixel cell for each particle shape, in the order of the enum's values, which
 * therefore have to run from 0 without gaps. Picture turns each place into a cell number and a
 * point about the cell's centre, with y up, and At picks the formula for it. Puff and Flame bring
 * their own colours, while the other shapes are white and differ only in opacity.
 */
using Ironkey.Engine.Graphics;
using static Ironkey.Desktop.Drawing.Tiling;

namespace Ironkey.Desktop.Drawing;

/// <summary>The shapes of particles, side by side in one white picture.</summary>
internal static class ParticleAtlas
{
    private const int Cell = 128;

    /// <summary>
    /// Has to stay above Picture: static fields are initialised in text order, and Picture would
    /// otherwise be made with a count of 0.
    /// </summary>
    public static readonly int Count = Enum.GetValues<ParticleShape>().Length;

    /// <summary>
    /// The factor 1.03 puts radius 1 about two pixels inside the cell's edge, which keeps a round
    /// shape clear of its neighbours.
    /// </summary>
    public static readonly Texture Picture = Texture.From(Cell * Count, Cell, place =>
        At((ParticleShape)(int)(place.X * Count), new Vector2(place.X * Count % 1 * 2 - 1, 1 - place.Y * 2) * 1.03f));

    private static Color At(ParticleShape shape, Vector2 point)
    {
        // Atan2 takes x first, so turns run clockwise from straight up. The added 1 keeps them
        // positive.
        var (radius, turns) = (point.Length(), MathF.Atan2(point.X, point.Y) / MathF.Tau + 1);
        if (shape is ParticleShape.Puff or ParticleShape.Flame)
            return shape == ParticleShape.Puff ? Puff(point) : Flame(point);

        return Color.White.Faded(shape switch
        {
            ParticleShape.Dot => Step(1, 0.5f, radius),
            ParticleShape.Star => Step(0.03f, -0.03f, Spikes(5, 1, 0.5f)),
            ParticleShape.Flash => MathF.Max(
                Step(0.02f, -0.03f, MathF.Min(Spikes(4, 1, 0.2f), Spikes(8, 0.68f, 0.3f))),
                0.7f * MathF.Pow(Step(1, 0, radius), 2)),
            ParticleShape.Ring => Step(1, 0.96f, radius) * MathF.Pow(Step(0.6f, 0.96f, radius), 3),
            _ => Step(1, 0, radius),
        });

        // How far outside a star's nearest edge the point lies.
        float Spikes(int points, float tip, float notch)
        {
            // Folds every spike onto one half-spike, from its tip at turn 0 to the notch, and
            // measures the signed distance from the line between them. The centre of the
            // five-pointed star gives about -0.44, which is inside.
            var folded = Polar(ToLine(turns, 1f / points), radius) - new Vector2(0, tip);
            var edge = Vector2.Normalize(Polar(0.5f / points, notch) - new Vector2(0, tip));
            return folded.Y * edge.X - folded.X * edge.Y;
        }
    }

    private static Vector2 Polar(float turns, float radius) =>
        new Vector2(float.SinPi(2 * turns), float.CosPi(2 * turns)) * radius;

    // A wavering drop with its point up, and paler at the heart.
    private static Color Flame(Vector2 point)
    {
        // Points reach beyond 1 in y, where the root would be of a negative number and the width 0
        // or less. The lower limits keep the division below valid.
        var width = 0.52f * MathF.Sqrt(MathF.Max(1e-4f, 1 - point.Y * point.Y)) * MathF.Max(1e-2f, 1 - point.Y) * 0.9f;
        var outwards = MathF.Abs(point.X - 0.09f * float.SinPi(point.Y * 1.4f) * (1 + point.Y)) / width;
        var heart = Step(0.75f, 0.2f, new Vector2(outwards * 0.7f, point.Y + 0.4f).Length());
        return new Color(1, 0.62f + 0.38f * heart, 0.35f + 0.65f * heart, Step(1, 0.8f, outwards));
    }

    // A ring of balls round a larger one, each lit from above.
    private static Color Puff(Vector2 point)
    {
        var (cover, light) = (0f, 1f);
        for (var ball = 0; ball <= 7; ball++)
        {
            var size = ball == 7 ? 0.66f : 0.38f + 0.12f * Hash(ball, 5);
            // Seven balls stand a seventh of a turn apart with their outer edges at 0.98; the
            // eighth, larger one is painted last, in the middle.
            var offset = (point - (ball == 7 ? Vector2.Zero : Polar(ball / 7f, 0.98f - size))) / size;
            var inside = Step(1, 0.8f, offset.Length());
            // Until something covers the point, the light is replaced and not blended, so the
            // starting white never shows in a ball's soft edge.
            light = float.Lerp(light, 0.9f + 0.07f * offset.Y + 0.07f * point.Y, cover == 0 ? 1 : inside);
            cover = MathF.Max(cover, inside);
        }
        return new Color(light, light, light, cover);
    }
}
