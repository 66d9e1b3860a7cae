/*
 * Shows healing and a conjuror's vanishing on a figure. Mending uses styles with a Rate and so
 * goes on, while Vanishing uses bursts and is over within 0.7 seconds.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

public static partial class Effects
{
    /// <summary>For an object at the middle of a figure that is being healed.</summary>
    public static void Mending(Node node) => Emit(node, Charm.Stars, Charm.Bubbles);

    /// <summary>A conjuror's puff, for an object at the middle of a figure that vanishes or appears.</summary>
    public static void Vanishing(Node node) => Emit(node, Charm.Puff, Charm.Glitter);

    private static class Charm
    {
        /// <summary>
        /// Both colours stand above the styles because fields are set in order and the styles read
        /// them.
        /// </summary>
        private static readonly Color Mint = Color.Hex(0x4BE88F);
        private static readonly Color Lilac = Color.Hex(0xD9C8F5);

        /// <summary>
        /// Fades in from clear but ends at full strength, leaving by shrinking from 0.5 to 0.2.
        /// </summary>
        public static readonly ParticleStyle Stars = new()
        {
            Shape = ParticleShape.Star,
            Rate = 20,
            Life = (0.5f, 0.8f),
            Speed = (3, 5),
            Scatter = 1.2f,
            Gravity = -7,
            Drag = 2,
            Size = (0.5f, 0.2f),
            Spin = 200,
            Colors = [Mint.Faded(0), Mint.Lighter(0.6f), Mint, Mint],
        };

        /// <summary>
        /// Rings grow as the stars shrink; colours, speed and rise are the same.
        /// </summary>
        public static readonly ParticleStyle Bubbles = Stars with { Shape = ParticleShape.Ring, Rate = 9, Size = (0.15f, 0.36f) };

        public static readonly ParticleStyle Puff = new()
        {
            Shape = ParticleShape.Puff,
            Burst = 16,
            Life = (0.35f, 0.6f),
            Speed = (2, 5),
            Scatter = 1.2f,
            Gravity = -6,
            Drag = 5,
            Size = (0.4f, 0.95f),
            Spin = 90,
            Colors = [Steam.Faded(0.85f), Lilac.Faded(0.6f), Lilac.Faded(0)],
        };

        /// <summary>
        /// Scatter starts the stars all over the figure instead of at one point. The gravity of 8
        /// from Hit.Stars remains, so they fall while the puff rises.
        /// </summary>
        public static readonly ParticleStyle Glitter = Hit.Stars with
        {
            Burst = 10,
            Life = (0.4f, 0.7f),
            Scatter = 1,
            Colors = [WhiteHot, Lilac, Color.Hex(0xA845D8)],
        };
    }
}
