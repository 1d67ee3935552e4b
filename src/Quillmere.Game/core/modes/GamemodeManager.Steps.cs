using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class GamemodeManager
{
    /// <summary>Sets the camera's follow damping a moment after a mode starts, so the first frame does not sweep.</summary>
    public void SetCameraDampingWithDelayed() => StartRoutine(DampingAfterStart());

    static IEnumerator<Wait> DampingAfterStart()
    {
        yield return Wait.Seconds(0.1f);
        CameraManager.SetCameraDamping(Core.cmDamping);
    }

    /// <summary>Looks, skills, health, level texts and bar, camera damping and weapon, in the mode start's order.</summary>
    void StartGamemodeSteps(Gamemode gamemode)
    {
        if (CharaDataServer.Exists)
            CharaDataServer.cLooks.SetCharaLooksWithGamemode(gamemode);
        SkillData.ApplySkillLv();
        CharaDataServer.cDamageable?.SetWithGamemode(gamemode);
        LevelManager.UpdateLvTmps();
        XpManager.UpdateXpBarAndCheckLvUp();
        XpManager.UpdateSkillPointTmp();
        SetCameraDampingWithDelayed();
        if (WeaponEquipper.Exists)
            WeaponEquipper.SetWeapon(WeaponFor(gamemode));
    }

    static AbsWeapon.WeaponId? WeaponFor(Gamemode gamemode) => gamemode switch
    {
        Gamemode.Yellow => AbsWeapon.WeaponId.Bow,
        Gamemode.Blue => AbsWeapon.WeaponId.Gun,
        Gamemode.YellowMelee => AbsWeapon.WeaponId.KnifeAndShield,
        _ => null,
    };
}
