using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A skill card of the menu's list: icon, name, what it does now and its level. Unset views are skipped.</summary>
public sealed class SkillCard : Component
{
    public Image? skillIcon_img;
    public TextLabel? skillName_tmp, skillDesc_tmp, skillLv_tmp;
    /// <summary>The skill icons, by skill type; set by the scene.</summary>
    public Sprite?[] skillIcons = [];

    public Skill? skill { get; private set; }

    public void SetSkill(Skill skill)
    {
        this.skill = skill;
        var type = skill.skillType;
        if (skillIcon_img is not null && (int)type < skillIcons.Length && skillIcons[(int)type] is { } icon)
            skillIcon_img.Sprite = icon;
        if (skillName_tmp is not null)
            skillName_tmp.Text = skill.SkillName;
        if (skillDesc_tmp is not null)
            skillDesc_tmp.Text = DataMane.gd.skillLvs[(int)type] > 0 || skill.IsSupportSkill
                ? SkillData.GetNowSkillString(type, 0)
                : skill.FirstDesc;
        if (skillLv_tmp is not null)
            skillLv_tmp.Text = string.Format(CultureInfo.InvariantCulture, "<color=#FFFFFF>Lv.{0}</color> /{1}",
                SkillData.GetNowSkillLv(type), skill.MaxSkillLv);
    }
}
