/*
 * Equipping looks the id up in WeaponDataServer, runs the weapon's Equip and swaps the active
 * object group; the frame update then calls InEquipped on whatever weapon is held.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Keeps the one weapon the player carries, runs its per-frame hook and shows only its objects.</summary>
public sealed class WeaponEquipper : SceneSingleton<WeaponEquipper>, IFrameUpdate
{
    public AbsWeapon? currentWeapon { get; private set; }

    public static void SetWeapon(AbsWeapon.WeaponId? id)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "▶ Set Weapon to {0}", id?.ToString() ?? "null"));
        var equipper = I;
        equipper.currentWeapon = id is { } w ? WeaponDataServer.GetWeapon(w) : null;
        equipper.currentWeapon?.Equip();
        if (CharaDataServer.Exists)
            CharaDataServer.cAnimator.ResetAiming();
        // Goes by id, not currentWeapon, so an id whose weapon slot is null can still show its
        // objects.
        ActivateWeaponObjects(id);
    }

    public static void ActivateWeaponObjects(AbsWeapon.WeaponId? id)
    {
        var groups = WeaponDataServer.GetWeaponGOSS();
        foreach (var g in groups)
            g.SetAllActive(false);
        // The unsigned compare also rejects negative ids; a null or out-of-range id leaves all
        // groups switched off.
        if (id is { } w && (uint)w < (uint)groups.Length)
            groups[(int)w].SetAllActive(true);
    }

    public void FrameUpdate() => currentWeapon?.InEquipped();
}
