/*
 * Checks the shapes that a `MeshBuilder` makes by measuring the finished mesh. Each solid is built
 * with its mirror image, turned and away from the origin, and its volume is compared with the one
 * known from geometry. Another test reads vertex colours to see where corners are darkened.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Game.Tests.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Its length is exactly 2, which keeps the volumes below simple.
    /// </summary>
    private static readonly Vector3 Tip = new(0, 1.2f, 1.6f);

    /// <summary>
    /// Each model with its volume by formula. The capsule is a cylinder of radius 1 and length 2
    /// with a ball's two halves, 2π + 4π/3 = 10π/3; the cup is a cylinder of 8π less a hollow of π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Tip, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Tip, new(4), bevel: 0.5f), 58.67f),
        ["rounded box"] = (m => m.RoundedBox(Tip, new(4), 1), 55),
        ["ellipsoid"] = (m => m.Ellipsoid(Tip, new(1, 2, 3)), 8 * MathF.PI),
        ["capsule"] = (m => m.Capsule(default, Tip, 1), 10 * MathF.PI / 3),
        ["cone"] = (m => m.Cone(Tip, default, 1.5f), 1.5f * MathF.PI),
        ["cup"] = (m => m.Lathe([new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)]), 7 * MathF.PI),
        ["torus"] = (m => m.Torus(Tip, Tip, 3, 1), 6 * MathF.PI * MathF.PI),
        ["tube"] = (m => m.Tube([default, Tip, Tip * 2], 1), 4 * MathF.PI),
        ["notched outline"] =
            (m => m.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 2), new(3, 2), new(3, 0)], 2), 10),
        ["wedge"] = (m => m.Wedge(Tip, new(1, 2, 3)), 3),
        ["pyramid"] = (m => m.Pyramid(Tip, new(2, 3, 2)), 4),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a triangle wound the wrong way spoils the sum, the more so far from the origin.
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndRightSideOutAlsoWhenMirrored(string name)
    {
        var mesh = MeshBuilder.Make(detail: 2, model: m => m.Mirrored(() =>
        {
            m.CellSize = 1.5f;
            using (m.At(new Vector3(30, 20, 10), pitch: 20, yaw: 50))
                Solids[name].Model(m);
        }));

        // The volume is doubled for the mirror image. Flat facets cut inside a round surface, so
        // the range allows more below 1 than above.
        Assert.InRange(VolumeOf(mesh) / (2 * Solids[name].Volume), 0.96, 1.01);
    }

    [Fact]
    public void AFloorIsDarkenedBesideAWallAndNotInTheOpen()
    {
        // The floor's top lies at height 0 and the wall's face at x = -8, so the two places
        // measured below are 1 and 12 away from it. Cells of 1 put vertices at whole coordinates,
        // where `Brightness` looks for them.
        var mesh = new MeshBuilder { CellSize = 1 }.Box(new(0, -1, 0), new(20, 2, 20)).Box(new(-9, 4, 0), new(2, 8, 20))
            .DarkenCorners(new Bounds(new Vector3(-12), new Vector3(12))).Build();

        Assert.InRange(Brightness(new Vector3(-7, 0, 0)), 0.5, 0.85);
        Assert.Equal(1, Brightness(new Vector3(4, 0, 0)));

        float Brightness(Vector3 place) =>
            Color.Unpack(mesh.Vertices.ToArray().First(vertex => Vector3.Distance(vertex.Position, place) < 0.01f).Color).R;
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle. In a
    /// closed mesh the parts outside the solid cancel out; a triangle wound the wrong way counts
    /// with the opposite sign.
    /// </summary>
    private static double VolumeOf(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => (double)Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6);
}
