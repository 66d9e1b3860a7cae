namespace Ironkey.Game.Heroes.Combat;

/// <summary>The display over a hero's head, which always faces the screen.</summary>
public sealed class UIOnHealthController : Component
{
    public required Node uiLook;

    protected override void OnAfterAnimation()
    {
        if (App.Graphics.LiveCamera is { } camera)
            uiLook.Rotation = camera.Node.Rotation;
    }
}
