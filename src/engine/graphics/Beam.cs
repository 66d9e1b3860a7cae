namespace Ironkey.Engine.Graphics;

/// <summary>A flowing ray of light that leaves its object forwards and bends to a point. It shows while it is enabled.</summary>
public sealed class Beam : Renderer
{
    /// <summary>In the world.</summary>
    public Vector3 End { get; set; }

    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.35f;
}
