using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Content.Cosmetics;

/// <summary>The model of one catalog item. Its name, slot, wearers and prices are the server's.</summary>
/// <param name="OwnBones">The names by which the model numbers its bones; none for a rigid hat.</param>
public sealed record Cosmetic(string Id, ToyMesh Mesh, IReadOnlyList<string> OwnBones)
{
    internal const int PicturePixels = 256;

    /// <summary>The weapon in whose place a skin goes.</summary>
    public WeaponDesign? Replaces { get; private init; }

    /// <summary>The pitch and yaw from which it is pictured.</summary>
    public Vector3 PictureAngles { get; init; } = new(14, 208, 0);

    public Template Template => new($"{(Replaces is null ? CharacterEquipment.ItemFolder : CharacterEquipment.SkinFolder)}/{Id}", Build);

    public Sprite Picture => Replaces is not null
        ? FigurePictures.Icon(Mesh, Replaces.IconAngles, PicturePixels)
        : new Snapshot(PicturePixels, PicturePixels, stage => Mesh.AddTo(stage, closeUp: true).Material = ToyPaints.Neutral)
        {
            Angles = PictureAngles,
        };

    /// <summary>Modelled about the middle of its brim, for a head 1 wide.</summary>
    internal static Cosmetic Hat(string id, Action<MeshBuilder> model) => new(id, new(model), []);

    /// <summary>Modelled on the bones of the body.</summary>
    internal static Cosmetic Piece(string id, Action<MeshBuilder> model) => new(id, new(model), Bones.All);

    /// <summary>Modelled about one of the marks of a <see cref="Fitting"/>, so that it suits every hero.</summary>
    internal static Cosmetic Pinned(string id, string mark, Action<MeshBuilder> model) => new(id, new(model), [mark]);

    /// <summary>Modelled like the weapon itself, with the same muzzle, grips and moving parts.</summary>
    internal static Cosmetic Skin(string id, WeaponDesign weapon, Action<MeshBuilder> model) => Piece(id, model) with { Replaces = weapon };

    private void Build(Node root)
    {
        var renderer = OwnBones.Count == 0 ? Mesh.AddTo(root) : Unbound(root);
        root.Add(new AlignBones
        {
            mesh = renderer,
            ownBones = OwnBones,
            closeUpMesh = () => Mesh.CloseUp,
            reds = ToyPaints.Team(0),
            blues = ToyPaints.Team(1),
        });
    }

    // With no wearer, as when it comes out of a crate, it hangs about its own object.
    private SkinnedMeshRenderer Unbound(Node root)
    {
        var stand = root.Add("Stand");
        var renderer = Mesh.AddTo(root, [.. OwnBones.Select(_ => stand)]);
        stand.LocalPosition = -renderer.Mesh!.Bounds.Center;
        return renderer;
    }
}
