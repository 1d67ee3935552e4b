namespace Quillmere.Game;

/// <summary>The player's weapons and the scene objects shown with each, indexed by <see cref="AbsWeapon.WeaponId"/>.</summary>
public sealed class WeaponDataServer : SceneSingleton<WeaponDataServer>
{
    public ObjectGroup[] weapons_goss = [];
    /// <summary>None where a weapon is not built yet.</summary>
    public AbsWeapon?[] weapons = [];

    public static AbsWeapon? GetWeapon(AbsWeapon.WeaponId id)
    {
        var list = I.weapons;
        return (uint)id < (uint)list.Length ? list[(int)id] : null;
    }

    public static ObjectGroup[] GetWeaponGOSS() => I.weapons_goss;
}
