namespace Ironkey.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Simpler meshes, nearest first.</summary>
    public IReadOnlyList<DistantMesh> Distant { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Marks scenery that stays where it is. Its shadow is drawn once, and it has no rim of light.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The box round the mesh in the world.</summary>
    public virtual Bounds Bounds => Mesh?.Bounds.Transformed(Node.Matrix) ?? Bounds.Empty;

    public Mesh? MeshAt(float distance)
    {
        for (var i = Distant.Count - 1; i >= 0; i--)
        {
            if (distance >= Distant[i].From)
                return Distant[i].Mesh;
        }
        return Mesh;
    }
}
