using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A weapon the player carries: what outlives a single move (the bow's string, the gun's magazine).</summary>
public abstract class AbsWeapon : Component
{
    /// <summary>Indexes both arrays of <see cref="WeaponDataServer"/>.</summary>
    public enum WeaponId
    {
        Bow = 0,
        Gun = 1,
        KnifeAndShield = 2,
    }

    public virtual void OnEquipped() { }

    /// <summary>Every frame while it is the carried weapon.</summary>
    public virtual void InEquipped() { }

    public void Equip() => OnEquipped();
}
