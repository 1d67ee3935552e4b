using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Keeps the fixed weapon button and the open play area on the carried weapon's aiming move: the bow's in
/// Yellow, the gun's in Blue. It follows the equipper, which changes weapon only when a mode starts.
/// </summary>
public sealed class WeaponMoveSlot : Component, IFrameUpdate
{
    public Slot_Motion? slot;
    public CharaMotioner motioner = null!;
    /// <summary>Indexed by <see cref="AbsWeapon.WeaponId"/>; none for a weapon whose moves live in other slots.</summary>
    public Motion?[] weaponMotions = [];

    AbsWeapon? shown;
    bool started;

    public void FrameUpdate()
    {
        var weapon = WeaponEquipper.Exists ? WeaponEquipper.I.currentWeapon : null;
        if (started && weapon == shown)
            return;
        started = true;
        shown = weapon;
        if (weapon is null || !WeaponDataServer.Exists || Array.IndexOf(WeaponDataServer.I.weapons, weapon) is var id && id < 0 || id >= weaponMotions.Length
            || weaponMotions[id] is not { } motion)
            return;
        // A move already running keeps going; the new one is picked up from the next press.
        if (slot is not null)
            slot.motion = motion;
        motioner.openAreaMotion = motion;
    }
}
