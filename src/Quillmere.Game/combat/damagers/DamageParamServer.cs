/*
 * Folds a list of named bonuses into one summand or one factor for a damager's hit. Each value is
 * looked up when asked for, from the current motion, skills or sword, and nothing is kept here
 * between calls. A kind without a case of its own gives the neutral value: 0 in a sum, 1 in a
 * product.
 */
namespace Quillmere.Game;

/// <summary>The named summands and factors that damagers put on their base damage.</summary>
public static class DamageParamServer
{
    public enum DamageParam_Add
    {
        MotionPower = 0,
    }

    public enum DamageParam_Mult
    {
        ArrowDamageBoostSkill = 0,
        SwordProp = 1,
        /// <summary>
        /// No case below handles this kind, so it multiplies by 1.
        /// </summary>
        UNUSE_DebugSlider = 2,
        MeleeDamageBoostSkill = 3,
        KnifeDamageBoostSkill = 4,
    }

    public static float GetDamageParamValue_Add(DamageParam_Add kind) => kind switch
    {
        DamageParam_Add.MotionPower => CharaDataServer.Exists && CharaDataServer.cMotioner is { } motioner ? motioner.currentMotionPower : 0,
        _ => 0,
    };

    public static float GetDamageParamValue_Mult(DamageParam_Mult kind) => kind switch
    {
        DamageParam_Mult.ArrowDamageBoostSkill => SkillData.GetNowArrowDamageBoost(),
        DamageParam_Mult.SwordProp => SwordPropManager.GetCurrentSwordPropDirParam(SwordPropManager.SwordPropDir.Power, false),
        DamageParam_Mult.MeleeDamageBoostSkill => SkillData.GetNowMeleeDamageBoost(),
        DamageParam_Mult.KnifeDamageBoostSkill => SkillData.GetNowKnifeDamageBoost(),
        _ => 1,
    };

    public static float CalcDamageParamFromArray_Add(DamageParam_Add[] kinds)
    {
        var sum = 0f;
        foreach (var k in kinds)
            sum += GetDamageParamValue_Add(k);
        return sum;
    }

    /// <summary>
    /// An empty list gives 1, which leaves damage unscaled; a kind listed twice multiplies twice.
    /// </summary>
    public static float CalcDamageParamFromArray_Mult(DamageParam_Mult[] kinds)
    {
        var product = 1f;
        foreach (var k in kinds)
            product *= GetDamageParamValue_Mult(k);
        return product;
    }
}
