/*
 * Shows the aftermath of a great bomb with two bursts, so one call gives one cloud and one shower
 * of stars.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

public static partial class Effects
{
    /// <summary>What a great bomb leaves: billows that hang for seconds, and a rain of stars.</summary>
    public static void Wreckage(Node node) => Emit(node, Wreck.Billows, Wreck.Stars);

    private static class Wreck
    {
        /// <summary>
        /// Drag slows the fast puffs into a hanging cloud. The repeated Soot keeps it dark through
        /// the middle of its life, before the last two steps clear it.
        /// </summary>
        public static readonly ParticleStyle Billows = new()
        {
            Shape = ParticleShape.Puff,
            Burst = 32,
            Life = (2, 4.5f),
            Speed = (18, 62),
            Drag = 3,
            Gravity = -12,
            Size = (4, 8),
            Spin = 30,
            Colors = [WhiteHot, Ember, Soot, Soot, Soot, Soot.Faded(0.6f), Soot.Faded(0)],
        };

        /// <summary>
        /// Gravity pulls the stars down while the billows rise. They are gone after 3 seconds, when
        /// the longest billows still have 1.5 left.
        /// </summary>
        public static readonly ParticleStyle Stars = new()
        {
            Shape = ParticleShape.Star,
            Burst = 70,
            Life = (1.5f, 3),
            Speed = (20, 55),
            Gravity = 14,
            Drag = 1.5f,
            Size = (0.9f, 0.3f),
            Spin = 400,
            Colors = [WhiteHot, Gold, Ember],
        };
    }
}
