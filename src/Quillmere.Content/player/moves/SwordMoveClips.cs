using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The body's clips of the sword's slotted moves: "{name} La" holds the wind-up while the button is held, "{name} Fn"
/// cuts after the release and follows through. Each cut puts the edge out for its span under a fresh attack id, so
/// one target is hit once per cut; the next move may start in the follow-through. Angles are the swing's local z
/// (degrees, 0 along the facing; see <see cref="PlayerClips.SwordRestAngle"/>).
/// </summary>
static class SwordMoveClips
{
    /// <summary>One cut of a clip: the seconds its edge is out.</summary>
    public readonly record struct Cut(float From, float To);

    /// <summary>
    /// One move's clips: the wind-up angle held while charging, the swing's keys after the release, its cuts, when the
    /// next move may come in and when the move ends (seconds), and how low the body crouches in the wind-up.
    /// </summary>
    public sealed record Swing(string Name, float HoldAngle, Keyframe<float>[] Keys, Cut[] Cuts, float NextSec, float EndSec, float Crouch = 0.04f)
    {
        /// <summary>Something more the clip does at a time of its own (a lift, a beat of the camera).</summary>
        public (float At, Action<CharaMotioner> Do)[] Extra { get; init; } = [];
        /// <summary>Keys of the swing's local position (a stab reaching out and back), if any.</summary>
        public Keyframe<Vector3>[] Reach { get; init; } = [];
    }

    /// <summary>How high an upswing lifts the player, world units per second.</summary>
    const float UpswingLift = 9;

    public static readonly Swing Thrust = new("Thrust", 8,
        [new(0, 8), new(0.05f, -2), new(0.2f, 0), new(0.34f, PlayerClips.SwordRestAngle)], [new(0.03f, 0.16f)], 0.2f, 0.34f);
    public static readonly Swing LevelCharge = new("LevelCharge", PlayerClips.SwordWindUpAngle + 10,
        [new(0, 125), new(0.06f, 135), new(0.16f, -90), new(0.3f, -105), new(0.46f, PlayerClips.SwordRestAngle)], [new(0.08f, 0.2f)], 0.3f, 0.46f, 0.08f);
    public static readonly Swing Whirl = new("Whirl", 170,
        [new(0, 170), new(0.16f, -10), new(0.32f, -190), new(0.44f, -235), new(0.52f, -415)], [new(0.02f, 0.16f), new(0.16f, 0.32f)], 0.36f, 0.52f, 0.02f);
    public static readonly Swing Upswing = new("Upswing", -105,
        [new(0, -105), new(0.04f, -115), new(0.16f, 110), new(0.3f, 125), new(0.44f, PlayerClips.SwordRestAngle)], [new(0.05f, 0.18f)], 0.3f, 0.44f, 0.1f)
    {
        Extra = [(0.06f, static _ => Lift())],
    };
    public static readonly Swing QuickCuts = new("QuickCuts", PlayerClips.SwordWindUpAngle,
        [new(0, 115), new(0.07f, -80), new(0.1f, -85), new(0.17f, 100), new(0.2f, 105), new(0.27f, -90), new(0.42f, PlayerClips.SwordRestAngle)],
        [new(0.01f, 0.08f), new(0.11f, 0.18f), new(0.21f, 0.28f)], 0.3f, 0.42f, 0.02f);
    public static readonly Swing HeavySlam = new("HeavySlam", 95,
        [new(0, 95), new(0.1f, 110), new(0.2f, -110), new(0.42f, -112), new(0.58f, PlayerClips.SwordRestAngle)], [new(0.12f, 0.24f)], 0.44f, 0.58f, 0.12f)
    {
        Extra = [(0.2f, static _ => CameraManager.GenerateCameraBeat(2))],
    };
    public static readonly Swing Flurry = new("Flurry", 4,
        [new(0, 4), new(0.46f, 0), new(0.56f, PlayerClips.SwordRestAngle)],
        [new(0.02f, 0.08f), new(0.11f, 0.17f), new(0.2f, 0.26f), new(0.29f, 0.35f), new(0.38f, 0.44f)], 0.44f, 0.56f, 0.02f)
    {
        Reach = Stabs(5, 0.09f, 6 * Core.PIXEL),
    };
    /// <summary>The throws: the arm swings through with the sword gone from the hand.</summary>
    public static readonly Swing Boomerang = new("Boomerang", PlayerClips.SwordAimAngle,
        [new(0, PlayerClips.SwordAimAngle), new(0.08f, -20), new(0.3f, PlayerClips.SwordRestAngle)], [], 0.16f, 0.3f, 0.02f);

    public static readonly Swing[] All = [Thrust, LevelCharge, Whirl, Upswing, QuickCuts, HeavySlam, Flurry, Boomerang];

    /// <summary>The javelin's states: aimed over the shoulder, thrown (holding until it sticks), pulling it back, catching it.</summary>
    public const string Javelin = "Javelin";
    const float JavelinHoldAngle = 6, JavelinThrowSec = 0.2f, JavelinPullSec = 0.3f, JavelinCatchSec = 0.22f;

    const string BodyPath = "Look/Body";

    public static void AddStates(AnimatorController c)
    {
        foreach (var s in All)
        {
            c.State(s.Name + " La", Hold(s.Name, s.HoldAngle, s.Crouch));
            c.State(s.Name + " Fn", Fn(s)).AddBehaviour<SMB_EndMotionOnExit>();
        }
        AddJavelin(c);
    }

    static AnimationClip Hold(string name, float angle, float crouch)
    {
        var down = new Vector3(0, -crouch, 0);
        return new AnimationClip(name + " La", 0.6f, loop: true)
            .Active(PlayerMelee.EdgePath, new Keyframe<bool>(0, false))
            .SwingAngle(new(0, PlayerClips.SwordRestAngle), new(0.1f, angle), new(0.6f, angle))
            .LocalPosition(BodyPath, new(0, Vector3.Zero), new(0.12f, down), new(0.6f, down));
    }

    static AnimationClip Fn(Swing s)
    {
        var edge = new List<Keyframe<bool>> { new(0, false) };
        var clip = new AnimationClip(s.Name + " Fn", s.EndSec).SwingAngle(s.Keys)
            .LocalPosition(BodyPath, new(0, new Vector3(0, -s.Crouch, 0)), new(s.NextSec, Vector3.Zero));
        foreach (var cut in s.Cuts)
        {
            edge.Add(new(cut.From, true));
            edge.Add(new(cut.To, false));
            clip.Event<CharaMotioner>(cut.From, static m => m.AEX_SetSwordNewAttackId());
            clip.Event<CharaMotioner>(cut.From, static m => m.AE_PlayAttackSound(1));
        }
        clip.Active(PlayerMelee.EdgePath, [.. edge]);
        if (s.Reach.Length > 0)
            clip.LocalPosition(PlayerMelee.SwingPath, s.Reach);
        foreach (var (at, act) in s.Extra)
            clip.Event<CharaMotioner>(at, act);
        return clip
            .Event<CharaMotioner>(s.NextSec, static m => m.AE_SetCanGoNextMotionNow())
            .Event<CharaMotioner>(s.EndSec, static m => m.AEX_EndMotion());
    }

    /// <summary>
    /// The javelin's four states: the throw holds its last pose until the sword sticks ("JavelinSticked"), the pull
    /// reels it in until it is caught ("JavelinGrabbed"), and the catch lets the next move in and ends the move.
    /// </summary>
    static void AddJavelin(AnimatorController c)
    {
        c.Trigger(ThrowingSword_Javelin.stickedTrigger).Trigger(ThrowingSword_Javelin.grabbedTrigger);
        c.State(Javelin + " La", Hold(Javelin, JavelinHoldAngle, 0.03f));
        var thrown = c.State(Javelin + " Fn", new AnimationClip(Javelin + " Fn", JavelinThrowSec)
            .Active(PlayerMelee.EdgePath, new Keyframe<bool>(0, false))
            .SwingAngle(new(0, JavelinHoldAngle), new(0.08f, -25), new(JavelinThrowSec, -40)));
        var pull = c.State(Javelin + " Pull", new AnimationClip(Javelin + " Pull", JavelinPullSec, loop: true)
            .SwingAngle(new(0, -40), new(0.15f, -20), new(JavelinPullSec, -40))
            .LocalPosition(BodyPath, new(0, Vector3.Zero), new(0.15f, new Vector3(0, -0.04f, 0)), new(JavelinPullSec, Vector3.Zero))
            .Event<CharaAnimator>(0, static a => a.AE_StartPullJavelin()));
        var caught = c.State(Javelin + " Grab", new AnimationClip(Javelin + " Grab", JavelinCatchSec)
            .SwingAngle(new(0, 10), new(0.08f, -10), new(JavelinCatchSec, PlayerClips.SwordRestAngle))
            .Event<CharaMotioner>(0.06f, static m => m.AE_SetCanGoNextMotionNow())
            .Event<CharaMotioner>(JavelinCatchSec, static m => m.AEX_EndMotion()));
        caught.AddBehaviour<SMB_EndMotionOnExit>();
        thrown.To(pull).When(ThrowingSword_Javelin.stickedTrigger);
        thrown.To(caught).When(ThrowingSword_Javelin.grabbedTrigger);
        pull.To(caught).When(ThrowingSword_Javelin.grabbedTrigger);
    }

    static Keyframe<Vector3>[] Stabs(int count, float every, float reach)
    {
        var keys = new Keyframe<Vector3>[count * 2 + 1];
        for (var i = 0; i < count; i++)
        {
            keys[i * 2] = new(i * every, Vector3.Zero);
            keys[i * 2 + 1] = new(i * every + every * 0.45f, new Vector3(reach, 0, 0));
        }
        keys[^1] = new(count * every, Vector3.Zero);
        return keys;
    }

    static void Lift()
    {
        if (!CharaDataServer.Exists)
            return;
        var rb = CharaDataServer.cRb;
        rb.Velocity = rb.Velocity with { Y = MathF.Max(rb.Velocity.Y, UpswingLift) };
    }

    static AnimationClip SwingAngle(this AnimationClip clip, params Keyframe<float>[] keys) =>
        clip.Linear<Transform>(PlayerMelee.SwingPath, static (t, a) => t.LocalEulerAngles = new Vector3(0, 0, a), keys);
}
