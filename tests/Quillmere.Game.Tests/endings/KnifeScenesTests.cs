/*
 * Plays the knife mode's opening and last scene in a headless game and checks the texts of its
 * pages. KnifeWorld gets past the title and tutorial, unlocks the mode and starts it; a test then
 * sets off a cut scene and waits for its reload or its closing panel. The two end differently: the
 * opening reloads straight into play, the last scene waits in the sponsor roll until it is closed
 * and then returns to the title. Scenes and panels are replaced by a reload and must be read again
 * after it.
 */
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Endings;

/// <summary>The knife mode's opening and last scene as a player meets them, and the pages it hides.</summary>
public sealed class KnifeScenesTests
{
    /// <summary>The game entered past the title the first time only, in the knife mode.</summary>
    sealed class KnifeWorld : IDisposable
    {
        public HeadlessHost Host { get; }
        GameScene.KnifeScenes? scenes;
        /// <summary>
        /// Filled in at each scene build, so after a reload it gives the objects of the new scene.
        /// </summary>
        public GameScene.KnifeScenes Scenes => scenes!;

        public KnifeWorld()
        {
            var entered = false;
            Host = new HeadlessHost(new SceneDefinition("Main", s =>
            {
                if (!entered)
                    Game.Core.playTitle = false;
                entered = true;
                scenes = GameScene.Build(s).Knife;
            }));
            Host.StepPastReveal();
            TutorialMane.FinishTutorial();
            // The unlock is written before the mode is started, so the start finds the mode
            // already open.
            GameDataServer.GD_Bool(DataBool.UnlockedYellowMelee, true);
            GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
            Host.Step(5);
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>Real seconds from the opening's start to its reload, with room to spare.</summary>
    const double OpenCaveSec = 12;
    /// <summary>
    /// Real seconds from the start of the last scene until the sponsor roll is showing. No reload
    /// is part of it, since that waits for the roll to be closed.
    /// </summary>
    const double KillRedSec = 11;

    [Fact]
    public void The_first_start_digs_the_old_dig_open_once_then_starts_again_inside_without_the_boulder()
    {
        using var w = new KnifeWorld();
        Assert.True(w.Scenes.OpenCave.Rock.ActiveInHierarchy);
        // Calls what the title runs once it has finished hiding. This is the moment at which the
        // game chooses between the opening scene and plain play.
        Game.Core.I.panel_title!.OnHidingCompleted();
        Assert.Equal(CutSceneManager.CutScene.OpenCave, CutSceneManager.I.currentCutScene);
        // The look's place in the array is its type, so the index is turned back into the enum. A
        // look missing from the array would give -1 and fail the comparison.
        Assert.Equal(CharaLooks.CharaLooksType.YellowPickaxer, (CharaLooks.CharaLooksType)Array.IndexOf(CharaDataServer.cLooks.charaLooks, CharaDataServer.cLooks.currentLook));

        var before = w.Host.Scene.LoadCount;
        w.Host.StepSeconds(OpenCaveSec);
        Assert.True(GameDataServer.GD_Bool(DataBool.YellowMelee_CutScenePlayed_Start));
        Assert.NotEqual(before, w.Host.Scene.LoadCount);
        w.Host.Step(5);
        Assert.False(Game.Core.I.panel_title!.isShown);

        // Seen once: a later start goes straight to play, and the site shows the mouth open.
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        // The panel is fetched anew from Core, because the one used above went with the old scene.
        // The same call now finds the played flag set and starts no cut scene.
        Game.Core.I.panel_title!.OnHidingCompleted();
        Assert.Equal(CutSceneManager.CutScene.None, CutSceneManager.I.currentCutScene);
        Assert.False(w.Scenes.OpenCave.Rock.ActiveInHierarchy);
        Assert.True(w.Scenes.OpenCave.Mouth.ActiveInHierarchy);
    }

    [Fact]
    public void The_last_scene_clears_the_mode_holds_the_player_and_ends_in_the_roll_whose_closing_brings_the_title()
    {
        using var w = new KnifeWorld();
        CutSceneManager.PlayCutScene(CutSceneManager.CutScene.KillRed);
        // The clear is saved as soon as the scene starts, so it holds even if the player never
        // reaches the roll.
        Assert.True(GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee));
        // Taking the body out of the simulation is what holds the player in place during the
        // scene.
        Assert.False(CharaDataServer.cRb.Simulated);

        w.Host.StepSeconds(KillRedSec);
        var roll = w.Scenes.SponsorRoll;
        Assert.True(roll.isShown);
        Assert.Contains(Game.Core.isJp ? "クイルメア" : "Quillmere", roll.tmpPageTurner!.paging_tmp!.Text);

        var before = w.Host.Scene.LoadCount;
        w.Host.StepSeconds(0.5);
        // Hands the panel the click its close button would report. Closing is what asks for the
        // reload, so the load count is taken before it.
        roll.OnChildBtnActedX(CommonUtility.BtnAction.Click, Panel_SponsorRoll.closeBtnId, 0);
        w.Host.StepSeconds(1);
        Assert.NotEqual(before, w.Host.Scene.LoadCount);
        w.Host.Step(5);
        Assert.True(Game.Core.I.panel_title!.isShown);
    }

    [Fact]
    public void The_knife_modes_pages_are_twelve_and_six_each_in_both_languages()
    {
        Assert.Equal(12, NoteTexts.Melee.Length);
        Assert.Equal(6, NoteTexts.MeleeCleared.Length);
        foreach (var (jp, en) in NoteTexts.Melee.Concat(NoteTexts.MeleeCleared))
        {
            Assert.False(string.IsNullOrWhiteSpace(jp));
            Assert.False(string.IsNullOrWhiteSpace(en));
            // Equal texts would mean that one language was copied into the other, which the two
            // blank checks cannot catch.
            Assert.NotEqual(jp, en);
        }
    }
}
