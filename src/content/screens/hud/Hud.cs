using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>
/// The arena's screens, wired to a <see cref="GUIController"/>, with the parts that the match hub and the modes work themselves.
/// </summary>
public sealed record Hud(
    GUIController Gui, Node LoadingPanel, Slider LoadingBar, Node ConfirmQuitGamePanel,
    Animator TimeAnimator, FloatingText TextDamageManager)
{
    /// <summary>The canvases' orders. What is pinned to the world lies beneath the HUD.</summary>
    public const int WorldOrder = -10;
    public const int PlayOrder = 0;
    public const int PanelOrder = 10;

    /// <summary>How far down the clock and the avatars reach.</summary>
    public const float TopBarHeight = 76;

    /// <summary>
    /// Covers the window, over the controls and under the panels, until the result is shown. A mode adds its own read-outs here,
    /// best in the middle just below <see cref="TopBarHeight"/>.
    /// </summary>
    public required Widget ModeArea { get; init; }

    public static Hud Build(Node parent, bool touch)
    {
        Hud? hud = null;
        parent.Add("Hud", node => hud = Describe(node, touch));
        return hud!;
    }

    private static Hud Describe(Node node, bool touch)
    {
        var gui = node.Add(new GUIController { isMobile = touch });
        var coins = node.Add(new CoinEndGame { coinSound = Sounds.Coins });

        node.Mount(Ui.Screen("World", WorldOrder,
            new FloatingText
            {
                Styles = { ["default"] = () => Ui.Outlined("", 26).Colored(Theme.Gold) },
                IsBlocked = (eye, point) => node.App.Physics.Linecast(eye, point, Layers.Scenery, out _),
            }.As(out var damageTexts)));

        gui.playPanel = node.Mount(Ui.Screen("Play", PlayOrder,
            HudSights.Describe(gui),
            HudControls.Pads(gui),
            HudTopBar.Describe(gui, out var clockAnimator),
            HudReadouts.Describe(gui),
            touch ? HudControls.ForTouch(gui) : HudControls.ForMouse(gui),
            HudBuildMenu.Describe(gui),
            Ui.Stack().Named("Mode").Filling().As(out var modeArea)));

        node.Mount(Ui.Screen("Panels", PanelOrder,
            HudPanels.Dances(gui),
            HudPanels.LayoutEditor(gui),
            HudPanels.Settings(gui),
            HudResult.Describe(gui, coins),
            HudPanels.Disconnected(gui),
            HudPanels.Quit().As(out var quitPanel),
            HudPanels.Loading(out var loadingBar).As(out var loadingPanel)));

        return new Hud(gui, loadingPanel.Node, loadingBar, quitPanel.Node, clockAnimator, damageTexts) { ModeArea = modeArea };
    }
}
