/*
 * Sets up two groups of sixteen props at the same places, sunflowers shown and lanterns hidden,
 * and gives both to a HalloweenArenaManager along with a night sky. Since each group is under one
 * node, the manager can switch a whole set at once.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Dioramas.Ember;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Modes;

namespace Ironkey.Content.Arenas;

/// <summary>
/// The seasonal dress of the Fields of Ember: night falls, and carved lanterns take the place of the sunflowers.
/// </summary>
internal static class HarvestDress
{
    /// <summary>
    /// Distance along both X and Z from a crossing to its prop, which puts it about 6.5 away on the
    /// diagonal.
    /// </summary>
    private const float FromCorner = 4.6f;

    private static readonly Lazy<Mesh> Sunflowers = new(() => MeshBuilder.Make(ModelSunflowers, 0.75f));
    private static readonly Lazy<Mesh> Lantern = new(() => MeshBuilder.Make(SeasonalModels.Lantern, 0.75f));

    public static void AddTo(Node root) => root.Add("Season").Add(new HalloweenArenaManager
    {
        skyHalloween = Atmosphere.Night with
        {
            Sun = Color.Hex(0xC9B4E6),
            Zenith = Color.Hex(0x1B1140),
            Horizon = Color.Hex(0xA8553F),
            Cloud = Color.Hex(0x6B4A86),
            HazeStart = 90,
            HazeEnd = 1600,
        },
        offOnHalloween = [AtCrossroads(root, "Sunflowers", Sunflowers.Value, 1, shown: true)],
        onOnHalloween = [AtCrossroads(root, "Lanterns", Lantern.Value, 1.6f, shown: false)],
    });

    private static Node AtCrossroads(Node root, string name, Mesh mesh, float scale, bool shown) => root.Add(name, group =>
    {
        group.Shown = shown;
        for (var i = 0; i < 16; i++)
        {
            // Column and row come from i by remainder and whole division, centred on the map. For
            // i = 6 that is (0.5, 0, -0.5) times the plot's side.
            var corner = new Vector3(i % 4 - 1.5f, 0, i / 4 - 1.5f) * EmberMap.PlotSide;
            // Pushes the prop away from the map's centre. The coordinates are odd halves and never
            // 0, so Sign gives 1 or -1 and no prop is left on the road's middle line.
            var node = group.Add(name, corner + new Vector3(MathF.Sign(corner.X), 0, MathF.Sign(corner.Z)) * FromCorner);
            node.LookAt(corner);
            node.LocalScale = new Vector3(scale);
            // The null mesh from 110 on means that nothing is drawn at that distance.
            node.Add(new MeshRenderer(mesh) { IsStatic = true, Distant = [new(110, null)] });
        }
    });

    private static void ModelSunflowers(MeshBuilder m)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The heads stand at heights 3.8, 5.2 and 4.4: the square lowers both outer ones, and
            // the last term makes them unequal.
            var head = new Vector3(i * 1.4f, 5.2f - i * i * 1.1f + i * 0.3f, 0.2f);
            m.With(Paint.Matt(0x6F8A48)).Cone(new(i * 0.6f, 0, 0), head, 0.12f, 0.08f, sides: 3)
                .Polygon([new(i * 0.8f, 1.6f, 0), new(i * 0.8f + 0.5f, 2.7f, 0.3f), new(i * 0.8f + 1.3f, 2.5f, 0.5f)],
                    bothSides: true);
            // The frame ends with each pass of the loop, so tilts do not add up. The heads fan out
            // at -25, 0 and 25 degrees.
            using var _ = m.At(head, pitch: -12, yaw: i * 25);
            m.With(Paint.Matt(0xEDBE45) with { Glow = 0.35f }).Extrude(Outline.Star(8, 1, 0.6f), 0.1f, new(0, 0, 0.15f));
            m.With(Palette.Timber.Darker(0.3f)).Disc(new(0, 0, 0.24f), Vector3.UnitZ, 0.48f, 7);
        }
    }
}
