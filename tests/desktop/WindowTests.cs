/*
 * Builds a small scene of two glowing balls, a text field, a button and a walking player, and
 * works it through a real window on a virtual display. Desk sends the input and takes screenshots,
 * so the test can compare pixels as well as the app's state. The pointer lock joins the parts:
 * clicking Play sets it, and Walker ignores keys and mouse until then. The steps build on one
 * another, so typing, clicking, walking, turning and resizing must stay in this order.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Lab.Display;
using Themed = Ironkey.Content.Screens.Ui;

namespace Ironkey.Desktop.Tests;

[Collection(Collection)]
public sealed class WindowTests
{
    /// <summary>A process has one window at a time, so the tests that open one take turns.</summary>
    public const string Collection = "Window";

    [Fact]
    public void APlayerTypesClicksWalksAndTurnsInTheRealWindow()
    {
        using var display = new VirtualDisplay(960, 540).Adopt();
        using var window = new Window(new WindowOptions { Width = 960, Height = 540 });
        using var app = new App { Quality = 0 };
        var desk = new Desk(display, new GameLoop(window, app).ShowPicture);
        var root = app.Scenes.Active.Root;
        var player = root.Add("Player");
        var camera = player.Add(new Camera { Background = Color.Black });
        player.Add(new Walker());
        var (red, green) = (Ball(new Vector3(8, 0, 30), 0xFF0000), Ball(new Vector3(-8, 6, 30), 0x00FF00));
        var field = Themed.Field("Name");
        var play = Themed.Button("Play", () => app.Input.PointerLocked = true);
        root.Mount(Themed.Screen("Start", 0, Themed.Panel(field, play).Wide(360).At(Anchor.Bottom)));

        // The background is black, so any other colour at the button's centre means that a picture
        // has reached the screen.
        desk.Until(() => At(desk.Screenshot(), play.ScreenRect.Center) != Color.Black, "the button is drawn");
        var seen = desk.Screenshot();
        // The centre of the window is (480, 270), and this view puts a slope of 1 about 468 pixels
        // from it. The red ball is 8 right at depth 30, so 8 / 30 * 468 gives 125 pixels; the
        // green one is 6 up, so 6 / 30 * 468 gives 94, subtracted because rows count downwards.
        Assert.Equal(new Color(1, 0, 0), seen[480 + 125, 270]);
        Assert.Equal(new Color(0, 1, 0), seen[480 - 125, 270 - 94]);
        Assert.Equal(Color.Black, seen[480 - 125, 270]);

        desk.Click(field.ScreenRect.Center);
        desk.Type("Tin 9x");
        desk.Until(() => field.Text == "Tin 9x", "the text has arrived");
        desk.Tap("BackSpace");
        desk.Until(() => field.Text == "Tin 9", "the last letter is gone");

        desk.Click(play.ScreenRect.Center);
        desk.Until(() => app.Input.PointerLocked, "the button is clicked");
        desk.HoldUntil("w", () => player.Position.Z > 1, "the player has walked");
        Assert.Equal(0, player.Position.X);
        // The pointer has already travelled to the field and the button, and none of that motion
        // may have turned the player.
        Assert.Equal(Quaternion.Identity, player.Rotation);

        // Further than the window is wide: the pointer must be held, and none of the motion lost.
        for (var i = 0; i < 4; i++)
            desk.MoveMouse(300, 0);
        // Four moves of 300 make 1200 pixels, and at 0.0125 degrees each that is 15 degrees.
        desk.Until(() => MathF.Abs(player.LocalEuler.Y - 1200 * Walker.DegreesPerPixel) < 0.01f, "the player has turned right");
        // The pose has to be at rest before the screenshot, or the picture and the camera's
        // projection could disagree.
        desk.Until(() => !app.Input.IsDown(Key.W), "the key is up");
        seen = desk.Screenshot();
        // From between 1 and a little over 2 along Z, the red ball lies 15 to 16 degrees to the
        // right, so the turn of 15 brings it close to the middle column, 480.
        Assert.InRange(camera.WorldToScreen(red.Position).X, 400, 560);
        Assert.Equal(new Color(1, 0, 0), At(seen, camera.WorldToScreen(red.Position).AsVector2()));
        Assert.Equal(new Color(0, 1, 0), At(seen, camera.WorldToScreen(green.Position).AsVector2()));

        desk.Do("search", "--name", "Ironkey", "windowsize", "1100", "600");
        desk.Until(() => app.Input.ScreenSize == new Vector2(1100, 600), "the game knows its new size");
        Assert.Empty(app.Log.Errors);

        Node Ball(Vector3 place, uint color) =>
            root.Add("Ball", place).Add(new MeshRenderer(MeshBuilder.Make(m => m.With(Paint.Glowing(color)).Sphere(default, 2))))
                .Node;

        static Color At(Photo photo, Vector2 pixel) => photo[(int)pixel.X, (int)pixel.Y];
    }

    private sealed class Walker : Component
    {
        public const float DegreesPerPixel = 0.0125f;

        protected override void OnFrame()
        {
            if (!App.Input.PointerLocked)
                return;
            Node.Rotation *= Quaternion.FromEuler(0, App.Input.Motion.X * DegreesPerPixel, 0);
            // Walking stops by itself soon after 2, so a key released late cannot carry the player
            // on towards the balls. The last step may overshoot by one frame's distance.
            if (Node.Position.Z < 2)
                Node.Position += Node.Forward * App.Input.Axes.Y * 8 * Time.Delta;
        }
    }
}
