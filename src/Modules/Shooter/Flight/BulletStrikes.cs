namespace Corvane.Runtime.Shooter;

/// <summary>What one flight of a projectile has hit, each object once, and how many more it may pierce.</summary>
internal sealed class BulletStrikes
{
    private readonly ArgumentPair m_Args = new(null);
    private readonly List<SceneObject> m_Hits = [];
    private int m_MaxPierces;

    public IReadOnlyList<SceneObject> Hits => m_Hits;

    /// <summary>How many hits have been reported.</summary>
    public int Pierces { get; private set; }

    /// <summary>Starts a flight afresh, for the character who shoots.</summary>
    public void Start(SceneObject shooter, int maxPierces)
    {
        m_Args.ChangeSelf(shooter);
        m_MaxPierces = maxPierces;
        Pierces = 0;
        m_Hits.Clear();
    }

    /// <summary>
    /// Puts a hit to the weapon, unless it is the shooter or was hit before. A hit that the weapon refuses still counts
    /// toward the pierce limit. Returns whether the projectile is spent.
    /// </summary>
    public bool Report(ref ShotData shot, SceneObject hit, Vector3 point, Vector3 normal, float distance)
    {
        if (hit == shot.Source.Owner || m_Hits.Contains(hit)) return false;

        m_Hits.Add(hit);
        shot.UpdateHit(hit, point, distance, Pierces++);
        shot.Strike(normal, m_Args);
        return Pierces > m_MaxPierces;
    }
}
