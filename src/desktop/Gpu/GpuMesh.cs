using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>Vertices and indices on the graphics device. A vertex is a run of floats, cut into attributes of the given lengths.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;

    public GpuMesh(GL gl, params ReadOnlySpan<int> attributes)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        int stride = 0, offset = 0;
        foreach (int length in attributes) stride += length * sizeof(float);
        for (int i = 0; i < attributes.Length; offset += attributes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, attributes[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    public int IndexCount { get; private set; }

    /// <summary>Replaces the whole buffer, so the driver need not wait for draws that still use the old one.</summary>
    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    public void Draw(int indexCount, int firstIndex = 0, int baseVertex = 0)
    {
        gl.BindVertexArray(array);
        var first = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, first, baseVertex);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
