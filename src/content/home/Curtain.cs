/*
 * Builds a two-part stage curtain and a string of flags as three meshes under one node, which is
 * handed back hidden for the caller to show. The meshes are made when AddTo first asks for them,
 * and later calls share them. AddTo names the child nodes Left, Right and Bunting, and the
 * animation tracks move them by those names, so the two lists must change together.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Home;

/// <summary>A toy theatre's curtain, which is drawn behind the turntable each time it is shown.</summary>
internal static class Curtain
{
    private const float Depth = 3.7f;
    private const float HalfWidth = 22;
    private const float Height = 11;
    private const float FoldWidth = 1.1f;
    private const int ColumnsPerFold = 6;

    private static readonly Paint Velvet = Paint.Matt(0xB8283A) with { Gloss = 0.15f };
    private static readonly Paint Braid = Paint.Metal(0xE2B04A);
    private static readonly uint[] Flags = [0xFFCB47, 0x2A9BB0, 0xFBF2DC];

    private static readonly Lazy<Mesh> Left = new(() => MeshBuilder.Make(m => Drape(m, -1)));
    private static readonly Lazy<Mesh> Right = new(() => MeshBuilder.Make(m => Drape(m, 1)));
    private static readonly Lazy<Mesh> Garland = new(() => MeshBuilder.Make(Bunting));

    /// <summary>
    /// The halves start 11 units out to either side and slide inwards; the flags hold at 4 units up
    /// until key 0.4, so they drop only after the velvet has begun to close.
    /// </summary>
    private static readonly AnimationGraph Drawn = AnimationGraph.Playing(new AnimationClip(0.55f,
        Track.Keys("Left", (0, Pose.Moved(-11, 0, 0)), (1, Pose.Rest)),
        Track.Keys("Right", (0, Pose.Moved(11, 0, 0)), (1, Pose.Rest)),
        Track.Keys("Bunting", (0, Pose.Moved(0, 4, 0)), (0.4f, Pose.Moved(0, 4, 0)), (1, Pose.Rest))));

    public static Node AddTo(Node root) => root.Add("Curtain", curtain =>
    {
        curtain.Shown = false;
        curtain.LocalPosition = new Vector3(0, 0, Depth);
        foreach (var (name, mesh) in new[] { ("Left", Left), ("Right", Right), ("Bunting", Garland) })
            curtain.Add(name).Add(new MeshRenderer(mesh.Value) { CastsShadow = false });
        curtain.Add(new Animator(Drawn));
    });

    private static void Drape(MeshBuilder m, int side)
    {
        Band(Velvet, 0.62f, Height, rows: 9);
        Band(Braid, 0.4f, 0.62f, rows: 1);
        Band(Velvet, 0, 0.4f, rows: 1);
        m.Shade(Spotlight);

        void Band(Paint paint, float bottom, float top, int rows) => m.With(paint).Sheet(
            (int)(HalfWidth / FoldWidth) * ColumnsPerFold, rows, (u, v) =>
            {
                // For side -1 this runs from -22 to 0 and for side 1 from 0 to 22, so the halves
                // meet at x = 0, where Fold gives both the same depth.
                var x = (u + (side - 1) / 2f) * HalfWidth;
                var y = float.Lerp(bottom, top, v);
                return new Vector3(x, y, Fold(x) * (0.26f - 0.012f * y));
            });
    }

    private static float Fold(float x) => MathF.Cos(x / FoldWidth * MathF.Tau + 1.3f * MathF.Sin(x * 1.1f));

    private static Color Spotlight(Vector3 at, Vector3 normal)
    {
        // Full light reaches 2 units from a point 2.6 up, and full shade starts at 9: at 5.5, away
        // is 0.5 and the blend 0.75. Fold then darkens the hollows, which lie further from the
        // viewer, by up to 0.32.
        var away = Math.Clamp((new Vector2(at.X, at.Y - 2.6f).Length() - 2) / 7, 0, 1);
        return Color.Lerp(Color.White, Color.Hex(0x4A3A68), away * (2 - away)).Darker(0.16f + 0.16f * Fold(at.X));
    }

    private static void Bunting(MeshBuilder m)
    {
        const float Swag = 6.3f;
        const float Gap = Swag / 9;
        var flag = 0;
        for (var x = -2.5f * Swag; x < 2.5f * Swag; x += Gap)
        {
            var (from, to) = (OnString(x), OnString(x + Gap));
            m.With(Braid).Bar(from, to, 0.04f, 0.04f);
            m.With(Paint.Matt(Flags[flag++ % Flags.Length]))
                .Polygon([Vector3.Lerp(from, to, 0.1f), Vector3.Lerp(from, to, 0.9f), ((from + to) / 2).Raised(-0.62f)],
                    bothSides: true);
        }

        // The string is lowest, at 6.55, where x is 0 and highest, at 7.3, half a swag away, so
        // starting at -2.5 swags puts both ends at a high point.
        static Vector3 OnString(float x) => new(x, 7.3f - 0.75f * MathF.Abs(float.CosPi(x / Swag)), -0.6f);
    }
}
