/*
 * Plays one match through a real window on a virtual display, from the countdown to the coins.
 * Table provides the server side and the clock, player holds the game's app, and desk sends keys
 * and mouse and waits for a condition on the game's state. The private steps run in a fixed order
 * on the same match, and each leaves the game ready for the next: the hero landed, the pointer
 * back in use, the layout panel closed. Where playing on would take too long, the test moves the
 * clock or acts on the game directly.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Lab.Display;
using Ironkey.Lab.Play;

namespace Ironkey.Desktop.Tests;

/// <summary>A match in the real window, played with real keys and mouse. Only the waiting is skipped.</summary>
[Collection(WindowTests.Collection)]
public sealed class MatchWindowTests : IDisposable
{
    private readonly VirtualDisplay display = new VirtualDisplay(960, 540).Adopt();
    private readonly Table table = new(new TableOptions { TitleData = { ["match_time_vk"] = "600" } });
    private readonly Window window = new(new WindowOptions { Width = 960, Height = 540 });
    private readonly Client player;
    private readonly Desk desk;

    public MatchWindowTests()
    {
        player = table.EnterArena(GameScenes.Arena(0), bots: false, new Seat(HeroClass.Scout, 0))[0];
        player.App.Quality = 0;
        // The table's clock steps before each frame of the loop, so match time moves with the
        // pictures shown.
        desk = new Desk(display, new GameLoop(window, player.App) { BeforeFrame = table.Clock.AdvanceFrame }.ShowPicture);
    }

    /// <summary>
    /// Looked up again at each use, so a condition that is polled across a death sees whichever
    /// hero the player has by then.
    /// </summary>
    private Character Hero => player.Hero;
    private CharacterControllerM Kit => Hero.characterController;
    private GUIController Hud => player.Arena.Hud;

    [Fact]
    public void APlayerGoesFromTheCountdownToTheCoins()
    {
        desk.Until(() => Hud.txtTime.Text.StartsWith("start in") && player.App.Input.PointerLocked, "the countdown runs");
        table.StartBattle();
        table.Run(seconds: 2);

        RunAndJump();
        ShootReloadAndSwing();
        ChangeViewAndLayout();
        DieAndComeBack();

        // The match lasts 600 seconds by match_time_vk, and part of that is already played, so one
        // jump of 600 is sure to pass its end.
        table.Clock.Advance(TimeSpan.FromSeconds(600));
        var coins = player.App.Slots.Require<CoinEndGame>();
        table.RunUntil(() => coins.coinPanel.Shown);
        desk.Until(() => coins.txtCoin.Text == "59", "the coins are counted up");
        Click("Collect");
        desk.Until(() => Hud.goHomeButton.Shown, "the way home is offered");
        Assert.Empty(table.Errors);
    }

    public void Dispose()
    {
        // The window closes before the display it is open on.
        table.Dispose();
        window.Dispose();
        display.Dispose();
    }

    private void RunAndJump()
    {
        var (start, look) = (Hero.Node.Position, Hero.characterMovement);
        desk.HoldUntil("w", () => Vector3.Distance(Hero.Node.Position, start) > 3, "the hero has run");

        var yaw = look.amountX;
        desk.MoveMouse(80, 40);
        // The view turns a quarter of a degree per pixel: 80 pixels across add 20 and 40 down
        // bring amountY to 10. Only amountX is compared with its earlier value, so the view must
        // be level beforehand.
        desk.Until(() => Math.Abs(look.amountX - yaw - 20) < 0.1f && Math.Abs(look.amountY - 10) < 0.1f, "the hero has turned");

        desk.Tap("space");
        // The height is compared with the place where the run began, so the ground between there
        // and here has to be about level.
        desk.Until(() => Hero.Node.Position.Y > start.Y + 1, "the hero has jumped");
        desk.Until(() => !look.isJump, "the hero has landed");
    }

    private void ShootReloadAndSwing()
    {
        var full = Kit.bulletInClip;
        Fire(() => Kit.bulletInClip < full, "a shot has left");
        desk.Tap("r");
        desk.Until(() => Kit.bulletInClip == full, "the gun is reloaded");

        // The reload took bullets from the pack's store. Were it still full, the wait for the
        // pickup below would succeed without one.
        Assert.True(Kit.inventorySize < Hero.characterConfig.maxBullet);
        player.Do(() => PickupController.Drop(player.App, PickupController.AmmoPath, Hero.Node, Layers.Scenery));
        desk.Until(() => Kit.inventorySize == Hero.characterConfig.maxBullet, "the pack is picked up");

        desk.Tap("2");
        // Weapons count from zero, so key 2 selects number 1.
        desk.Until(() => Kit.currentWeapon == 1, "the paddle is in hand");
        Fire(() => Hero.Node.Get("SwingFPS").Shown, "the paddle is swung");
    }

    private void ChangeViewAndLayout()
    {
        desk.Tap("v");
        desk.Until(() => player.Arena.camFree.IsActive, "the view is from behind");
        desk.Tap("v");
        desk.Until(() => player.Arena.camFPS.IsActive, "the view is through the eyes");

        desk.Tap("Escape");
        desk.Until(() => !player.App.Input.PointerLocked, "the pointer is free");
        Click("Layout");
        desk.Until(() => Hud.customControlPanel.Shown, "the controls can be moved");
        var fire = player.App.Ui.Get("Fire");
        var place = fire.ScreenRect.Center;
        desk.PointAt(place);
        desk.Do("mousedown", "1");
        // The drag may only start once the game has seen the button go down; otherwise the pointer
        // could be gone from the control before it is grabbed.
        desk.Until(() => player.App.Input.IsDown(Engine.Key.MouseLeft), "the control is held");
        desk.PointAt(place - new Vector2(200, 100));
        // The pointer went 200 pixels left, and 150 is enough to prove the drag without depending
        // on the exact grip.
        desk.Until(() => fire.ScreenRect.Center.X < place.X - 150, "the control has moved");
        desk.Do("mouseup", "1");
        Click("Save");
        desk.Until(() => !Hud.customControlPanel.Shown, "the layout is saved");
    }

    private void DieAndComeBack()
    {
        player.Do(() => Hero.healthController.Death(Hero.playerID));
        table.RunUntil(() => player.Arena.cams.Shown);
        // Remembered before the key is tapped, so that the switch shows as a different live
        // camera.
        var watching = player.App.Graphics.LiveCamera;
        desk.Tap("v");
        desk.Until(() => player.App.Graphics.LiveCamera != watching, "the next camera is on");
        table.RunUntil(() => Hero is { death: false, FPSMode: true });
    }

    /// <summary>
    /// Holds the left button until the effect shows, however many frames that takes, and then lets
    /// go so that the next step starts with it up.
    /// </summary>
    private void Fire(Func<bool> done, string what)
    {
        desk.Do("mousedown", "1");
        desk.Until(done, what);
        desk.Do("mouseup", "1");
    }

    private void Click(string widget) => desk.Click(player.App.Ui.Get(widget).ScreenRect.Center);
}
