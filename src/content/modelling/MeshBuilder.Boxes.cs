/*
 * Adds boxes to the mesh: plain or bevelled, truly rounded, or laid between two points. Box and
 * RoundedBox both go through faces 0 to 5, ask AxesOf for a face's directions and lay a grid of
 * corners on it. Box then closes its bevels by joining corners that exist already, whereas the
 * faces of RoundedBox curve until they meet. Bar, and RoundedBox at low detail, end in Box.
 */
using Ironkey.Engine;

namespace Ironkey.Content.Modelling;

/// <summary>Sides of a box: left is -x, bottom -y and back -z.</summary>
[Flags]
public enum Faces
{
    /// <summary>
    /// The bit's position is the face's number in the loops below, so AxesOf and IsKept rely on
    /// this order. A mask such as ~Faces.Top leaves only the top.
    /// </summary>
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box of 12 triangles, or 44 with a bevel, which is shaded as if round. Sides that nobody sees can be left out.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Faces without = Faces.None)
    {
        var half = Vector3.Abs(size) / 2;
        // Stops short of the smallest half size, so that a face keeps some width: a box 0.3 high
        // takes at most 0.1425. Coarse models lose the bevel altogether.
        bevel = Detail < 0.5f ? 0 : MathF.Min(bevel, Least(half) * 0.95f);
        var inner = half - new Vector3(bevel);
        // Rounds up, so a cell is no longer than CellSize once stretched. At least one cell an
        // axis also guards the divisions below when a size is 0.
        var cells = Vector3.Max(Vector3.One, Vector3.Round(half * 2 * Stretch / CellSize, MidpointRounding.ToPositiveInfinity));
        // Where each face's corners start in the mesh. A face left out keeps 0, which is no valid
        // start, so ask IsKept before using it.
        var firsts = new int[6];
        for (var face = 0; face < 6; face++)
        {
            var (normal, u, v) = AxesOf(face);
            if (IsKept(face))
            {
                firsts[face] = Grid((int)cells[u] + 1, (int)cells[v] + 1, (column, row) =>
                {
                    var point = normal * half;
                    // Faces shrink by the bevel along u and v but stay at full distance along
                    // their normal, which opens the gaps that JoinFaces fills.
                    point[u] = inner[u] * (2 * column / cells[u] - 1);
                    point[v] = inner[v] * (2 * row / cells[v] - 1);
                    FaceCorner(center + point, normal, normal);
                });
            }
        }
        if (bevel > 0)
            JoinFaces();
        return this;

        bool IsKept(int face) => !without.HasFlag((Faces)(1 << face));

        // Finds a face's vertex from a position counted in cells along x, y and z. It depends on
        // Grid numbering corners row by row, with cells[u] + 1 in a row.
        int CornerAt(int face, Vector3 cell)
        {
            var (_, u, v) = AxesOf(face);
            return firsts[face] + (int)(cell[v] * (cells[u] + 1) + cell[u]);
        }

        void JoinFaces()
        {
            for (var corner = 0; corner < 8; corner++)
            {
                // The bits of the corner choose low or high on x, y and z. Corner 5 is high, low,
                // high, so right, bottom and front meet there.
                int[] faces = [corner & 1, 2 + (corner >> 1 & 1), 4 + (corner >> 2)];
                var cell = cells * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
                if (Array.TrueForAll(faces, IsKept))
                    Join(CornerAt(faces[0], cell), CornerAt(faces[1], cell), CornerAt(faces[2], cell));

                // Each edge is walked from its low end.
                for (var axis = 0; axis < 3; axis++)
                {
                    var (a, b, step) = (faces[(axis + 1) % 3], faces[(axis + 2) % 3], Vector3.Zero.WithElement(axis, 1));
                    // At a corner on the high end the test fails at once, so the 12 edges are
                    // filled once each although every corner tries three. No vertices are added:
                    // the bevel blends the normals of its two faces, hence the round shading.
                    for (var at = cell; at[axis] < cells[axis] && IsKept(a) && IsKept(b); at += step)
                        Join(CornerAt(a, at), CornerAt(a, at + step), CornerAt(b, at + step), CornerAt(b, at));
                }
            }
        }
    }

    /// <summary>A box whose edges are truly round: 108 triangles, or 300 with a large radius.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius)
    {
        var half = Vector3.Abs(size) / 2;
        radius = MathF.Min(radius, Least(half));
        if (!IsFine)
        {
            // Opened only to confine the change to Detail. Without the raised value Box could drop
            // the bevel that stands in for the rounding.
            using var scope = In(Matrix4x4.Identity);
            Detail = 1;
            return Box(center, size, radius * 0.6f);
        }

        var rings = SidesFor(radius) >= 13 ? 2 : 1;
        for (var face = 0; face < 6; face++)
        {
            var (facing, u, v) = AxesOf(face);
            // With one ring there are 4 by 4 corners, whose normals lean by -1, 0, 0 and 1 along
            // each axis. The outermost lean is 45 degrees, exactly what the neighbouring face
            // reaches, so nothing has to be joined.
            Grid(2 * rings + 2, 2 * rings + 2, (column, row) =>
            {
                var (side, normal) = (facing, facing);
                (side[u], normal[u]) = Ring(column);
                (side[v], normal[v]) = Ring(row);
                // The point starts on an inner box smaller by the radius and moves out along the
                // normal, so flat parts and curves come from one formula.
                FaceCorner(center + side * (half - new Vector3(radius)) + normal.Normalized * radius, normal, facing);
            });
        }
        return this;

        (float Side, float Lean) Ring(int index) => index <= rings
            ? (-1, -MathF.Tan(MathF.PI / 4 * (rings - index) / rings))
            : (1, MathF.Tan(MathF.PI / 4 * (index - rings - 1) / rings));
    }

    /// <summary>A box laid from one point to another, such as a rafter or a rail.</summary>
    public MeshBuilder Bar(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        // The scope turns z along the line between the points, which is why the distance is the
        // box's z size and its centre is the origin.
        using (At((from + to) / 2, Quaternion.Facing(to - from)))
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    private static float Least(Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    /// <summary>
    /// Face / 2 is the axis and the remainder its sign, and u and v are the next two axes in turn.
    /// Face 3, the top, gives +y with u along z and v along x.
    /// </summary>
    private static (Vector3 Normal, int U, int V) AxesOf(int face) =>
        (Vector3.Zero.WithElement(face / 2, face % 2 * 2 - 1), (face / 2 + 1) % 3, (face / 2 + 2) % 3);
}
