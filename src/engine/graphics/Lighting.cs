namespace Ironkey.Engine.Graphics;

/// <summary>Gives a scene its light and sky.</summary>
public sealed class Lighting(Atmosphere atmosphere) : Component
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;

    protected override void OnEnable() => App.Graphics.Lightings.Add(this);

    protected override void OnDisable() => App.Graphics.Lightings.Remove(this);
}
