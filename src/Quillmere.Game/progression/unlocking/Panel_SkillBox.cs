using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The skill-box panel: a card per skill the opened box offers; choosing a locked one keeps it, Back (or the dim, or
/// Esc) leaves the box as it was. Every showing starts with no choice, so only a card chosen now unlocks anything.
/// </summary>
public sealed class Panel_SkillBox : AbsPanelWithChildBtn
{
    public const string selectBtnId = "SelectSkill", backBtnId = "Back";
    /// <summary>Game seconds after a choice before the opened box gives up its experience.</summary>
    const float xpDelaySec = 1.4f;
    const string xpRoutineKey = "XPFROMSKILLBOX";

    public SkillBoxContentCard[] sbccards = [];
    public InteractiveCollection_SkillBox? openingSkillBox { get; private set; }
    public int showingSkillBoxIndex { get; private set; }
    public int? selectedCardIndex { get; private set; }

    /// <summary>Shows the box's skills; the third argument is not used.</summary>
    public void SetContentAndShow(Skill[] skills, int skillBoxIndex, object? _, InteractiveCollection_SkillBox? box)
    {
        openingSkillBox = box;
        showingSkillBoxIndex = skillBoxIndex;
        // A choice from an earlier showing must not carry over into this one.
        selectedCardIndex = null;
        var unlocks = DataMane.gd.skillUnlocks;
        for (var i = 0; i < sbccards.Length; i++)
        {
            var shown = i < skills.Length;
            sbccards[i].Object.SetActive(shown);
            if (shown)
                sbccards[i].SetContent(skills[i], unlocks[(int)skills[i].skillType]);
        }
        Show();
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action != CommonUtility.BtnAction.Click)
            return;
        if (btnId == backBtnId)
        {
            selectedCardIndex = null;
            Hide();
        }
        else if (btnId == selectBtnId && IsChoosable(btnNum))
            Choose(btnNum);
    }

    /// <summary>A shown card of a still-locked skill; a key reaches a dimmed card too, so this is checked here.</summary>
    bool IsChoosable(int n) =>
        n >= 0 && n < sbccards.Length && sbccards[n].Object.ActiveSelf && sbccards[n].setSkill is { } s
        && !DataMane.gd.skillUnlocks[(int)s.skillType];

    void Choose(int n)
    {
        selectedCardIndex = n;
        if (GamemodeManager.GetCurrentSkillPool() == SkillData.SkillPool.YellowMelee)
        {
            DataMane.gd.skillBoxObtained_YellowMelee[showingSkillBoxIndex] = true;
            var box = openingSkillBox;
            if (CharaCoroutineStore.Exists)
                CharaCoroutineStore.I.AddCoroutine(xpRoutineKey, () => DropLater(box));
        }
        Hide();
    }

    static IEnumerator<Wait> DropLater(InteractiveCollection_SkillBox? box)
    {
        yield return Wait.Seconds(xpDelaySec);
        box?.DropRandomXp();
    }

    public override void OnHidingCompleted()
    {
        if (selectedCardIndex is { } n && sbccards[n].setSkill is { } skill && ItemMane.Exists)
            ItemMane.I.skillUnlocked_panel?.SetContentAndShowAndUnlockSkill(skill, true, null);
        var box = openingSkillBox;
        openingSkillBox = null;
        box?.OnBoxPanelClosed();
    }
}
