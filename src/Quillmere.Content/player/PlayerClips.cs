using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The player's two state machines and their clips. The body's clips breathe and bob the head; the feet's
/// clips step through the foot pictures and put footfalls (sound, dust, a small body dip) on the beats.
/// Run clips are authored at speed 1 and played at the walking speed (2.2 by default), so one stride lasts
/// 0.96 / 2.2 ≈ 0.44 s.
/// </summary>
static partial class PlayerClips
{
    public const string HeadPath = "Look/Body/Neck/Head";
    /// <summary>The hood's place under the neck at rest; the bob dips it from here.</summary>
    static readonly Vector3 HeadRest = new(0, -PlayerRig.NeckY, 0);
    public const string FeetSpritePath = "Sprite";
    const float RunClipSec = 0.96f;

    public static AnimatorController Body()
    {
        var c = new AnimatorController("Chara")
            .Bool("isGround", true).Bool("IsDead").Float("MoveXSpeed", 1)
            .Float("KnifeAimSpeed", 1).Float("SlashSpeed", 1).Float("SpeedGuard", 1);
        c.State("Chara_Idle", HeadBob("Chara_Idle", 1.6f, 0.03f, 1));
        c.State("Chara_Run", HeadBob("Chara_Run", RunClipSec, 0.045f, 2)).WithSpeed(1, "MoveXSpeed");
        c.State("Chara_WallClimb", HeadBob("Chara_WallClimb", 1f, 0, 1));
        c.Int("ChargedLv");
        // The worn knife decoration's pose, read by the knife's states.
        c.Int("DecoSlash").Int("DecoThrow").Int("DecoAim");
        AddBowStates(c);
        AddMeleeStates(c);
        MoveClips.AddStates(c);
        SwordMoveClips.AddStates(c);
        return c;
    }

    /// <summary>The bow move's name on the body's states: "Bow La" while drawn, "Bow Fn" after the release.</summary>
    public const string BowMotion = "Bow";
    /// <summary>The gun move's name on the body's states: "Gun La" while aimed, "Gun Fn" after the shot.</summary>
    public const string GunMotion = "Gun";
    /// <summary>Seconds after the release before another move may start, and before the bow move ends.</summary>
    const float BowNextSec = 0.12f, BowEndSec = 0.3f;
    /// <summary>The gun is quicker to fire again than the bow is to draw.</summary>
    const float GunNextSec = 0.06f, GunEndSec = 0.16f;

    static void AddBowStates(AnimatorController c)
    {
        AddShotStates(c, BowMotion, BowNextSec, BowEndSec);
        AddShotStates(c, GunMotion, GunNextSec, GunEndSec);
    }

    /// <summary>
    /// Aimed, the body holds still but for a slow breath; released, it waits a beat, lets the next move in, then
    /// ends the move (and leaving the state early ends it too).
    /// </summary>
    static void AddShotStates(AnimatorController c, string motion, float nextSec, float endSec)
    {
        c.State(motion + " La", HeadBob(motion + " La", 2.4f, 0.015f, 1));
        var fn = new AnimationClip(motion + " Fn", endSec)
            .Event<CharaMotioner>(nextSec, static m => m.AE_SetCanGoNextMotionNow())
            .Event<CharaMotioner>(endSec, static m => m.AEX_EndMotion());
        c.State(motion + " Fn", fn).AddBehaviour<SMB_EndMotionOnExit>();
    }

    public static AnimatorController Feet()
    {
        var c = new AnimatorController("Chara_Feet").Bool("isGettingInputX").Float("MovingSpeedX", 1);
        c.State("Chara_FeetIdle", Still("Chara_FeetIdle", "player/feet/idle"));
        c.State("Chara_FeetJump", Still("Chara_FeetJump", "player/feet/jump"));
        c.State("Chara_FeetRun", Stride("Chara_FeetRun", "player/feet/run")).WithSpeed(1, "MovingSpeedX");
        c.State("Chara_FeetRunBackwards", Stride("Chara_FeetRunBackwards", "player/feet/runback")).WithSpeed(1, "MovingSpeedX");
        c.State("Chara_FeetWallClimb", Still("Chara_FeetWallClimb", "player/feet/onwall"));
        c.State("Chara_FeetOnWall", Still("Chara_FeetOnWall", "player/feet/onwall"));
        return c;
    }

    /// <summary>The lamp's slow waver: the reference's x scale breathes and the light follows it ten times a second.</summary>
    public static AnimatorController Lamp()
    {
        var clip = new AnimationClip("Lamp_Waver", 2.4f, loop: true)
            .Linear<Transform>("Waver", static (t, s) => t.LocalScale = new Vector3(s, 1, 1),
                new(0, 1f), new(0.5f, 0.93f), new(1.1f, 1.04f), new(1.7f, 0.96f), new(2.4f, 1f));
        for (var t = 0f; t < clip.Length - 1e-3f; t += 0.1f)
            clip.Event<LampLightSetter>(t, static l => l.ApplyIntensity());
        var c = new AnimatorController("Lamp");
        c.State("Lamp_Waver", clip);
        return c;
    }

    static AnimationClip HeadBob(string name, float length, float depth, int beats)
    {
        var keys = new List<Keyframe<Vector3>>();
        for (var i = 0; i < beats; i++)
        {
            var t0 = length * i / beats;
            keys.Add(new(t0, HeadRest));
            keys.Add(new(t0 + length / beats / 2, HeadRest + new Vector3(0, -depth, 0)));
        }
        keys.Add(new(length, HeadRest));
        return new AnimationClip(name, length, loop: true).LocalPosition(HeadPath, [.. keys]);
    }

    static AnimationClip Still(string name, string picture) =>
        new AnimationClip(name, 1f, loop: true)
            .Step<SpriteRenderer, Sprite>(FeetSpritePath, static (r, s) => r.Sprite = s, new Keyframe<Sprite>(0, PlayerArt.Get(picture)));

    /// <summary>The stride's frames evenly over one clip, a footfall at its start and half way.</summary>
    static AnimationClip Stride(string name, string picture)
    {
        var frames = PlayerArt.Frames(picture);
        var keys = new Keyframe<Sprite>[frames.Count];
        for (var i = 0; i < frames.Count; i++)
            keys[i] = new(RunClipSec * i / frames.Count, frames[i]);
        var clip = new AnimationClip(name, RunClipSec, loop: true)
            .Step<SpriteRenderer, Sprite>(FeetSpritePath, static (r, s) => r.Sprite = s, keys);
        foreach (var beat in (ReadOnlySpan<float>)[0f, RunClipSec / 2])
        {
            clip.Event<FootstepEffector>(beat, static f => f.AEX_PlayFootstepSound());
            clip.Event<FootstepEffector>(beat, static f => f.AEX_EmitFootstepParticle());
            clip.Event<SAnimBridgeForFeetAnimator>(beat, static b => b.AE_SAnimBodyOnFeetLanded());
        }
        return clip;
    }
}
