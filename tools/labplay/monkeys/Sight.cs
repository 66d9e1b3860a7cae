using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hub;

namespace Ironkey.Lab.Monkeys;

/// <summary>What a game shows at one moment: the controls that a click would reach, and the panels that they are on.</summary>
internal sealed class Sight
{
    public Sight(App app)
    {
        Scene = app.Slots.Get<ArenaManager>() is null ? app.Scenes.Active.Name : "Arena";
        var window = new Rect(Vector2.Zero, app.Input.ScreenSize);
        Controls =
        [
            .. app.Ui.Shown.OfType<Control>().Where(control => control is { Interactable: true, IsRunning: true }
                && window.Contains(control.ScreenRect.Center) && app.Ui.At(control.ScreenRect.Center) == control),
        ];
    }

    public string Scene { get; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Control> Controls { get; }

    /// <summary>The topmost panel that can be worked, or the bare scene.</summary>
    public string Screen => Controls.Count > 0 ? PanelOf(Controls[^1]) : Scene;

    public IEnumerable<string> Panels => Controls.Select(PanelOf).Distinct();

    public bool IsHome => Find("Battle with bots") is not null;

    public Control? Find(string name) => Controls.LastOrDefault(control => control.Node.Name == name);

    /// <summary>A name for a control that stays the same from one visit to the next.</summary>
    public string NameOf(Control control) => $"{PanelOf(control)}/{control.Node.Name}";

    /// <summary>A panel is a child of a canvas. One with no name goes by the first of its controls.</summary>
    private string PanelOf(Control control)
    {
        var panel = control.Node;
        while (panel.Parent is { } parent && parent.Find<Canvas>() is null)
            panel = parent;
        return $"{Scene}/{panel.Find<Widget>()?.Name ?? Controls.First(other => other.Node.IsWithin(panel)).Node.Name}";
    }
}
