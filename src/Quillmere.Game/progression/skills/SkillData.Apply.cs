namespace Quillmere.Game;

public static partial class SkillData
{
    /// <summary>Pushes the current levels onto the player: health, air jumps, speed, how many move buttons show, the animation's speeds and the guard.</summary>
    public static void ApplySkillLv()
    {
        if (!CharaDataServer.Exists)
            return;
        CharaDataServer.cDamageable?.UpdateMaxHeart();
        if (CharaGroundChecker.Exists && CharaGroundChecker.I.isGround)
            CharaDataServer.cImpulser.ResetAirJumpableCount();
        CharaParamMultStore.I.SetMult(CharaParamMultStore.MultParam.MoveSpeed, CharaParamMultStore.key_skillSpeedBoost, GetNowSpeedBoost(), 0);
        MotionBtnManager.SetMotionBtnsCount((int)GetNowSkillValue(SkillType.Mastery));
        var ani = CharaDataServer.cAnimator.ani;
        ani.SetFloat("KnifeAimSpeed", GetNowSkillValue(SkillType.KnifeAimSpeed));
        ani.SetFloat("SlashSpeed", GetNowSkillValue(SkillType.SlashSpeed));
        CharaDataServer.cShield_odaDamageToOther?.SetDamageLinkMult(GetNowSkillValue(SkillType.Fortify));
        ani.SetFloat("SpeedGuard", GetNowSkillValue(SkillType.SpeedGuard));
    }
}
