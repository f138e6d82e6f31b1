/*
 * Writes a weapon's loaded and spare cartridges into labels, a fill picture, a row of icons and
 * two state objects. Enabling looks up the character and weapon once, draws, and subscribes
 * Refresh to their munition; from then on each change event redraws everything, and disabling
 * unsubscribes.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>Shows the cartridges of the character and weapon that it finds when it is enabled.</summary>
[Menu("Corvane/UI/Shooter/Ammo UI")]
public sealed class AmmoUI : LogicComponent
{
    /// <summary>
    /// Caps the icons, not the label: with 800 loaded the text says 800 and 500 icons are
    /// requested.
    /// </summary>
    private const int MOST_ICONS = 500;

    [Serialized] private ObjectFeed m_Character = new(new PlayerObject());
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterInstance.Create(null);
    [Serialized] private LabelRef m_InMagazine = new();
    [Serialized] private LabelRef m_InMunition = new();
    [Serialized] private UiPicture? m_MagazineFill;
    [Serialized] private SceneObject? m_PrefabInMagazine;
    [Serialized] private UiRect? m_ContentInMagazine;
    [Serialized] private SceneObject? m_ActiveIfEmpty;
    [Serialized] private SceneObject? m_ActiveIfFull;

    private ArgumentPair m_Args = null!;
    private Actor? m_CharacterCache;
    private ShooterWeapon? m_WeaponCache;

    private ShooterMunition? Munition => ShooterMunition.Of(m_CharacterCache.IfPresent(), m_WeaponCache);

    public void Refresh()
    {
        if (Munition is not { } munition) return;

        // A munition is found only when both caches are set, which is what the null-forgiving
        // marks below rest on.
        m_Args.ChangeTarget(ShooterStance.Of(m_CharacterCache!).Get(m_WeaponCache)?.Prop);
        m_InMagazine.Text = $"{munition.InMagazine}";
        // The total includes the loaded cartridges: 30 in all with 10 loaded shows 20.
        m_InMunition.Text = $"{Math.Max(munition.Total - munition.InMagazine, 0)}";

        Magazine magazine = m_WeaponCache!.Magazine;
        // 3 loaded of 12 gives 0.25. A weapon without a magazine, or with a size below 1, counts
        // as full, which also avoids dividing by zero.
        float fill = magazine.GetHasMagazine(m_Args) && magazine.GetMagazineSize(m_Args) is >= 1 and var size
            ? (float)munition.InMagazine / size
            : 1f;
        m_MagazineFill?.FillAmount = fill;
        if (m_ContentInMagazine is not null)
        {
            UiRectMath.FillFromTemplate(
                m_ContentInMagazine, m_PrefabInMagazine, Math.Min(munition.InMagazine, MOST_ICONS));
        }

        m_ActiveIfEmpty?.Active = fill <= float.Epsilon;
        m_ActiveIfFull?.Active = fill >= 1f;
    }

    protected override void OnEnable()
    {
        m_CharacterCache = m_Character.FindComponentFor<Actor>(Owner);
        m_WeaponCache = m_Weapon.Get(Owner) as ShooterWeapon;
        m_Args = new ArgumentPair(m_CharacterCache?.Owner);
        Refresh();
        Munition?.EventChange += Refresh;
    }

    protected override void OnDisable() => Munition?.EventChange -= Refresh;
}
