namespace Corvane.Framework;

/// <summary>What an impact sounds and looks like, by the tag of the object that is struck.</summary>
[AssetMenu("Corvane/Surface Sounds", "Surface Sounds")]
public sealed class SurfaceSounds : DataAsset
{
    /// <summary>The first that fits plays. One without a tag fits everything.</summary>
    [Serialized] private Surface[] m_Surfaces = [];

    /// <param name="yaw">
    /// Degrees by which the effect, whose up axis lies along the normal, is turned about that axis.
    /// </param>
    public void Play(Vector3 point, Vector3 normal, SceneObject hit, ArgumentPair args, float yaw)
    {
        foreach (Surface surface in m_Surfaces)
        {
            if (surface.Tag.Length > 0 && surface.Tag != hit.Tag) continue;

            var config = new SoundPlayConfig { MinPitch = 0.9f, MaxPitch = 1.1f, IsSpatial = true, Position = point };
            SoundChannels.Effects.Play(surface.Sound, config);
            Quaternion rotation = Quaternion.Between(Vector3.Up, normal) * Quaternion.About(Vector3.Up, yaw);
            surface.Effect.Spawn(args, point, rotation);
            return;
        }
    }

    private sealed class Surface
    {
        [Serialized] public string Tag { get; init; } = "";

        [Serialized] public SoundClip? Sound { get; init; }

        [Serialized] public SpawnFeed Effect { get; init; } = new();
    }
}
