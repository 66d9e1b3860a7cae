/*
 * Paints the fortune wheel once into static sprites and assembles it from a turning and a fixed
 * part. Build returns the whole and gives the disc out for its caller to turn; the prize labels
 * are the disc's children and turn with it, while rim, lamps and pointer stay. Works reads the
 * disc's angle every frame and derives the ticks, the pointer's flick and the lamps' speed from
 * it, so nothing has to tell it of a spin.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home.Rewards;
using Ironkey.Wire.Backend;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>The fortune wheel itself: the painted disc, the ring of lamps round it, and the pointer.</summary>
internal static class WheelFace
{
    public const float Size = 540;

    private const float DiscSize = 468;
    /// <summary>
    /// A multiple of 3, so that the pattern of one dim lamp in three closes round the ring.
    /// </summary>
    private const int Lamps = 24;

    /// <summary>A prize of at least so many gold keys gets the jackpot's colour.</summary>
    private const int Jackpot = 50;

    /// <summary>
    /// Static fields initialise from top to bottom. Middle, Angles and Paints have to stay above
    /// Disc and Icon, whose painting reads Middle and Paints.
    /// </summary>
    private static readonly Vector2 Middle = new(50);
    private static readonly int[] Angles = [.. Enumerable.Range(0, WheelSectors.Count)
        .Select(sector => sector * WheelSectors.Degrees)];
    private static readonly Color[] Paints = Array.ConvertAll(Angles, PaintOf);

    private static readonly Sprite Disc = Painted().ToTexture(8);

    private static readonly Sprite Rim = new Drawing()
        .Emboss(Ring(50, 50, 45.9f, 7), Theme.Brass, 0.45f)
        .Fill(Ring(50, 50, 45.9f, 4.6f), Theme.Enamel, Theme.Enamel.Darker(0.35f)).ToTexture(8);

    private static readonly Sprite Pointer = new Drawing()
        .Emboss(Circle(50, 34, 19) + Polygon(34, 44, 66, 44, 50, 93), Theme.Gold, 2.5f).Emboss(Circle(50, 34, 8), Theme.Red, 2)
            .ToTexture(2);

    public static Sprite Icon { get; } = Painted().Emboss(Ring(50, 50, 46, 5) + Circle(50, 50, 9), Theme.Gold, 1.4f).ToTexture(2);

    public static Widget Build(out Widget disc)
    {
        var lamps = Enumerable.Range(0, Lamps).Select(Lamp).ToArray();
        var pointer = Ui.Icon(Pointer, 84).Named("Pointer").Over(Anchor.Top, y: -14);
        disc = Ui.Icon(Disc, DiscSize).With([.. Angles.Select(Sector)]);
        return new Widget { Solid = true }.Sized(Size).With(
            [
                disc,
                Ui.Icon(Rim, Size),
                .. lamps,
                Ui.Icon(Skins.RoundButton(Tone.Plain), 112).With(Ui.Icon(Icons.Logo, 68)),
                pointer,
                new Works(disc, pointer, lamps),
            ]);
    }

    private static Widget Sector(int angle)
    {
        var (currency, amount) = WheelSectors.PrizeAt(angle);
        var gold = currency == Currencies.GoldKeys;
        // The stack fills the disc and is rolled about its middle, which carries the prize from
        // the top to its own angle.
        return Ui.Stack(
            Ui.Column(2,
                Ui.Title($"{amount}", 34).Colored(gold ? Theme.Gold : Theme.Cream),
                Ui.Stack(Ui.Icon(gold ? Icons.GoldKey : Icons.IronKey, 56))).Named("Prize").At(Anchor.Top, y: 30),
            new Rolled(angle)).Filling();
    }

    private static Image Lamp(int index)
    {
        // Clockwise from the top: lamp 0 is at about (0, −248) and lamp 6 at (248, 0). The 0.459
        // below matches the rim's radius of 45.9.
        var (sin, cos) = float.SinCosPi(2f * index / Lamps);
        // Works dims the lamp's first child, so the glow with its bright disc must stay child 0.
        return Ui.Icon(Skins.Disc, 13).Tinted(Theme.Brass.Darker(0.35f))
            .At(Anchor.Center, sin * Size * 0.459f, -cos * Size * 0.459f)
            .With(Ui.Icon(Skins.Glow, 50).Tinted(Theme.Gold).Over(Anchor.Center)
                .With(Ui.Icon(Skins.Disc, 13).Tinted(Color.Hex(0xFFFBE6))));
    }

    private static Color PaintOf(int angle) => WheelSectors.PrizeAt(angle) switch
    {
        (Currencies.GoldKeys, >= Jackpot) => Color.Hex(0x7B45C0),
        (Currencies.GoldKeys, _) => Color.Hex(angle % 120 == 60 ? 0xD6412Fu : 0xB02A45u),
        _ => Color.Hex(angle % 60 == 0 ? 0x2F9BB0u : 0x2568B0u),
    };

    private static Drawing Painted() => new Drawing()
        .Fill(Circle(50, 50, 49.5f), point =>
        {
            var reach = Vector2.Distance(point, Middle) / 50;
            // Rounding centres a sector on its angle. Straight up gives 360 / Degrees, which the
            // remainder turns into sector 0.
            var paint = Paints[(int)MathF.Round(Sectors(point)) % WheelSectors.Count];
            // Dark in the middle, brighter outwards, then dark again in the last tenth: at reach
            // 0.5 it lightens by 0.055 and darkens by 0.225.
            return paint.Lighter(0.22f * reach * reach).Darker(0.45f * (1 - reach) + 4 * MathF.Max(reach - 0.9f, 0));
        })
        .Fill(new Shape(point => ToSpoke(point) - 0.32f) & Circle(50, 50, 49.5f), Theme.Cream)
        .Fill(Circle(50, 50, 14), Theme.Ink.Faded(0.6f), blur: 5);

    /// <summary>How many sectors clockwise from the top a point lies.</summary>
    private static float Sectors(Vector2 point) =>
        (float.Atan2Pi(point.X - Middle.X, Middle.Y - point.Y) * 180 + 360) / WheelSectors.Degrees;

    /// <summary>
    /// Spokes lie at half sectors. The offset from one, turned into radians and multiplied by the
    /// radius, is an arc length, so spokes keep their width from hub to rim.
    /// </summary>
    private static float ToSpoke(Vector2 point) =>
        MathF.Abs(Sectors(point) % 1 - 0.5f) * MathF.Tau / WheelSectors.Count * Vector2.Distance(point, Middle);

    /// <summary>Flicks the pointer with a tick at each spoke, and runs the lamps: faster while the disc turns.</summary>
    private sealed class Works(Widget disc, Widget pointer, Image[] lamps) : Component
    {
        private const float FlickDegrees = 26;

        // A ratchet turned fast blurs its ticks: more of them a second would only pile up into one loud rattle.
        private const float ShortestTickGap = 0.05f;

        private SoundSource speaker = null!;
        private int sector;
        private float flick;
        private float chase;
        /// <summary>
        /// Lets the first spoke tick whatever the time is.
        /// </summary>
        private float lastTick = float.NegativeInfinity;

        protected override void OnCreate() => speaker = Node.Add(new SoundSource { Spatial = false });

        protected override void OnFrame()
        {
            // Rounding changes the number as a spoke, not a sector's middle, passes the top.
            // Adding 360 keeps angles down to −360 from giving a negative sector.
            var passing = (int)MathF.Round((disc.Node.LocalEuler.Z + 360) / WheelSectors.Degrees) % WheelSectors.Count;
            if (passing != sector)
            {
                (sector, flick) = (passing, 1);
                // Limits the sound alone: the pointer still flicks at a spoke whose tick is
                // skipped.
                if (Time.Now - lastTick >= ShortestTickGap)
                {
                    speaker.PlayOnce(Sounds.WheelTick);
                    lastTick = Time.Now;
                }
            }
            // A flick runs out in a sixth of a second. Squaring it makes the return start fast: at
            // 0.5 the pointer stands at 26 × 0.25 = 6.5 degrees.
            flick = MathF.Max(flick - 6 * Time.Delta, 0);
            pointer.Node.LocalEuler = new Vector3(0, 0, FlickDegrees * flick * flick);

            // Counts lamp steps, 14 a second while a flick is left and 3 otherwise, and wraps at
            // the pattern's length.
            chase = (chase + (flick > 0 ? 14 : 3) * Time.Delta) % 3;
            for (var i = 0; i < lamps.Length; i++)
                lamps[i].Node.Children[0].Get<Widget>().Opacity = i % 3 == (int)chase ? 0.15f : 1;
        }
    }
}
