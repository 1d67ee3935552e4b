namespace Quillmere.Game;

public static partial class SkillData
{
    /// <summary>What each level of the endless skills adds to speed or arrow damage.</summary>
    const decimal endlessStep = 0.07m;

    /// <summary>What each automatic speed level of the melee mode adds to move speed.</summary>
    const float meleeSpeedStep = 0.03f;

    /// <summary>What each automatic health level of the melee mode adds to health.</summary>
    const float meleeHpStep = 0.04f;

    const float meleeBaseHp = 100f;
    const float supportHpMeleeMult = 1.3f;

    static float Value(SkillType type) => GetNowSkillValue(type);
    static int Lv(SkillType type) => GetNowSkillLv(type);
    static bool SupportHpOn => Value(SkillType.SupportHp) == 1f;

    /// <summary>Multiplier of walking speed. The bow pool's is rounded down to hundredths, the melee pool's is not.</summary>
    public static float GetNowSpeedBoost()
    {
        switch (GamemodeManager.GetCurrentSkillPool())
        {
            case SkillPool.YellowMelee:
                var s = GameDataServer.GetSpeedLvOnYellowMelee(GameDataServer.GetLvOn(SkillPool.YellowMelee, false));
                return Value(SkillType.SupportSpeed) * (1 + s * meleeSpeedStep + Lv(SkillType.NoFeet2) * (float)endlessStep);
            case SkillPool.YellowBow:
                var bow = SkillNumber.Exact(Value(SkillType.SupportSpeed))
                    * (SkillNumber.Exact(Value(SkillType.SpeedBoost)) + Lv(SkillType.NoFeet) * endlessStep);
                return (float)SkillNumber.FloorToHundredths(bow);
            default:
                return 1;
        }
    }

    /// <summary>Hit points in the melee mode, hearts in the bow modes.</summary>
    public static float GetNowMaxHealth()
    {
        if (GamemodeManager.currentGamemode == Gamemode.YellowMelee)
        {
            var h = GameDataServer.GetHpLvOnYellowMelee(GameDataServer.GetLvOn(SkillPool.YellowMelee, false));
            return (SupportHpOn ? supportHpMeleeMult : 1) * (1 + h * meleeHpStep) * meleeBaseHp;
        }
        return Value(SkillType.Heart) + (SupportHpOn ? 1 : 0);
    }

    /// <summary>Arrow damage multiplier, rounded down to hundredths. No-power counts from the saved levels in every mode.</summary>
    public static float GetNowArrowDamageBoost()
    {
        var noPower = DataMane.gd.skillLvs[(int)SkillType.NoPower];
        var boost = SkillNumber.Exact(Value(SkillType.SupportAttack))
            * (SkillNumber.Exact(Value(SkillType.ArrowDamageBoost)) + noPower * endlessStep);
        return (float)SkillNumber.FloorToHundredths(boost);
    }

    public static float GetNowMeleeDamageBoost() => Value(SkillType.SupportAttack);
    public static float GetNowKnifeDamageBoost() => Value(SkillType.SupportAttack);

    public static int GetNowMaxAirJumpableCount()
    {
        if (GamemodeManager.currentGamemode != Gamemode.Blue && GamemodeManager.GetCurrentSkillPool() != SkillPool.YellowBow)
            return (int)Value(SkillType.AirJumpForMelee) + 1 + Lv(SkillType.NoMass2);
        return (int)Value(SkillType.AirJump) + Lv(SkillType.NoMass);
    }
}
