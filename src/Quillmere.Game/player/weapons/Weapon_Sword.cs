namespace Quillmere.Game;

/// <summary>The knife and shield: everything it does lives in its moves' actions.</summary>
public sealed class Weapon_Sword : AbsWeapon;
