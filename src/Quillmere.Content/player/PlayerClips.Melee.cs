using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The knife mode's body clips: the knife's aim, its throw and its slash (wind-up, cut, follow-through), and the
/// guard going up and down. The sword's swing is its local z angle; the cut's edge is out only through the cut.
/// </summary>
static partial class PlayerClips
{
    /// <summary>The knife move's name on the body's states: "SwordThrowAsKnife La" while aimed and charged.</summary>
    public const string KnifeMotion = "SwordThrowAsKnife";
    /// <summary>The guard's states: "Guard La" raising the shield, "Guard Fn" lowering it.</summary>
    public const string GuardMotion = "Guard";
    /// <summary>
    /// The sword at rest points ahead and a little down, its tip clear of the floor even at the longest blade; raised
    /// behind the head for the wind-up; cut through to below.
    /// </summary>
    public const float SwordRestAngle = -20, SwordAimAngle = 150, SwordWindUpAngle = 115, SwordCutAngle = -80, SwordFollowAngle = -100;
    /// <summary>The slash is authored for the base Slash Speed of 0.6: at that playback it lasts <see cref="SlashSec"/> / 0.6.</summary>
    const float SlashBase = 0.6f, SlashSec = 0.42f * SlashBase;

    static void AddMeleeStates(AnimatorController c)
    {
        c.State(KnifeMotion + " La", KnifeAim()).WithSpeed(1, "KnifeAimSpeed");
        c.State(KnifeMotion + " Fn", KnifeThrow()).AddBehaviour<SMB_EndMotionOnExit>();
        c.State(MotionAction_ThrowAsKnife.slashState, Slash()).WithSpeed(1, "SlashSpeed").AddBehaviour<SMB_EndMotionOnExit>();
        c.State(GuardMotion + " La", GuardUp()).WithSpeed(1, "SpeedGuard");
        c.State(GuardMotion + " Fn", GuardDown()).WithSpeed(1, "SpeedGuard").AddBehaviour<SMB_EndMotionOnExit>();
    }

    static AnimationClip Swing(this AnimationClip clip, params Keyframe<float>[] keys) =>
        clip.Linear<Transform>(PlayerMelee.SwingPath, static (t, a) => t.LocalEulerAngles = new Vector3(0, 0, a), keys);

    /// <summary>The knife comes into the hand as the sword goes back over the shoulder; held, the head breathes.</summary>
    static AnimationClip KnifeAim() =>
        HeadBob(KnifeMotion + " La", 2.4f, 0.015f, 1)
            .Active(PlayerMelee.HandKnifePath, new Keyframe<bool>(0, true))
            .Active(PlayerMelee.EdgePath, new Keyframe<bool>(0, false))
            .Swing(new(0, SwordRestAngle), new(0.08f, SwordAimAngle + 10), new(0.14f, SwordAimAngle), new(2.4f, SwordAimAngle));

    /// <summary>The throw: the knife leaves the hand at once, the sword swings back down after it.</summary>
    static AnimationClip KnifeThrow() =>
        new AnimationClip(KnifeMotion + " Fn", 0.3f)
            .Active(PlayerMelee.HandKnifePath, new Keyframe<bool>(0, false), new Keyframe<bool>(0.12f, true), new Keyframe<bool>(0.3f, false))
            .Swing(new(0, SwordAimAngle), new(0.08f, SwordAimAngle - 20), new(0.3f, SwordRestAngle))
            .Event<CharaMotioner>(0.1f, static m => m.AE_SetCanGoNextMotionNow())
            .Event<CharaMotioner>(0.3f, static m => m.AEX_EndMotion());

    /// <summary>
    /// The slash: a short wind-up raises the sword behind, the cut sweeps it down through the aim with the edge out,
    /// it follows through below and comes back to rest.
    /// </summary>
    static AnimationClip Slash()
    {
        static float T(float sec) => sec * SlashBase;
        return new AnimationClip(MotionAction_ThrowAsKnife.slashState, SlashSec)
            .Active(PlayerMelee.HandKnifePath, new Keyframe<bool>(0, false))
            .Swing(new(0, SwordRestAngle), new(T(0.06f), SwordWindUpAngle), new(T(0.1f), SwordWindUpAngle + 8),
                new(T(0.17f), SwordCutAngle), new(T(0.24f), SwordFollowAngle), new(SlashSec, SwordRestAngle))
            .Active(PlayerMelee.EdgePath, new Keyframe<bool>(0, false), new Keyframe<bool>(T(0.11f), true), new Keyframe<bool>(T(0.2f), false))
            .Event<CharaMotioner>(T(0.1f), static m => m.AE_PlayAttackSound(1))
            .Event<CharaMotioner>(T(0.26f), static m => m.AE_SetCanGoNextMotionNow())
            .Event<CharaMotioner>(SlashSec, static m => m.AEX_EndMotion());
    }

    /// <summary>The shield swings up from the side to the front; once there, it blocks.</summary>
    static AnimationClip GuardUp() =>
        new AnimationClip(GuardMotion + " La", 0.1f)
            .LocalPosition(PlayerMelee.ShieldPath, new Keyframe<Vector3>(0, PlayerMelee.ShieldRestAt),
                new Keyframe<Vector3>(0.06f, PlayerMelee.ShieldGuardAt + new Vector3(Core.PIXEL, 0, 0)), new Keyframe<Vector3>(0.1f, PlayerMelee.ShieldGuardAt))
            .Active(PlayerMelee.ShieldBodyPath, new Keyframe<bool>(0, false), new Keyframe<bool>(0.04f, true))
            .Event<CharaMotioner>(0.04f, static m => m.StartGuard());

    static AnimationClip GuardDown() =>
        new AnimationClip(GuardMotion + " Fn", 0.16f)
            .LocalPosition(PlayerMelee.ShieldPath, new Keyframe<Vector3>(0, PlayerMelee.ShieldGuardAt), new Keyframe<Vector3>(0.12f, PlayerMelee.ShieldRestAt))
            .Active(PlayerMelee.ShieldBodyPath, new Keyframe<bool>(0, false))
            .Event<CharaMotioner>(0, static m => m.EndGuard())
            .Event<CharaMotioner>(0.08f, static m => m.AE_SetCanGoNextMotionNow())
            .Event<CharaMotioner>(0.16f, static m => m.AEX_EndMotion());
}
