/*
 * Starts the game headless, from an empty data folder or a prepared save, and drives the title by
 * keys or by calls to its managers. The full starts run past the black reveal before a test
 * presses anything, and panels are then read from the scene's Core. SavedGame writes a save by
 * running and quitting a short session, which a second host then loads. The last two tests skip
 * the title and use the play scene directly.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Title;

/// <summary>The game's start from an empty data folder: patch notes, title, opening, play; and the title's guarded buttons.</summary>
public sealed class TitleTests
{
    /// <summary>Past the scene's black reveal, so the title's panels are fully up.</summary>
    const double RevealSec = 3.4;

    /// <summary>
    /// With no folder given the host gets a null DataFolder; a test that needs its save to outlive
    /// the host passes one in.
    /// </summary>
    static HeadlessHost Start(string? folder = null)
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Main, new HeadlessOptions { Width = 1280, Height = 720, DataFolder = folder });
        host.StepSeconds(RevealSec);
        return host;
    }

    /// <summary>A data folder whose save has this version's notes read, and whatever else the test writes into it.</summary>
    sealed class SavedGame : IDisposable
    {
        /// <summary>
        /// A unique temporary folder keeps tests from reading each other's saves.
        /// </summary>
        public readonly string Folder = Directory.CreateTempSubdirectory("quillmere-title-").FullName;

        public SavedGame(Action? edit = null)
        {
            using var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { DataFolder = Folder });
            host.Step();
            // Must run while this host is alive, since it and the edit change the shared game data
            // that the quit below writes to the folder.
            GameDataServer.UpdateGameVersion();
            edit?.Invoke();
            // Quitting is what saves. The host is disposed as the constructor ends, so the test's
            // own host opens a finished save.
            host.Scene.SendAppQuit();
        }

        /// <summary>
        /// Tests declare the saved game before their host, and using declarations are disposed in
        /// reverse, so the folder is deleted only after the host has closed.
        /// </summary>
        public void Dispose() => Directory.Delete(Folder, true);
    }

    /// <summary>
    /// Down and up get a step each, so the press is seen as held for one frame.
    /// </summary>
    static void Press(HeadlessHost host, Key key)
    {
        host.KeyDown(key);
        host.Step();
        host.KeyUp(key);
        host.Step();
    }

    static Game.Core Root(HeadlessHost host) => host.Scene.FindFirst<Game.Core>()!;

    [Fact]
    public void A_first_start_shows_the_notes_then_the_title_and_part_1_opens_with_its_lines_once()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-title-").FullName;
        try
        {
            using (var host = Start(folder))
            {
                var core = Root(host);
                Assert.True(core.panel_PatchNote!.isShown);
                Assert.True(core.panel_title!.isShown);
                Assert.True(core.panel_opening!.isShown);
                // The game stands still behind the title; the clock runs at 1 again only when the
                // opening has lifted.
                Assert.Equal(0, Time.Scale);

                // Part 1 under the notes does nothing: the notes are in front.
                Press(host, Key.Z);
                Assert.True(core.panel_title.isShown);
                Press(host, Key.O);
                host.StepSeconds(0.5);
                Assert.False(core.panel_PatchNote.isShown);

                Press(host, Key.Z);
                Assert.Equal(Gamemode.Yellow, GamemodeManager.currentGamemode);
                // Some 3.7 s in, the lines are up and the opening still covers the play; 7.5 s
                // more see it gone and marked as played.
                host.StepSeconds(0.7 + 2 + 1);
                Assert.True(core.panel_opening.yellowText_tmp!.Object.ActiveSelf);
                Assert.True(core.panel_opening.isShown);
                host.StepSeconds(7.5);
                Assert.False(core.panel_opening.isShown);
                Assert.True(GameDataServer.GD_Bool(DataBool.Part1OpeningPlayed));
                Assert.Equal(1, Time.Scale);
                // Writes the save that the second start reads; without it the notes and the lines
                // would come up again.
                host.Scene.SendAppQuit();
            }

            // The second start has neither the notes nor the lines: the opening lifts as soon as the title has gone.
            using (var again = Start(folder))
            {
                var core = Root(again);
                Assert.False(core.panel_PatchNote!.isShown);
                Press(again, Key.Z);
                again.StepSeconds(1.5);
                Assert.False(core.panel_opening!.isShown);
                Assert.False(core.panel_opening.yellowText_tmp!.Object.ActiveSelf);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_locked_part_explains_itself_starts_nothing_and_unlocks_only_by_its_confirm_button()
    {
        using var saved = new SavedGame();
        using var host = Start(saved.Folder);
        var core = Root(host);
        var title = core.panel_title!;
        Assert.False(core.panel_PatchNote!.isShown);
        // Slots follow the starts in order: 0 is Part 1, 1 is Blue and 2 is Part 2.
        Assert.False(title.lockIcon_gos[0].ActiveSelf);
        // Every arrow decoration is there from the start, so Blue can be unlocked; Part 2 waits for Part 1's clear.
        Assert.True(title.lockIcon_gos[1].ActiveSelf);
        Assert.True(title.unlockableIcon_gos[1].ActiveSelf);
        Assert.True(title.lockIcon_gos[2].ActiveSelf);
        Assert.False(title.unlockableIcon_gos[2].ActiveSelf);
        Assert.False(title.resetYellowMeleeBtn_go!.ActiveSelf);

        var notice = NoticeReservationManager.I.notice_panel!;
        Press(host, Key.C);
        host.StepSeconds(0.5);
        Assert.True(notice.isShown);
        // Part 2 can't be unlocked yet, so its notice offers no confirm button, only the
        // explanation.
        Assert.False(notice.confirmBtn_go!.ActiveSelf);
        Assert.True(title.isShown);
        // The notice must be gone before the next key, or the following check could be met by the
        // old one.
        notice.Hide();
        host.StepSeconds(0.5);

        Press(host, Key.X);
        host.StepSeconds(0.5);
        Assert.True(notice.isShown);
        Assert.True(notice.confirmBtn_go.ActiveSelf);
        // The offer by itself changes nothing: Blue stays locked and the title stays up while the
        // question waits.
        Assert.False(GameDataServer.GD_Bool(DataBool.UnlockedBlue));
        Assert.True(title.isShown);
    }

    [Fact]
    public void Starting_part_2_over_clears_its_progress_only_after_the_confirm_button()
    {
        using var saved = new SavedGame(() =>
        {
            // The second argument makes GD_Bool write the flag instead of reading it. These three
            // values are the progress the reset is expected to wipe or keep.
            GameDataServer.GD_Bool(DataBool.UnlockedYellowMelee, true);
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
            DataMane.gd.xps[1] = 40;
        });
        using var host = Start(saved.Folder);
        var core = Root(host);
        var notice = NoticeReservationManager.I.notice_panel!;

        // One stray press only asks; closing the question by its overlay keeps everything.
        Press(host, Key.R);
        host.StepSeconds(0.5);
        Assert.True(notice.isShown);
        Assert.Contains(TextData.GetText(TextData.Text.ResetGameDataAlert_Part, "2"), notice.desc_tmp!.Text);
        // Clicks the overlay behind the notice, which counts as declining.
        notice.using_ovl!.btn!.OnClick();
        host.StepSeconds(0.5);
        Assert.False(notice.isShown);
        Assert.True(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife));
        Assert.Equal(40, DataMane.gd.xps[1]);
        Assert.True(core.panel_title!.isShown);

        Press(host, Key.R);
        host.StepSeconds(0.5);
        // Enter acts as the confirm button here: it wipes the progress and goes straight on into
        // Part 2.
        Press(host, Key.Enter);
        host.StepSeconds(0.2);
        Assert.False(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife));
        Assert.Equal(0, DataMane.gd.xps[1]);
        Assert.Equal(Gamemode.YellowMelee, GamemodeManager.currentGamemode);
        Assert.False(core.panel_title.isShown);
    }

    [Fact]
    public void The_gun_start_suggests_the_fixed_pad_once_and_leaves_the_players_choice_after()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step();
        var gd = DataMane.gd;
        // Puts the data in the state before any suggestion: aim type 0 and the suggestion not yet
        // made.
        gd.setting_aimType = 0;
        gd.recommendingSettingApplied = false;
        TitleMane.I.OnChildBtnActed(CommonUtility.BtnAction.Click, "startblue", 0);
        Assert.Equal(1, gd.setting_aimType);
        Assert.True(gd.recommendingSettingApplied);
        // The player goes back to 0 by choice; since the applied flag is set, the second start
        // must not turn it to 1 again.
        MenuMane.I.SetAimType(0);
        TitleMane.I.OnChildBtnActed(CommonUtility.BtnAction.Click, "startblue", 0);
        Assert.Equal(0, gd.setting_aimType);
    }

    [Fact]
    public void A_cut_scene_asked_for_twice_in_a_row_plays_once_and_becomes_current_without_a_player()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play);
        host.Step();
        var manager = CutSceneManager.I;
        var plays = 0;
        // Stands in for a real cut scene: it counts its starts and returns a half-second tween
        // whose end marks the end of the scene.
        var pd = host.Scene.Create("Kill Red").Add(new CutScenePlayer
        {
            sequence = () =>
            {
                plays++;
                return host.Scene.Tweens.To(null, () => 0f, _ => { }, 1, 0.5f).SetUnscaled();
            },
        });
        manager.cutScene_pds[(int)CutSceneManager.CutScene.KillRed] = pd;

        CutSceneManager.PlayCutScene(CutSceneManager.CutScene.KillRed);
        // Comes while the first run is still playing and must not start the sequence again.
        CutSceneManager.PlayCutScene(CutSceneManager.CutScene.KillRed);
        Assert.Equal(1, plays);
        Assert.True(CutSceneManager.CS_KillRed);
        Assert.Same(pd, manager.playing_pd);
        host.StepSeconds(0.7);
        // After 0.7 s the tween is over and the player is released, but the cut scene remains the
        // current one.
        Assert.Null(manager.playing_pd);
        Assert.True(CutSceneManager.CS_KillRed);

        // No player was registered here for OpenCave, yet it still becomes current. That takes
        // KillRed's place, so asking for KillRed again counts as new and plays a second time.
        CutSceneManager.PlayCutScene(CutSceneManager.CutScene.OpenCave);
        Assert.Equal(CutSceneManager.CutScene.OpenCave, manager.currentCutScene);
        CutSceneManager.PlayCutScene(CutSceneManager.CutScene.KillRed);
        Assert.Equal(2, plays);
    }
}
