/*
 * Starts the effects of buildings: being set up, wrecked, supplying and teleporting. Each method
 * hands a node and some styles from Workshop to Emit. Styles with a Burst go off once, those with
 * a Rate keep coming, and Wrecked mixes the two so that smoke and embers outlast the blast.
 * Several styles are copies of others made by "with", so a change to a base reaches every value
 * that the copy does not replace.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

public static partial class Effects
{
    /// <summary>The dust and glitter of a building that is set down or improved.</summary>
    public static void Tinkering(Node node) => Emit(node, Workshop.Dust, Workshop.Glitter);

    /// <summary>A building bursts, and smoulders on.</summary>
    public static void Wrecked(Node node) =>
        Emit(node, Workshop.Burst, Workshop.Scraps, Workshop.Smoke, Fire.Embers, Workshop.Flash);

    /// <summary>Rises from the ground round a dispenser.</summary>
    public static void Supplying(Node node) => Emit(node, Workshop.Motes);

    /// <summary>Rises from a teleporter that is ready.</summary>
    public static void Shimmer(Node node) => Emit(node, Workshop.Shimmer);

    /// <summary>Whirls round whoever is on a teleporter.</summary>
    public static void Whisking(Node node) => Emit(node, Workshop.Streaks, Workshop.Glitter);

    /// <summary>
    /// Fields are set from top to bottom, so a style must stand below the one it copies: Dust
    /// before Burst, and Motes, Shimmer, Streaks in that order.
    /// </summary>
    private static class Workshop
    {
        public static readonly ParticleStyle Dust = new()
        {
            Shape = ParticleShape.Puff,
            Burst = 10,
            Life = (0.4f, 0.7f),
            Speed = (5, 9),
            Drag = 4,
            Size = (0.4f, 0.9f),
            Spin = 90,
            Colors = [Steam.Faded(0.8f), Steam.Faded(0.5f), Steam.Faded(0)],
        };

        /// <summary>
        /// The negative gravity makes these stars float up, where those of Hit fall.
        /// </summary>
        public static readonly ParticleStyle Glitter =
            Hit.Stars with { Burst = 12, Life = (0.6f, 1), Speed = (8, 14), Gravity = -6 };
        public static readonly ParticleStyle Flash = Hit.Flash with { Size = (2, 4) };
        /// <summary>
        /// With drag down from 4 to 1.5, the scraps fly further than the sparks of a hit.
        /// </summary>
        public static readonly ParticleStyle Scraps =
            Hit.Sparks with { Burst = 30, Life = (0.5f, 1), Drag = 1.5f, Size = (0.16f, 0.08f) };
        public static readonly ParticleStyle Burst =
            Dust with { Burst = 14, Size = (0.7f, 1.4f), Colors = [Gold, Ember, Soot, Soot.Faded(0)] };
        /// <summary>
        /// Keeps the faint soot colours of Fire.Smoke, but comes faster, lasts longer and grows
        /// larger.
        /// </summary>
        public static readonly ParticleStyle Smoke =
            Fire.Smoke with { Rate = 10, Gravity = -8, Life = (1.2f, 1.7f), Size = (0.4f, 1.2f) };

        /// <summary>
        /// Colors is white and alters just the opacity, in and out again, which leaves the hue to
        /// Palette.
        /// </summary>
        public static readonly ParticleStyle Motes = new()
        {
            Shape = ParticleShape.Star,
            Rate = 9,
            Life = (1.2f, 1.8f),
            Scatter = 3.5f,
            Gravity = -1.5f,
            Size = (0.24f, 0.12f),
            Spin = 120,
            Colors = [Color.White.Faded(0), Color.White, Color.White, Color.White.Faded(0)],
            Palette = [Color.Hex(0x4DF09A), Color.Hex(0xB8FFD6)],
            Additive = 0.2f,
        };

        public static readonly ParticleStyle Shimmer =
            Motes with { Rate = 14, Scatter = 1.3f, Gravity = -3.5f, Palette = [Gold, WhiteHot] };

        /// <summary>
        /// Copies a copy: the gold Palette comes from Shimmer, Spin and Additive from Motes. At 80
        /// a second and at most 0.85 seconds each, up to 68 are in the air.
        /// </summary>
        public static readonly ParticleStyle Streaks = Shimmer with
        {
            Shape = ParticleShape.Dot,
            Rate = 80,
            Life = (0.6f, 0.85f),
            Scatter = 1.6f,
            Gravity = -20,
            Size = (0.17f, 0.09f),
            Stretch = 0.16f,
            Colors = [Color.White, Color.White, Color.White.Faded(0)],
        };
    }
}
