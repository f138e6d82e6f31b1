namespace Corvane.Framework;

/// <summary>A setting that puts a copy of a template into the scene.</summary>
public sealed class SpawnFeed
{
    [Serialized, Inline] public ObjectFeed Template { get; init; } = new();

    [Serialized] public bool UsePooling { get; init; }

    [Serialized, Limits(0, 256)] public int PoolSize { get; init; } = 5;

    /// <summary>Seconds of game time until the copy goes again; 0 or less for never.</summary>
    [Serialized] public float Lifetime { get; init; }

    /// <summary>Spawns at the origin, for the caller to place.</summary>
    public SceneObject? Spawn(ArgumentPair args) => Spawn(args, default, Quaternion.Identity);

    /// <summary>None when there is no template.</summary>
    public SceneObject? Spawn(ArgumentPair args, Vector3 position, Quaternion rotation)
    {
        SceneObject? template = Template.Get(args);
        if (UsePooling)
        {
            return InstancePool.Pick(template, position, rotation, PoolSize, Lifetime > 0f ? Lifetime : -1f);
        }

        SceneObject? copy = template?.Instantiate(position, rotation);
        copy?.Active = true;
        if (copy is not null && Lifetime > 0f) _ = Expire(copy, Lifetime);
        return copy;
    }

    public override string ToString() => Template.ToString();

    private static async FrameTask Expire(SceneObject copy, float seconds)
    {
        await DurationWait.For(seconds, cancel: new CancelWatch(null, copy));
        copy.Destroy();
    }
}
