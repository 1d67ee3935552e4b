/*
 * Presses rows of the debug board's command column and reads the outcome from static game state
 * such as DataMane.gd, CharaDataServer and CameraManager. Run turns a label into a row index and
 * sends the click through CharaCon, which leads to the command. PlayBoth fills the record with
 * progress in both skill pools, so that the reset tests can tell what was cleared from what was
 * kept. Each test builds its own DevWorld and disposes it at the end, because the state it checks
 * is shared by the whole process.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Devtools;

/// <summary>The command column: place jumps, teleport mode, an empty or unknown row, and the two resets of Part 2.</summary>
public sealed class DebugCommandTests
{
    /// <summary>
    /// Looks the row up by its label, so the tests do not depend on the order of the commands.
    /// Single throws when a label is missing or appears twice, which stops a test from pressing the
    /// wrong row.
    /// </summary>
    static void Run(DevWorld w, string label)
    {
        // Opening the board builds the column. The check matters from the second call on, when
        // another toggle would close the board again.
        if (!w.Mane.isDebugControllBtnGenerated)
            w.Mane.ToggleDebugBoardOpen();
        var row = Enumerable.Range(0, DebugMane.CommandCount).Single(i => DebugMane.CommandLabel(i) == label);
        CharaCon.I.OnChildBtnActed(CommonUtility.BtnAction.Click, "debug", row);
    }

    [Fact]
    public void Place_jumps_reach_their_places_and_an_empty_or_out_of_range_row_does_nothing()
    {
        using var w = new DevWorld(editor: true);
        Run(w, "TP Village");
        Assert.Equal(w.Mane.tpplace_tfs[(int)DebugMane.TPPlace.Village]!.Position, CharaDataServer.cTf.Position);
        Run(w, "TP Legacy Room");
        Assert.Equal(w.Mane.legacyRoomPlace_tf!.Position, CharaDataServer.cTf.Position);
        // Taken after the last jump, so any move caused by the two presses below shows up as a
        // difference.
        var at = CharaDataServer.cTf.Position;
        // Rows past the table have no command, and 40 lies past the list.
        CharaCon.I.OnChildBtnActed(CommonUtility.BtnAction.Click, "debug", DebugMane.CommandCount);
        CharaCon.I.OnChildBtnActed(CommonUtility.BtnAction.Click, "debug", 40);
        Assert.Equal(at, CharaDataServer.cTf.Position);
        Assert.All(w.Mane.tpplace_tfs, t => Assert.NotNull(t));
    }

    [Fact]
    public void Teleport_mode_zooms_out_and_a_press_on_its_screen_moves_the_player_there()
    {
        using var w = new DevWorld(editor: true);
        var screen = w.Parts.Debug.Board.TeleportScreen;
        var start = CharaDataServer.cTf.Position;
        // Teleport mode is still off here, so a press that reaches the handler must leave the
        // player in place.
        w.Mane.OnChildBtnActed(CommonUtility.BtnAction.Down, "TELEPORT", 0);
        Assert.Equal(start, CharaDataServer.cTf.Position);

        Run(w, "Teleport");
        Assert.True(screen.Object.ActiveSelf);
        Assert.Equal(CameraManager.OrthoSize.ZoooomedOut, CameraManager.currentOrthoSize);
        w.Host.Step(2);
        var point = new Vector2(900, 500);
        // The world point under a pixel depends on the camera's zoom, so it is worked out after
        // zooming out. It is also taken before the press, so nothing the press changes can enter
        // the expected value.
        var expected = CameraManager.mainCam!.ScreenToWorld(point);
        w.Host.PointerDown(point);
        w.Host.Step();
        w.Host.PointerUp(point);
        w.Host.Step();
        Assert.Equal(expected.X, CharaDataServer.cTf.Position.X, 0.5f);
        // Z must match exactly: the jump takes its target from the screen but keeps the player's
        // own depth.
        Assert.Equal(start.Z, CharaDataServer.cTf.Position.Z);

        // The board's key still closes and opens it over the teleport screen.
        w.Host.Tap(DebugBoard.BoardKey);
        w.Host.Step(2);
        Assert.False(w.Parts.Debug.Board.Board.ActiveSelf);
        w.Host.Tap(DebugBoard.BoardKey);
        w.Host.Step(2);
        Assert.True(w.Parts.Debug.Board.Board.ActiveSelf);

        // The same row switches the mode off again. No frame is stepped before the checks, so the
        // screen and the camera size have to change within the press itself.
        Run(w, "Teleport");
        Assert.False(screen.Object.ActiveSelf);
        Assert.Equal(CameraManager.OrthoSize.Default, CameraManager.currentOrthoSize);
        Assert.Equal(CameraManager.GetOrthoSize(CameraManager.OrthoSize.Default), CameraManager.applyingOrthoSize);
    }

    /// <summary>A record with progress in both pools: bow skills and points, melee skills, points, torches and the knife.</summary>
    static void PlayBoth()
    {
        var gd = DataMane.gd;
        // Covers the skills of both pools alike, so a reset that clears too much is caught as well
        // as one that clears too little.
        foreach (var skill in SkillData.skills)
        {
            gd.skillLvs[(int)skill.skillType] = 1;
            gd.skillUnlocks[(int)skill.skillType] = true;
        }
        gd.skillPoints[(int)SkillData.SkillPool.YellowBow] = 3;
        gd.skillPoints[(int)SkillData.SkillPool.YellowMelee] = 4;
        gd.xps[(int)SkillData.SkillPool.YellowBow] = 50;
        // One lit torch is enough to make the later check for Unlit meaningful; on an untouched
        // array it could pass without any reset.
        gd.torchStates_YellowMelee[25] = Interactive_Torch.TorchState.BlueFire;
        GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
    }

    static bool Melee(Skill s) => SkillData.CountsInPool(s, SkillData.SkillPool.YellowMelee);

    [Fact]
    public void Reset_2_clears_only_the_knife_modes_progress_and_shrinks_no_array()
    {
        using var w = new DevWorld(editor: true);
        PlayBoth();
        // The same reference is read again after the reset, so the checks hold only if the reset
        // works on this record instead of swapping in a new one.
        var gd = DataMane.gd;
        // These arrays are indexed by enum values or torch numbers, so a reset that put in shorter
        // ones would make later lookups run out of range.
        var lengths = (gd.skillLvs.Length, gd.skillUnlocks.Length, gd.skillPoints.Length, gd.torchStates_YellowMelee.Length, gd.entityKillCounts.Length);
        DebugMane.ResetYellowMelee();
        Assert.Equal(lengths, (gd.skillLvs.Length, gd.skillUnlocks.Length, gd.skillPoints.Length, gd.torchStates_YellowMelee.Length, gd.entityKillCounts.Length));
        // A skill that counts in the melee pool must fall from 1 to 0 and be locked again; one
        // that does not keeps level 1 and stays unlocked.
        Assert.All(SkillData.skills, s => Assert.Equal(Melee(s) ? 0 : 1, gd.skillLvs[(int)s.skillType]));
        Assert.All(SkillData.skills, s => Assert.Equal(!Melee(s), gd.skillUnlocks[(int)s.skillType]));
        // Index 0 is the bow pool and index 1 the melee pool: the bow's 3 points stay and the 4
        // melee points go.
        Assert.Equal((3, 0), (gd.skillPoints[0], gd.skillPoints[1]));
        Assert.Equal(50, gd.xps[0]);
        Assert.All(gd.torchStates_YellowMelee, t => Assert.Equal(Interactive_Torch.TorchState.Unlit, t));
        Assert.False(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife));
    }

    [Fact]
    public void Reset_2_ToGetKnife_then_the_reload_starts_part_2_at_torch_20_with_knife_and_shield_and_no_melee_skills()
    {
        // DevWorld sets this mode each time the scene is built, so the reload caused by the
        // command comes up in it too.
        using var w = new DevWorld(editor: true, mode: Gamemode.YellowMelee);
        PlayBoth();
        Run(w, "Reset 2 ToGetKnife");
        w.Host.StepPastReveal();
        var gd = DataMane.gd;
        Assert.Equal(Gamemode.YellowMelee, GamemodeManager.currentGamemode);
        // PlayBoth sets only the knife flag, so the shield flag has to come from the command or
        // the reload.
        Assert.True(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife) && GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield));
        Assert.Equal(Interactive_Torch.TorchState.BlueFire, gd.torchStates_YellowMelee[GameDataServer.knifeInHandTorchIndex]);
        Assert.Equal(GameDataServer.knifeInHandTorchIndex, GameDataServer.GetSpawnTorchIndexOfCurrentGamemode());
        var torch = ItemMane.I.torches[GameDataServer.knifeInHandTorchIndex]!;
        Assert.Equal(torch.Transform.Position.X, CharaDataServer.cTf.Position.X, 2f);
        Assert.All(SkillData.skills.Where(Melee), s => Assert.Equal(0, gd.skillLvs[(int)s.skillType]));
        // The bow's levels stay (the support skills' follow their slots at every mode start).
        Assert.All(SkillData.skills.Where(s => SkillData.CountsInPool(s, SkillData.SkillPool.YellowBow)), s => Assert.Equal(1, gd.skillLvs[(int)s.skillType]));
        // Skill points stay with this reset.
        Assert.Equal(4, gd.skillPoints[1]);
    }

    [Fact]
    public void Developer_switches_are_read_from_the_data_folder_only_in_the_editor()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-dev-").FullName;
        try
        {
            // Both values differ from what the plain build reports below (false and 1), so each
            // check can tell whether the file was read.
            File.WriteAllText(Path.Combine(folder, DebugSetting.FileName), """{ "keepProjOnShoot": true, "charaDamageMult": 0 }""");
            using (var w = new DevWorld(editor: true, folder: folder))
            {
                Assert.True(DebugSetting.On(static s => s.keepProjOnShoot));
                Assert.Equal(0, DebugSetting.CharaDamageMult);
            }
            // The folder and file are the same and only the editor flag changes, so values read by
            // the first world must not carry over into this one.
            using (var w = new DevWorld(editor: false, folder: folder))
            {
                Assert.False(DebugSetting.On(static s => s.keepProjOnShoot));
                Assert.Equal(1, DebugSetting.CharaDamageMult);
            }
        }
        finally
        {
            // Both worlds are disposed by their using blocks before this runs, so no host is still
            // working in the folder when it goes.
            Directory.Delete(folder, true);
        }
    }
}
