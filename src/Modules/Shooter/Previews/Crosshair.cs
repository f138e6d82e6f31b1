/*
 * Decides whether a sight shows a crosshair, holds the template asset for it, and gathers the
 * reticle elements of an instance. Create copies the template and hides the copy from the editor;
 * CrosshairData then wraps such an instance.
 */
namespace Corvane.Runtime.Shooter;

public sealed class SightCrosshair
{
    [Serialized] private BoolFeed m_UseCrosshair = new(new IsPlayerBool());
    [Serialized] private Crosshair? m_Skin;

    public Crosshair? Skin => m_Skin;

    public bool UseCrosshair(ArgumentPair args) => m_UseCrosshair.Get(args);
}

[AssetMenu("Corvane/Shooter/Crosshair", "Crosshair")]
public sealed class Crosshair : SkinAsset
{
    /// <summary>
    /// TPreview hides its line objects with the same flags.
    /// </summary>
    internal const HideMode HIDE_FLAGS = HideMode.HiddenInHierarchy | HideMode.HiddenInInspector;

    private const string ERR_NO_VALUE = "Prefab value cannot be empty";

    public override string Description => "";

    public override string HasError => Value.IsPresent() ? "" : ERR_NO_VALUE;

    /// <summary>None without a template.</summary>
    public SceneObject? Create()
    {
        SceneObject? instance = Value.IfPresent()?.Instantiate();
        instance?.HideMode = HIDE_FLAGS;
        return instance;
    }
}

/// <summary>A crosshair on screen, with the elements that were active on it when it was made.</summary>
public readonly struct CrosshairData
{
    public CrosshairData(SceneObject instance)
    {
        Instance = instance;
        // The list's initializer runs before this body, so there is a list to fill. A default
        // CrosshairData skips both and holds nulls.
        instance.CollectInChildren(Elements);
    }

    public SceneObject Instance { get; }

    public List<CrosshairUI> Elements { get; } = [];
}
