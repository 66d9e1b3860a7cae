/*
 * Adapts the styles of Muzzle, Hit and Firework to a gun that fires without pause and to a glass
 * marble. Blaze turns single flashes into steady ones by adding a Rate, Fuse follows a marble in
 * flight, and Shatter mixes firework styles with coloured copies of them. What a copy does not
 * replace still comes from its base, so changes there show up here.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

// The rotary gun's effects and the marble's.
public static partial class Effects
{
    /// <summary>A muzzle flash that flickers for as long as it is shown.</summary>
    public static void Blaze(Node node) => Emit(node, Rotary.Tongue, Rotary.Flash, Rotary.Sparks);

    /// <summary>A hit that is cheap enough to come ten times a second.</summary>
    public static void Ricochet(Node node) => Emit(node, Rotary.Ricochet);

    /// <summary>The sparks and the glitter that show where a marble has gone.</summary>
    public static void Fuse(Node node) => Emit(node, Marble.Trail, Marble.Glow, Marble.Sparks);

    /// <summary>A marble bursting into coloured glass, about 6 units in radius.</summary>
    public static void Shatter(Node node) =>
        Emit(node, Firework.Smoke, Firework.Fire, Marble.Ring, Firework.Flash, Marble.Splinters, Marble.Beads);

    private static class Rotary
    {
        /// <summary>
        /// One comes every 0.0625 seconds and lasts 0.05 at most, and the gap between is the
        /// flicker.
        /// </summary>
        public static readonly ParticleStyle Flash = Muzzle.Flash with { Rate = 16, Life = (0.04f, 0.05f), Size = (0.45f, 0.7f) };
        /// <summary>
        /// At 26 a second, one follows another in under 0.04 seconds, while each lasts at least
        /// 0.05, so the tongue does not go out between the flashes.
        /// </summary>
        public static readonly ParticleStyle Tongue =
            Muzzle.Tongue with { Burst = 1, Rate = 26, Life = (0.05f, 0.08f), Size = (0.6f, 0.35f) };
        /// <summary>
        /// Burst 0 cancels the six sparks that Muzzle.Sparks would throw at the start.
        /// </summary>
        public static readonly ParticleStyle Sparks = Muzzle.Sparks with { Burst = 0, Rate = 30 };
        /// <summary>
        /// Half the sparks of a hit. Ten hits a second, with sparks that live 0.45 seconds at most,
        /// keep about 32 in the air.
        /// </summary>
        public static readonly ParticleStyle Ricochet = Hit.Sparks with { Burst = 7, Size = (0.13f, 0.05f) };
    }

    private static class Marble
    {
        /// <summary>
        /// Has to stay first: Ring reads Glass[0] while the fields are being set, and would find
        /// null if Glass came later.
        /// </summary>
        private static readonly Color[] Glass = [Color.Hex(0x4FE0D0), Color.Hex(0x9CFF7A), Color.Hex(0xE8FFFA),
            Color.Hex(0xFFB040)];

        /// <summary>
        /// Not Local and almost without speed, so the stars stay where the marble dropped them and
        /// draw its path.
        /// </summary>
        public static readonly ParticleStyle Trail = new()
        {
            Shape = ParticleShape.Star,
            Rate = 45,
            Life = (0.3f, 0.5f),
            Speed = (0.3f, 1.2f),
            Size = (0.16f, 0.06f),
            Spin = 300,
            Palette = Glass,
        };

        /// <summary>
        /// Local, so it rides on the marble. One comes every 0.167 seconds and lives 0.16, which
        /// makes a pulse.
        /// </summary>
        public static readonly ParticleStyle Glow = new()
        {
            Local = true,
            Rate = 6,
            Life = (0.16f, 0.16f),
            Size = (0.6f, 1.1f),
            Colors = [Gold.Faded(0.8f), Ember.Faded(0)],
            Additive = 0.6f,
        };

        public static readonly ParticleStyle Sparks =
            Hit.Sparks with { Burst = 0, Rate = 20, Speed = (4, 9), Size = (0.07f, 0.03f) };
        /// <summary>
        /// Differs from the firework's ring in colour alone, so its size follows that one.
        /// </summary>
        public static readonly ParticleStyle Ring =
            Firework.Ring with { Colors = [WhiteHot, Glass[0].Faded(0.8f), Glass[0].Faded(0)] };

        /// <summary>
        /// White replaces the gold of the streaks, which would otherwise mix with the colours of
        /// the glass.
        /// </summary>
        public static readonly ParticleStyle Splinters = Firework.Streaks with
        {
            Colors = [Color.White, Color.White, Color.White.Faded(0.5f)],
            Palette = Glass,
        };

        /// <summary>
        /// Less drag and more than twice the gravity of the stars make the beads fly on and then
        /// drop like something solid.
        /// </summary>
        public static readonly ParticleStyle Beads = Firework.Stars with
        {
            Shape = ParticleShape.Dot,
            Speed = (16, 28),
            Drag = 2.8f,
            Gravity = 26,
            Size = (0.26f, 0.18f),
            Palette = Glass,
        };
    }
}
