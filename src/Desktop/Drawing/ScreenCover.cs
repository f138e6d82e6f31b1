namespace Thicket.Desktop;

/// <summary>One triangle over the whole screen, as far away as can be, for shaders that paint every pixel.</summary>
internal static class ScreenCover
{
    public static GpuMesh Create()
    {
        var geometry = new Geometry();
        foreach (Vector2 corner in (Vector2[])[new(-1f, -1f), new(-1f, 3f), new(3f, -1f)])
        {
            geometry.Indices.Add(geometry.Vertices.Count);
            geometry.Vertices.Add(new Vertex(new Vector3(corner, 1f), default, default, (corner + Vector2.One) / 2f));
        }

        var mesh = new GpuMesh();
        mesh.Upload(geometry);
        return mesh;
    }
}
