/*
 * Builds the bench, wall, light, camera and turntable that the loading, home and medal scenes have
 * in common. Build adds them to the scene's root and returns the stand on the turntable. The
 * geometry sits in two meshes, made on first use and then shared by later calls: Model makes the
 * bench with the turntable and props, and Wall the panelling and the round window.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;

namespace Ironkey.Content.Home;

/// <summary>
/// The set behind every menu: a toymaker's bench in the evening, with a turntable for one toy. It is seen from -z.
/// </summary>
public static partial class Workbench
{
    /// <summary>
    /// Sets both the disc on the turntable and the stand that Build returns, so a toy at the
    /// stand's origin stays on the disc when this changes.
    /// </summary>
    private const float TurntableHeight = 0.55f;
    /// <summary>
    /// The near face of the wall. The bench ends here, and the shelf, tools and window are placed
    /// from it.
    /// </summary>
    private const float WallZ = 13;

    private static readonly Paint Oak = Paint.Patterned(0xB9814C, Pattern.Planks, 2.6f) with { Gloss = 0.25f };
    private static readonly Paint Timber = Paint.Patterned(0x7A4B2C, Pattern.WoodGrain, 0.8f);
    private static readonly Paint Panelling = Paint.Patterned(0x3F7480, Pattern.Planks, 2) with { PatternTurned = true };
    private static readonly Paint Brass = Paint.Metal(0xD9A441);
    private static readonly Paint Steel = Paint.Metal(0x9AA6B4);
    private static readonly Paint Paper = Paint.Matt(0xEFE3C6);

    private static readonly Lazy<Mesh> Set = new(() => MeshBuilder.Make(Model));
    private static readonly Lazy<Mesh> Room = new(() => MeshBuilder.Make(Wall));

    private static readonly Atmosphere Lamplight = new()
    {
        SunBearing = 212,
        SunHeight = 42,
        Sun = Color.Hex(0xFFE6BC),
        Shade = Color.Hex(0x98A2CC),
        Bounce = Color.Hex(0xC09A78),
        Horizon = Color.Hex(0x16303F),
        HazeStart = 15,
        HazeEnd = 60,
    };

    /// <summary>Builds the set with its light and camera, and returns the place where a toy stands.</summary>
    public static Node Build(Node root)
    {
        root.Add("Light").Add(new Lighting(Lamplight));
        root.Add("Bench").Add(new MeshRenderer(Set.Value) { IsStatic = true });
        root.Add("Room").Add(new MeshRenderer(Room.Value) { IsStatic = true, CastsShadow = false });

        var camera = root.Add("Camera", new Vector3(0, 4.7f, -14));
        camera.LookAt(new Vector3(0, 2.6f, 0));
        camera.Add(new Camera { FieldOfView = 32, Far = 120, Background = Lamplight.Horizon });
        camera.Add(new SoundListener());

        var stand = root.Add("Showcase", new Vector3(0, TurntableHeight, 0));
        stand.LocalEuler = new Vector3(0, 205, 0);
        return stand;
    }

    private static void Model(MeshBuilder m)
    {
        // Spread packs the columns towards the middle: at u = 0.25, x is -12.15, where even
        // spacing would give -18.
        m.With(Oak).Sheet(48, 20, (u, v) => new Vector3(Spread(u) * 36, 0, float.Lerp(-9, WallZ, v)));
        Turntable(m);
        Clutter(m);
        Shelf(m);
        Tools(m);
        m.Shade(PoolOfLight);
    }

    private static void Wall(MeshBuilder m)
    {
        m.CellSize = 2;
        m.With(Panelling).Box(new(0, 10, WallZ + 0.5f), new(72, 20, 1), without: Faces.Front | Faces.Top | Faces.Bottom);
        m.With(Timber).Box(new(0, 0.5f, WallZ - 0.2f), new(72, 1, 0.4f));
        // The window is added after the shading, so the pool of light does not dim its glow.
        m.Shade(PoolOfLight);
        RoundWindow(m);
    }

    /// <summary>From -1 to 1, with the points closer together in the middle, where the light changes fastest.</summary>
    private static float Spread(float u) => (2 * u - 1) * (0.35f + 0.65f * MathF.Abs(2 * u - 1));

    /// <summary>The lamp lights the middle of the bench, and the rest falls off into blue.</summary>
    private static Color PoolOfLight(Vector3 at, Vector3 normal)
    {
        // Distance is measured from x = 0, z = 1 with depth counted at 0.62, which stretches the
        // pool towards the wall. Light is full up to 3 and shade is full from 16; at x = 9.5, z =
        // 1, away is 0.5 and so is the blend.
        var away = Math.Clamp((new Vector2(at.X, (at.Z - 1) * 0.62f).Length() - 3) / 13, 0, 1);
        return Color.Lerp(Color.White, Color.Hex(0x55607C), away * away * (3 - 2 * away));
    }

    private static void Turntable(MeshBuilder m)
    {
        using (m.At(new(0, 0.11f, 0), pitch: 90))
            m.With(Brass).Extrude(Outline.Gear(28, 2.5f, 2.26f), 0.22f);
        m.With(Paint.Tin(0x9E2F26)).Cylinder(new(0, 0.2f, 0), new(0, TurntableHeight - 0.03f, 0), 2.05f, 0.05f, sides: 40);
        m.With(Brass).Torus(new(0, TurntableHeight - 0.05f, 0), Vector3.UnitY, 2, 0.07f, sides: 40);
        m.RivetRing(new(0, 0.34f, 0), Vector3.UnitY, 2.05f, 24, 0.06f);
        m.With(Paper).Disc(new(0, TurntableHeight, 0), Vector3.UnitY, 1.98f, sides: 40);
        // Raised by 0.01 so that the star does not share a plane with the disc, which could
        // flicker.
        using (m.At(new(0, TurntableHeight + 0.01f, 0), pitch: 90))
            m.With(Paper.Darker(0.2f)).Extrude(Outline.Star(8, 1.7f, 0.9f), 0.01f);
    }

    private static void RoundWindow(MeshBuilder m)
    {
        const float Radius = 3.7f;
        const int Bands = 7;
        using var space = m.At(new(0, 5.1f, WallZ - 0.1f));
        for (var band = 0; band < Bands; band++)
        {
            var glow = Paint.Glowing(0) with
            {
                Color = Color.Lerp(Color.Hex(0xF2906E), Color.Hex(0xFFE9A8),
                band / (Bands - 1f))
            };
            // Each disc is smaller, lower and 0.002 nearer than the one before, so the colours
            // show as bands: the last, with shrunk at 3.17, has radius 1.16 and lies 1.43 below
            // the middle.
            var shrunk = Radius * band / Bands;
            m.With(glow).Disc(new(0, -shrunk * 0.45f, -0.002f * band), -Vector3.UnitZ, Radius - shrunk * 0.8f, sides: 36);
        }
        m.With(Paint.Glowing(0xB4645E));
        foreach (var (x, width, height) in new[] { (-2.1f, 1.3f, 1.7f), (-0.9f, 1.2f, 2.3f), (0.6f, 1.9f, 1.5f),
            (2.05f, 1.2f, 2.1f) })
        {
            // The foot of a house follows the round frame: for x = -2.1 and width 1.3 the outer
            // edge is at 2.75, the circle there is 2.48 down, and 0.35 more gives -2.83. The outer
            // edge must stay within Radius, or the square root gives NaN.
            var (sill, eaves) = (-MathF.Sqrt(Radius * Radius - MathF.Pow(MathF.Abs(x) + width / 2, 2)) - 0.35f,
                height - Radius + 0.5f);
            m.Extrude([new(-width / 2, sill), new(width / 2, sill), new(width / 2, eaves), new(0, eaves + 0.7f),
                new(-width / 2, eaves)],
                0.02f, new(x, 0, -0.03f));
        }
        m.With(Timber).Torus(default, Vector3.UnitZ, Radius + 0.2f, 0.42f, sides: 36);
        m.Box(new(0, 0, -0.1f), new(0.16f, 2 * Radius, 0.15f)).Box(new(0, 0, -0.1f), new(2 * Radius, 0.16f, 0.15f));
    }
}
