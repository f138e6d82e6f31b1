namespace Corvane.Runtime.Shooter;

public interface IAim
{
    /// <summary>The world point aimed at.</summary>
    Vector3 GetPoint(ArgumentPair args);

    void Enter(Actor character);

    void Exit(Actor character);
}

[Title("Aim")]
[Family("is a way to aim")]
public abstract class TAim : PolyItem, IAim
{
    /// <summary>Metres to the point that is aimed at when nothing is nearer.</summary>
    private protected const float INFINITY = 999f;

    public abstract Vector3 GetPoint(ArgumentPair args);

    /// <summary>
    /// Whether the player picks the point by eye, through the crosshair or the pointer, so that shots must go to it
    /// rather than where the gun points.
    /// </summary>
    public virtual bool IsEyeLine => false;

    public virtual void Enter(Actor character) { }

    public virtual void Exit(Actor character) { }

    private protected static Vector3 FarAhead(SceneNode? node) =>
        node?.LocalToWorldPoint(Vector3.Forward * INFINITY) ?? default;
}

/// <summary>A sight's aim mode, and the lowest inaccuracy that the sight allows.</summary>
public sealed class Aim
{
    [Serialized] private DecimalFeed m_MinAccuracy = new(0);
    [Serialized] private TAim m_Aim = new AimCameraDistance();

    public TAim Value => m_Aim;

    public float GetMinAccuracy(ArgumentPair args) => m_MinAccuracy.GetFloat(args);

    public Vector3 GetPoint(ArgumentPair args) => m_Aim.GetPoint(args);

    public void Enter(Actor character) => m_Aim.Enter(character);

    public void Exit(Actor character) => m_Aim.Exit(character);
}
