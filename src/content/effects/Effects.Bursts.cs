/*
 * Holds the styles of hits, fireworks and muzzle flashes, which the other effects also use or
 * copy. Most are single bursts and set no Rate; copies that must keep going add one. Life and
 * Speed give a least and a greatest value, while Size runs from the first value to the second over
 * a particle's life. Positive Gravity pulls down and negative lifts.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

public static partial class Effects
{
    /// <summary>
    /// Workshop, Charm, Rotary and Marble copy styles from here, so a new value shows in their
    /// effects too, unless the copy sets its own.
    /// </summary>
    private static class Hit
    {
        public static readonly ParticleStyle Flash = new()
        {
            Shape = ParticleShape.Flash,
            Burst = 1,
            Life = (0.13f, 0.13f),
            Size = (0.6f, 1.2f),
            Colors = [WhiteHot, Gold, Gold.Faded(0)],
            Additive = 0.4f,
        };

        /// <summary>
        /// Strong gravity and short lives make these drop sharply. Stretch draws the dots out into
        /// streaks.
        /// </summary>
        public static readonly ParticleStyle Sparks = new()
        {
            Shape = ParticleShape.Dot,
            Burst = 14,
            Life = (0.2f, 0.45f),
            Speed = (8, 20),
            Gravity = 28,
            Drag = 4,
            Size = (0.1f, 0.04f),
            Stretch = 0.06f,
            Colors = [WhiteHot, Gold, Ember],
            Additive = 0.2f,
        };

        /// <summary>
        /// Workshop.Glitter and Charm.Glitter are copies. The second keeps this Speed, Gravity and
        /// Size, so changes to those alter a conjuror's puff as well.
        /// </summary>
        public static readonly ParticleStyle Stars = new()
        {
            Shape = ParticleShape.Star,
            Burst = 3,
            Life = (0.3f, 0.45f),
            Speed = (5, 9),
            Gravity = 8,
            Drag = 4,
            Size = (0.34f, 0.14f),
            Spin = 500,
            Colors = [WhiteHot, Gold, Gold],
        };
    }

    /// <summary>
    /// Effects.Shatter uses Smoke, Fire and Flash as they stand and recolours or reshapes the other
    /// three for the marble, so a change here has to suit both blasts.
    /// </summary>
    private static class Firework
    {
        public static readonly ParticleStyle Flash = new()
        {
            Shape = ParticleShape.Flash,
            Burst = 1,
            Life = (0.16f, 0.16f),
            Size = (3.5f, 8),
            Colors = [WhiteHot, WhiteHot, Gold.Faded(0)],
            Additive = 0.5f,
        };

        /// <summary>
        /// Outlasts the flash by 0.1 seconds, and so is still seen spreading when the flash has
        /// gone.
        /// </summary>
        public static readonly ParticleStyle Ring = new()
        {
            Shape = ParticleShape.Ring,
            Burst = 1,
            Life = (0.26f, 0.26f),
            Size = (1.5f, 7.5f),
            Colors = [WhiteHot, Gold.Faded(0.7f), Gold.Faded(0)],
            Additive = 0.6f,
        };

        /// <summary>
        /// The high drag stops the fast puffs early, after which the negative gravity carries them
        /// up.
        /// </summary>
        public static readonly ParticleStyle Fire = new()
        {
            Shape = ParticleShape.Puff,
            Burst = 10,
            Life = (0.3f, 0.75f),
            Speed = (10, 28),
            Drag = 8,
            Gravity = -14,
            Size = (1, 2.3f),
            Spin = 70,
            Colors = [WhiteHot, Gold, Ember, Color.Hex(0xC8402A).Faded(0)],
            Additive = 0.15f,
        };

        /// <summary>
        /// The delay lets flash and fire open first. The first colour is still that of fire, so the
        /// smoke seems to come out of it, and it lives on to 1.2 seconds when the fire is over by
        /// 0.75.
        /// </summary>
        public static readonly ParticleStyle Smoke = new()
        {
            Shape = ParticleShape.Puff,
            Burst = 8,
            Delay = 0.1f,
            Life = (0.8f, 1.2f),
            Speed = (9, 18),
            Scatter = 1,
            Drag = 5,
            Gravity = -13,
            Size = (1.2f, 2.4f),
            Spin = 35,
            Colors = [Color.Hex(0xE88A50), Steam.Darker(0.25f), Steam.Faded(0.75f), Steam.Faded(0)],
        };

        /// <summary>
        /// The fastest part of the blast, which sends lines out ahead of the puffs.
        /// </summary>
        public static readonly ParticleStyle Streaks = new()
        {
            Shape = ParticleShape.Dot,
            Burst = 26,
            Life = (0.4f, 0.7f),
            Speed = (28, 42),
            Drag = 5,
            Gravity = 14,
            Size = (0.17f, 0.06f),
            Stretch = 0.13f,
            Colors = [WhiteHot, Gold, Ember.Faded(0.6f)],
            Additive = 0.25f,
        };

        /// <summary>
        /// Colors stays white and fades at the end; Palette brings the hues.
        /// </summary>
        public static readonly ParticleStyle Stars = new()
        {
            Shape = ParticleShape.Star,
            Burst = 20,
            Life = (0.7f, 1.15f),
            Speed = (24, 36),
            Drag = 4.8f,
            Gravity = 12,
            Size = (0.3f, 0.5f),
            Spin = 420,
            Colors = [Color.White, Color.White, Color.White, Color.White.Faded(0)],
            Palette = [Gold, Color.Hex(0xFF6FA8), Color.Hex(0x6FE8FF), Color.Hex(0x9CFF7A), WhiteHot],
        };
    }

    /// <summary>
    /// All three are Local, so they stay with the muzzle when it moves rather than hang where the
    /// shot was fired.
    /// </summary>
    private static class Muzzle
    {
        public static readonly ParticleStyle Flash = new()
        {
            Shape = ParticleShape.Flash,
            Local = true,
            Burst = 1,
            Life = (0.1f, 0.1f),
            Size = (0.55f, 0.8f),
            Colors = [WhiteHot, WhiteHot, Gold.Faded(0.3f)],
            Additive = 0.3f,
        };

        /// <summary>
        /// The narrow Spread and wide range of speeds line the three flashes up into one tongue,
        /// and the drag of 22 keeps it short.
        /// </summary>
        public static readonly ParticleStyle Tongue = new()
        {
            Shape = ParticleShape.Flash,
            Local = true,
            Burst = 3,
            Life = (0.08f, 0.11f),
            Speed = (8, 26),
            Spread = 8,
            Drag = 22,
            Size = (0.75f, 0.45f),
            Colors = [Gold, Ember, Ember.Faded(0)],
            Additive = 0.2f,
        };

        /// <summary>
        /// Spread is 28 against the tongue's 8, so the sparks fan out round it.
        /// </summary>
        public static readonly ParticleStyle Sparks = new()
        {
            Shape = ParticleShape.Dot,
            Local = true,
            Burst = 6,
            Life = (0.08f, 0.16f),
            Speed = (14, 26),
            Spread = 28,
            Drag = 6,
            Size = (0.045f, 0.02f),
            Stretch = 0.035f,
            Colors = [WhiteHot, Gold],
            Additive = 0.2f,
        };
    }
}
