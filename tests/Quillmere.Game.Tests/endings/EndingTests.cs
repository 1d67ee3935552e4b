/*
 * Plays the endings through in a headless game and checks the save flags, the screens and the
 * scene that follows. EndingWorld builds the scene, gets past the title and tutorial, and starts
 * the wanted mode; the tests then move or kill the player, or light a torch, and let game time
 * run. The waits add up the lengths of the sequences, so a change of timing in the game must be
 * matched here. A sequence that ends in a reload is proved by a changed LoadCount, after which the
 * room has to be read again.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using static Quillmere.Game.Interactive_Torch.TorchState;

namespace Quillmere.Game.Tests.Endings;

/// <summary>The two endings as a player meets them: Mother's torch before and after Part 1's clear, and being eaten among Blue's phantoms.</summary>
public sealed class EndingTests
{
    /// <summary>
    /// The game with both endings, entered past the title the first time only, so a reload
    /// that wishes for the title shows it. <see cref="Room"/> is the room of the scene now loaded.
    /// </summary>
    sealed class EndingWorld : IDisposable
    {
        public HeadlessHost Host { get; }
        /// <summary>
        /// Each scene build replaces the room, so objects taken from it before a reload belong to
        /// the old scene. Read this again after one.
        /// </summary>
        public GameScene.Endings Room => room!;
        GameScene.Endings? room;

        public EndingWorld(Gamemode mode = Gamemode.Yellow, DataBool? flag = null)
        {
            var entered = false;
            Host = new HeadlessHost(new SceneDefinition("Main", s =>
            {
                // The setting is static and outlives a scene. Clearing it at every build would
                // wipe out the wish for the title that an ending leaves for its reload.
                if (!entered)
                    Game.Core.playTitle = false;
                entered = true;
                room = GameScene.Build(s).Endings;
            }));
            Host.StepPastReveal();
            TutorialMane.FinishTutorial();
            // The flag goes into the save before the mode starts, so the start already finds it
            // there. Giving a flag forces that start even in Yellow, which otherwise goes on with
            // the scene as first built.
            if (flag is { } f)
                GameDataServer.GD_Bool(f, true);
            if (mode != Gamemode.Yellow || flag is not null)
                GamemodeManager.I.StartGamemode(mode);
            Host.Step(5);
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>Real seconds of the whole clear sequence, from its start to the reload, with a little to spare.</summary>
    const double ClearSequenceSec = 29.3 + 1;

    /// <summary>
    /// Puts the player just beside the torch and gives the game 20 steps to offer it. The check
    /// that it is the one on offer matters, since Interact takes no target and would otherwise act
    /// on something else or nothing.
    /// </summary>
    static void LightMother(EndingWorld w)
    {
        CharaPosManager.MoveCharaTo(w.Room.Mother.Transform.Position + new Vector3(0.3f, 0.05f, 0));
        w.Host.Step(20);
        Assert.Same(w.Room.Mother, ItemMane.I.showingInteractive);
        ItemMane.I.Interact();
    }

    [Fact]
    public void Mothers_torch_first_shows_her_mouth_then_the_clear_sequence_sets_the_clear_and_ends_on_the_title()
    {
        using var w = new EndingWorld();
        var mother = w.Room.Mother;
        Assert.False(mother.mother_go!.ActiveSelf);
        Assert.Equal(1, mother.motherBlackOverlay1_sr!.Color.A);
        LightMother(w);
        // Stops 0.3 seconds after the bonfire part, when the mouth is out and both overlays have
        // faded but the clear has not begun. The next wait of revealSec keeps that margin and so
        // lands just after the clear starts.
        w.Host.StepSeconds(Interactive_Torch_Mother.bonfireSec + 0.3);
        Assert.True(mother.mother_go.ActiveSelf);
        Assert.Equal(0, mother.motherBlackOverlay1_sr.Color.A, 2);
        Assert.Equal(0, mother.motherBlackOverlay2_sr!.Color.A, 2);
        Assert.False(DeathMane.I.dying);
        w.Host.StepSeconds(Interactive_Torch_Mother.revealSec);
        Assert.True(DeathMane.I.dying);
        Assert.True(GameDataServer.GD_Bool(DataBool.Cleared_Yellow));
        Assert.Equal(1, DeathMane.I.bluePanelImg!.Color.A);

        // The flag is already set at this point, while the reload comes only at the end of the
        // sequence, so the count is taken here and compared after the full wait.
        var before = w.Host.Scene.LoadCount;
        w.Host.StepSeconds(ClearSequenceSec);
        Assert.NotEqual(before, w.Host.Scene.LoadCount);
        w.Host.Step(5);
        Assert.True(Game.Core.I.panel_title!.isShown);
        // Known for what it is once cleared: the mouth shows from the start.
        Assert.True(w.Room.Mother.mother_go!.ActiveInHierarchy);
        Assert.False(w.Room.Mother.motherBlackOverlay1_sr!.Object.ActiveInHierarchy);
    }

    [Fact]
    public void After_the_clear_Mothers_torch_is_lit_like_any_other()
    {
        using var w = new EndingWorld(Gamemode.Yellow, DataBool.Cleared_Yellow);
        LightMother(w);
        // This covers the whole of an ordinary lighting. Had the clear sequence started instead,
        // dying would be true by now.
        w.Host.StepSeconds(Interactive_Torch.litWaitSec + Interactive_Torch.afterLitSec + 0.2);
        Assert.False(DeathMane.I.dying);
        Assert.Equal(BlueFire, w.Room.Mother.torchState);
        Assert.Equal(CaveTorches.MotherTorchIndex, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
    }

    [Fact]
    public void Eaten_among_the_phantoms_Blue_ends_every_phantom_dies_and_the_next_start_is_in_the_phantom_room()
    {
        using var w = new EndingWorld(Gamemode.Blue);
        var room = w.Room.Phantoms;
        // Inactive children are included so that the list is complete even while the phantoms are
        // still switched off. It is taken before the scene starts, to compare the same objects
        // after the death.
        var phantoms = room.Phantoms.cockPhantomParent_tf!.Object.GetAllInChildren<Dier_Entity>(includeInactive: true);
        Assert.NotEmpty(phantoms);
        // Standing in the doorway is what sets the scene off; nothing else is called. The feet are
        // put slightly above the floor.
        CharaPosManager.MoveCharaTo(room.Doorway.Transform.Position + new Vector3(0, 0.05f, 0));
        w.Host.StepSeconds(3.5);
        Assert.True(CutSceneManager.CS_ShootingPhantom);
        Assert.True(room.Gate.Get<BoxCollider>()!.Enabled, "the way back is shut");
        Assert.True(room.Phantoms.cockPhantomParent_tf.Object.ActiveInHierarchy);

        // The same call gives an ordinary death in the next test. What makes it the ending here is
        // that CS_ShootingPhantom is set when the player dies.
        CharaDataServer.cDamageable!.ForceKill();
        w.Host.Step();
        Assert.All(phantoms, p => Assert.True(p.isDead));
        Assert.False(DeathMane.I.dying, "no death screen: this death is the ending");
        // The clear is saved only after this delay, not at the moment of death, so the flag and
        // the spawn torch are read after it.
        w.Host.StepSeconds(Dier_Chara.blueEndingDelaySec + 0.2);
        Assert.True(GameDataServer.GD_Bool(DataBool.Cleared_Blue));
        Assert.Equal(CaveTorches.PhantomRoomTorchIndex, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());

        var before = w.Host.Scene.LoadCount;
        // The stages come to 24.2 seconds in all, counted from just after the clear is saved.
        w.Host.StepSeconds(1.5 + 2 + 3 + 1.7 + 11.5 + 4 + 0.5);
        Assert.NotEqual(before, w.Host.Scene.LoadCount);
        w.Host.Step(5);
        Assert.True(Game.Core.I.panel_title!.isShown);
        // Cleared, the room is quiet: no doorway to set the phantoms off again.
        Assert.False(w.Room.Phantoms.Doorway.ActiveInHierarchy);
    }

    [Fact]
    public void A_death_in_Blue_outside_the_phantom_cut_scene_is_an_ordinary_death()
    {
        using var w = new EndingWorld(Gamemode.Blue);
        CharaDataServer.cDamageable!.ForceKill();
        w.Host.Step();
        Assert.True(DeathMane.I.dying);
        Assert.False(GameDataServer.GD_Bool(DataBool.Cleared_Blue));
    }

    [Fact]
    public void The_altar_torch_tells_of_the_opened_entrance_once_then_lights_normally()
    {
        using var w = new EndingWorld();
        var items = ItemMane.I;
        // The altar is made at the player's own position and entered in the torch list by hand,
        // since this test builds it outside the room.
        var altar = w.Host.Scene.Create("Altar", CharaDataServer.cTf.Position).Add(new Interactive_Torch_Alter());
        items.torches[20] = altar;
        altar.Interact();
        // After 8.75 seconds the first words are up but the flag is still unset: the torch counts
        // as lit only once the whole telling is over, 18.65 seconds from the start.
        w.Host.StepSeconds(2.35 + 3.5 + 2.6 + 0.3);
        Assert.Equal("遠くで地鳴りが聞こえた", DeathMane.I.eatenTmp!.Text);
        Assert.True(DeathMane.I.deathPanelCv!.Enabled);
        Assert.False(GameDataServer.GD_Bool(DataBool.AlterTorchLit));
        w.Host.StepSeconds(3.3 + 1.6 + 2);
        Assert.Equal("入口が開いた", DeathMane.I.eatenTmp.Text);
        w.Host.StepSeconds(3);
        Assert.False(DeathMane.I.deathPanelCv.Enabled);
        Assert.True(GameDataServer.GD_Bool(DataBool.AlterTorchLit));
        Assert.Equal(BlueFire, altar.torchState);

        // A second lighting is the normal one: no words.
        altar.SetTorchState(GreenFire);
        // The torch was set back to green first, so the blue fire found below must come from this
        // second lighting and not from the first.
        altar.Interact();
        w.Host.StepSeconds(Interactive_Torch.litWaitSec + Interactive_Torch.afterLitSec + 0.2);
        Assert.False(DeathMane.I.deathPanelCv.Enabled);
        Assert.Equal(BlueFire, altar.torchState);
    }
}
