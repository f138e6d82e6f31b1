/*
 * Keeps a vertex array with one vertex and one index buffer, which Upload fills and Draw reads.
 * The buffers are replaced only when the geometry outgrows them, so frequent uploads mostly reuse
 * the same memory. Flush runs the whole cycle for geometry that is rebuilt for each draw.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>Triangles on the graphics card, which may be replaced as often as every draw.</summary>
internal sealed unsafe class GpuMesh
{
    private readonly uint m_Layout = Rlgl.LoadVertexArray();
    private uint m_Vertices, m_Indices;
    /// <summary>
    /// Rooms count elements, not bytes; m_Count is the number of indices in the latest upload.
    /// </summary>
    private int m_VertexRoom, m_IndexRoom, m_Count;

    public void Upload(Geometry geometry)
    {
        m_Count = geometry.Indices.Count;
        // The buffers keep their old content, but a count of zero makes Draw do nothing.
        if (m_Count == 0) return;

        // Comes before any buffer work, because the index buffer's binding is stored in whichever
        // vertex array is bound.
        Rlgl.EnableVertexArray(m_Layout);
        int vertexCount = geometry.Vertices.Count;
        if (vertexCount > m_VertexRoom || m_Count > m_IndexRoom) Grow(vertexCount, m_Count);

        fixed (Vertex* vertices = CollectionsMarshal.AsSpan(geometry.Vertices))
        fixed (int* indices = CollectionsMarshal.AsSpan(geometry.Indices))
        {
            Rlgl.UpdateVertexBuffer(m_Vertices, vertices, vertexCount * sizeof(Vertex), 0);
            Rlgl.UpdateVertexBufferElements(m_Indices, indices, m_Count * sizeof(int), 0);
        }
    }

    public void Draw() => Draw(0, m_Count);

    /// <summary>Draws a run of the indices.</summary>
    public void Draw(int first, int count)
    {
        if (count == 0) return;

        Rlgl.EnableVertexArray(m_Layout);
        Gl.DrawElements(Gl.TRIANGLES, count, Gl.UNSIGNED_INT, first * sizeof(int));
    }

    /// <summary>Draws what has been gathered and clears it.</summary>
    public void Flush(Geometry geometry)
    {
        Upload(geometry);
        Draw();
        geometry.Clear();
    }

    /// <summary>Only a mesh that does not last as long as the window needs this.</summary>
    public void Free()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(m_Layout);
    }

    private static void Describe(uint slot, int parts, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(slot, parts, type, type == Gl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(slot);
    }

    private void Grow(int vertices, int indices)
    {
        FreeBuffers();
        // A quarter extra delays the next growth: 100 vertices make room for 125. Max keeps one
        // buffer from shrinking when only the other was too small.
        m_VertexRoom = Math.Max(m_VertexRoom, vertices + vertices / 4);
        m_IndexRoom = Math.Max(m_IndexRoom, indices + indices / 4);
        m_Vertices = Rlgl.LoadVertexBuffer(null, m_VertexRoom * sizeof(Vertex), true);
        m_Indices = Rlgl.LoadVertexBufferElement(null, m_IndexRoom * sizeof(int), true);
        // An attribute remembers the vertex buffer bound when it is described, so all four are
        // described again after each growth. The offsets must follow the field order of Vertex.
        Describe(0, 3, Gl.FLOAT, 0);
        Describe(1, 3, Gl.FLOAT, sizeof(Vector3));
        Describe(2, 4, Gl.UNSIGNED_BYTE, 2 * sizeof(Vector3));
        Describe(3, 2, Gl.FLOAT, 2 * sizeof(Vector3) + sizeof(Rgba));
    }

    private void FreeBuffers()
    {
        // Before the first growth both ids are 0, which OpenGL ignores when deleting.
        Rlgl.UnloadVertexBuffer(m_Vertices);
        Rlgl.UnloadVertexBuffer(m_Indices);
    }
}
