namespace Ironkey.Engine.Graphics;

/// <summary>A component that is drawn while it runs, by the cameras that see its object's layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>The place in <see cref="GraphicsWorld.Renderers"/>.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => App.Graphics.Add(this);

    protected override void OnDisable() => App.Graphics.Remove(this);
}
