/*
 * Films particle and beam effects in a small yard and lays the pictures out in one sheet. Film
 * gives each effect an app of its own, steps it to the wanted frames and takes a picture at each.
 * The yard's mesh is built once and shared by all these apps.
 */
using Ironkey.Content;
using Ironkey.Content.Modelling;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Lab.Pictures;

/// <summary>Each effect at four moments of its life, beside a post as tall as a hero.</summary>
public sealed class EffectSheets : ISheets
{
    private static readonly Mesh Yard = MeshBuilder.Make(m => m
        .With(Paint.Patterned(0xB0A692, Pattern.Cobbles)).Box(new(0, -1, 0), new(120, 2, 120))
        .With(Paint.Patterned(0xB0806C, Pattern.Bricks)).Box(new(-12, 5, 10), new(24, 10, 2))
        .With(Paint.Tin(0x2F6FD0)).Capsule(new(0, 0.8f, 1), new(0, 3.2f, 1), 0.8f));

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio)
    {
        // The frame lists add up to twelve pictures, which fill three rows of four. A change in
        // their number shifts where the later effects fall in the grid.
        yield return ("effects", () => Photo.Sheet(4,
        [
            .. Film(studio, Effects.Blast, 20, [3, 11, 24, 46]),
            .. Film(studio, Effects.Sparks, 9, [3, 11]),
            .. Film(studio, Effects.MuzzleFlash, 7, [1, 4]),
            .. Film(studio, Effects.SmokeTrail, 18, [36], speed: 40),
            .. Film(studio, Effects.Burning, 10, [70]),
            .. Film(studio, Effects.Flames, 20, [50]),
            .. Film(studio, node => node.Add(new Beam { End = new Vector3(-8, 2, -3), Color = Color.Hex(0xFF4A3A) }), 12, [1]),
        ]));
    }

    private static IEnumerable<Photo> Film(Studio studio, Action<Node> effect, float distance, int[] frames, float speed = 0)
    {
        using var app = new App(new AppOptions { Log = studio.Log });
        app.Input.ScreenSize = new Vector2(480, 360);
        app.Scenes.Active.Root.Add(new MeshRenderer(Yard) { IsStatic = true });
        // A moving effect starts off to the side in proportion to its speed: 40 puts it at x 16,
        // while 0 leaves it at x 0.
        var node = app.Spawn(new Template("Effect", effect), new Vector3(speed * 0.4f, 2.4f, 0), Quaternion.FromEuler(0, -90, 0));
        foreach (var frame in frames)
        {
            // The app only steps forwards, so the frames must be listed in rising order. A lower
            // number after a higher one would repeat the same moment.
            while (app.Time.Frame < frame)
            {
                // The node is moved before the step, so the effect is simulated at its new place.
                node.Position += node.Forward * speed * GameTime.FrameLength;
                app.Step();
            }
            yield return studio.Take(app, new Vector3(-2, 3.4f, -distance), new Vector3(-2, 3.4f, 0), 480, 360, fieldOfView: 50);
        }
    }
}
