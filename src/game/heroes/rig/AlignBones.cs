namespace Ironkey.Game.Heroes.Rig;

/// <summary>Binds a separately made model, such as a cosmetic, onto a hero's skeleton by the names of its bones.</summary>
public sealed class AlignBones : Component
{
    /// <summary>The root of the model's own bones.</summary>
    public required Node m_bone;

    public MeshRenderer? mesh;
    public Material? blues;

    private Material? reds;
    private Node[] ownBones = [];

    public void Setup(Node copyFromRootBone, int team)
    {
        SetTeam(team);
        var bones = copyFromRootBone.Tree().ToList();
        ownBones = [.. m_bone.Tree()];
        foreach (var own in ownBones)
        {
            if (bones.Find(bone => bone.Name == own.Name) is { } namesake)
                own.AttachTo(namesake);
        }
        Node.Shown = true;
    }

    public void SetTeam(int team)
    {
        reds ??= mesh?.Material;
        if (team switch { 0 => reds, 1 => blues, _ => null } is { } material)
            mesh?.Material = material;
    }

    // The bound bones hang in the wearer's skeleton, where they would be left behind.
    protected override void OnDestroy() => Array.ForEach(ownBones, bone => bone.Destroy());
}
