namespace Quillmere.Game;

/// <summary>The player's invulnerability, whose grace after a hit follows the mode.</summary>
public sealed class Invulnerabler_Chara : Invulnerabler
{
    public void SetWithGamemode(Gamemode mode) =>
        invuSecOnDamaged_mm = CharaDamageableType.invuSecOnDamaged_mms[(int)CharaDamageableType.GetCharaDamageableTypeOn(mode)];
}
