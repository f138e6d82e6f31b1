/*
 * Holds vertices and the indices that join them until a mesh uploads both. Vertices are added in
 * pairs, and JoinLastPairs turns the newest two pairs into two triangles.
 */
namespace Thicket.Desktop;

/// <summary>Triangles being gathered for a <see cref="GpuMesh"/>.</summary>
internal sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Joins the last two pairs of vertices with a quad.</summary>
    public void JoinLastPairs()
    {
        // Needs four vertices. With first at 0 the triangles are 0, 1, 2 and 2, 1, 3, which share
        // an edge and wind the same way.
        int first = Vertices.Count - 4;
        Indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
    }

    public void AddOnScreen(Vector2 pixel, Rgba color, Vector2 uv) =>
        Vertices.Add(new Vertex(new Vector3(pixel, 0f), default, color, uv));

    public void AddRectangle(UiArea area, UiArea uv, Matrix3x2 toScreen, Rgba color)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // Goes lower left, upper left, lower right, upper right, the pairs that JoinLastPairs
            // expects.
            var share = new Vector2(corner / 2, corner % 2);
            AddOnScreen(Vector2.Transform(area.At(share), toScreen), color, uv.At(share));
        }

        JoinLastPairs();
    }
}
