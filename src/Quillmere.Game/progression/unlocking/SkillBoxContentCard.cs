using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One card of the skill-box panel: a skill to take, or dimmed and untouchable when it is unlocked already.</summary>
public sealed class SkillBoxContentCard : Component
{
    /// <summary>The card's alpha when its skill is unlocked already.</summary>
    const float unselectableAlpha = 0.3f;

    public CanvasGroup? card_cg;
    public TextLabel? skillName_tmp;
    public Image? skillIcon_img, book_img;
    public SceneObject? backSelectable_go, backUnselectable_go;
    /// <summary>The skill icons, by skill type; set by the scene.</summary>
    public Sprite?[] skillIcons = [];
    public Color bookColor_selectable = Color.White, bookColor_unselectable = Color.White;

    public Skill? setSkill { get; private set; }

    public void SetContent(Skill skill, bool alreadyUnlocked)
    {
        setSkill = skill;
        if (card_cg is not null)
        {
            card_cg.Alpha = alreadyUnlocked ? unselectableAlpha : 1;
            card_cg.BlocksPointers = !alreadyUnlocked;
            card_cg.Interactable = !alreadyUnlocked;
        }
        if (skillName_tmp is not null)
            skillName_tmp.Text = skill.SkillName;
        var type = (int)skill.skillType;
        if (skillIcon_img is not null && type < skillIcons.Length && skillIcons[type] is { } icon)
            skillIcon_img.Sprite = icon;
        if (book_img is not null)
            book_img.Color = alreadyUnlocked ? bookColor_unselectable : bookColor_selectable;
        backSelectable_go?.SetActive(!alreadyUnlocked);
        backUnselectable_go?.SetActive(alreadyUnlocked);
    }
}
