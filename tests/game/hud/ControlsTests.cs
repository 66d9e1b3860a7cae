/*
 * Checks that keys, mouse and touch work the hero, and that the panels which borrow the pointer or
 * the keys hand them back. Each test calls Enter first, acts through Strike, MoveMouse or clicks
 * on named controls, and then compares the hero's state with the read-outs. Values such as yaw and
 * clip are noted beforehand, because the checks are about the change.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;

namespace Ironkey.Game.Tests.Hud;

public sealed class ControlsTests : HudTest
{
    [Fact]
    public void KeysAndMouseWorkTheHeroAndTheReadOutsFollow()
    {
        Enter();
        var (look, kit) = (Hero.characterMovement, Hero.characterController);
        var yaw = look.amountX;
        MoveMouse(40, -20);
        // The hero turns by a quarter of the mouse movement: 40 gives 10 and -20 gives -5.
        Assert.Equal(new Vector2(yaw + 10, -5), new Vector2(look.amountX, look.amountY));

        Strike(Key.MouseLeft);
        Table.Run(2);
        Assert.Equal($"{kit.clipBulletAmount - 1}", Gui.ammoCouter.txtAmmo20.Text);
        Strike(Key.R);
        Table.RunUntil(() => Gui.ammoCouter.txtAmmo20.Text == $"{kit.clipBulletAmount}", 5);

        var start = Hero.Node.Position;
        // D stays down while Space and D2 are struck. Only a few steps pass, so the hero is still
        // in the air when his height is compared.
        App.Input.Press(Key.D);
        Strike(Key.Space, Key.D2);
        var moved = Hero.Node.Position - start;
        Assert.True(moved.Y > 0.5f && Vector3.Dot(moved, Hero.Node.Right) > 0.5f, $"Moved by {moved}");
        Assert.Equal((1, false, false), (kit.currentWeapon, Gui.ammoCouter.Node.Shown, Gui.reloadBtn.Shown));

        Strike(Key.V);
        Assert.False(Hero.FPSMode || Gui.crosshair.Shown);
        Strike(Key.V);
        Assert.True(Hero.FPSMode);
    }

    [Fact]
    public void ThePointerIsFreedByEscapeOrLostFocusAndAClickTakesItBackWithoutFiring()
    {
        Enter();
        var (yaw, clip) = (Hero.characterMovement.amountX, Hero.characterController.bulletInClip);
        Strike(Key.Escape);
        MoveMouse(100, 0);
        Assert.Equal((false, yaw), (App.Input.PointerLocked, Hero.characterMovement.amountX));

        // The click only takes the pointer back: after half a second the clip must be as full as
        // before.
        App.Click("World pad");
        Table.Run(0.5f);
        Assert.Equal((true, clip), (App.Input.PointerLocked, Hero.characterController.bulletInClip));

        App.Input.Press(Key.MouseLeft);
        Table.Step();
        // The button is never released, so without a reset on lost focus the hero would go on
        // shooting when focus returns.
        App.Input.Focused = false;
        Table.Step();
        App.Input.Focused = true;
        Table.Step();
        Assert.False(App.Input.PointerLocked || Hero.characterController.isShoting);
    }

    [Fact]
    public void TheDancePanelBorrowsThePointerAndTheNumberKeys()
    {
        Enter();
        Player.Do(() => Gui.InstanDanceButton("Jig", 3, "3_jig"));
        Player.Do(() => Gui.InstanDanceButton("Reel", 4, "4_reel"));
        Strike(Key.G);
        Assert.False(App.Input.PointerLocked);
        // Escape closes the panel and G opens it again. D2 then picks a dance instead of the
        // second weapon, which is why the weapon is still 0.
        Strike(Key.Escape, Key.G, Key.D2);
        Assert.Equal((true, 0, true),
            (Hero.characterController.dancing, Hero.characterController.currentWeapon, App.Input.PointerLocked));
    }

    [Fact]
    public void TheScopeIsOnlyTheSnipersWithHisRifleAndSlowsHisAim()
    {
        Enter();
        var camera = Player.Arena.camFPS.Get<Camera>();
        var plain = (camera.FieldOfView, Gui.rotateSpeed);
        Strike(Key.MouseRight);
        Assert.False(Gui.scoping);

        Hero.heroID = HeroClass.Sniper;
        // Changing heroID is not enough on its own; the HUD is handed the hero again so that it
        // treats him as a sniper.
        Player.Do(() => Gui.SetCharacter(Hero));
        Strike(Key.MouseRight);
        Assert.Equal((12, Gui.rotateSpeed / 4), (camera.FieldOfView, Hero.characterMovement.rotationSpeed));
        // Tries each way out of the scope in turn: leaving first person while scoped, asking for
        // it in third person, and asking for it with another weapon in hand. View and aim speed
        // must end as they began.
        Strike(Key.V, Key.MouseRight, Key.V, Key.D2, Key.MouseRight);
        Assert.Equal(plain, (camera.FieldOfView, Hero.characterMovement.rotationSpeed));
        Assert.False(Gui.scoping || Gui.sniperScope.Shown);
    }

    [Fact]
    public void AFingerOnTheFireButtonAimsAndTheButtonReturnsToWhereThePlayerPutIt()
    {
        Enter(touch: true);
        var fire = App.Ui.Get("Fire");
        var built = fire.Center;
        // A drag far past the edge must keep the button on screen, and cancelling must bring back
        // the place it was built in.
        MoveFireButton(new Vector2(5000, 0), "Cancel");
        Assert.Equal(built, fire.Center);
        MoveFireButton(new Vector2(-200, -50), "Save");
        Assert.Equal(fire.Offset.X, App.Settings.GetFloat("Firex"));

        var (yaw, clip) = (Hero.characterMovement.amountX, Hero.characterController.bulletInClip);
        App.Drag(fire, new Vector2(80, 0));
        // One drag both aims and fires: 80 across turns the hero by 20 and uses one bullet. The
        // button follows the finger, then returns to its saved place, not the built one.
        Assert.Equal((yaw + 20, clip - 1), (Hero.characterMovement.amountX, Hero.characterController.bulletInClip));
        Assert.Equal(built + new Vector2(-200, -50), fire.Center);
        Assert.False(App.Input.PointerLocked);

        void MoveFireButton(Vector2 by, string ending)
        {
            App.Click("Layout");
            App.Drag(App.Ui.Get("Fire handle"), by);
            Assert.InRange(fire.ScreenRect.End.X, 0, App.Input.ScreenSize.X);
            App.Click(ending);
        }
    }

    [Fact]
    public void SettingsTakeEffectOnlyWhenSaved()
    {
        Enter(touch: true);
        ChangeEverything("Close");
        Assert.Equal((0.25f, 1, 1), (App.Settings.GetFloat("DragSetting"), App.Settings.GetInt("Music"), App.Quality));
        Assert.True(Player.Arena.audioSource.IsPlaying);

        ChangeEverything("Save");
        Assert.Equal((0.6f, 0, 2),
            (App.Settings.GetFloat("DragSetting"), App.Settings.GetInt("Music"), App.Settings.GetInt("GraphicSetting")));
        Assert.Equal((0.6f, false, 2), (Hero.characterMovement.rotationSpeed, Player.Arena.audioSource.IsPlaying, App.Quality));

        // Makes the same changes whichever button ends it, so any difference between the two
        // rounds comes from Close or Save.
        void ChangeEverything(string ending)
        {
            App.Click("Settings");
            App.Drag(Gui.settingSlider, new Vector2(400, 0));
            App.Drag(Gui.dragSlider, new Vector2(400, 0));
            App.Click("ON");
            App.Click(ending);
        }
    }
}
