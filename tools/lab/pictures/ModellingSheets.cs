/*
 * Builds a small scene in code and photographs it from one fixed camera: a cobbled floor, a wall
 * of patterned boxes, and in front of it the entries of Shapes in two rows. Take makes the app and
 * all in it anew for each picture, so the pictures differ just in atmosphere, quality and size.
 * Shapes and patterns are placed by their index, so the order of the lists is the order in the
 * picture.
 */
using Ironkey.Content.Modelling;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Lab.Pictures;

/// <summary>A sampler for modellers: every shape and pattern, in every light and at every graphics level.</summary>
public sealed class ModellingSheets : ISheets
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// Each entry gets a builder whose paint is already chosen, and draws around its own origin.
    /// The first changes the paint after its box, so just the rivets take the second paint.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Shapes =
    [
        m => m.Box(Up, new(2), bevel: 0.15f).With(Paint.Metal(0xD9A640))
            .Rivets(new(-0.7f, 1.6f, -1), new(0.7f, 1.6f, -1), -Vector3.UnitZ, 4, 0.1f),
        m => m.RoundedBox(Up, new(2), 0.5f),
        m => m.Sphere(Up, 1),
        m => m.Capsule(Up * 0.8f, Up * 2.2f, 0.8f, 0.4f),
        m => m.Cylinder(default, Up * 2, 0.9f, bevel: 0.1f).Dome(Up * 2, Up * 0.5f, 0.6f),
        m => m.Cone(default, Up * 2.4f, 1),
        m => m.Lathe([new(0, 0), new(0.9f, 0), new(1, 0.5f), new(0.8f, 1.1f), new(0.35f, 1.6f), new(0.3f, 2), new(0.6f, 2.4f),
            new(0, 2.4f)]),
        m => m.Torus(Up * 1.1f, Vector3.UnitZ, 0.8f, 0.3f),
        m => m.Helix(Up * 0.1f, Up * 2.4f, 0.8f, 0.13f, 4),
        m => m.Curve([new(-1, 0, 0), new(-0.6f, 1.8f, 0), new(0.6f, 2, 0), new(0.7f, 0.9f, -0.5f)], 0.35f, 0.1f),
        m => m.Extrude(Outline.Gear(8, 1.2f, 0.9f), 0.5f, Up * 1.2f),
        m => m.Extrude(Outline.Star(5, 1.3f, 0.6f), 0.4f, Up * 1.1f),
        m => m.Wedge(Up, new(2)),
        m => m.Prism(Up, new(2)),
        m => m.Pyramid(Up, new(2), top: 0.3f),
    ];

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio)
    {
        yield return ("modelling-sampler", () => Take(studio, Atmosphere.Day, 2, 1920));
        yield return ("modelling-lights", () => Photo.Sheet(2,
            Take(studio, Atmosphere.Day, 0, 960), Take(studio, Atmosphere.Day, 1, 960),
            Take(studio, Atmosphere.Dusk, 2, 960), Take(studio, Atmosphere.Night, 2, 960)));
    }

    private static Photo Take(Studio studio, Atmosphere atmosphere, int quality, int width)
    {
        using var app = new App(new AppOptions { Log = studio.Log });
        var root = app.Scenes.Active.Root;
        root.Add(new Lighting(atmosphere));
        root.Add(new MeshRenderer(MeshBuilder.Make(Scenery)) { IsStatic = true });
        // Taken in turn by index, so neighbours in a row differ: shape 5 gets the second paint.
        Paint[] paints = [Paint.TeamTin, Paint.Metal(0xD9A640), Paint.Tin(0x2F7FD8), Paint.Tin(0xF2E8D0)];
        foreach (var (i, shape) in Shapes.Index())
        {
            // Eight to a row, by whole-number division. Shape 0 stands at (-11.2, 0, -4) and shape
            // 7 at x 11.2; shape 8 opens the row nearer the camera at (-9.6, 0, -8.5), half a step
            // aside, so that it does not hide the one behind.
            var node = root.Add("Shape", new Vector3(i % 8 * 3.2f - 11.2f + i / 8 * 1.6f, 0, i / 8 * -4.5f - 4));
            node.Add(new MeshRenderer(MeshBuilder.Make(m => shape(m.With(paints[i % 4]))),
                new Material { TeamColor = Color.Hex(0xE03A30) }));
            node.Add(new BlobShadow(1.6f));
        }
        return studio.Take(app, new Vector3(2, 7, -23), new Vector3(0, 5.5f, 0), width, width * 9 / 16, quality);
    }

    private static void Scenery(MeshBuilder m)
    {
        uint[] colors = [0xC49A68, 0xBC7660, 0xA9A59C, 0xB4624E, 0xE0CFA8, 0x9DB0C4, 0x7FA65A, 0x5E8F4E, 0xE6D9BE];
        m.CellSize = 2;
        m.With(Paint.Patterned(0xB9AE98, Pattern.Cobbles)).Box(new(0, -1, 0), new(64, 2, 44), without: Faces.Bottom);
        foreach (var (i, pattern) in Enum.GetValues<Pattern>().Skip(1).Index())
        {
            m.With(Paint.Patterned(colors[i % 9], pattern));
            // Nine boxes to a row, each row 6 above the last and set back by 2. Box 0 is at
            // (-22.4, 3, 6); box 10, the second of the next row, is at (-16.8, 9, 8).
            m.Box(new(i % 9 * 5.6f - 22.4f, 3 + i / 9 * 6, 6 + i / 9 * 2), new(5.2f, 6, 5), bevel: 0.15f);
        }
        // These bounds reach 2 beyond the 64 by 44 floor on each side; a larger floor needs larger
        // bounds.
        m.DarkenCorners(new Bounds(new(-34, -2, -24), new(34, 16, 24)));
    }
}
