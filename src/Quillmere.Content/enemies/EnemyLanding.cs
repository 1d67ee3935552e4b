using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The leap of the kinds that jump and wait to land: once the jump clip has played through, the enemy watches for
/// the ground; touching it plays the landing, and the landing ends the jump state.
/// </summary>
static class EnemyLanding
{
    const string landed = "Landed";

    /// <summary>The jump, fall and land states of <paramref name="kind"/>'s machine, wired to the landing check.</summary>
    public static Action<AnimatorController> Machine(string kind) => c =>
    {
        var layer = c.Layers[0];
        var land = layer.Find(kind + "_Land")!.AddBehaviour<SMB_FinishEntityStateOnEnter>();
        var fall = layer.Find(kind + "_Fall")!;
        var jump = layer.Find(kind + "_Jump")!.AddBehaviour<SMB_StartCheckOnExit>();
        jump.To(land).When(landed);
        jump.To(fall).AfterExitTime();
        fall.To(land).When(landed);
    };

    /// <summary>The marker that starts watching for the ground ("CheckLanded").</summary>
    public static Action<AnimationClip, float> StartCheck { get; } = EnemyClips.On<AbsEntityAnimatorConditionChecker>(static c => c.AEX_StartCheck());
}
