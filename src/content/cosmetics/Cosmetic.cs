using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Content.Cosmetics;

/// <summary>The model of one catalog item. Its name, slot, wearers and prices are the server's.</summary>
/// <param name="OwnBones">The names by which the model numbers its bones; none for a rigid hat.</param>
public sealed record Cosmetic(string Id, ToyMesh Mesh, IReadOnlyList<string> OwnBones)
{
    internal const int PicturePixels = 256;

    /// <summary>The weapon in whose place a skin goes.</summary>
    public WeaponDesign? Replaces { get; private init; }

    /// <summary>Whether it is pictured from behind, for what is worn on the back.</summary>
    internal bool FacesBack { get; init; }

    /// <summary>The angles from which it is pictured. A skin is turned like its weapon's icon.</summary>
    internal Vector3 PictureAngles { get; init; } = new(14, 208, 0);

    /// <summary>What its picture shows in its place, if that is only a part of it.</summary>
    internal ToyMesh? Detail { get; init; }

    public Template Template => new($"{(Replaces is null ? ItemAssets.ItemFolder : ItemAssets.SkinFolder)}/{Id}", Build);

    public Sprite Picture => Replaces is not null
        ? FigurePictures.Icon(Detail ?? Mesh, Replaces.IconAngles, PicturePixels)
        : new Snapshot(PicturePixels, PicturePixels, Pose) { Angles = PictureAngles };

    /// <summary>Modelled about the middle of its brim, for a head 1 wide.</summary>
    internal static Cosmetic Hat(string id, Action<MeshBuilder> model) => new(id, new(model), []);

    /// <summary>Modelled on the bones of the body.</summary>
    internal static Cosmetic Piece(string id, Action<MeshBuilder> model) => new(id, new(model), Bones.All);

    /// <summary>Modelled about one of the marks of a <see cref="Fitting"/>, so that it suits every hero.</summary>
    internal static Cosmetic Pinned(string id, string mark, Action<MeshBuilder> model) => new(id, new(model), [mark]);

    /// <summary>Modelled like the weapon itself, with the same muzzle, grips and moving parts.</summary>
    internal static Cosmetic Skin(string id, WeaponDesign weapon, Action<MeshBuilder> model) =>
        Piece(id, model) with { Replaces = weapon };

    private void Pose(Node stage)
    {
        stage.LocalEuler = new(0, FacesBack ? 180 : 0, 0);
        (Detail ?? Mesh).AddTo(stage, closeUp: true).Material = ToyPaints.Neutral;
    }

    private void Build(Node root)
    {
        // Until it has a wearer, as when it comes out of a crate, its own object stands in for every bone.
        var renderer = OwnBones.Count == 0 ? Mesh.AddTo(root) : Mesh.AddTo(root, [.. OwnBones.Select(_ => root)]);
        root.Add(new AlignBones
        {
            mesh = renderer,
            ownBones = OwnBones,
            closeUpMesh = () => Mesh.CloseUp,
            reds = ToyPaints.Team(0),
            blues = ToyPaints.Team(1),
        });
    }
}
