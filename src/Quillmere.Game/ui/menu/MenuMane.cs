/*
 * Turns menu input into changes to the record DataMane.gd and to the running game. Button clicks
 * enter at OnChildBtnActed, which passes them to Act; slider moves enter through handlers attached
 * in OnCreated. A setter stores its value and applies or displays it, so ApplyGdToSettings can
 * replay the saved record through the same setters at start. FrameUpdate separately times the long
 * hold on the reset button. Widget references are optional, and a missing one is skipped.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The menu's settings and buttons: applies brightness, volume, aim type, low quality, light and automatic
/// level-up and writes each to the save record the moment it changes; restores progress, resets the record after a
/// confirmation or a long hold.
/// </summary>
public sealed partial class MenuMane : SceneSingleton<MenuMane>, IParentOfChildBtn, IFrameUpdate
{
    /// <summary>Seconds the reset button must be held, added up over holds, before the delete notice.</summary>
    const float fullResetHoldSec = 5;

    public TextLabel? comment_tmp;
    public TextLabel? lowQuality_tmp, lightSetting_tmp, autoLvUpSetting_tmp;
    public Image? lowQuality_img, lightSetting_img, autoLvUpSetting_img;
    public Image[] aimTypeBtn_imgs = [];
    public Color color_btnOn = Color.White, color_btnOff = Color.Gray;
    public Slider? brightnessSlider, volumeSlider;
    public CanvasGroup? core_cg;
    public AbsBtn? reset_btn;
    public Panel_SponsorResister? panel_SponsorResister;
    public SponsorNameResister? sponsorNameResister;

    /// <summary>
    /// Seconds held so far. Releasing the button does not clear it: holds of 3 s and 2.5 s make 5.5
    /// and bring up the notice.
    /// </summary>
    float fullResetCounter;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Attached before OnStarted moves the sliders, so the handlers are already in place for
        // those assignments.
        if (brightnessSlider is not null)
            brightnessSlider.ValueChanged += OnSlided_brightness;
        if (volumeSlider is not null)
            volumeSlider.ValueChanged += OnSlided_volume;
    }

    protected override void OnStarted()
    {
        OnSlided_brightness(DataMane.gd.setting_brightness);
        OnSlided_volume(DataMane.gd.setting_volume);
        ApplyGdToSettings();
    }

    public void FrameUpdate()
    {
        if (reset_btn is null || !reset_btn.downed)
            return;
        // Unscaled time, because the menu panel sets the time scale to 0 while it is shown.
        fullResetCounter += Time.UnscaledDelta;
        if (fullResetCounter <= fullResetHoldSec)
            return;
        // Cleared as the notice is added, so a button still held must collect another five seconds
        // instead of adding a notice each frame.
        fullResetCounter = 0;
        NoticeReservationManager.AddNotice("Delete Data", "Delete", static () => Core.I.ResetGameData(true), false);
    }

    /// <summary>
    /// The setting becomes a grey from 0.4 at 0 to white at 1; 0.5 gives 0.4 + 0.6 * 0.5 = 0.7.
    /// </summary>
    public void OnSlided_brightness(float v)
    {
        Core.darkMate.Color = SettingEffects.BrightnessColor(v);
        DataMane.gd.setting_brightness = v;
    }

    /// <summary>
    /// A setting of 0.5 becomes (0.5 - 1) * 30 = -15 dB, while 0 drops to -100 dB instead of the
    /// -30 dB that formula would give.
    /// </summary>
    public void OnSlided_volume(float v)
    {
        AudioMixer.Shared.SetFloat(AudioMixer.VolumeParameter, SettingEffects.VolumeDb(v));
        DataMane.gd.setting_volume = v;
    }

    /// <summary>
    /// A type with no matching button leaves them all in the off colour but is stored all the same.
    /// </summary>
    public void SetAimType(int type)
    {
        for (var i = 0; i < aimTypeBtn_imgs.Length; i++)
            aimTypeBtn_imgs[i].Color = i == type ? color_btnOn : color_btnOff;
        DataMane.gd.setting_aimType = type;
    }

    public void SetQualitySetting(bool on)
    {
        DataMane.gd.setting_lowQuality = on;
        Core.ApplyFpsFromDic();
        // Reaches the decorations that exist now; those created later read the stored flag in
        // their own OnCreated, so both the flag and this call are needed.
        LowQualityHidden.ApplyAll(on);
        ShowToggle(lowQuality_tmp, lowQuality_img, on);
    }

    public void SetLightSetting(bool on)
    {
        GameDataServer.GD_Bool(DataBool.Setting_Light, on);
        ShowToggle(lightSetting_tmp, lightSetting_img, on);
    }

    public void SetAutoLvUp(bool on)
    {
        GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, on);
        ShowToggle(autoLvUpSetting_tmp, autoLvUpSetting_img, on);
    }

    void ShowToggle(TextLabel? label, Image? img, bool on)
    {
        if (label is not null)
            label.Text = on ? "ON" : "OFF";
        if (img is not null)
            img.Color = on ? color_btnOn : color_btnOff;
    }

    /// <summary>Puts the saved settings on the widgets; the sliders' events apply brightness and volume.</summary>
    public void ApplyGdToSettings()
    {
        var gd = DataMane.gd;
        SetAimType(gd.setting_aimType);
        SetLightSetting(GameDataServer.GD_Bool(DataBool.Setting_Light));
        SetQualitySetting(gd.setting_lowQuality);
        SetAutoLvUp(GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp));
        // Both values are read before a slider moves, since the slider handlers write into the
        // same record.
        var brightness = gd.setting_brightness;
        var volume = gd.setting_volume;
        if (brightnessSlider is not null)
            brightnessSlider.Value = brightness;
        if (volumeSlider is not null)
            volumeSlider.Value = volume;
        // The direct calls apply the saved values even when a slider is unset and no event can
        // carry them.
        OnSlided_brightness(brightness);
        OnSlided_volume(volume);
    }

    public void SetComment(string jp, string en)
    {
        if (comment_tmp is not null)
            comment_tmp.Text = Core.isJp ? jp : en;
    }

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        // The || stops at a non-click, so Act runs for clicks only; other actions are logged just
        // like unknown ids.
        if (action != CommonUtility.BtnAction.Click || !Act(btnId, btnNum))
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Unexpected btn action detected : {0}/{1}/{2}", action, btnId, btnNum));
    }

    /// <summary>
    /// Returns false only for an unknown id. A known id counts as handled even if its target is
    /// absent, as with submitcode when no session exists. Only aimType and DataRecovery use btnNum.
    /// </summary>
    bool Act(string btnId, int btnNum)
    {
        var gd = DataMane.gd;
        switch (btnId)
        {
            case "lowquality":
                // The toggles negate the stored value, so the record decides the new state, not
                // what the widget shows.
                SetQualitySetting(!gd.setting_lowQuality);
                return true;
            case "Light":
                SetLightSetting(!GameDataServer.GD_Bool(DataBool.Setting_Light));
                return true;
            case "autolvup":
                SetAutoLvUp(!GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp));
                return true;
            case "aimType":
                SetAimType(btnNum);
                return true;
            case "debugIsJp":
                gd.debugIsJp = !gd.debugIsJp;
                return true;
            case "hudopa":
                // Only an alpha of exactly 1 switches to 0; any other value, such as 0.5, goes to
                // 1 first.
                if (core_cg is not null)
                    core_cg.Alpha = core_cg.Alpha == 1 ? 0 : 1;
                return true;
            case "ResetGameData":
                // The click itself resets nothing: the reset is handed to the notice as its
                // action, with false where the long hold passes true.
                NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.ResetGameDataAlert), TextData.GetText(TextData.Text.Delete),
                    static () => Core.I.ResetGameData(false), false);
                return true;
            case "DataRecovery":
                RecoverData(btnNum);
                return true;
            case "review":
                ReviewRequester.RequestReview();
                return true;
            case "ResisterAsSponsor":
                panel_SponsorResister?.Hide();
                sponsorNameResister?.ResisterAsSponsor();
                return true;
            case "submitcode":
                if (SessionMane.Exists)
                    SessionMane.I.SubmitCode();
                return true;
            default:
                return false;
        }
    }
}
