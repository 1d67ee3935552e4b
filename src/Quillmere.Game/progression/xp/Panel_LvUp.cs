using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The level-up panel: the level reached and three skill cards; choosing one raises that skill and closes the
/// panel. In the melee mode the announcement of the automatic health and speed levels comes first.
/// </summary>
public sealed class Panel_LvUp : AbsPanelWithChildBtn
{
    const int cardCount = 3, burstParticles = 9;

    public SkillCardCon?[] skillCardCons = new SkillCardCon?[cardCount];
    public TextLabel? lv_tmp, lvupDesc_tmp;
    public ParticleSystem? ps;
    public Panel_AutoIncrease? autoIncrease_panel;
    /// <summary>Centre-to-centre distance of the cards (canvas units); the cards shown are centred on the panel with it.</summary>
    public float cardStep;

    /// <summary>From the moment skills are set until the panel has hidden again.</summary>
    public bool isOpen { get; private set; }

    public void SetContentAndShow(List<Skill> skills)
    {
        if (skills.Count == 0)
        {
            Log.Error("[LvUp] No skills are trying to be displayed!");
            return;
        }
        if (skills.Count > cardCount)
            Log.Error("[LvUp] Too many skills are trying to be displayed!");
        isOpen = true;
        var pool = GamemodeManager.GetCurrentSkillPool();
        var before = GameDataServer.GetLvOn(pool, false);
        if (lv_tmp is not null)
            lv_tmp.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", before + 1);
        if (lvupDesc_tmp is not null)
            lvupDesc_tmp.Text = TextData.GetText(TextData.Text.SelectASkillToStrengthen);
        var shown = Math.Min(skills.Count, skillCardCons.Length);
        for (var i = 0; i < skillCardCons.Length; i++)
        {
            skillCardCons[i]?.InitSkill(i < shown ? skills[i] : null);
            if (skillCardCons[i]?.Object.Get<UiRect>() is { } card)
                card.AnchoredPosition = new Vector2((i - ((shown - 1) / 2f)) * cardStep, card.AnchoredPosition.Y);
        }
        if (pool == SkillData.SkillPool.YellowMelee && autoIncrease_panel is not null
            && autoIncrease_panel.TryShowAutoIncreaseOn(before, Show))
            return;
        Show();
    }

    public override void OnShowingStarted() => PlayClip(SoundMana.Exists ? SoundMana.I.lvup : null, 0.7f);

    public override void OnShowingCompletedX()
    {
        ps?.Emit(burstParticles);
        PlayClip(SoundMana.Exists ? SoundMana.I.pop : null, 1);
    }

    static void PlayClip(AudioClip? clip, float vol)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, clip, vol, 0.1f);
    }

    public override void OnChildBtnActedX(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action != CommonUtility.BtnAction.Click || btnId != "SELECT SKILL")
            return;
        if (btnNum < 0 || btnNum >= skillCardCons.Length || skillCardCons[btnNum]?.skill is not { } skill)
            return;
        LevelManager.SpendHeldLevelOn(skill);
        Hide();
    }

    public override void OnHidingCompleted()
    {
        isOpen = false;
        LevelManager.ReleaseHeldLevel();
        XpManager.OnEndedLvUp();
    }
}
