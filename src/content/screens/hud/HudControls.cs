/*
 * Builds the layers that take the player's presses: the pads behind, then the buttons for mouse or
 * for touch. Hud.Describe calls Pads first, because later children lie over earlier ones. Each
 * builder stores its widgets in the GUIController's fields, through which they are worked
 * afterwards, and reads isMobile, which must therefore be set beforehand. Keyed adds keys for the
 * mouse layout only, and Movable registers a drag handle with the controller.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core.Cameras;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>The controls that work the hero. Keys and mouse press the same ones that fingers do, laid out smaller.</summary>
internal static class HudControls
{
    /// <summary>What lies behind the controls and takes a press on the world.</summary>
    public static Widget Pads(GUIController gui)
    {
        // Three pads fill the same area, and only the aim pad starts visible. Mind what each field
        // holds: roateTPS is the hidden stack itself, while overviewPad is the component inside
        // its hidden stack.
        var pads = Ui.Stack(
            Ui.Stack(new RoateCharacterDrag().As(out gui.roateCharacter)).Named("Aim pad").Filling(),
            Ui.Stack(new FreeCameraButton()).Filling().Hidden().As(out gui.roateTPS),
            Ui.Stack(new CameraOverviewRotate().As(out gui.overviewPad)).Filling().Hidden()).Filling();
        if (gui.isMobile)
            return pads;

        // Made before the tree so that both hints can be stored in it; the held hint starts
        // visible and the free one hidden.
        var mouse = new CursorLockHide(gui);
        return pads.With(Ui.Stack(
            mouse,
            Hint(Key.Escape, "Pointer").At(Anchor.TopRight, -42, 64).As(out mouse.heldHint),
            Ui.Plate(Ui.KeyCap(Key.MouseLeft), Ui.Heading("Click anywhere to play", 18)).At(Anchor.Center, y: 80).Hidden()
                .As(out mouse.freeHint))
            .Named("World pad").Filling());
    }

    /// <summary>
    /// Offsets run inward from the anchored corner. The weapons are 2 * 90 + 8 = 188 wide and start
    /// 20 from the right, so they end at 208 and leave 12 before Fire at 220. The ids begin with
    /// Key, so none equals an id of the touch layout. Free look and the way back to first person
    /// stay outside heroButtons, so hiding that group leaves them alone.
    /// </summary>
    public static Widget ForMouse(GUIController gui) => Ui.Stack(
        Ui.Stack(
            Weapons(gui, 90, 66).At(Anchor.BottomRight, -20, -28).Movable(gui, "KeyWeapons"),
            Ultimate(gui, 70).At(Anchor.BottomRight, -342, -26).Movable(gui, "KeyUltimate"),
            Fire(gui, 48).At(Anchor.BottomRight, -220, -26).Movable(gui, "KeyFire"),
            Jump(gui, 48).At(Anchor.BottomRight, -280, -26).Movable(gui, "KeyJump"),
            Reload(gui, 48).At(Anchor.BottomRight, -220, -116).Movable(gui, "KeyReload"),
            Scope(gui, 48).At(Anchor.BottomRight, -280, -116).Movable(gui, "KeyScope")).Filling().As(out gui.heroButtons),
        FreeLook(gui, 56).At(Anchor.Right, -22, 150),
        BackToFirstPerson(gui).At(Anchor.Bottom, y: -26)).Filling();

    /// <summary>
    /// The stick is movable but stands outside heroButtons, so it does not vanish with them. The
    /// weapons start at 96, which is 20 below the top bar.
    /// </summary>
    public static Widget ForTouch(GUIController gui) => Ui.Stack(
        Stick(gui).At(Anchor.BottomLeft, 60, -56).Movable(gui, "Move"),
        Ui.Stack(
            Weapons(gui, 104, 72).At(Anchor.TopRight, -18, 96).Movable(gui, "Weapons"),
            Fire(gui, 136).At(Anchor.BottomRight, -150, -130).Movable(gui, "Fire"),
            Jump(gui, 100).At(Anchor.BottomRight, -34, -36).Movable(gui, "Jump"),
            Reload(gui, 76).At(Anchor.BottomRight, -262, -36).Movable(gui, "Reload"),
            Ultimate(gui, 88).At(Anchor.BottomRight, -36, -240).Movable(gui, "Ultimate"),
            Scope(gui, 80).At(Anchor.BottomRight, -176, -300).Movable(gui, "Scope")).Filling().As(out gui.heroButtons),
        FreeLook(gui, 80).At(Anchor.BottomRight, -330, -200),
        BackToFirstPerson(gui).At(Anchor.Bottom, y: -124)).Filling();

    /// <summary>Gives a control its key, unless the HUD is for fingers.</summary>
    public static T Keyed<T>(this T control, GUIController gui, Key key) where T : Control =>
        gui.isMobile ? control : control.WithKey(key);

    private static Widget Hint(Key key, string text) =>
        new Image(Skins.Well).Padded(new Edges(4, 3, 8, 3)).InRow(6).With(Ui.KeyCap(key), Ui.Text(text, 13));

    /// <summary>
    /// The click action is null: the attached FireButtonController handles firing instead.
    /// </summary>
    private static Button Fire(GUIController gui, float size) =>
        Action("Fire", Icons.Fire, null, size, Tone.Danger).Keyed(gui, Key.MouseLeft).With(new FireButtonController(gui));

    private static Button Jump(GUIController gui, float size) => Action("Jump", Icons.Jump, gui.Jump, size).Keyed(gui, Key.Space);

    private static Widget Reload(GUIController gui, float size) =>
        Action("Reload", Icons.Reload, gui.Reload, size).Keyed(gui, Key.R).As(out gui.reloadBtn);

    /// <summary>
    /// Starts hidden, and is kept in sniperScopeBtn so that the controller can show it.
    /// </summary>
    private static Widget Scope(GUIController gui, float size) =>
        Action("Scope", Icons.Scope, gui.Scope, size).Keyed(gui, Key.MouseRight).Hidden().As(out gui.sniperScopeBtn);

    /// <summary>
    /// The hidden overlay lies over the bolt and holds the countdown text. Its radial ink disc is
    /// 0.9 of the size and the enamel disc on it 0.72, so just a ring of 0.09 shows the radial
    /// fill: about 6 units at size 70.
    /// </summary>
    private static Widget Ultimate(GUIController gui, float size) => Action("Ultimate", null, gui._Roll, size, Tone.Primary).With(
            Ui.Icon(Skins.Disc, size * 0.72f).Tinted(Theme.Enamel),
            Ui.Icon(Icons.Bolt, size * 0.52f).As(out gui.ultimateIcon),
            new Image(Skins.Disc) { FillMode = FillMode.Radial }.Tinted(Theme.Ink).Sized(size * 0.9f).Hidden().With(
                Ui.Icon(Skins.Disc, size * 0.72f).Tinted(Theme.Enamel.Faded(0.92f)),
                Ui.Heading("", size * 0.38f).As(out gui.txtTimeUltimate)).As(out gui.hideUltimateButton))
        .Keyed(gui, Key.Q).As(out gui.ultimateButton);

    /// <summary>
    /// The index picks the places in weaponMarks and weaponIcons, so both arrays must already have
    /// room for two.
    /// </summary>
    private static Widget Weapons(GUIController gui, float width, float height) => Ui.Row(8,
        Weapon(gui, 0, gui.SwitchWepon0).Sized(width, height).Keyed(gui, Key.D1),
        Weapon(gui, 1, gui.SwitchWepon1).Sized(width, height).Keyed(gui, Key.D2)).As(out gui.weaponGroup);

    private static Button Weapon(GUIController gui, int index, Action click) =>
        new Button(Skins.Plate).Named($"Weapon {index}").OnClick(click).With(
            new Image(Skins.Button(Tone.Primary)).Filling().Hidden().As(out gui.weaponMarks[index]),
            new Image().Filling(6).As(out gui.weaponIcons[index]));

    private static Widget FreeLook(GUIController gui, float size) => Action("Free look", Icons.Eye, null, size).Hidden()
        .With(new FreeCameraButton { followsPointer = true }).As(out gui.freePad);

    /// <summary>
    /// blockPanel is the hidden outer stack and viewButton the button in it. The key cap is only a
    /// picture; no key is bound to the button here.
    /// </summary>
    private static Widget BackToFirstPerson(GUIController gui) =>
        Ui.Stack(Ui.Button("First person", gui.SwitchSecurityCam, Icons.Camera, height: 40)
            .With(gui.isMobile ? null : Ui.KeyCap(Key.V)).As(out gui.viewButton)).Hidden().As(out gui.blockPanel);

    private static Joystick Stick(GUIController gui)
    {
        var knob = Ui.Icon(Skins.RoundButton(Tone.Plain), 88).With(Ui.Icon(Icons.Layout, 40).Tinted(Theme.Cream));
        // The knob is given twice on purpose: Knob tells the joystick what to move, and With puts
        // the same widget in the tree so that it is drawn.
        return gui.moveJoystick = new Joystick(Skins.RoundPlate) { Knob = knob }.Named("Stick").Sized(200).With(knob);
    }

    // These make the hero's own sounds, and no click besides.
    private static Button Action(string name, Sprite? icon, Action? click, float size, Tone tone = Tone.Plain) =>
        new Button(Skins.RoundButton(tone)).Named(name).OnClick(click).Sized(size)
            .With(Ui.Icon(icon, size * 0.5f).Tinted(Theme.Cream));

    /// <summary>
    /// Wraps nothing: it returns the same control with a hidden ring added, which holds the handle.
    /// Call it after At, so that the control already has its default place.
    /// </summary>
    private static Widget Movable(this Widget control, GUIController gui, string id)
    {
        var handle = new CustomControl(id, control);
        gui.customControls.Add(handle);
        return control.With(new Image(Skins.Ring).Named($"{id} handle").Filling(-4).Over(Anchor.Center).Hidden().With(
            handle,
            new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.4f)).Filling(2),
            Ui.Icon(Skins.Disc, 22).Tinted(Theme.Gold).At(Anchor.TopRight, 6, -8).With(
                Ui.Icon(Icons.Layout, 16).Tinted(Theme.Ink))));
    }
}
