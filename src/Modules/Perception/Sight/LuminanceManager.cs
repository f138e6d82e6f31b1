/*
 * Keeps the enabled lights by instance id and sums them for a target on request. Luminance
 * components insert and remove themselves, and SensorSee asks through LuminanceAt. An answer is
 * cached per target and serves again only in the same frame and at nearly the same position, so
 * several viewers of one target share one sum.
 */
namespace Corvane.Runtime.Perception;

public readonly record struct LuminanceData(int Frame, Vector3 Position, float Luminance);

/// <summary>Knows how much light reaches an object: the ambient level plus every light, not clamped.</summary>
public sealed class LuminanceManager : SceneService<LuminanceManager>
{
    private const float TIMEOUT_CLEAR_CACHE = 100f;

    private readonly Dictionary<int, Luminance> m_Instances = [];
    private readonly Dictionary<int, LuminanceData> m_Cache = [];

    public float AmbientIntensity { get; set; }

    public Dictionary<int, Luminance>.ValueCollection List => m_Instances.Values;

    public void Insert(Luminance luminance) => m_Instances[luminance.InstanceId] = luminance;

    public void Remove(Luminance luminance) => m_Instances.Remove(luminance.InstanceId);

    /// <summary>Worked out once per frame for a target that stands still.</summary>
    public float LuminanceAt(SceneNode target)
    {
        if (m_Cache.TryGetValue(target.InstanceId, out LuminanceData known)
            && known.Frame == FrameClock.Frame
            && (known.Position - target.Position).IsNearZero)
        {
            return known.Luminance;
        }

        float total = AmbientIntensity;
        foreach (Luminance light in List)
        {
            if (light.IsPresent()) total += light.IntensityTo(target);
        }

        m_Cache[target.InstanceId] = new LuminanceData(FrameClock.Frame, target.Position, total);
        return total;
    }

    public void ClearCache() => m_Cache.Clear();

    /// <summary>
    /// Entries from earlier frames are not served again, but those of targets that are gone would
    /// pile up without this sweep.
    /// </summary>
    protected override void OnCreate() =>
        IntervalScheduler.Every(TIMEOUT_CLEAR_CACHE, ClockMode.Unscaled, ClearCache, this);
}
