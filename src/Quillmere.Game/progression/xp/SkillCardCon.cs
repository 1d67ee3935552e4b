using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One card of the level-up panel: the skill's icon, its name with the level it goes to, and what that level does.</summary>
public sealed class SkillCardCon : Component
{
    const string levelColour = "#3E72D6", arrowDark = "#203968", maxColour = "#687382";

    public TextLabel? skillName, skillDesc;
    public Image? skillIcon;
    /// <summary>The visible card; hidden when the card has no skill.</summary>
    public SceneObject? content;
    /// <summary>The skill icons, by skill type; set by the scene.</summary>
    public Sprite?[] skillIcons = [];

    public bool isContentActive { get; private set; }
    public Skill? skill { get; private set; }

    public void InitSkill(Skill? skill)
    {
        this.skill = skill;
        SetContentActive(skill is not null);
        if (skill is null)
            return;
        var type = skill.skillType;
        if (skillDesc is not null)
            skillDesc.Text = SkillData.GetNowSkillString(type, 1);
        if (skillName is not null)
            skillName.Text = NameLine(skill);
        if (skillIcon is not null && (int)type < skillIcons.Length && skillIcons[(int)type] is { } icon)
            skillIcon.Sprite = icon;
    }

    static string NameLine(Skill skill)
    {
        var lv = SkillData.GetNowSkillLv(skill.skillType);
        var arrow = TextData.GetText(TextData.Text.LvUpValue, arrowDark, levelColour);
        return string.Format(CultureInfo.InvariantCulture, "{0}  <color={5}>Lv.{1}{2}{3}<size=-4><space=10><color={6}>/{4}",
            skill.SkillName, lv, arrow, lv + 1, skill.MaxSkillLv, levelColour, maxColour);
    }

    public void SetContentActive(bool active)
    {
        isContentActive = active;
        content?.SetActive(active);
    }
}
