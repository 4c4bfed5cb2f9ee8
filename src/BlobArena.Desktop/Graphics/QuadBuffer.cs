/*
 * Holds one vertex array with a vertex buffer, refilled by Upload, and an index buffer that is
 * rebuilt only when it is too small. The constructor binds all three and nothing here binds them
 * again, so Upload and Draw rely on those bindings staying current. Upload must come before the
 * Draw calls that use its vertices.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BlobArena.Desktop.Graphics;

/// <summary>The frame's quads on the graphics card.</summary>
internal sealed unsafe class QuadBuffer
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // The numbers are the attribute locations that the vertex shaders must declare, since
        // ShaderProgram assigns none.
        Describe(0, nameof(Vertex.Position), 2, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Local), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.UvPerLocal), 2, VertexAttribPointerType.Float);
        Describe(4, nameof(Vertex.Shading), 2, VertexAttribPointerType.Float);
        Describe(5, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // A quad has four vertices, so half their number is room for twice the quads: 10,000
        // vertices are 2,500 quads and get indices for 5,000.
        if (vertices.Length > 4 * _indexedQuads)
            Index(Math.Max(2048, vertices.Length / 2));
    }

    /// <summary>
    /// The last argument is an offset in bytes: quad 3 starts at 3 * 6 * 4 = 72.
    /// </summary>
    public void Draw(int firstQuad, int count) => _gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(count * IndicesPerQuad),
        DrawElementsType.UnsignedInt,
        (void*)(firstQuad * IndicesPerQuad * sizeof(uint)));

    private void Index(int quads)
    {
        // Two triangles share the diagonal from corner 0 to 2. Quad 1 gets 4, 5, 6, 4, 6, 7.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];

        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }

    private void Describe(uint location, string field, int components, VertexAttribPointerType type)
    {
        // Colour bytes from 0 to 255 reach the shader as 0 to 1.
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location, components, type, normalised, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
