namespace Ironkey.Engine.Graphics;

/// <summary>A soft round shadow on the ground below the object, for the graphics level that has no sun shadows.</summary>
public sealed class BlobShadow(float radius = 1.3f) : Renderer
{
    public float Radius { get; set; } = radius;

    /// <summary>What the shadow falls on. With none, it lies at the object's own height.</summary>
    public LayerMask Ground { get; set; }
}
