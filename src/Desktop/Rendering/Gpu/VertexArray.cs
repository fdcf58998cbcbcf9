/*
 * Keeps a vertex buffer, an index buffer and the vertex array that ties them together. The
 * constructor turns a list of parts into an interleaved layout, and SetVertices and SetIndices
 * then fill the buffers. The two Of methods do all of this for a full mesh and for a shape of bare
 * corners. Draw needs a shader whose input locations follow the order of the parts.
 */
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>A vertex attribute: so many floats, or else a packed colour.</summary>
readonly record struct VertexPart(int Floats)
{
    public static VertexPart PackedColor => new(0);

    /// <summary>
    /// A packed colour has 0 floats but still takes 4 bytes, the room of one float; a part of 3
    /// floats takes 12.
    /// </summary>
    public int Bytes => Math.Max(1, Floats) * sizeof(float);
}

/// <summary>Vertices and triangles on the graphics card. The parts of a vertex take the shader's locations in order.</summary>
sealed unsafe class VertexArray : IDisposable
{
    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;

    public VertexArray(GL gl, params VertexPart[] parts)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        uint stride = (uint)parts.Sum(part => part.Bytes), location = 0;
        nint offset = 0;
        foreach (var part in parts)
        {
            bool packed = part == VertexPart.PackedColor;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            // Records the bound vertex buffer along with the layout. Packed colours are
            // normalised, so a byte of 255 reaches the shader as 1.
            gl.VertexAttribPointer(location++, packed ? 4 : part.Floats, type, packed, stride, (void*)offset);
            offset += part.Bytes;
        }
    }

    public int IndexCount { get; private set; }

    public static VertexArray Of(GL gl, Mesh mesh)
    {
        // Offsets are 0, 12, 24, 28 and 32 with a stride of 40 bytes, which the layout of the
        // mesh's vertices must match.
        var copy = new VertexArray(gl, new(3), new(3), VertexPart.PackedColor, new(1), new(2));
        copy.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        copy.SetIndices(mesh.Indices);
        return copy;
    }

    public static VertexArray Of(GL gl, (Vector3[] Corners, int[] Indices) shape)
    {
        var copy = new VertexArray(gl, new VertexPart(3));
        copy.SetVertices<Vector3>(shape.Corners, BufferUsageARB.StaticDraw);
        copy.SetIndices(shape.Indices);
        return copy;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding belongs to the vertex array, so binding the array selects the
        // right buffer.
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        // With an index buffer bound, the pointer is an offset in bytes: a first index of 6
        // becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
