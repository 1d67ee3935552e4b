using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The body's clips of the slotted moves: "{name} La" while the button is held (a crouched, coiled stance) and
/// "{name} Fn" after the release (the body springs out, lets the next move in, then ends the move).
/// </summary>
static class MoveClips
{
    /// <summary>One move's timing after the release: when the next move may start and when this one ends (seconds).</summary>
    public sealed record Timing(string Name, float NextSec, float EndSec, float Crouch);

    public static readonly Timing ChargedDash = new("ChargedDash", 0.18f, 0.32f, 0.06f);
    public static readonly Timing LookAround = new("LookAround", 0.05f, 0.12f, 0.0f);
    public static readonly Timing Lunge = new("Lunge", 0.22f, 0.4f, 0.09f);

    static readonly Timing[] all = [ChargedDash, LookAround, Lunge];

    /// <summary>The body of the player, whose height the crouch lowers.</summary>
    const string BodyPath = "Look/Body";

    public static void AddStates(AnimatorController c)
    {
        foreach (var t in all)
        {
            var down = new Vector3(0, -t.Crouch, 0);
            c.State(t.Name + " La", new AnimationClip(t.Name + " La", 0.6f, loop: true)
                .LocalPosition(BodyPath, new(0, Vector3.Zero), new(0.12f, down), new(0.6f, down)));
            var fn = new AnimationClip(t.Name + " Fn", t.EndSec)
                .LocalPosition(BodyPath, new(0, down), new(t.NextSec, new Vector3(0, t.Crouch / 2, 0)), new(t.EndSec, Vector3.Zero))
                .Event<CharaMotioner>(t.NextSec, static m => m.AE_SetCanGoNextMotionNow())
                .Event<CharaMotioner>(t.EndSec, static m => m.AEX_EndMotion());
            c.State(t.Name + " Fn", fn).AddBehaviour<SMB_EndMotionOnExit>();
        }
    }
}
