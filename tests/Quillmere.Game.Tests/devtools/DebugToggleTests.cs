/*
 * Checks when the debug toggles saved in DataMane.gd.debugToggle take effect and what the board's
 * buttons do. Most tests press buttons by passing an action, an id and an index to
 * DebugMane.OnChildBtnActed, then look at the saved flags and the scene objects they drive. The
 * tests of start-up write the flags straight into the record and call Reload, since saved toggles
 * are applied when the scene starts. The order matters there: flags and the AfterBuild hook must
 * be in place before the reload.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Devtools;

/// <summary>The saved toggles: inert outside the editor and developer mode, applied once at start for the rows there are, and the board's own buttons.</summary>
public sealed class DebugToggleTests
{
    /// <summary>
    /// Reads the stored flag directly. GetDebugToggle can answer false for a flag that is stored as
    /// true, as it does outside the editor before developer mode is on.
    /// </summary>
    static bool Saved(DebugMane.DebugToggle t) => DataMane.gd.debugToggle[(int)t];

    [Fact]
    public void A_toggle_saved_on_reads_off_and_is_not_applied_until_developer_mode_is_switched_on()
    {
        using var w = new DevWorld(editor: false);
        DataMane.gd.debugToggle[(int)DebugMane.DebugToggle.KillAura] = true;
        DataMane.gd.debugToggle[(int)DebugMane.DebugToggle.OnePunch] = true;
        // Writing the array alone has no side effects; the reload gives the start-up code its
        // chance to apply the flags, which it must pass up here.
        w.Reload();
        Assert.False(DebugMane.GetDebugToggle(DebugMane.DebugToggle.OnePunch));
        Assert.False(w.Parts.Debug.KillAura.ActiveSelf);
        w.Mane.ToggleDebugBoardOpen();
        Assert.False(w.Parts.Debug.Board.Board.ActiveSelf);

        // The hidden switch: the eighth press arms developer mode and applies the saved toggles.
        for (var i = 0; i <= CharaCon.devModeOnAbove; i++)
            CharaCon.I.OnChildBtnActed(CommonUtility.BtnAction.Click, "devmode", 0);
        // The loop made devModeOnAbove + 1 presses. No reload follows, so arming developer mode
        // must itself bring the saved toggles into force.
        Assert.True(DebugMane.GetDebugToggle(DebugMane.DebugToggle.OnePunch));
        Assert.True(w.Parts.Debug.KillAura.ActiveSelf);
        w.Mane.ToggleDebugBoardOpen();
        Assert.True(w.Parts.Debug.Board.Board.ActiveSelf);
    }

    [Fact]
    public void In_the_editor_saved_toggles_apply_at_start_but_only_for_the_rows_there_are()
    {
        using var w = new DevWorld(editor: true);
        DataMane.gd.debugToggle[(int)DebugMane.DebugToggle.SpeedY] = true;
        DataMane.gd.debugToggle[(int)DebugMane.DebugToggle.KillAura] = true;
        // The hook runs after the scene is built but before its first frame, so start-up already
        // sees six rows. SpeedY is within them, while KillAura's row is cut off and its saved flag
        // must be passed over without an index error.
        w.AfterBuild = p => p.Debug.Mane.debugToggleSets = p.Debug.Mane.debugToggleSets[..6];
        w.Reload();
        Assert.True(CharaDataServer.isSupermanMovementEnabled);
        Assert.False(w.Parts.Debug.KillAura.ActiveSelf);
        Assert.Equal(6, w.Mane.debugToggleSets.Length);
        Assert.Equal("ON", w.Mane.debugToggleSets[(int)DebugMane.DebugToggle.SpeedY].onoff_tmp!.Text);
        // The size at the end is the 1280 x 720 that DevWorld gives its host.
        Assert.StartsWith("Headless, Headless, 1 cores, none, 1024, 1280 x 720", w.Mane.deviceInfo_tmp!.Text);
    }

    [Fact]
    public void SuperAutoLvUp_takes_a_level_at_once_without_the_panel()
    {
        using var w = new DevWorld(editor: true);
        var pool = GamemodeManager.GetCurrentSkillPool();
        var before = GameDataServer.GetLvOn(pool, false);
        // With this setting alone a level opens the skill panel and stops time; the toggle set
        // next has to override that.
        GameDataServer.GD_Bool(DataBool.Setting_AutoLvUp, true);
        w.Mane.SetDebugToggle(DebugMane.DebugToggle.SuperAutoLvUp, true);
        // Exactly one requirement's worth, so exactly one level is due.
        XpManager.AddXp(XpManager.currentMaxXp, false);
        w.Host.StepSeconds(1);
        Assert.Equal(before + 1, GameDataServer.GetLvOn(pool, false));
        Assert.False(LevelManager.isLvUpShowing);
        // An open panel holds the time scale at 0, so 1 shows that the game was not left paused.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void HoldSpeed_turns_both_speed_toggles_on_while_held_and_the_saved_values_follow()
    {
        using var w = new DevWorld(editor: true);
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Down, "HoldSpeed", 0);
        Assert.True(Saved(DebugMane.DebugToggle.SpeedX) && Saved(DebugMane.DebugToggle.SpeedY));
        Assert.True(CharaDataServer.isSupermanMovementEnabled);
        // A Click arriving during the hold must not end it; the flags fall on Up.
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "HoldSpeed", 0);
        Assert.True(Saved(DebugMane.DebugToggle.SpeedX));
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Up, "HoldSpeed", 0);
        Assert.False(Saved(DebugMane.DebugToggle.SpeedX) || Saved(DebugMane.DebugToggle.SpeedY));
        Assert.False(CharaDataServer.isSupermanMovementEnabled);
    }

    [Fact]
    public void Opening_always_shows_the_toggles_and_closing_keeps_them_only_when_pinned_and_the_column_is_built_once()
    {
        using var w = new DevWorld(editor: true);
        var toggles = w.Parts.Debug.Board.Toggles;
        w.Mane.ToggleDebugBoardOpen();
        Assert.True(toggles.ActiveSelf);
        w.Mane.ToggleDebugBoardOpen();
        Assert.False(toggles.ActiveSelf);

        // Pinning goes through the same handler as a press on the board, with the toggle's enum
        // value as the index.
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "DebugToggle", (int)DebugMane.DebugToggle.PinToggles);
        w.Mane.ToggleDebugBoardOpen();
        w.Mane.ToggleDebugBoardOpen();
        Assert.True(toggles.ActiveSelf);
        Assert.False(w.Parts.Debug.Board.Board.ActiveSelf);
        w.Mane.ToggleDebugBoardOpen();
        // The board has now been opened three times. A column rebuilt on each opening would hold
        // three times as many children.
        Assert.Equal(DebugMane.CommandCount, w.Mane.debugControllBtnParent_tf!.Transform.Children.Count);
        Assert.Equal("TP Legacy Room", w.Mane.debugControllBtnParent_tf.Transform.Children[^1].Object.GetInChildren<TextLabel>()!.Text);
    }

    [Fact]
    public void The_board_button_ids_do_their_jobs_and_unknown_ones_are_logged()
    {
        using var w = new DevWorld(editor: true);
        // The index argument carries the weapon's id here, whereas for "DebugToggle" it carries
        // the toggle.
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "WEAPON SELECT", (int)AbsWeapon.WeaponId.Gun);
        Assert.IsType<Weapon_Gun>(WeaponEquipper.I.currentWeapon);
        var play = w.Parts.Screen.PlayUI.playUI_cv!;
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "CinemaToggle", 0);
        Assert.False(play.Enabled);
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Click, "DebugToggle", (int)DebugMane.DebugToggle.PFCheck_DeactiveEntities);
        Assert.False(w.Parts.Debug.Entities.ActiveSelf);
        // The id is known but comes with Down instead of Click. Such a pair is reported in the log
        // as action/id and does not throw.
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Down, "DebugToggle", 0);
        Assert.Contains(w.Host.LogEntries, e => e.Message == "Unexpected btn action detected : Down/DebugToggle");
    }
}
