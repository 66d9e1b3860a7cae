namespace Ironkey.Game.Heroes.Rig;

/// <summary>Binds a separately made model, such as a cosmetic, onto a hero's skeleton by the names of its bones.</summary>
public sealed class AlignBones : Component
{
    public required MeshRenderer mesh;
    public required Material reds;
    public required Material blues;

    /// <summary>The names of the bones by which a skinned mesh numbers them; none for a rigid one.</summary>
    public IReadOnlyList<string> ownBones = [];

    /// <summary>Makes the finer mesh for first person and the showcase.</summary>
    public required Func<Mesh> closeUpMesh;

    /// <summary>A bone that the skeleton lacks stays where it is.</summary>
    public void Setup(Node copyFromRootBone, int team, bool closeUp)
    {
        SetTeam(team);
        if (closeUp)
            (mesh.Mesh, mesh.Distant) = (closeUpMesh(), []);
        if (mesh is SkinnedMeshRenderer skinned)
            skinned.Bones = [.. ownBones.Zip(skinned.Bones, (name, own) => copyFromRootBone.Find(name) ?? own)];
    }

    /// <summary>Any team but 0 and 1 changes nothing.</summary>
    public void SetTeam(int team) => mesh.Material = team switch { 0 => reds, 1 => blues, _ => mesh.Material };
}
