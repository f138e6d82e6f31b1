/*
 * Hands the shader a matrix from clip space to world rays with the sky's colours and the sun, then
 * draws the far cover triangle once.
 */
namespace Thicket.Desktop;

/// <summary>Fills what the world leaves open with the sky's gradient and the sun.</summary>
internal sealed class SkyPainter
{
    private readonly GpuProgram m_Program = new("sky");
    private readonly GpuMesh m_Cover = ScreenCover.Create();

    public void Draw(in View view)
    {
        // Undoes the zoom of Spaces.WorldToClip: at width 1920 and focal length 960, clip x of 1
        // becomes a slope of 1.
        Vector2 spread = DisplayFacts.Size / (2f * view.Camera.FocalLength);
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(view.Camera.Node.Rotation);
        m_Program.Use().Set("clipToRay", Matrix4x4.CreateScale(new Vector3(spread, 1f)) * turn);
        m_Program.Set("zenithColor", view.Sky.ZenithColor.Rgb);
        m_Program.Set("horizonColor", view.Sky.HorizonColor.Rgb);
        m_Program.Set("sunColor", Vector3.Min(Vector3.SquareRoot(view.SunEnergy), Vector3.One));
        m_Program.Set("toSun", view.ToSun);
        m_Cover.Draw();
    }
}
