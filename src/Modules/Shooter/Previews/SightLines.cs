/*
 * Holds the settings for a sight's trajectory and laser lines, and draws nothing itself. The
 * shared base keeps reach, layers, dot and line style, and each subclass adds its own switch and
 * extras. Most values are feeds, so a getter evaluates them for the given arguments and can answer
 * differently from call to call.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>How a sight's preview line looks, how far it goes and what stops it.</summary>
public abstract class TSightLine(Color color, double width)
{
    [Serialized] private OptionalLayers m_UseRaycast = new(true);
    [Serialized, Limits(0)] private DecimalFeed m_MaxDistance = new(10);
    [Serialized] private ObjectFeed m_PrefabDot = new(new GivenObject());
    [Serialized] private MaterialFeed m_Material = new();
    /// <summary>
    /// The constructor arguments serve only as starting values: white and 0.1 wide for a
    /// trajectory, red and 0.005 for a laser.
    /// </summary>
    [Serialized] private ColorFeed m_Color = new(color);
    [Serialized] private DecimalFeed m_Width = new(width);
    [Serialized] private LineTextureKind m_TextureMode = LineTextureKind.Stretch;
    [Serialized] private LineFacing m_TextureAlign = LineFacing.View;

    public OptionalLayers UseRaycast => m_UseRaycast;

    public LineTextureKind TextureMode => m_TextureMode;

    public LineFacing TextureAlign => m_TextureAlign;

    public float GetMaxDistance(ArgumentPair args) => m_MaxDistance.GetFloat(args);

    public SceneObject? GetPrefabDot(ArgumentPair args) => m_PrefabDot.Get(args);

    public RenderMaterial? GetMaterial(ArgumentPair args) => m_Material.Get(args);

    public Color GetColor(ArgumentPair args) => m_Color.Get(args);

    /// <summary>
    /// Trajectory.Set turns its line off unless the width is above float.Epsilon; Laser.Set has no
    /// such test.
    /// </summary>
    public float GetWidth(ArgumentPair args) => m_Width.GetFloat(args);
}

public sealed class SightTrajectory() : TSightLine(Color.White, 0.1)
{
    /// <summary>
    /// Off at first, like the laser, so a new sight draws neither line until its switch is turned
    /// on.
    /// </summary>
    [Serialized] private BoolFeed m_UseTrajectory = new(false);
    [Serialized] private IntegerFeed m_MaxResolution = new(32);
    [Serialized] private IntegerFeed m_CornerVertices = new(2);
    [Serialized] private IntegerFeed m_CapVertices = new(0);

    public bool CanDraw(ArgumentPair args) => m_UseTrajectory.Get(args);

    public int GetMaxResolution(ArgumentPair args) => m_MaxResolution.GetInt(args);

    /// <summary>
    /// Not limited here. Lines.Style clamps this and the cap count to 0 through 16, so a feed that
    /// gives 40 is drawn with 16.
    /// </summary>
    public int GetCornerVertices(ArgumentPair args) => m_CornerVertices.GetInt(args);

    public int GetCapVertices(ArgumentPair args) => m_CapVertices.GetInt(args);
}

public sealed class SightLaser() : TSightLine(Color.Red, 0.005)
{
    [Serialized] private BoolFeed m_UseLaser = new(false);
    [Serialized] private Vector3 m_Offset;

    /// <summary>From the muzzle to the start of the line, along the prop's axes.</summary>
    public Vector3 Offset => m_Offset;

    public bool CanDraw(ArgumentPair args) => m_UseLaser.Get(args);
}
