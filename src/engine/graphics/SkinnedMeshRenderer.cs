namespace Ironkey.Engine.Graphics;

/// <summary>Draws a jointed mesh in one call: each vertex follows the object that is its bone.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh = null, Material? material = null) : MeshRenderer(mesh, material)
{
    public const int MostBones = 48;

    /// <summary>
    /// The bones by <see cref="Vertex.Bone"/>. Setting them keeps the bind poses, so a mesh can move to a like skeleton.
    /// </summary>
    public IReadOnlyList<Node> Bones
    {
        get;
        set => field = value.Count <= MostBones
            ? value : throw new ArgumentException($"A mesh can have {MostBones} bones at most.");
    } = [];

    /// <summary>
    /// For each bone, from the mesh's space to the bone's. Without any, each vertex is given in its bone's own space.
    /// </summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var bone = 0; bone < Mesh?.BoneBounds.Count; bone++)
            {
                if (!Mesh.BoneBounds[bone].IsEmpty)
                    bounds = bounds.Including(Mesh.BoneBounds[bone].Transformed(BoneMatrix(bone)));
            }
            return bounds;
        }
    }

    /// <summary>
    /// Takes the bones, standing as they do now, to be the pose in which the mesh was modelled in this object's space.
    /// </summary>
    public SkinnedMeshRenderer Bind(IReadOnlyList<Node> bones)
    {
        Bones = bones;
        BindPoses = [.. bones.Select(bone => Matrix4x4.Invert(bone.Matrix, out var toBone) ? Node.Matrix * toBone : default)];
        return this;
    }

    /// <summary>From the mesh's space to the world's, for the vertices of one bone.</summary>
    public Matrix4x4 BoneMatrix(int bone)
    {
        if (bone >= Bones.Count)
            return Node.Matrix;
        return bone < BindPoses.Count ? BindPoses[bone] * Bones[bone].Matrix : Bones[bone].Matrix;
    }
}
