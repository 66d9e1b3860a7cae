using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;

namespace Ironkey.Content;

/// <summary>All that makes one toy itself. Its meshes, animations and pictures are derived from this when first needed.</summary>
public sealed class FigureDesign
{
    public required string Name { get; init; }
    public required Proportions Size { get; init; }
    public Gait Gait { get; init; } = new();

    /// <summary>Models everything but the arms, the hat and the key.</summary>
    public required Action<MeshBuilder> Body { get; init; }

    /// <summary>
    /// Models a hanging right arm on that side's bones. It is mirrored for the left, and used in first person too.
    /// </summary>
    public required Action<MeshBuilder, Side> Arm { get; init; }

    /// <summary>Modelled about the point where its brim sits.</summary>
    public required ToyMesh Hat { get; init; }

    public required WeaponDesign[] Weapons { get; init; }

    public FigurePictures Pictures => LazyInitializer.EnsureInitialized(ref field, () => new FigurePictures(this));

    /// <summary>
    /// Makes the animations and meshes now, behind a loading screen, so that the first figure built causes no hitch.
    /// </summary>
    public void Prepare()
    {
        using var workshop = new App();
        Figure.Build(workshop.Scenes.Active.Root, this);
    }

    internal Rig Rig => LazyInitializer.EnsureInitialized(ref field, () => Rig.Body(Size));

    internal Rig ViewRig => LazyInitializer.EnsureInitialized(ref field, () => Rig.Arms(new(1.3f, -2.1f, 0.5f), Size.Arm));

    internal AnimationGraph Graph => LazyInitializer.EnsureInitialized(ref field, () => BodyGraph.For(this));

    internal AnimationGraph[] ViewGraphs =>
        LazyInitializer.EnsureInitialized(ref field, () => Array.ConvertAll(Weapons, weapon => ViewGraph.For(ViewRig, weapon)));

    internal ToyMesh BodyMesh => LazyInitializer.EnsureInitialized(ref field, () => new ToyMesh(m =>
    {
        Body(m);
        m.BothSides(side => Arm(m, side));
        m.On(Bones.Key).WindingKey();
    }));

    /// <summary>For each weapon, the arms that hold it in first person.</summary>
    internal ToyMesh[] ViewArms =>
        LazyInitializer.EnsureInitialized(ref field, () => Array.ConvertAll(Weapons, weapon => new ToyMesh(m =>
        m.BothSides(side =>
        {
            if (side == Bones.Left && weapon.LeftGrip is null)
                return;
            Arm(m, side);

            // A sleeve that leads out of the picture, however far the hand reaches.
            m.On(side.UpperArm).With(ToyPaints.TeamPaint).Cone(default, new(0, 2, 0), 0.19f, 0.26f, sides: 12);
        }))));
}
