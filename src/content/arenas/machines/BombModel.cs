/*
 * Models the bomb once as a shared mesh, and Build adds it to an object together with the spark of
 * its fuse. MachinesArena uses Radius for the collider and the resting height, so both follow the
 * model.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using static Ironkey.Content.Castings;

namespace Ironkey.Content.Arenas;

/// <summary>The machines' bomb, about its middle: a yellow mine with glowing horns and a sputtering fuse.</summary>
internal static class BombModel
{
    public const float Radius = 1;

    public static ToyMesh Mesh { get; } = new(Model);

    public static void Build(Node bomb)
    {
        Mesh.AddTo(bomb);
        // The spark sits where the fuse's curve in Model ends; move both together.
        bomb.Add("Fuse", new Vector3(0, 1.75f, -0.35f)).Add("Spark", Effects.Fuse);
    }

    private static void Model(MeshBuilder m)
    {
        m.With(Hazard with { Glow = 0.55f }).Sphere(default, Radius);
        m.With(CastIron).Band(-0.2f, 0.2f, Radius + 0.04f).Cylinder(new(0, 0.85f, 0), new(0, 1.2f, 0), 0.3f);
        m.With(ToyPaints.Brass).RivetRing(default, Vector3.UnitY, Radius + 0.04f, 12, 0.08f);
        m.With(ToyPaints.Ivory).Curve([new(0, 1.15f, 0), new(0, 1.55f, -0.05f), new(0, 1.75f, -0.35f)], 0.06f, sides: 4);
        // Even horns tilt by 52 degrees and odd ones by 128, which is 180 - 52, so four point up
        // and four down.
        m.Around(8, horn =>
        {
            using var _ = m.At(default, pitch: horn % 2 == 0 ? 52 : 128);
            m.With(CastIron).Cone(new(0, 0.92f, 0), new(0, 1.2f, 0), 0.2f, 0.11f, sides: 6);
            m.With(Paint.Glowing(0xFF5A28)).Sphere(new(0, 1.24f, 0), 0.13f, 5);
        });
    }
}
