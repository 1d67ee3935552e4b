using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Each slotted move of the knife mode caught in the middle of its work: held for a charge, released, and shot mid-cut or mid-flight.</summary>
static class MoveCutsView
{
    /// <summary>Real seconds the move is held, and after the release when the picture is taken.</summary>
    static readonly (MoveItem Id, float Hold, float After)[] moves =
    [
        (MoveItem.Boomerang, 0.7f, 0.6f), (MoveItem.Javelin, 0.7f, 0.2f), (MoveItem.ChargedDash, 0.5f, 0.1f), (MoveItem.LookAround, 1.2f, 0),
        (MoveItem.Thrust, 0.5f, 0.09f), (MoveItem.LevelCharge, 1.2f, 0.12f), (MoveItem.Whirl, 0.5f, 0.14f), (MoveItem.Upswing, 0.4f, 0.12f),
        (MoveItem.QuickCuts, 0.2f, 0.16f), (MoveItem.HeavySlam, 0.6f, 0.2f), (MoveItem.Flurry, 0.2f, 0.2f), (MoveItem.Lunge, 0.6f, 0.12f),
    ];

    const float StartAfter = 1;
    /// <summary>Where the aiming finger is pulled to (degrees): the throws go the opposite way.</summary>
    const float AimPull = 190;

    static int Frames(float sec) => (int)(sec * 60);

    public static IEnumerable<ToolScenes.View> All()
    {
        foreach (var (id, hold, after) in moves)
            yield return new("move-" + id.ToString().ToLowerInvariant(), Content.Scenes.Play, Frames(StartAfter + hold + after + 0.5f), () =>
            {
                TutorialMane.FinishTutorial();
                GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
                GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
                DataMane.gd.swordPropIndexes = [7, 9, 3];
                StagedRoom<object>.Later(StartAfter, () =>
                {
                    var data = Enumerable.Repeat(-1, DataMane.gd.slotsData_motion.Length).ToArray();
                    data[0] = (int)id;
                    SlotItemServer.SetSlotsDataTo(Slot.SlotPoolId.Motion, data);
                    var move = MotionBtnManager.I.motionBtns[0].motion!;
                    // The throws aim a little above the facing, as a finger pulled back and down would.
                    TouchPad.I.TouchAngle = AimPull;
                    CharaMotioner.I.LaunchMotion(move, null);
                    StagedRoom<object>.Later(hold, () =>
                    {
                        CharaMotioner.I.FinishMotion();
                        // Held still on the moment: the picture is the cut in the air.
                        StagedRoom<object>.Later(after, () => Time.Scale = 0);
                    });
                });
            });
    }
}
