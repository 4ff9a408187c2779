/*
 * Holds a mesh in OpenGL buffers and draws ranges of its triangles. The constructor uploads
 * vertices and indices and records how a PackedVertex is laid out; Fill can replace the vertices
 * later, while the indices stay. Draw also keeps a count shared by all arrays, which decides when
 * a software renderer is flushed.
 */
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>Vertices and triangles that OpenGL holds.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const int TrianglesBetweenFlushes = 20_000;

    /// <summary>
    /// The value of TrianglesDrawn at the last flush. With draws of 12,000 triangles, the second
    /// brings the difference to 24,000 and flushes.
    /// </summary>
    static long lastFlush;

    readonly uint array = Gl.GenVertexArray();
    readonly uint vertexBuffer = Gl.GenBuffer();
    readonly uint indexBuffer = Gl.GenBuffer();

    public VertexArray(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(array);
        // Must come before Describe, since each attribute remembers the vertex buffer bound at
        // that moment.
        Fill(vertices, BufferUsageARB.StaticDraw);
        // The array remembers its index buffer, so this bind has to happen while the array is
        // bound.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // Offsets follow the field order of PackedVertex, 40 bytes in all, and must change with
        // it.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.Byte, offset: 12, normalized: true);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16, normalized: true);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20, normalized: true);
        Describe(4, 2, VertexAttribPointerType.Float, offset: 24);
        // Not normalized, so the shader receives bone numbers as whole values from 0 to 255, not
        // as fractions.
        Describe(5, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
        Describe(6, 4, VertexAttribPointerType.UnsignedByte, offset: 36, normalized: true);
    }

    /// <summary>How many triangles all arrays have drawn, for the benchmark.</summary>
    public static long TrianglesDrawn { get; private set; }

    public void Fill(ReadOnlySpan<PackedVertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Allocates the storage anew, so the vertex count may change, but the indices must still
        // point within it.
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        // The last argument is an offset in bytes into the index buffer: a firstIndex of 300
        // becomes 1200.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        TrianglesDrawn += indexCount / 3;

        // A software renderer places triangles on this thread and fills them on others, which sit idle until it is told to
        // start them.
        if (IsSoftwareRenderer && TrianglesDrawn - lastFlush > TrianglesBetweenFlushes)
        {
            Gl.Flush();
            lastFlush = TrianglesDrawn;
        }
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    static void Describe(uint location, int size, VertexAttribPointerType type, int offset, bool normalized = false)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, normalized, (uint)sizeof(PackedVertex), (void*)offset);
    }
}
