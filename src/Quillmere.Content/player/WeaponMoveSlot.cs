using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Keeps the fixed weapon button and the open play area on the carried weapon's aiming move: the bow's in
/// Yellow, the gun's in Blue. The knife's move has a fixed button of its own, so with the knife the open area
/// takes the knife and the slot is left to the knife mode's moves. It follows the equipper, which changes weapon
/// only when a mode starts.
/// </summary>
public sealed class WeaponMoveSlot : Component, IFrameUpdate
{
    public Slot_Motion? slot;
    public CharaMotioner motioner = null!;
    /// <summary>Indexed by <see cref="AbsWeapon.WeaponId"/>; none for a weapon whose moves live in other slots.</summary>
    public Motion?[] weaponMotions = [];
    /// <summary>By weapon id, the open area's move for a weapon whose move is not in the slot.</summary>
    public Motion?[] openAreaMotions = [];

    AbsWeapon? shown;
    bool started;

    public void FrameUpdate()
    {
        var weapon = WeaponEquipper.Exists ? WeaponEquipper.I.currentWeapon : null;
        if (started && weapon == shown)
            return;
        started = true;
        shown = weapon;
        if (weapon is null || !WeaponDataServer.Exists || Array.IndexOf(WeaponDataServer.I.weapons, weapon) is var id && id < 0)
            return;
        // A move already running keeps going; the new one is picked up from the next press.
        if (id < weaponMotions.Length && weaponMotions[id] is { } motion)
        {
            if (slot is not null)
                slot.motion = motion;
            motioner.openAreaMotion = motion;
        }
        else if (id < openAreaMotions.Length && openAreaMotions[id] is { } open)
        {
            if (slot is not null && Array.IndexOf(weaponMotions, slot.motion) >= 0)
                slot.motion = null;
            motioner.openAreaMotion = open;
        }
    }
}
