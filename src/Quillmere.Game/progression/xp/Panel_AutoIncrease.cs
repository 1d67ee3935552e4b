/*
 * Compares the health and speed levels that belong to a pool level with those of the next one, and
 * shows a row for each that rises. The caller's callback is kept while the panel is up and runs
 * once hiding has completed; Panel_LvUp passes its own Show, so its cards follow this panel. When
 * neither level rises the callback is not stored, and the caller must carry on by itself.
 */
using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The melee mode's announcement before a level-up: the automatic health and speed levels that this level raises.</summary>
public sealed class Panel_AutoIncrease : AbsPanel
{
    const string arrowDark = "#2D528A", arrowLight = "#487DCC";

    public SceneObject? hpIconBox_img, speedIconBox_img;
    public TextLabel? hpLv_tmp, speedLv_tmp, hasHpIncreased_tmp, hasSpeedIncreased_tmp, hasHpLvReachedMax_tmp, hasSpeedLvReachedMax_tmp;
    public ParticleSystem? hpLvUp_ps, speedLvUp_ps;
    public SoundPack? onShown_sp;
    public Action? OnHideCompleted;
    public bool hasHpIncreased, hasSpeedIncreased;

    /// <summary>Shows the panel when the next pool level raises health or speed; false when it raises neither.</summary>
    public bool TryShowAutoIncreaseOn(int levelBefore, Action onHidden)
    {
        var hp = GameDataServer.GetHpLvOnYellowMelee(levelBefore);
        var hpAfter = GameDataServer.GetHpLvOnYellowMelee(levelBefore + 1);
        var speed = GameDataServer.GetSpeedLvOnYellowMelee(levelBefore);
        var speedAfter = GameDataServer.GetSpeedLvOnYellowMelee(levelBefore + 1);
        if (hpAfter <= hp && speedAfter <= speed)
            return false;
        SetContentAndShow(hpAfter > hp, speedAfter > speed, hpAfter >= SkillData.maxHpLvOnYellowMelee,
            speedAfter >= SkillData.maxSpeedLvOnYellowMelee, onHidden);
        return true;
    }

    public void SetContentAndShow(bool hasHpIncreased, bool hasSpeedIncreased, bool hasHpLvReachedMax, bool hasSpeedLvReachedMax, Action? onHideCompleted)
    {
        // The parameters hide the fields of the same names, hence "this."; OnShowingStarted reads
        // the fields, so they are set before Show.
        this.hasHpIncreased = hasHpIncreased;
        this.hasSpeedIncreased = hasSpeedIncreased;
        OnHideCompleted = onHideCompleted;
        var h = GameDataServer.GetNowHpLvOnYellowMelee();
        var s = GameDataServer.GetNowSpeedLvOnYellowMelee();
        SetRow(hpIconBox_img, hpLv_tmp, hasHpIncreased_tmp, hasHpLvReachedMax_tmp, hasHpIncreased, hasHpLvReachedMax, h);
        SetRow(speedIconBox_img, speedLv_tmp, hasSpeedIncreased_tmp, hasSpeedLvReachedMax_tmp, hasSpeedIncreased, hasSpeedLvReachedMax, s);
        Show();
    }

    static void SetRow(SceneObject? box, TextLabel? lv, TextLabel? increased, TextLabel? reachedMax, bool rises, bool max, int now)
    {
        box?.SetActive(rises);
        // Takes the rise to be one level: with now at 3 the label runs from "Lv.3" through the
        // LvUpValue text to 4.
        if (lv is not null)
            lv.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}{1}{2}", now, TextData.GetText(TextData.Text.LvUpValue, arrowDark, arrowLight), now + 1);
        if (increased is not null)
            increased.Enabled = rises;
        // A level already at its maximum still passes the caller's >= test, so rises limits this
        // label to the level-up that reaches it.
        if (reachedMax is not null)
            reachedMax.Enabled = rises && max;
    }

    public override void OnShowingStarted()
    {
        if (hasHpIncreased)
            hpLvUp_ps?.Emit(9);
        if (hasSpeedIncreased)
            speedLvUp_ps?.Emit(9);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, onShown_sp);
    }

    public override void OnHidingCompleted()
    {
        // Cleared before the call, so a callback that shows this panel again keeps the new one it
        // stores.
        var done = OnHideCompleted;
        OnHideCompleted = null;
        done?.Invoke();
    }
}
