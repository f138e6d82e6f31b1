namespace Corvane.Engine;

/// <summary>Where the scene is heard from. Without one it is heard from the main camera.</summary>
[OnePerObject]
public sealed class SoundListener : SceneComponent
{
    private static readonly PlayLocal<List<SoundListener>> s_Enabled = new(() => []);

    /// <summary>The one enabled last.</summary>
    public static SoundListener? Current => s_Enabled.Value is [.., var last] ? last : null;

    internal static SceneNode? Ears => Current?.Node ?? RenderCamera.Main?.Node;

    protected override void OnEnable() => s_Enabled.Value.Add(this);

    protected override void OnDisable() => s_Enabled.Value.Remove(this);
}
