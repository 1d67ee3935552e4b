/*
 * Works the sliding gate, the two-car lift and the talking miner as a player does: stand near,
 * read the act button, press it and let game time run. ThingsWorld supplies the room and the
 * helpers for standing, holding a key and acting. The things keep their state between presses, so
 * the steps within a test depend on their order. Several tests end by checking that no error was
 * logged on the way.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Things;

/// <summary>The gate, the lift and the talker used with the act button in the game scene as built.</summary>
public sealed class ThingsTests
{
    [Fact]
    public void The_gate_bars_the_way_until_opened_and_answers_only_when_still()
    {
        using var w = new ThingsWorld();
        var gate = w.Room.Gate;
        var behind = w.Host.Scene.Create("Behind the gate");
        gate.content_gos = [behind];
        // The room was built before start, so the gate hides what is behind it as it starts; a late hand-over is hidden here.
        behind.SetActive(false);
        var bar = gate.contentColliders[0];
        var x = gate.Transform.Position.X;
        Assert.True(bar.Enabled);

        // Starts 2.5 to the left of the gate and walks right for 1.5 s. Ending close to the gate
        // proves the walk got there and that the bar, not the distance, stopped it.
        w.StandAt(gate.Transform.Position + new Vector3(-2.5f, 0, 0));
        w.Hold(Key.D, 1.5);
        Assert.True(CharaDataServer.cTf.Position.X < x - 0.2f, "the shut gate holds the walker");
        Assert.True(w.ActShown);
        Assert.Equal("Open", w.Verb);

        w.Act();
        // While it slides, the gate refuses interaction, but what lies behind is shown already so
        // that it is in place as the gap opens.
        Assert.True(gate.isAnimating);
        Assert.False(gate.CanInteract());
        Assert.True(behind.ActiveSelf);
        var playing = gate.ani!.GetCurrentStateInfo().IsName("SlidingGate_Open");
        Assert.True(playing);
        // A second press while it moves changes nothing.
        w.Act();
        Assert.True(gate.ani.GetCurrentStateInfo().IsName("SlidingGate_Open"));
        w.Host.StepSeconds(1.3);
        Assert.False(gate.isAnimating);
        Assert.True(gate.isOpened);
        // The collider goes off only with the finished opening, and the verb changes to match what
        // the next press will do.
        Assert.False(bar.Enabled);
        Assert.Equal("Close", w.Verb);

        w.Hold(Key.D, 1.2);
        // The same walk now ends beyond the gate, and the player is still near enough there to
        // close it from the other side.
        Assert.True(CharaDataServer.cTf.Position.X > x + 0.5f, "the open gate lets the walker through");

        w.Act();
        w.Host.StepSeconds(0.8);
        Assert.False(gate.isOpened);
        Assert.True(bar.Enabled);
        Assert.True(behind.ActiveSelf, "what the gate showed stays shown");
        Assert.Equal("Open", w.Verb);
        Assert.DoesNotContain(w.Host.LogEntries, e => e.Level == LogLevel.Error);
    }

    public static TheoryData<bool> FromBelow => [true, false];

    /// <summary>
    /// Runs once from each car, since the ride must be the same upward and downward.
    /// </summary>
    [Theory]
    [MemberData(nameof(FromBelow))]
    public void A_ride_from_either_car_swaps_the_cars_carries_the_player_and_gives_back_the_wall(bool fromBelow)
    {
        using var w = new ThingsWorld();
        var lift = w.Room.Lift;
        var (riding, paired) = fromBelow ? (lift.elevatorD!, lift.elevatorU!) : (lift.elevatorU!, lift.elevatorD!);
        // Both heights are noted before the ride because the cars trade places; afterwards each is
        // compared with the other's old height.
        var ridingY = riding.Transform.Position.Y;
        var pairedY = paired.Transform.Position.Y;
        w.StandAt(riding.Transform.Position);
        Assert.True(w.ActShown);

        w.Act();
        Assert.True(lift.isRunning);
        // Neither car answers while the lift runs, so a ride can't be called from the far end
        // either.
        Assert.False(riding.CanInteract());
        Assert.False(paired.CanInteract());
        // Covers the delay before departure and half of the travel, which puts the cars at the
        // middle of the shaft.
        w.Host.StepSeconds(ElevatorParent.startDelaySec + lift.sec / 2);
        Assert.True(CharaMover.isRidingElevator);
        Assert.True(riding.invWall_go!.ActiveSelf);
        // The other car's platforms and the lift's fixed ones stop colliding during the ride, so
        // they can't block or catch the player being carried past; all are restored on arrival.
        Assert.All(paired.platform_colls, c => Assert.False(c.Enabled));
        Assert.All(lift.elevatorPlatform_colls, c => Assert.False(c.Enabled));
        Assert.Equal(0, PlayUIManager.I.playUI_cgs[0].Alpha, 1);
        // Mid-ride the player is halfway, in the car, and a press does not start a second ride.
        Assert.Equal(riding.Transform, CharaDataServer.cTf.Parent);
        // The margin of 1 from either end makes sure the player has left the start and has not
        // arrived.
        Assert.InRange(CharaDataServer.cTf.Position.Y, MathF.Min(ridingY, pairedY) + 1, MathF.Max(ridingY, pairedY) - 1);
        lift.OnElevatorInteracted(paired);
        w.Host.StepSeconds(lift.sec / 2 + 0.2);

        Assert.False(lift.isRunning);
        Assert.Equal(pairedY, riding.Transform.Position.Y, 3);
        Assert.Equal(ridingY, paired.Transform.Position.Y, 3);
        // The ride borrows the player by parenting them to the car, so it must hand back the
        // parent, the dynamic body and the simulation, or the player would stay fixed to it.
        Assert.Null(CharaDataServer.cTf.Parent);
        Assert.Equal(BodyKind.Dynamic, CharaDataServer.cRb.Kind);
        Assert.True(CharaDataServer.cRb.Simulated);
        Assert.False(riding.invWall_go.ActiveSelf);
        Assert.All(paired.platform_colls, c => Assert.True(c.Enabled));
        Assert.All(lift.elevatorPlatform_colls, c => Assert.True(c.Enabled));
        // Gives the released player time to settle on the deck and the play UI time to fade back
        // in.
        w.Host.StepSeconds(1.2);
        Assert.Equal(pairedY, CharaDataServer.cTf.Position.Y, 1);
        Assert.True(CharaDataServer.isGround, "the player stands on the car that arrived");
        Assert.Equal(1, PlayUIManager.I.playUI_cgs[0].Alpha, 1);

        // Back against a wall in the air, pressing toward it, the player takes hold again.
        var wallX = w.Room.Lift.elevatorD!.Transform.Position.X + 5.7f;
        CharaPosManager.MoveCharaTo(new Vector3(wallX, CharaDataServer.cTf.Position.Y + 1.2f, 0));
        w.Host.KeyDown(Key.D);
        var climbed = false;
        // Tries for up to 30 frames and stops at the first hold, because the exact frame in which
        // the player meets the wall is not fixed.
        for (var i = 0; i < 30 && !climbed; i++)
        {
            w.Host.Step();
            CharaMover.I.CheckWallClimb();
            climbed = CharaDataServer.isWallClimbing;
        }
        w.Host.KeyUp(Key.D);
        Assert.True(climbed);
        Assert.DoesNotContain(w.Host.LogEntries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_miner_plays_his_visits_in_turn_then_the_last_again_under_the_letterbox()
    {
        // English is forced because the verb and the first lines are compared with English text.
        using var w = new ThingsWorld(new HeadlessOptions { Language = "en" });
        var miner = w.Room.Miner;
        var heard = new List<string>();
        for (var visit = 0; visit < 5; visit++)
        {
            w.StandAt(miner.Transform.Position + new Vector3(1.2f, 0, 0));
            Assert.True(w.ActShown);
            Assert.Equal("Talk", w.Verb);
            w.Act();
            Assert.True(DialogManager.I.isPlaying);
            Assert.True(CameraManager.letterBoxSwitcher!.isEnabled);
            Assert.True(CharaDataServer.cInvulnerabler!.isInvulnerable);
            // The player stands 1.2 to the right, so the miner faces right with a positive scale
            // and the player faces left, -1: the two look at each other.
            Assert.Equal(1, (int)MathF.Sign(miner.Transform.LocalScale.X));
            Assert.Equal(-1, CharaDataServer.currentBodyDir);
            heard.Add(DialogManager.I.dialogText_tmp!.Text);
            while (DialogManager.I.isPlaying)
            {
                // Skipping completes the line being typed, so the call after it moves on to the
                // next quote or ends the dialog.
                DialogManager.SkipCurrentQuote();
                DialogManager.ProceedToNextQuoteOrFinishDialog();
            }
            w.Host.Step(2);
            Assert.False(CameraManager.letterBoxSwitcher.isEnabled);
            Assert.False(CharaDataServer.cInvulnerabler.isInvulnerable);
            Assert.Equal(visit + 1, miner.playCount);
            // Walking 5 away leaves the miner's reach, so that each visit begins with a new
            // approach.
            w.StandAt(miner.Transform.Position + new Vector3(5, 0, 0));
        }
        var firsts = Quillmere.Content.OldMiner.Visits.Select(v => v.texts_en[0]).ToArray();
        // Three visits exist, so visits 0 to 4 use 0, 1, 2, 2, 2: the index stops at the last one.
        Assert.Equal([firsts[0], firsts[1], firsts[2], firsts[2], firsts[2]], heard);
        Assert.DoesNotContain(w.Host.LogEntries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_talker_given_no_conversation_only_turns_to_the_player()
    {
        using var w = new ThingsWorld(new HeadlessOptions { Language = "en" });
        var miner = w.Room.Miner;
        miner.dialogTexts = [];
        w.StandAt(miner.Transform.Position + new Vector3(1.2f, 0, 0));
        w.Act();
        w.Host.Step(2);
        Assert.False(DialogManager.I.isPlaying);
        Assert.False(CameraManager.letterBoxSwitcher!.isEnabled);
        Assert.Equal(-1, CharaDataServer.currentBodyDir);
        // Nothing was played, so the visit is not counted.
        Assert.Equal(0, miner.playCount);
    }

    [Fact]
    public void A_step_on_a_lift_deck_sounds_of_timber()
    {
        using var w = new ThingsWorld();
        w.Host.Step(2);
        foreach (var car in new[] { w.Room.Lift.elevatorD!, w.Room.Lift.elevatorU! })
        {
            // The ray starts half a unit above the car and runs 1 down, crossing the deck at the
            // car's own height.
            var pack = EnvEffectManager.GetEnvEffectPackWithRay(car.Transform.Position2 + new Vector2(0, 0.5f), -Vector2.UnitY, 1, out _);
            Assert.Equal(Quillmere.Content.CaveSurfaces.TimberTag, Assert.IsType<EnvEffectPack_Tag>(pack).tag);
        }
    }
}
