using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Announces a skill from a book or a box and records it unlocked. The heading that calls it new shows only the
/// first time. Closing it lets a level that waited for a skill to offer come up now.
/// </summary>
public sealed class Panel_SkillUnlocked : AbsPanelWithChildBtn
{
    public const string closeBtnId = "Close";
    /// <summary>The name's letter spacing in hundredths of its font size: wide for Japanese, a touch for English.</summary>
    const float spacingJp = 80, spacingEn = 10;

    public TextLabel? newSkillUnlocked_tmp, name_tmp, desc_tmp;
    public Image? icon_img;
    /// <summary>The skill icons, by skill type; set by the scene.</summary>
    public Sprite?[] skillIcons = [];

    /// <summary>Shows the skill and unlocks it; the third argument is not used.</summary>
    public void SetContentAndShowAndUnlockSkill(Skill skill, bool isObtaining, object? _)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.paper, 1, 0.1f);
        var type = (int)skill.skillType;
        if (icon_img is not null && type < skillIcons.Length && skillIcons[type] is { } icon)
            icon_img.Sprite = icon;
        if (name_tmp is not null)
        {
            name_tmp.Text = skill.SkillName;
            name_tmp.CharacterSpacing = (Core.isJp ? spacingJp : spacingEn) / 100 * name_tmp.FontSize;
        }
        if (desc_tmp is not null)
            desc_tmp.Text = skill.FirstDesc;
        newSkillUnlocked_tmp?.Object.SetActive(isObtaining);
        DataMane.gd.skillUnlocks[type] = true;
        Show();
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == closeBtnId)
            Hide();
    }

    public override void OnHidingCompleted() => XpManager.AddXp(0, false);
}
