using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The three support slots: switching one of the five support skills on puts it in a slot, where it counts as
/// learned at level 1 until the player switches it off. Each part of the game (the bow modes, the melee mode) keeps
/// its own slots in the save record.
/// </summary>
public sealed class SupportSkillManager : SceneSingleton<SupportSkillManager>, IParentOfChildBtn
{
    /// <summary>The support skills in card order; a card's or an activate button's number indexes this.</summary>
    public static readonly SkillData.SkillType[] supportSkills =
    [
        SkillData.SkillType.SupportHp,
        SkillData.SkillType.SupportSpeed,
        SkillData.SkillType.SupportAttack,
        SkillData.SkillType.SupportFocus,
        SkillData.SkillType.SupportShot,
    ];

    public const int supportSkillSlotCount = 3;

    /// <summary>The range of a drawn duration, in seconds.</summary>
    public static readonly Vector2 supportSkillSec_mm = new(560, 660);

    /// <summary>Seconds that switching a slot off takes away: more than any duration, so the slot empties.</summary>
    const float emptyingSec = 1e8f;

    public SkillLvCardList? slcList;

    /// <summary>
    /// Time accumulator of a countdown that does not run: durations are shown but never spent, so a slot stays
    /// filled until the player empties it.
    /// </summary>
    public float counter;

    static int[] Indexes => GameDataServer.ActiveSupportSkillIndexesOnCurrentGamemode;
    static float[] Secs => GameDataServer.SupportSkillSecsOnCurrentGamemode;
    static float[] MaxSecs => GameDataServer.SupportSkillMaxSecsOnCurrentGamemode;

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action != CommonUtility.BtnAction.Click)
            return;
        switch (btnId)
        {
            case "ActivateSupportSkill" when btnNum >= 0 && btnNum < supportSkills.Length:
                ActivateSupportSkill(supportSkills[btnNum]);
                break;
            case "DeactivateSupportSkillWithComfirm":
                DeactivateSupportSkillWithConfirm(btnNum);
                break;
        }
    }

    /// <summary>Fills the slot already holding the skill, else the first empty one, with a freshly drawn duration.</summary>
    public static void ActivateSupportSkill(SkillData.SkillType type)
    {
        var slot = GetActiveSupportSkillSlotIndex(type);
        if (slot < 0)
            slot = GetEmptySupportSkillSlotIndex();
        if (slot < 0)
        {
            AddNotice_NoEmptySlots();
            return;
        }
        var d = GameRandom.Shared.Range(supportSkillSec_mm.X, supportSkillSec_mm.Y);
        Indexes[slot] = (int)type;
        MaxSecs[slot] = d;
        Secs[slot] = d;
        PlayClip(SoundMana.Exists ? SoundMana.I.targetLocked : null);
        UpdateSupportSkillLvToData();
        if (Exists)
            I.slcList?.Update_SupportSkills(slot);
    }

    /// <summary>Asks first, naming the skill; an empty slot does nothing.</summary>
    public void DeactivateSupportSkillWithConfirm(int slot)
    {
        if (slot < 0 || slot >= supportSkillSlotCount || Indexes[slot] == 0)
            return;
        var name = SkillData.GetSkill(Indexes[slot]).SkillName;
        NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.DeactivatingSupportSkill, name), "OK", () =>
        {
            ConsumeSupportSkill(slot, emptyingSec);
            PlayClip(SoundMana.Exists ? SoundMana.I.meleeCursor_end : null);
        }, false);
    }

    public static void ConsumeSupportSkill(int slot, float sec)
    {
        Secs[slot] = MathF.Max(Secs[slot] - sec, 0);
        UpdateSupportSkillLvToData();
        if (Exists)
            I.slcList?.Update_SupportSkills();
    }

    public static void ConsumeSupportSkills(float sec)
    {
        for (var i = 0; i < supportSkillSlotCount; i++)
            ConsumeSupportSkill(i, sec);
    }

    public static bool IsSupportSkillActive(SkillData.SkillType type) => GetActiveSupportSkillSlotIndex(type) >= 0;

    public static int GetActiveSupportSkillSlotIndex(SkillData.SkillType type)
    {
        var indexes = Indexes;
        for (var i = 0; i < supportSkillSlotCount; i++)
            if (indexes[i] == (int)type)
                return i;
        return -1;
    }

    public static int GetEmptySupportSkillSlotIndex()
    {
        var indexes = Indexes;
        for (var i = 0; i < supportSkillSlotCount; i++)
            if (indexes[i] == 0)
                return i;
        return -1;
    }

    public static void AddNotice_NoEmptySlots() =>
        NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.NoEmptySlotForSupportSkill), null, null, false);

    /// <summary>Spent slots empty; every support skill's level becomes 1 while slotted, else 0, in every level table.</summary>
    public static void UpdateSupportSkillLvToData()
    {
        var indexes = Indexes;
        var secs = Secs;
        for (var i = 0; i < supportSkillSlotCount; i++)
            if (secs[i] <= 0)
                indexes[i] = 0;
        var gd = DataMane.gd;
        foreach (var type in supportSkills)
        {
            var lv = IsSupportSkillActive(type) ? 1 : 0;
            gd.skillLvs[(int)type] = lv;
            SkillData.blueSkillLvs_beforeClear[(int)type] = lv;
            SkillData.blueSkillLvs_afterClear[(int)type] = lv;
        }
        SkillData.ApplySkillLv();
    }

    static void PlayClip(AudioClip? clip)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, clip, 1, 0.1f);
    }
}
