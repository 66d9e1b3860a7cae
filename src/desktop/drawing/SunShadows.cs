using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>
/// The sun's shadows. The scenery's are drawn once into a wide map; each picture only wipes the moving things off a copy of it
/// and draws them again. Level 2 adds a finer map round the camera. Maps that go undrawn for a while are let go, as a level-2
/// portrait's are in a level-0 match.
/// </summary>
internal sealed class SunShadows(GL gl, MeshPainter painter)
{
    /// <summary>
    /// By level. A software renderer holds two maps in the game's own memory, and at level 1 the light is soft anyway.
    /// </summary>
    private static readonly int[] WideSize = [0, 2048, 4096];

    private const int FramesKept = 600;
    private const float WideSpan = 400;
    private const float NearSpan = 76;

    /// <summary>Moving things further off than this cast no shadow at level 1.</summary>
    private const float MovingReach = 90;

    private readonly List<Placed> still = [];
    private readonly List<Placed> moving = [];
    private readonly Cache<int, WideMaps> wideBySize = new(size => new WideMaps(gl, size), maps => maps.Dispose(), FramesKept);
    private readonly Cache<int, ShadowMap> nearBySize = new(size => new ShadowMap(gl, size), map => map.Dispose(), FramesKept);

    /// <summary>
    /// Draws the maps for a picture whose longer side is <paramref name="pictureSide"/> pixels. A picture taken
    /// <paramref name="once"/> has no next picture to keep the scenery's shadows for, so all of them are drawn with it; and
    /// with no finer map near the camera either, which would cost a postcard as much again for a few pixels' difference. Its wide
    /// map is only as fine as the picture: a postcard sees its shadows from afar, and a map twice as fine cost it 6 MB more.
    /// </summary>
    public (ShadowView Wide, ShadowView Near) Draw(
        List<Placed> casters, Camera camera, Lens lens, Atmosphere air, int level, int pictureSide, bool once)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(-air.TowardsSun)));
        var (scenery, all, stamp) = (Bounds.Empty, Bounds.Empty, 0);
        still.Clear();
        moving.Clear();
        foreach (var caster in casters)
        {
            var box = caster.Bounds.Transformed(toSun);
            all = all.Including(box);
            if (caster.Renderer.IsStatic)
            {
                still.Add(caster);
                scenery = scenery.Including(box);
                stamp += HashCode.Combine(caster.Mesh, caster.Bounds);
            }
            else if (level == 2 || caster.Distance < MovingReach && lens.Sees(WithShadow(caster.Bounds, air)))
            {
                moving.Add(caster);
            }
        }
        if (once && still.Count > 0)
        {
            foreach (var caster in moving)
            {
                still.Add(caster);
                scenery = scenery.Including(caster.Bounds.Transformed(toSun));
                stamp += HashCode.Combine(caster.Mesh, caster.Bounds);
            }
            moving.Clear();
        }

        // A map need not be finer than twice the picture, so a small portrait takes a small one.
        var finest = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(pictureSide, 64) * 2);
        var nearSize = Math.Min(1024 * level, finest);
        var eye = Vector3.Transform(camera.Node.Position, toSun);
        if (still.Count == 0)
        {
            var only = DrawNear(moving, toSun, Window(all, eye, WideSpan), nearSize);
            return (only, only);
        }

        var far = DrawWide(toSun, Window(scenery, eye, WideSpan), stamp, air.TowardsSun,
            Math.Min(WideSize[level], once ? finest / 2 : finest));
        var ahead = Vector3.Transform(camera.Node.Position + camera.Node.Forward * NearSpan * 0.35f, toSun);
        return (far, level == 2 && !once ? DrawNear(casters, toSun, Window(all, ahead, NearSpan), nearSize) : far);
    }

    /// <summary>Answers whether any maps were let go.</summary>
    public bool BeginPicture(long framesPassed) => wideBySize.BeginPicture(framesPassed) | nearBySize.BeginPicture(framesPassed);

    public bool ForgetSince(long mark) => wideBySize.ForgetSince(mark) | nearBySize.ForgetSince(mark);

    private static Bounds WithShadow(Bounds bounds, Atmosphere air)
    {
        const float LongestShadow = 14;
        return bounds.Including(new Bounds(bounds.Min - air.TowardsSun * LongestShadow,
            bounds.Max - air.TowardsSun * LongestShadow));
    }

    /// <summary>A box of at most a span across, as near to a point as it can be while it stays on what there is.</summary>
    private static Bounds Window(Bounds everything, Vector3 point, float span)
    {
        if (everything.IsEmpty)
            return new Bounds(Vector3.Zero, Vector3.One);

        // Room for the figures above the scenery, and for the ground that casts nothing below.
        var margin = Vector3.Truncate(everything.Size * 0.08f) + new Vector3(2);
        var (min, max) = (Vector3.Round(everything.Min - margin), Vector3.Round(everything.Max + margin));
        var half = Vector3.Min(max - min, new Vector3(span, span, float.MaxValue)) / 2;
        var center = Vector3.Min(Vector3.Max(point, min + half), max - half);
        return new Bounds(center - half - new Vector3(0, 0, 40), center + half + new Vector3(0, 0, 80));
    }

    private ShadowView DrawNear(List<Placed> casters, Matrix4x4 toSun, Bounds box, int size)
    {
        var map = nearBySize[size];

        // Moving by whole texels keeps the edges from crawling.
        var texel = box.Size / map.Size;
        var min = Vector3.Round(box.Min / texel) * texel;
        map.Aim(toSun, new Bounds(min, min + box.Size));
        map.Clear();
        map.Draw(painter, casters);
        return map.View;
    }

    private ShadowView DrawWide(Matrix4x4 toSun, Bounds box, int stamp, Vector3 sun, int size)
    {
        var maps = wideBySize[size];
        var (scenery, smudges) = (maps.Scenery, maps.Smudges);
        var drawn = maps.Drawn;
        if (stamp != drawn.Scenery || sun != drawn.Sun || Vector3.Distance(box.Center, drawn.Box.Center) > WideSpan / 4)
        {
            maps.Drawn = (stamp, sun, box);
            scenery.Aim(toSun, box);
            scenery.Clear();
            scenery.Draw(painter, still);
            maps.Copied = false;
        }
        // With nothing moving, and nothing left on the copy to wipe off, the two would be alike.
        if (moving.Count == 0 && smudges.Count == 0)
            return scenery.View;

        var all = maps.All;
        if (!maps.Copied)
        {
            all.Aim(toSun, maps.Drawn.Box);
            all.CopyFrom(scenery);
            maps.Copied = true;
            smudges.Clear();
        }
        foreach (var smudge in smudges)
            all.CopyFrom(scenery, smudge);
        smudges.Clear();
        foreach (var caster in moving)
            smudges.Add(caster.Bounds);
        all.Draw(painter, moving);
        return all.View;
    }

    /// <summary>
    /// The scenery's shadows, kept, and a copy of them that the moving things are wiped off and drawn on again. The copy is
    /// made when something first moves, which it never does in a picture taken once.
    /// </summary>
    private sealed class WideMaps(GL gl, int size) : IDisposable
    {
        private ShadowMap? all;

        public ShadowMap Scenery { get; } = new(gl, size);
        public ShadowMap All => all ??= new(gl, size);

        /// <summary>What the scenery's map was drawn for.</summary>
        public (int Scenery, Vector3 Sun, Bounds Box) Drawn { get; set; }

        /// <summary>Whether the copy has the scenery as it was last drawn.</summary>
        public bool Copied { get; set; }

        /// <summary>Where the moving things were drawn on the copy.</summary>
        public List<Bounds> Smudges { get; } = [];

        public void Dispose()
        {
            Scenery.Dispose();
            all?.Dispose();
        }
    }
}
