/*
 * Answers whether a weapon can fire a shot, from the character's ammunition and, if it uses a
 * magazine, from what is loaded. Its settings are feeds, evaluated with the caller's arguments on
 * each request.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>What a weapon fires, and from what. Without ammunition it cannot shoot.</summary>
public sealed class Magazine
{
    [Serialized] private Ammo? m_Ammo;
    [Serialized] private BoolFeed m_HasMagazine = new(true);
    [Serialized] private IntegerFeed m_MagazineSize = new(10);
    [Serialized] private BoolFeed m_AutoReload = new(true);

    public int GetAmmo(ArgumentPair args) => m_Ammo?.Get(args) ?? 0;

    public bool GetHasMagazine(ArgumentPair args) => m_HasMagazine.Get(args);

    public int GetMagazineSize(ArgumentPair args) => m_MagazineSize.GetInt(args);

    public bool AutoReload(ArgumentPair args) => m_AutoReload.Get(args);

    public bool EnoughAmmo(in ShotData data, ArgumentPair args)
    {
        // The whole reserve must cover the shot even when the magazine would.
        if (m_Ammo is null || args.FindOnSelf<Actor>() is not { } character || data.Cartridges > m_Ammo.Get(args))
        {
            return false;
        }

        if (!GetHasMagazine(args)) return true;

        // The smaller of size and load decides: 12 loaded in a magazine of 10 allows a shot of 10
        // cartridges but not 11. A missing munition counts as 0 loaded.
        int loaded = ShooterMunition.Of(character, data.Weapon)?.InMagazine ?? 0;
        return data.Cartridges <= Math.Min(GetMagazineSize(args), loaded);
    }

    /// <summary>Takes thrown-away cartridges off the ammunition count.</summary>
    public void DiscardMagazine(int amount, ArgumentPair args)
    {
        if (GetHasMagazine(args)) m_Ammo?.Remove(amount, args);
    }
}
