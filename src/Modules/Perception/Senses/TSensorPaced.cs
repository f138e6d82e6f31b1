namespace Corvane.Runtime.Perception;

public enum UpdateMode
{
    EveryFrame = 0,
    Interval = 1,
    Manual = 2,
}

/// <summary>A sensor that works in passes: whenever it can, at an interval, or on request.</summary>
public abstract class TSensorPaced : TSensor
{
    [Serialized] private UpdateMode m_Update = UpdateMode.EveryFrame;
    [Serialized, Limits(0)] private DecimalFeed m_Interval = new(new RandomDecimal(0f, 2f));

    private float m_LastUpdateTime = -999f;

    /// <summary>At an interval, a pass counts for that interval and not for the time that really went by.</summary>
    private protected void PassIfDue()
    {
        switch (m_Update)
        {
            case UpdateMode.EveryFrame:
                PassNow(Perception.DeltaTime);
                break;
            case UpdateMode.Interval:
                float interval = m_Interval.GetFloat(Perception.Args);
                if (Perception.Time >= m_LastUpdateTime + interval) PassNow(interval);
                break;
            default:
                ArgumentOutOfRangeException.ThrowIfNotEqual((int)m_Update, (int)UpdateMode.Manual, nameof(m_Update));
                break;
        }
    }

    private protected void PassIfManual(float deltaTime)
    {
        if (m_Update == UpdateMode.Manual) PassNow(deltaTime);
    }

    private protected abstract void Pass(float deltaTime);

    private void PassNow(float deltaTime)
    {
        Pass(deltaTime);
        m_LastUpdateTime = Perception.Time;
    }
}

/// <summary>A sensor that raises the awareness of tracked targets in the physics step.</summary>
public abstract class TSensorDetecting : TSensorPaced
{
    [Serialized] private protected DecimalFeed m_DetectionSpeed = new(1);
    [Serialized] private protected LayerSet m_LayerMask = LayerSet.Default;

    /// <summary>Does one pass if the sensor is on manual updates, even an inactive one.</summary>
    public void Run(float deltaTime) => PassIfManual(deltaTime);

    protected sealed override void OnFixedUpdate() => PassIfDue();

    /// <summary>The target and the agent never stand in their own way.</summary>
    private protected bool IsOwnOrTargets(in RayHit hit, SceneNode target) =>
        hit.Node.IsWithin(target) || hit.Node.IsWithin(Perception.Node);
}
