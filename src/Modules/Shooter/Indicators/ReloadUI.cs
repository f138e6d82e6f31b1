/*
 * Polls the character's reload state each frame and copies it to whichever widgets are set. The
 * character and weapon feeds are read anew every time, so a change of either is followed without
 * events. The weapon decides only the three state objects; the bars and the quick window are
 * written whichever weapon is reloading.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// Shows a reload's progress and its quick window. The bars follow any reload of the character, and get -1 when idle.
/// </summary>
[Menu("Corvane/UI/Shooter/Reload UI")]
public sealed class ReloadUI : LogicComponent
{
    [Serialized] private ObjectFeed m_Character = new(new PlayerObject());
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterInstance.Create(null);
    [Serialized] private SceneObject? m_ActiveIfReloading;
    [Serialized] private SceneObject? m_ActiveInQuickReloadRange;
    [Serialized] private SceneObject? m_ActiveFailQuickReload;
    [Serialized] private UiPicture? m_ReloadProgressFill;
    [Serialized] private UiRect? m_ReloadProgressScaleX;
    [Serialized] private UiRect? m_ReloadProgressScaleY;
    [Serialized] private UiRect? m_QuickReloadRange;

    private ArgumentPair m_Args = null!;

    protected override void OnEnable() => m_Args = new ArgumentPair(Owner);

    protected override void OnUpdate()
    {
        // Without a character or a shooter weapon the widgets keep what they last showed.
        if (m_Character.FindComponentFor<Actor>(m_Args) is not { } character
            || m_Weapon.Get(m_Args) is not ShooterWeapon weapon)
        {
            return;
        }

        Reloading reloading = ShooterStance.Of(character).Reloading;
        (bool isReloading, float ratio, Vector2 window) =
            (reloading.WeaponReloading == weapon, reloading.Ratio, reloading.QuickReloadRange);
        m_ActiveIfReloading?.Active = isReloading;
        // Both ends of the window count: for (0.4, 0.6), ratios of exactly 0.4 and 0.6 are inside.
        m_ActiveInQuickReloadRange?.Active = isReloading && window.X <= ratio && ratio <= window.Y;
        m_ActiveFailQuickReload?.Active = isReloading && reloading.TriedQuickReload;
        m_ReloadProgressFill?.FillAmount = ratio;
        m_ReloadProgressScaleX?.LocalScale = m_ReloadProgressScaleX.LocalScale with { X = ratio };
        m_ReloadProgressScaleY?.LocalScale = m_ReloadProgressScaleY.LocalScale with { Y = ratio };
        if (m_QuickReloadRange is not { } range) return;

        (range.AnchorMin, range.AnchorMax, range.Pivot) =
            (new Vector2(window.X, 0f), new Vector2(window.Y, 1f), new Vector2(0.5f));
        // With no offset and no extra size the rectangle fills just the span between its anchors,
        // so a window of (0.4, 0.6) covers the middle fifth of its parent's width.
        range.AnchoredPosition = range.SizeDelta = default;
    }
}
