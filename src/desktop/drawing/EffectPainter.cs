/*
 * Builds blob shadows, particles and beams as triangles in world space and sends them to the
 * graphics card together. Draw empties the shared lists and notes the eye before any Add method
 * runs, since these read it. Shadows are appended first, then particles in the list's order, then
 * beams, and this order decides what blends over what. Every shape goes through AddVertex and
 * JoinLastFour.
 */
using System.Runtime.InteropServices;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>Draws blob shadows, particles and beams, all in one call.</summary>
internal sealed class EffectPainter(GL gl, Pictures pictures)
{
    /// <summary>By level: the radius, in half-heights of the picture, up to which every particle is drawn.</summary>
    private static readonly float[] FullDensityUpTo = [0.075f, 0.12f, 0.25f];

    private static readonly Color ShadowColor = new(0.06f, 0.08f, 0.22f, 0.5f);

    private readonly Shader shader = new(gl, "flat");
    private readonly MeshBuffers buffers = new(gl);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Particle> particles = [];
    private Vector3 eye;

    /// <param name="magnified">How much larger the world's lens shows things than this list's does.</param>
    public void Draw(DrawList list, Camera camera, int level, float magnified)
    {
        eye = camera.Node.Position;
        vertices.Clear();
        indices.Clear();
        foreach (var effect in list.Effects)
        {
            // Level 0 gathers no shadow casters, so blobs do their work there. The box reaches 8
            // units each way from the node.
            if (effect is BlobShadow blob && level == 0 && list.Lens.Sees(Around(blob.Node.Position, 8)))
                Add(blob);
        }
        foreach (var run in list.Particles)
        {
            particles.Clear();
            run.Collect(particles);
            foreach (var particle in particles)
            {
                // Streaks trail behind the position, so the box grows by their length. Dividing by
                // the zoom turns half-heights into radius over distance: 0.25 at a zoom of 1.732
                // becomes about 0.144.
                if (list.Lens.Sees(Around(particle.Position, particle.Radius + particle.Streak.Length())))
                    Add(particle, camera.Node, FullDensityUpTo[level] / list.Lens.Zoom);
            }
        }
        foreach (var effect in list.Effects)
        {
            // The end belongs to the world's lens, so its sideways offset from the camera is
            // scaled to keep its place in the picture: at 0.8, a point 5 to the right moves to 4,
            // at the same depth.
            if (effect is Beam beam)
                Add(beam, camera.Node.ToWorld(camera.Node.ToLocal(beam.End) * new Vector3(magnified, magnified, 1)));
        }
        if (indices.Count == 0)
            return;

        gl.Bind(Shader.PictureUnit, pictures.Get(ParticleAtlas.Picture).Id);
        shader.Use().Set("viewProjection", list.Lens.Matrix);
        buffers.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        // Without depth writes, overlapping effects cannot cut holes in one another. Writing must
        // come back on afterwards, because it governs clearing the depth too.
        gl.DepthMask(false);
        buffers.Draw();
        gl.DepthMask(true);
    }

    private static Bounds Around(Vector3 point, float reach) => new(point - new Vector3(reach), point + new Vector3(reach));

    /// <summary>
    /// Premultiplies by alpha, then lowers the alpha by the additive share: (1, 0.5, 0, 0.5) with
    /// 0.25 gives (0.5, 0.25, 0, 0.375).
    /// </summary>
    private static uint Blended(Color color, float additive) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - additive)).Packed;

    private void Add(BlobShadow blob)
    {
        const float Reach = 14;
        var (place, normal, height) = (blob.Node.Position, Vector3.UnitY, 0f);
        if (blob.Ground != LayerMask.None)
        {
            if (!blob.App.Physics.Raycast(place.Raised(1), -Vector3.UnitY, Reach, blob.Ground, out var hit))
                return;
            (place, normal, height) = (hit.Point, hit.Normal, place.Y - hit.Point.Y);
        }
        var turn = Quaternion.Between(Vector3.UnitY, normal);
        var radius = blob.Radius * blob.Node.Scale.X * 1.15f;
        // The shadow weakens with height: 7 units above the ground, the factor is 0.5.
        var color = Blended(ShadowColor.Faded(1 - height / Reach), 0);
        AddQuad(ParticleShape.Dot, place + normal * 0.14f, turn * Vector3.UnitX * radius, turn * Vector3.UnitZ * radius, color);
    }

    private void Add(in Particle particle, Node camera, float fullDensityUpTo)
    {
        // Those that would fill the picture fade and thin out: they would blind the player, and cost a software renderer dearly.
        var toEye = eye - particle.Position;
        var distance = toEye.Length();
        var (size, isSmoke) = (particle.Radius / distance, particle.Style is { Shape: ParticleShape.Puff, Additive: 0 });
        // Thinning goes by rank. If the limit is 0.1 and the size 0.2, their ratio is 0.5: a
        // particle of rank 0.6 falls below zero and is dropped, while one of rank 0.2 stays whole.
        var opacity = (isSmoke ? Tiling.Step(0.3f, 0.08f, size) : Tiling.Step(0.7f, 0.35f, size))
            * Tiling.Step(0, 0.15f, fullDensityUpTo / size - particle.Rank);
        if (opacity * particle.Color.A < 0.05f)
            return;

        // Brought forwards and made smaller to match, so that the ground cuts into it less.
        var nearer = particle.Radius * 0.7f / distance;
        // Radius 1 at distance 10 becomes 0.93 at 9.3, so its size in the picture is unchanged.
        var (center, radius) = (particle.Position + toEye * nearer, particle.Radius * (1 - nearer));
        var (sin, cos) = float.SinCosPi(particle.Angle / 180);
        var (right, up) = ((camera.Right * cos + camera.Up * sin) * radius, (camera.Up * cos - camera.Right * sin) * radius);
        // A streak stretches the quad from the particle back to its tail, turned towards the eye.
        // No streak, or one pointing straight at the eye, keeps the round quad.
        if (Vector3.Cross(particle.Streak, toEye).Normalized is var across && across != Vector3.Zero)
            (center, right, up) =
                (center - particle.Streak / 2, across * radius,
                    particle.Streak / 2 + Vector3.Cross(toEye, across).Normalized * radius);
        AddQuad(particle.Style.Shape, center, right, up, Blended(particle.Color.Faded(opacity), particle.Style.Additive));
    }

    private void Add(Beam beam, Vector3 end)
    {
        var (start, time) = (beam.Node.Position, beam.App.Time.Now);
        var length = Vector3.Distance(start, end);
        var bend = start + beam.Node.Forward * length * 0.45f;
        AddStrand(ParticleShape.Glow, beam.Width * 1.3f, 0, 0, Blended(beam.Color.Faded(0.8f), 0.25f));
        AddStrand(ParticleShape.Dot, beam.Width * 0.28f, 0, 0, Blended(beam.Color.Lighter(0.8f), 0.3f));
        AddStrand(ParticleShape.Dot, beam.Width * 0.15f, beam.Width, 0, Blended(beam.Color.Lighter(0.35f), 0.1f));
        // The angle counts in half turns, so phase 1 puts this strand opposite the previous one.
        AddStrand(ParticleShape.Dot, beam.Width * 0.15f, beam.Width, 1, Blended(beam.Color.Lighter(0.35f), 0.1f));

        void AddStrand(ParticleShape shape, float halfWidth, float winding, float phase, uint color)
        {
            const int Steps = 48;
            for (var step = 0; step <= Steps; step++)
            {
                var share = (float)step / Steps;
                // Tapers both ends: the width starts at 0.2, is full from about 0.27 to 0.91 of
                // the way, and ends at 0.3.
                var swell = MathF.Min(0.2f + share * 3, 1) * MathF.Min(0.3f + (1 - share) * 8, 1);
                var point = Vector3.Lerp(Vector3.Lerp(start, bend, share), Vector3.Lerp(bend, end, share), share);
                var (sin, cos) = float.SinCosPi(share * MathF.Min(length * 0.6f, 10) - time * 5 + phase);
                var across = Vector3.Cross(Vector3.Lerp(bend - start, end - bend, share), eye - point)
                    .Normalized * halfWidth * swell;
                point += (beam.Node.Right * cos + beam.Node.Up * sin) * winding * swell;
                AddVertex(shape, point - across, new Vector2(0, 0.5f), color);
                AddVertex(shape, point + across, new Vector2(1, 0.5f), color);
                // The first pair has no predecessor in its own strand; joining it would tie it to
                // whatever was added before.
                if (step > 0)
                    JoinLastFour();
            }
        }
    }

    private void AddQuad(ParticleShape shape, Vector3 center, Vector3 right, Vector3 up, uint color)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var uv = new Vector2(corner & 1, corner >> 1);
            AddVertex(shape, center + right * (2 * uv.X - 1) + up * (1 - 2 * uv.Y), uv, color);
        }
        JoinLastFour();
    }

    private void AddVertex(ParticleShape shape, Vector3 position, Vector2 uv, uint color) =>
        vertices.Add(new Vertex
        {
            Position = position,
            Uv = uv with { X = ((int)shape + uv.X) / ParticleAtlas.Count },
            Color = color
        });

    private void JoinLastFour()
    {
        // Neighbouring beam segments share a pair of vertices: with 6 in the list, the second
        // segment joins 2, 3, 4 and 4, 3, 5.
        var first = vertices.Count - 4;
        indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first + 2, first + 1, first + 3]);
    }
}
