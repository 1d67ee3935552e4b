namespace Quillmere.Game;

/// <summary>A skill book: reading it unlocks one skill for the level-up offers and announces it.</summary>
public sealed class InteractiveCollection_SkillBook : AbsInteractiveCollection
{
    public SkillData.SkillType skillType;
    /// <summary>The book's pictures: tinted once it was read.</summary>
    public Engine.SpriteRenderer[] srs = [];

    public override bool CanInteract() => true;

    public override bool HasCollected() => DataMane.gd.skillUnlocks[(int)skillType];

    public override void OnInteract()
    {
        // A second reading shows the skill again, without the heading that calls it new.
        if (ItemMane.Exists)
            ItemMane.I.skillUnlocked_panel?.SetContentAndShowAndUnlockSkill(SkillData.GetSkill(skillType), !HasCollected(), null);
    }

    public override void OnCollect() => InteractiveCollection_Note.Tint(srs, Core.takenSkillItemColor);
}
