namespace Ironkey.Game.Heroes.Combat;

/// <summary>The display over a hero's head, which always faces the screen.</summary>
public sealed class UIOnHealthController : Component
{
    public required Node uiLook;

    /// <summary>The tank's health bar, which is scaled along x.</summary>
    public Node? fillHealth;

    /// <summary>Makes the label for the name, which only the Ghost mode needs.</summary>
    public Func<Label>? txtName;

    /// <summary>Shows a name in place of whatever else the display holds.</summary>
    public void ShowName(string name)
    {
        foreach (var part in uiLook.Children)
            part.Shown = false;
        txtName?.Invoke().Text = name;
    }

    protected override void OnAfterAnimation()
    {
        if (App.Graphics.LiveCamera is { } camera)
            uiLook.Rotation = camera.Node.Rotation;
    }
}
