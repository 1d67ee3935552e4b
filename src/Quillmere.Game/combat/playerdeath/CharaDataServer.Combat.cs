namespace Quillmere.Game;

/// <summary>The player's damage intake, invulnerability and death, as the hub hands them out.</summary>
public sealed partial class CharaDataServer
{
    public Damageable_Chara? _cDamageable;
    public Invulnerabler_Chara? _cInvulnerabler;
    public Dier_Chara? _cDier;

    public static Damageable_Chara? cDamageable => Exists ? I._cDamageable : null;
    public static Invulnerabler_Chara? cInvulnerabler => Exists ? I._cInvulnerabler : null;
    public static Dier_Chara? cDier => Exists ? I._cDier : null;
}
