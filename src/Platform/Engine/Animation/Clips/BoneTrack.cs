namespace Corvane.Engine;

/// <summary>
/// How one bone departs from its rest pose, as keys of <c>[seconds, x, y, z]</c>. A track without keys holds its
/// bone at rest.
/// </summary>
public sealed class BoneTrack
{
    /// <summary>The name of an object below the player.</summary>
    [Serialized] public string Bone { get; init; } = "";

    /// <summary>Euler degrees about the bone's own axes.</summary>
    [Serialized, Limits(-1e4, 1e4)] public Vector4[] Rotation { get; init; } = [];

    /// <summary>Metres added to the rest position, along the parent's axes.</summary>
    [Serialized, Limits(-1e4, 1e4)] public Vector4[] Position { get; init; } = [];

    /// <summary>Factors on the rest scale.</summary>
    [Serialized, Limits(-1e4, 1e4)] public Vector4[] Scale { get; init; } = [];

    /// <summary>The share of the clip by which this track trails its keys, so that legs can share one set.</summary>
    [Serialized, Limits(0, 1)] public float Lag { get; init; }

    /// <summary>Fills <paramref name="poses"/> with evenly spaced samples, from the clip's start to its end.</summary>
    internal void Bake(float length, bool loops, Span<BonePose> poses)
    {
        float period = loops ? length : 0f;
        VectorSpline turn = new(Rotation, period), offset = new(Position, period);
        VectorSpline scale = new(Scale, period, Vector3.One);
        Quaternion previous = Quaternion.Identity;
        for (int i = 0; i < poses.Length; i++)
        {
            float time = length * (i / (poses.Length - 1f) - Lag);
            Quaternion rotation = Quaternion.FromEuler(turn.At(time));
            previous = Quaternion.Dot(previous, rotation) < 0f ? -rotation : rotation;
            poses[i] = new BonePose(
                offset.At(time).AsVector4(), previous.AsVector4(), (scale.At(time) - Vector3.One).AsVector4());
        }
    }
}
