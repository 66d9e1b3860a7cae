/*
 * Owns a vertex array with its vertex and index buffers, and keeps the number of indices to draw.
 * The constructor records the vertex layout once; Fill then replaces the contents, and Draw sends
 * whatever was filled last. A mesh is filled on construction, while a caller with changing
 * triangles can call Fill again before each Draw.
 */
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private uint indexCount;

    public MeshBuffers(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so it must be bound first. The vertex buffer is
        // remembered through the attribute pointers instead, which is why Fill binds that one
        // again but not this.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Vertex sample;
        // Only the addresses within the sample matter: they give each field's offset, and its
        // contents are never read.
        var start = (byte*)&sample;
        Attribute(0, 3, VertexAttribPointerType.Float, (byte*)&sample.Position - start);
        Attribute(1, 3, VertexAttribPointerType.Float, (byte*)&sample.Normal - start);
        Attribute(2, 2, VertexAttribPointerType.Float, (byte*)&sample.Uv - start);
        // Normalised bytes reach the shader as 0 to 1, whereas those from Gloss on arrive as 0 to
        // 255.
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, (byte*)&sample.Color - start, normalised: true);
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, (byte*)&sample.Gloss - start);
    }

    public MeshBuffers(GL gl, Mesh mesh) : this(gl)
    {
        Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        foreach (var vertex in mesh.Vertices)
        {
            IsPatterned |= vertex.Pattern != Pattern.None;
            IsGlossy |= vertex.Gloss > 0;
        }
    }

    public bool IsPatterned { get; }
    public bool IsGlossy { get; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        // The null is an offset: indices are read from the start of the bound index buffer.
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, long offset, bool normalised = false)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalised, (uint)sizeof(Vertex), (void*)offset);
    }
}
