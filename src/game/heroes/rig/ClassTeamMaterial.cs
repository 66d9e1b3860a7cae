namespace Ironkey.Game.Heroes.Rig;

/// <summary>Gives a showcase model its team's colour. It is red as built, and any team above 0 makes it blue.</summary>
public sealed class ClassTeamMaterial(MeshRenderer[] skinnedMesh, Material blueMats)
{
    private readonly Material redMats = skinnedMesh[0].Material;

    public void SetTeam(int team) => Array.ForEach(skinnedMesh, part => part.Material = team > 0 ? blueMats : redMats);
}
