using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Content;

/// <summary>
/// A toy built under an object, and the handles by which the rules work it. It starts in team 0's paint, with weapon 0.
/// </summary>
/// <param name="Model">Holds everything else, and carries the animator, whose listeners belong here too.</param>
/// <param name="AimBones">For an aim rig to bend after animation. They are posed anew every frame.</param>
/// <param name="Limbs">The ragdoll's colliders, each beside its rigid body.</param>
public sealed record Figure(
    Node Model, Animator Animator, Node Skeleton, SkinnedMeshRenderer Body, MeshRenderer Hat, Node HatPoint, Node BackPoint,
    HeldWeapon[] Weapons, Node[] AimBones, Collider[] Limbs)
{
    /// <summary>All that takes the team's material.</summary>
    public MeshRenderer[] Renderers => [Body, Hat, .. Weapons.Select(weapon => weapon.Renderer)];

    /// <summary>
    /// Builds a figure with its feet at the root, facing +z. A showpiece is cut more finely and has no ragdoll.
    /// </summary>
    public static Figure Build(Node root, FigureDesign design, bool showpiece = false)
    {
        var (model, size) = (root.Add("Model"), design.Size);
        var skeleton = design.Rig.Build(model);
        var hatPoint = Mark(Bones.Head, "HatPoint", size.Hat);
        var weapons = design.Weapons.Select(Hold).ToArray();
        return new Figure(
            model, model.Add(new Animator(design.Graph)), skeleton,
            design.BodyMesh.AddTo(model.Add("Body"), skeleton, showpiece), design.Hat.AddTo(hatPoint.Add("Hat"), showpiece),
            hatPoint, Mark(Bones.Chest, "BackPoint", size.Key), weapons,
            [skeleton.Get(Bones.Waist), skeleton.Get(Bones.Spine)], showpiece ? [] : RagdollLimbs.Add(skeleton, size));

        Node Mark(string bone, string name, Vector3 place) => skeleton.Get(bone).Add(name, place - design.Rig[bone].Place);

        HeldWeapon Hold(WeaponDesign weapon, int index)
        {
            var (node, bone, hold) = (model.Add(weapon.Name), skeleton.Get(Bones.Weapon), weapon.Handling.Hold);
            node.Shown = index == 0;

            // On the barrel's line but below the chest, so that recoil and swings do not throw an aim rig about.
            var line = size.Collar + (hold.Angles == default ? hold.Place + weapon.Muzzle : default);
            return new HeldWeapon(
                node, weapon.Mesh.AddTo(node, skeleton, showpiece), Mark(Bones.Spine, $"AimOrigin{index}", line with { Z = 0 }),
                bone.Add($"Muzzle{index}", weapon.Muzzle),
                weapon.LeftGrip is { } grip ? bone.Add($"LeftGrip{index}", grip) : null);
        }
    }

    /// <summary>Builds the figure's arms and weapons as seen by a camera at <paramref name="eyes"/>.</summary>
    public static FirstPersonFigure BuildFirstPerson(Node eyes, FigureDesign design)
    {
        var model = eyes.Add("FirstPerson");
        var swayed = model.Add(ViewGraph.Swayed);
        var weapons = design.Weapons.Select(Hold).ToArray();
        foreach (var node in model.Tree())
            node.Layer = Layers.FirstPerson;
        return new FirstPersonFigure(model, model.Add(new Animator(ViewGraph.Bob)), weapons);

        ViewedWeapon Hold(WeaponDesign weapon, int index)
        {
            var visual = swayed.Add($"Weapon{index}");
            var skeleton = design.ViewRig.Build(visual);
            visual.Shown = index == 0;
            return new ViewedWeapon(
                visual, visual.Add(new Animator(design.ViewGraphs[index])), skeleton,
                design.ViewArms[index].AddTo(visual.Add("Arms"), skeleton, closeUp: true),
                weapon.Mesh.AddTo(visual.Add(weapon.Name), skeleton, closeUp: true),
                skeleton.Get(Bones.Weapon).Add("Muzzle", weapon.Muzzle));
        }
    }

    public void Paint(Material material) => Array.ForEach(Renderers, renderer => renderer.Material = material);
}

/// <summary>A third-person weapon. Its points hang on the skeleton, so they stay when a skin takes its place.</summary>
/// <param name="LeftGrip">Where the animations keep the left hand, if the weapon takes two.</param>
public sealed record HeldWeapon(Node Node, SkinnedMeshRenderer Renderer, Node AimOrigin, Node Muzzle, Node? LeftGrip);

/// <summary>A figure's first-person arms. <paramref name="Bob"/> takes the walking speed as "V".</summary>
public sealed record FirstPersonFigure(Node Model, Animator Bob, ViewedWeapon[] Weapons)
{
    public MeshRenderer[] Renderers => [.. Weapons.SelectMany(weapon => new[] { weapon.Arms, weapon.Renderer })];

    public void Paint(Material material) => Array.ForEach(Renderers, renderer => renderer.Material = material);
}

/// <summary>A first-person weapon with its own pair of arms. Showing <paramref name="Visual"/> draws it.</summary>
public sealed record ViewedWeapon(
    Node Visual, Animator Animator, Node Skeleton, SkinnedMeshRenderer Arms, SkinnedMeshRenderer Renderer, Node Muzzle);
