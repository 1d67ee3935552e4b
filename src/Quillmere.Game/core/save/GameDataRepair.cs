/*
 * Repairs a record in place, field by field, against a newly built GameData that supplies the
 * missing values. DataMane.LoadAll runs it before the record becomes the current one and before
 * migration, which indexes straight into the arrays. For each array the length is settled first,
 * because the value checks that follow loop over it and need it to be non-null. Skill levels get
 * only their length here; DataMane checks their values after migration.
 */
namespace Quillmere.Game;

/// <summary>
/// Brings a loaded record into a shape the game can trust: arrays that are missing or too short are lengthened
/// with fresh values (never shortened), numbers that are not finite and indexes that point nowhere fall back to
/// valid ones. Whatever a file holds, nothing that reads the record afterwards can crash on it.
/// </summary>
public static class GameDataRepair
{
    /// <summary>Sword property steps run from 0 to this.</summary>
    public const int MaxSwordPropIndex = 10;

    public static void Repair(GameData d)
    {
        // Built anew for each call, so an array taken from it belongs to this record alone.
        var fresh = new GameData();
        d.skillLvs_yellow = Lengthen(d.skillLvs_yellow, fresh.skillLvs_yellow);
        d.skillUnlocks = Lengthen(d.skillUnlocks, fresh.skillUnlocks);
        d.torchStatesYellow = Torches(Lengthen(d.torchStatesYellow, fresh.torchStatesYellow));
        d.torchStatesBlue = Torches(Lengthen(d.torchStatesBlue, fresh.torchStatesBlue));
        d.torchStates_YellowMelee = Torches(Lengthen(d.torchStates_YellowMelee, fresh.torchStates_YellowMelee));
        d.noteRead_inYellow = Lengthen(d.noteRead_inYellow, fresh.noteRead_inYellow);
        d.noteRead_inBlue = Lengthen(d.noteRead_inBlue, fresh.noteRead_inBlue);
        d.noteRead_inYellowMelee = Lengthen(d.noteRead_inYellowMelee, fresh.noteRead_inYellowMelee);
        d.noteRead_inYellowMeleeCleared = Lengthen(d.noteRead_inYellowMeleeCleared, fresh.noteRead_inYellowMeleeCleared);
        d.decoAdPlayed = Lengthen(d.decoAdPlayed, fresh.decoAdPlayed);
        d.xps = Finite(Lengthen(d.xps, fresh.xps));
        d.skillLvs = Lengthen(d.skillLvs, fresh.skillLvs);
        d.slotsData_motion = Lengthen(d.slotsData_motion, fresh.slotsData_motion);
        // Raises anything below -1 to -1: a saved -7 becomes -1, while -1 and 3 stay.
        for (var i = 0; i < d.slotsData_motion.Length; i++)
            if (d.slotsData_motion[i] < -1)
                d.slotsData_motion[i] = -1;
        d.motionUsed = Lengthen(d.motionUsed, fresh.motionUsed);
        d.materialCounts = Lengthen(d.materialCounts, fresh.materialCounts);
        d.swordPropIndexes = Lengthen(d.swordPropIndexes, fresh.swordPropIndexes);
        // A saved 14 becomes 10 and -2 becomes 0; entries missing from the file have already been
        // given the fresh value 5.
        for (var i = 0; i < d.swordPropIndexes.Length; i++)
            d.swordPropIndexes[i] = Math.Clamp(d.swordPropIndexes[i], 0, MaxSwordPropIndex);
        d.data_bool = Lengthen(d.data_bool, fresh.data_bool);
        d.data_int = Lengthen(d.data_int, fresh.data_int);
        // One bad coordinate discards both, so the position never mixes a saved half with a
        // default half.
        if (!float.IsFinite(d.charaPosOnLastSession.x) || !float.IsFinite(d.charaPosOnLastSession.y))
            d.charaPosOnLastSession = fresh.charaPosOnLastSession;
        d.entityKillCounts = Lengthen(d.entityKillCounts, fresh.entityKillCounts);
        d.skillPoints = Lengthen(d.skillPoints, fresh.skillPoints);
        d.skillBoxObtained_YellowMelee = Lengthen(d.skillBoxObtained_YellowMelee, fresh.skillBoxObtained_YellowMelee);
        d.activeSupportSkillIndexes_pt1 = Lengthen(d.activeSupportSkillIndexes_pt1, fresh.activeSupportSkillIndexes_pt1);
        d.activeSupportSkillIndexes_pt2 = Lengthen(d.activeSupportSkillIndexes_pt2, fresh.activeSupportSkillIndexes_pt2);
        d.supportSkill_pt1_secs = Finite(Lengthen(d.supportSkill_pt1_secs, fresh.supportSkill_pt1_secs));
        d.supportSkill_pt2_secs = Finite(Lengthen(d.supportSkill_pt2_secs, fresh.supportSkill_pt2_secs));
        d.supportSkill_pt1_maxSecs = Finite(Lengthen(d.supportSkill_pt1_maxSecs, fresh.supportSkill_pt1_maxSecs));
        d.supportSkill_pt2_maxSecs = Finite(Lengthen(d.supportSkill_pt2_maxSecs, fresh.supportSkill_pt2_maxSecs));
        d.deathCount = Lengthen(d.deathCount, fresh.deathCount);
        d.playTime = Finite(Lengthen(d.playTime, fresh.playTime));
        // A JSON null overrides the field's initialiser, so the empty string has to be put back
        // here.
        d.sponsorName ??= "";
        d.deadEnemyIndexes_yellow = Indexes(d.deadEnemyIndexes_yellow);
        d.deadEnemyIndexes_yellowMelee = Indexes(d.deadEnemyIndexes_yellowMelee);
        d.xp = FiniteOr(d.xp, fresh.xp);
        // The finite check comes first because Math.Clamp passes NaN through. Infinity therefore
        // falls back to 0.75 instead of being clamped to 1, while a finite 1.4 becomes 1.
        d.setting_brightness = Math.Clamp(FiniteOr(d.setting_brightness, fresh.setting_brightness), 0f, 1f);
        d.setting_volume = Math.Clamp(FiniteOr(d.setting_volume, fresh.setting_volume), 0f, 1f);
        d.debugToggle = Lengthen(d.debugToggle, fresh.debugToggle);
    }

    /// <summary>The saved array, or a copy lengthened with the fresh array's tail when it is missing or shorter.</summary>
    public static T[] Lengthen<T>(T[]? saved, T[] fresh)
    {
        // Hands over the fresh array itself, not a copy, so the caller must not keep using it
        // elsewhere.
        if (saved is null)
            return fresh;
        // The same array comes back, and entries beyond the fresh length are kept.
        if (saved.Length >= fresh.Length)
            return saved;
        // Starts from a clone so that the fresh array stays untouched, then lays the saved entries
        // over its head: saved [7, 8] with fresh [5, 5, 5] gives [7, 8, 5].
        var longer = (T[])fresh.Clone();
        Array.Copy(saved, longer, saved.Length);
        return longer;
    }

    /// <summary>Lengthens to at least <paramref name="length"/> entries with <paramref name="fill"/>.</summary>
    public static T[] Lengthen<T>(T[]? saved, int length, T fill)
    {
        // Builds a filled array to act as the fresh one; migration uses this to take 16 skill
        // levels to 128 with zeros at the end.
        var fresh = new T[length];
        Array.Fill(fresh, fill);
        return Lengthen(saved, fresh);
    }

    static float FiniteOr(float v, float fallback) => float.IsFinite(v) ? v : fallback;

    /// <summary>
    /// Changes the array in place and returns it so that calls can be nested. The 0 it writes
    /// equals the fresh value of the arrays passed here.
    /// </summary>
    static float[] Finite(float[] a)
    {
        for (var i = 0; i < a.Length; i++)
            if (!float.IsFinite(a[i]))
                a[i] = 0;
        return a;
    }

    /// <summary>
    /// The JSON reader accepts any number for an enumeration, so a value with no matching torch
    /// state gets this far and is set to Unlit.
    /// </summary>
    static Interactive_Torch.TorchState[] Torches(Interactive_Torch.TorchState[] a)
    {
        for (var i = 0; i < a.Length; i++)
            if (!Enum.IsDefined(a[i]))
                a[i] = Interactive_Torch.TorchState.Unlit;
        return a;
    }

    static List<int> Indexes(List<int>? list)
    {
        if (list is null)
            return [];
        // Drops negative entries, so the list may shrink; the rest keep their order.
        list.RemoveAll(static i => i < 0);
        return list;
    }
}
