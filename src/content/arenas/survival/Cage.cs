/*
 * Defines a template with two children: a probe that carries CheckCage, and the cage itself with
 * its bars, collider and health bar. The probe is given the cage's controller, the root and a box
 * of the cage's size, so it has all it needs to test the spot and act on the result. The cage
 * starts hidden.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Modelling;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Survival;

namespace Ironkey.Content.Arenas;

/// <summary>
/// A brass birdcage that holds one hero. It stays hidden until its <see cref="CheckCage"/> has found room for it.
/// </summary>
public static class Cage
{
    private const float Radius = 2;
    private const float Height = 7;

    private static readonly Lazy<Mesh> Bars = new(() => MeshBuilder.Make(Model));

    /// <summary>
    /// The box is 4 by 7 by 4, enough to enclose the cage's radius of 2. Raised by half its height,
    /// it stands on the root's origin. It starts disabled, and as a trigger it would not push
    /// anything.
    /// </summary>
    public static Template Template { get; } = new("Items/Cage", root =>
    {
        var probe = root.Add("Probe", node => node.Layer = Layers.Zone);
        probe.Add(new CheckCage
        {
            cageController = AddCage(root),
            boxCollider = probe.Add(new BoxCollider
            {
                Enabled = false,
                IsTrigger = true,
                Center = Vector3.UnitY * Height / 2,
                Size = new(2 * Radius, Height, 2 * Radius),
            }),
            character = root,
            speed = 4,
        });
    });

    private static CageController AddCage(Node root)
    {
        var node = root.Add("Cage", cage => (cage.Tag, cage.Layer, cage.Shown) = (Tags.Cage, Layers.Building, false));
        node.Add(new MeshRenderer(Bars.Value));
        node.Add(new CapsuleCollider { IsTrigger = true, Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2 });
        // The bar is pinned 1.5 above the cage's top. It has to be built before the controller,
        // which takes the image as its healthFill.
        node.Mount(Ui.Screen("Cage", Hud.WorldOrder, new WorldPin { Target = node, Point = Vector3.UnitY * (Height + 1.5f) }.With(
            new Image(Skins.Well).Sized(110, 14).With(new Image(Skins.Gloss).Tinted(Theme.Gold).Filling(1).As(out var bar)))));
        return node.Add(new CageController { maxHealth = 300, timeCage = 15, healthFill = bar });
    }

    private static void Model(MeshBuilder m)
    {
        m.With(Paint.Tin(0x1F8A9B)).Cylinder(default, new(0, 0.5f, 0), Radius + 0.2f, 0.1f, 16);
        // Twelve bars rise straight to 4.4, then bend inwards to meet on the axis at 6.7. That is
        // also the lowest point of the hanging ring, centred at 7.2 with a radius of 0.5.
        m.With(Palette.Brass).Around(12, _ => m.Curve(
            [new(0, 0.4f, Radius), new(0, 4.4f, Radius), new(0, 6, Radius * 0.7f), new(0, Height - 0.3f, 0)], 0.07f, sides: 4));
        m.Torus(new(0, 4.4f, 0), Vector3.UnitY, Radius, 0.1f).Torus(new(0, Height + 0.2f, 0), Vector3.UnitZ, 0.5f, 0.1f);
    }
}
