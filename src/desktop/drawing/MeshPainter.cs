/*
 * Draws one mesh at a time within a pass, choosing a shader by the features that the mesh needs.
 * Begin sets the lens and light, and must precede Draw and DrawDepth. Both go through Use, which
 * compiles, binds and prepares the shader as needed, and then Send, which uploads the matrices and
 * draws. BeginPicture resets the counts and ages the cached buffers, while compiled shaders are
 * kept.
 */
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>A mesh that is about to be drawn, with its box in the world and its distance from the camera.</summary>
internal readonly record struct Placed(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, float Distance);

/// <summary>The light that a pass is drawn in.</summary>
internal readonly record struct PassLight(int Level, Atmosphere Atmosphere, Vector3 Eye, ShadowView Wide, ShadowView Near);

/// <summary>
/// Draws meshes, each with the cheapest shader that will do: a software renderer pays for every unused feature.
/// </summary>
internal sealed class MeshPainter(GL gl, Pictures pictures)
{
    private const int FramesKept = 1800;

    /// <summary>
    /// A software renderer fills pixels on other threads while this one works on vertices, but only once it is told to.
    /// </summary>
    private const int TrianglesPerFlush = 12_000;

    /// <summary>At level 0, things further off than this go without their patterns, which have all but blurred away.</summary>
    private const float PatternReach = 75;

    private readonly Cache<Mesh, MeshBuffers> meshes = new(mesh => new MeshBuffers(gl, mesh), buffers => buffers.Dispose(),
        FramesKept);
    private readonly Dictionary<(Features, int Level), Shader> shaders = [];
    private readonly HashSet<Shader> prepared = [];
    private readonly Vector4[] bones = new Vector4[SkinnedMeshRenderer.MostBones * 3];
    private Shader? current;
    private Lens lens;
    private PassLight light;

    [Flags]
    private enum Features
    {
        Skinned = 1,
        Patterned = 2,
        Textured = 4,
        Shiny = 8,
        DepthOnly = 16,
    }

    /// <summary>The triangles sent since the picture began, shadows included.</summary>
    public int Triangles { get; private set; }

    /// <summary>The meshes sent since the picture began, shadows included.</summary>
    public int Meshes { get; private set; }

    /// <summary>
    /// Shaders keep their uniforms between passes, so clearing the prepared set makes each take the
    /// new lens and light. The current shader is forgotten because other painters may have bound
    /// theirs since.
    /// </summary>
    public void Begin(Lens passLens, PassLight passLight = default)
    {
        (lens, light, current) = (passLens, passLight, null);
        prepared.Clear();
    }

    public void DrawDepth(in Placed placed) => Send(placed, Use(placed, Features.DepthOnly, 0));

    public void Draw(in Placed placed)
    {
        var (renderer, material, buffers) = (placed.Renderer, placed.Renderer.Material, meshes[placed.Mesh]);
        var patterned = buffers.IsPatterned && (light.Level > 0 || placed.Bounds.DistanceTo(light.Eye) < PatternReach);
        var features = material.Texture is not null ? Features.Textured : patterned ? Features.Patterned : 0;
        // Whatever is not static is shiny at every level; static things only if glossy, and then
        // only at level 1.
        if (!renderer.IsStatic || buffers.IsGlossy && light.Level == 1)
            features |= Features.Shiny;
        if (material.Texture is { } texture)
            gl.Bind(Shader.PictureUnit, pictures.Get(texture).Id);

        var shader = Use(placed, features, light.Level);
        shader.Set("teamColor", material.TeamColor);
        shader.Set("tint", material.Tint.Vector);
        shader.Set("unlit", material.Unlit || material.Additive ? 1f : 0);
        shader.Set("cover", material.Additive ? 0f : 1);
        shader.Set("rim", renderer.IsStatic ? 0f : renderer is SkinnedMeshRenderer ? 1 : 0.5f);
        Send(placed, shader);
    }

    public bool BeginPicture(long framesPassed)
    {
        (Triangles, Meshes) = (0, 0);
        return meshes.BeginPicture(framesPassed);
    }

    public bool ForgetSince(long mark) => meshes.ForgetSince(mark);

    public bool ForgetUnused() => meshes.ForgetUnused();

    private Shader Use(in Placed placed, Features features, int level)
    {
        if (placed.Renderer is SkinnedMeshRenderer)
            features |= Features.Skinned;
        if (!shaders.TryGetValue((features, level), out var shader))
            shader = shaders[(features, level)] = Compile(features, level);
        if (shader != current)
            current = shader.Use();
        // True only the first time in a pass, so the shared uniforms are set once per shader
        // rather than once per mesh.
        if (prepared.Add(shader))
            Prepare(shader);
        return shader;
    }

    /// <summary>
    /// The names of the features become the shader's defines, so renaming one changes what the
    /// shader must test. Skinned and Shiny at level 1 give LEVEL 1, MOST_BONES, SKINNED and SHINY.
    /// </summary>
    private Shader Compile(Features features, int level) => new(gl, "surface",
    [
        $"LEVEL {level}", $"MOST_BONES {SkinnedMeshRenderer.MostBones}",
        .. Enum.GetValues<Features>().Where(feature => features.HasFlag(feature))
            .Select(feature => feature == Features.DepthOnly ? "DEPTH_ONLY" : feature.ToString().ToUpperInvariant()),
    ]);

    private void Prepare(Shader shader)
    {
        shader.Set("viewProjection", lens.Matrix);
        // A pass begun without a light has no atmosphere and needs only the matrix.
        if (light.Atmosphere is not { } air)
            return;

        shader.Set("eye", light.Eye);
        shader.Set("towardsSun", air.TowardsSun);
        shader.Set("sunColor", air.Sun);
        shader.Set("shadeColor", air.Shade);
        shader.Set("bounceColor", air.Bounce);
        shader.Set("rimColor", air.Rim);
        shader.Set("zenithColor", air.Zenith);
        shader.Set("hazeColor", air.Horizon);
        // Stores the start and one over the length: 50 to 250 gives 50 and 0.005. The length
        // counts as at least 1, so equal ends do not divide by zero.
        shader.Set("hazeRange", new Vector2(air.HazeStart, 1 / MathF.Max(air.HazeEnd - air.HazeStart, 1)));
        shader.Set("toWideShadow", light.Wide.ToMap);
        shader.Set("wideTexel", light.Wide.Texel);
        shader.Set("toNearShadow", light.Near.ToMap);
        shader.Set("nearTexel", light.Near.Texel);
    }

    private void Send(in Placed placed, Shader shader)
    {
        var skinned = placed.Renderer as SkinnedMeshRenderer;
        // At least one matrix is sent, even for a skinned mesh without bone bounds, and never more
        // than the array holds.
        var count = skinned is null ? 1 : Math.Clamp(placed.Mesh.BoneBounds.Count, 1, SkinnedMeshRenderer.MostBones);
        for (var bone = 0; bone < count; bone++)
        {
            // Transposing moves the translation into the fourth component of the first three rows.
            // The last row of such a transform is 0, 0, 0, 1, so it is left out.
            var columns = Matrix4x4.Transpose(skinned?.BoneMatrix(bone) ?? placed.Renderer.Node.Matrix);
            (bones[bone * 3], bones[bone * 3 + 1], bones[bone * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }
        shader.Set("bones", bones.AsSpan(0, count * 3));

        var scale = placed.Renderer.Node.Scale;
        // An odd number of negative scales mirrors the mesh and reverses its winding; two cancel
        // out.
        gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[placed.Mesh].Draw();
        Triangles += placed.Mesh.TriangleCount;
        Meshes++;
        // True when this mesh took the total to or past a multiple of 12,000: adding 300 to 11,900
        // leaves 200, which is less than 300. Adding 300 more leaves 500, so nothing is flushed.
        if (Triangles % TrianglesPerFlush < placed.Mesh.TriangleCount)
            gl.Flush();
    }
}
