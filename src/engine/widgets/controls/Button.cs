using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>A control that does nothing but tell of its <see cref="Control.Clicked"/>.</summary>
public class Button(Sprite? sprite = null) : Control(sprite)
{
    private const float Travel = 2;

    /// <summary>The first label on it, for a button that has one.</summary>
    public Label Caption => Node.FindBelow<Label>() ?? throw new InvalidOperationException($"{Node} has no caption.");

    private protected override Vector2 Nudge => new(0, IsPressed ? Travel : 0);
}
