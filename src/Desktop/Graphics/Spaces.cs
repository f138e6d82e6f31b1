namespace Thicket.Desktop;

/// <summary>
/// The one place where the game's spaces meet those of Raylib and OpenGL. The world is left-handed and the screen
/// counts y up. So does OpenGL's clip space, which is why no axis is mirrored on the way there, and why the
/// triangles that face us run clockwise. Raylib counts the mouse's y down and takes its matrices transposed.
/// </summary>
internal static class Spaces
{
    public const int FRONT_FACE = Gl.CLOCKWISE;

    /// <summary>From -1..1 on every axis to 0..1.</summary>
    public static Matrix4x4 ClipToTexture =>
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public static Matrix4x4 ScreenToClip =>
        Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / DisplayFacts.Size, 1f))
        * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    /// <summary>To a space with x right, y up and z ahead of a viewer.</summary>
    public static Matrix4x4 WorldToView(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);

    public static Matrix4x4 WorldToClip(RenderCamera camera)
    {
        Vector2 zoom = new Vector2(2f * camera.FocalLength) / DisplayFacts.Size;
        (float near, float far) = (camera.NearClip, camera.FarClip);
        return WorldToView(camera.Node.Position, camera.Node.Rotation) * new Matrix4x4(
            zoom.X, 0f, 0f, 0f,
            0f, zoom.Y, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }

    public static Vector2 ToScreen(Vector2 windowPoint) => windowPoint with { Y = DisplayFacts.Height - windowPoint.Y };

    public static Matrix4x4 ToRaylib(Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);
}
