/*
 * Settles the camera matrix, the sky material and the strongest directional light once in the
 * constructor; MaySee then tests extents against that same matrix.
 */
namespace Thicket.Desktop;

/// <summary>What holds for the whole of one frame: the camera, the sun and the sky.</summary>
internal readonly struct View
{
    private static readonly PlayLocal<RenderMaterial> s_ClearDay = new(() => new RenderMaterial());

    public View(RenderCamera camera)
    {
        Camera = camera;
        Eye = camera.Node.Position;
        WorldToClip = Spaces.WorldToClip(camera);
        Sky = AmbientSettings.SkyMaterial ?? s_ClearDay.Value;
        ToSun = Vector3.Up;
        foreach (LightEmitter light in LightEmitter.All)
        {
            Vector3 energy = light.Color.Energy * light.Intensity;
            // SunEnergy starts at zero, so a directional light without energy is passed over and
            // ToSun stays up.
            if (light.Kind == LightKind.Directional && energy.LengthSquared() > SunEnergy.LengthSquared())
            {
                (SunEnergy, ToSun) = (energy, -light.Node.Forward);
            }
        }
    }

    public RenderCamera Camera { get; }

    public Vector3 Eye { get; }

    public Matrix4x4 WorldToClip { get; }

    public RenderMaterial Sky { get; }

    /// <summary>Zero without a sun.</summary>
    public Vector3 SunEnergy { get; }

    public Vector3 ToSun { get; }

    public bool MaySee(Extent extent)
    {
        // Points are row vectors, so each clip coordinate comes from a column. Inside means -w <=
        // x <= w, hence the planes w + x and w - x for each axis.
        Matrix4x4 columns = Matrix4x4.Transpose(WorldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            if (extent.IsBehind(columns.W + columns[axis]) || extent.IsBehind(columns.W - columns[axis])) return false;
        }

        return true;
    }
}
