using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// Keeps the fixed weapon button and the open play area on the carried weapon's aiming move: the bow's in
/// Yellow, the gun's in Blue. The knife's move has a fixed button of its own, so with the knife the open area
/// takes the knife and the first button is left to the knife mode's slotted moves. It follows the equipper, which
/// changes weapon only when a mode starts.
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
        var id = weapon is not null && WeaponDataServer.Exists ? Array.IndexOf(WeaponDataServer.I.weapons, weapon) : -1;
        var motion = (uint)id < (uint)weaponMotions.Length ? weaponMotions[id] : null;
        // A move already running keeps going; the new one is picked up from the next press.
        if (slot is not null)
            slot.weaponMotion = motion;
        if (motion is not null)
            motioner.openAreaMotion = motion;
        else if ((uint)id < (uint)openAreaMotions.Length && openAreaMotions[id] is { } open)
            motioner.openAreaMotion = open;
    }
}
