namespace Quillmere.Game;

/// <summary>The sandbag: its first hit ever plays the gunfire once.</summary>
public sealed class OnDamagedAction_SandBag : AbsOnDamagedAction
{
    public override void OnDamaged(AttackData a)
    {
        if (GameDataServer.GD_Bool(DataBool.GunfirePlayed))
            return;
        GameDataServer.GD_Bool(DataBool.GunfirePlayed, true);
        if (SoundMana.Exists)
            SoundMana.I.PlayOneSound(SoundMana.Sound.Gunfire);
    }
}
