/*
 * Holds the styles of rocket trails, burning figures and the flame jet. None sets a Burst; each
 * has a Rate and streams for as long as it is emitted. Local separates what clings to its source
 * from what is left behind along the way. Wrecked buildings borrow Embers and copy Smoke from
 * Fire, so those two serve more than flames.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

public static partial class Effects
{
    private static class Rocket
    {
        /// <summary>
        /// Not Local, so the puffs stay behind as the rocket's trail. The first colour is a pale
        /// gold that joins the smoke to the flame; at most 39 puffs are alive at once.
        /// </summary>
        public static readonly ParticleStyle Smoke = new()
        {
            Shape = ParticleShape.Puff,
            Rate = 56,
            Life = (0.4f, 0.7f),
            Speed = (0.3f, 1.2f),
            Gravity = -1.5f,
            Size = (0.25f, 0.7f),
            Spin = 60,
            Colors = [Gold.Lighter(0.5f), Steam.Faded(0.9f), Steam.Faded(0.7f), Steam.Faded(0.4f), Steam.Faded(0)],
        };

        /// <summary>
        /// Lives of 0.07 seconds at most keep the flame close behind the rocket although it is not
        /// Local. The high Rate makes up for that, with up to 8 alive.
        /// </summary>
        public static readonly ParticleStyle Flame = new()
        {
            Rate = 120,
            Life = (0.04f, 0.07f),
            Size = (0.65f, 0.3f),
            Colors = [WhiteHot, Gold, Ember.Faded(0.3f)],
            Additive = 0.3f,
        };

        /// <summary>
        /// Positive gravity lets the stars sink out of the trail, while the smoke drifts up.
        /// </summary>
        public static readonly ParticleStyle Glitter = new()
        {
            Shape = ParticleShape.Star,
            Rate = 22,
            Life = (0.3f, 0.55f),
            Speed = (2, 5),
            Gravity = 9,
            Size = (0.24f, 0.08f),
            Spin = 400,
            Colors = [WhiteHot, Gold, Ember],
        };
    }

    private static class Fire
    {
        /// <summary>
        /// Local, so the flames stay on a figure that runs. They start clear, which hides their
        /// appearing in mid-air, and taper from 1.4 to 0.45 as they rise.
        /// </summary>
        public static readonly ParticleStyle Flames = new()
        {
            Shape = ParticleShape.Flame,
            Local = true,
            Rate = 34,
            Life = (0.35f, 0.6f),
            Speed = (0.5f, 1.5f),
            Scatter = 1.05f,
            Gravity = -15,
            Size = (1.4f, 0.45f),
            Colors = [Gold.Faded(0), Gold.Lighter(0.5f), Gold, Gold, Ember, Ember.Faded(0)],
            Additive = 0.15f,
        };

        /// <summary>
        /// Clear at both ends and never more than 0.4 opaque, so that the smoke does not hide what
        /// burns.
        /// </summary>
        public static readonly ParticleStyle Smoke = new()
        {
            Shape = ParticleShape.Puff,
            Rate = 7,
            Life = (0.9f, 1.2f),
            Scatter = 0.6f,
            Gravity = -14,
            Drag = 2,
            Size = (0.3f, 0.9f),
            Spin = 50,
            Colors = [Soot.Faded(0), Soot.Faded(0.1f), Soot.Faded(0.4f), Soot.Faded(0)],
        };

        /// <summary>
        /// JetEmbers copies this and must stay below it, as fields are set in order.
        /// </summary>
        public static readonly ParticleStyle Embers = new()
        {
            Shape = ParticleShape.Dot,
            Rate = 14,
            Life = (0.5f, 0.9f),
            Speed = (1, 3),
            Scatter = 1,
            Gravity = -9,
            Size = (0.08f, 0.03f),
            Stretch = 0.04f,
            Colors = [WhiteHot, Gold, Ember],
            Additive = 0.2f,
        };

        /// <summary>
        /// Puffs swell from 0.1 to 1, which makes the jet a cone that is thin at the nozzle.
        /// Without drag the longest reach would be 38 times 0.52, about 20 units; drag shortens
        /// that. A change to Speed, Life or Drag alters how far the flame seems to reach.
        /// </summary>
        public static readonly ParticleStyle Jet = new()
        {
            Shape = ParticleShape.Puff,
            Local = true,
            Rate = 75,
            Life = (0.36f, 0.52f),
            Speed = (28, 38),
            Spread = 7,
            Drag = 1.8f,
            Gravity = -6,
            Size = (0.1f, 1),
            Spin = 260,
            Additive = 0.25f,
            Colors = [Gold.Lighter(0.5f), Gold, Ember.Faded(0.85f), Ember.Faded(0.65f), Color.Hex(0xD83A20).Faded(0.45f),
                Soot.Faded(0)],
        };

        /// <summary>Closes the gaps between the puffs, where they are still small.</summary>
        public static readonly ParticleStyle JetCore = new()
        {
            Shape = ParticleShape.Dot,
            Local = true,
            Rate = 130,
            Life = (0.1f, 0.24f),
            Speed = (6, 26),
            Spread = 5,
            Size = (0.13f, 0.24f),
            Stretch = 0.03f,
            Additive = 0.4f,
            Colors = [Color.Hex(0x7FB8FF), WhiteHot, Gold, Gold.Faded(0)],
        };

        /// <summary>
        /// Scatter 0 undoes that of Embers, so these start at the nozzle. Their Spread of 13
        /// against the jet's 7 lets some stray outside the flame.
        /// </summary>
        public static readonly ParticleStyle JetEmbers =
            Embers with { Rate = 26, Speed = (20, 34), Spread = 13, Scatter = 0, Drag = 2.5f };
    }
}
