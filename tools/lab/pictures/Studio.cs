using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Lab.Display;

namespace Ironkey.Lab.Pictures;

/// <summary>Photographs apps with the game's own renderer, in a hidden window and if need be on a display of its own.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? display = VirtualDisplay.UnlessThereIsOne();

    public Studio() => Window = new Window(new WindowOptions { Hidden = true });

    public Window Window { get; }

    /// <summary>Give this to the apps that are photographed, so that their errors fail the run.</summary>
    public Log Log { get; } = new(Console.Error);

    /// <summary>
    /// What the app's cameras and widgets show. If its screen has another size, it is resized and runs one frame.
    /// </summary>
    public Photo Take(App app, int width = 1280, int height = 720, int quality = 2)
    {
        app.Quality = quality;
        if (app.Input.ScreenSize != new Vector2(width, height))
        {
            app.Input.ScreenSize = new Vector2(width, height);
            app.Step();
        }
        return Window.Photograph(app);
    }

    /// <summary>The app as a passing camera sees it.</summary>
    public Photo Take(App app, Vector3 eye, Vector3 target, int width = 1280, int height = 720, int quality = 2,
        float fieldOfView = 60)
    {
        var camera = app.Scenes.Active.Root.Add("Studio camera", eye);
        camera.LookAt(target);
        camera.Add(new Camera { FieldOfView = fieldOfView, Priority = int.MaxValue });
        var photo = Take(app, width, height, quality);
        camera.Shown = false;
        camera.Destroy();
        return photo;
    }

    /// <summary>A texture, or a snapshot: the quickest way to see one model.</summary>
    public Photo Take(Sprite sprite) => new(sprite.Width, sprite.Height, Window.Scene.Pictures.Paint(sprite));

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}
