using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The sword thrown as a spear: a dynamic body that turns along its flight and sticks at its first contact (its
/// damager's work), then is pulled back on its string at 35 world units per second of game time when the body's
/// clip asks. It always comes home: one that never sticks, whose target is gone, or that the clip never pulls is
/// pulled anyway, and one already at the hand is caught at once.
/// </summary>
public sealed class ThrowingSword_Javelin : AbsThrowingSword, IFrameUpdate
{
    public const string stickedTrigger = "JavelinSticked", grabbedTrigger = "JavelinGrabbed";
    /// <summary>World units per second of the pull.</summary>
    public const float pullSpeed = 35;
    /// <summary>The sword's local z angle on its way back, degrees.</summary>
    const float pullAngle = -4.2f;
    /// <summary>Caught once this close to the hand on both axes (world units).</summary>
    const float grabDistance = 0.05f;
    /// <summary>Game seconds a flight may last without sticking, and a stuck sword may wait for its pull.</summary>
    public const float maxFlightSec = 1.6f, maxStuckSec = 1.2f;

    public ArrowAngler? aa;
    public DamagerPiercer_ThrowingSword? damagerPiercer_ThrowingSword;

    public bool isPulling;
    public Vector2 pullStartingPos;
    public float pullSecInThisPull;
    public float pullingSec;
    /// <summary>Game seconds since the throw, or since it stuck.</summary>
    public float outSec;
    bool wasStuck;

    static Animator? BodyAni => CharaDataServer.Exists ? CharaDataServer.cAnimator.ani : null;
    Collider? Sticking => damagerPiercer_ThrowingSword?.stickingCollider;

    public override void Throw(float force)
    {
        ActivateAs(BodyKind.Dynamic);
        tf.SetParent(null);
        // Out in the world it is never mirrored: the velocity gives its heading and the blade flips to stay upright.
        tf.LocalScale = Vector3.One;
        tf.Position = swingingSword_tf.Position;
        tf.Rotation = swingingSword_tf.Rotation;
        var sx = swingingSword_tf.LossyScale.X;
        if (swordFacade?.blade_sr is { } blade)
            blade.FlipY = sx == -1;
        var v = Vector3.Transform(new Vector3(sx * force, 0, 0), swingingSword_tf.Rotation);
        rb.Velocity = new Vector2(v.X, v.Y);
        if (aa is not null)
        {
            aa.Enabled = true;
            aa.SetAngle();
        }
        PlayThrowSound();
        pullingStringCon?.StartString(swordPivot_tf);
        isPulling = false;
        outSec = 0;
        wasStuck = false;
        BodyAni?.ResetTrigger(stickedTrigger);
        BodyAni?.ResetTrigger(grabbedTrigger);
    }

    /// <summary>From the body's pull clip: a fresh cut on what it is stuck in, and the sword comes back.</summary>
    public void Pull()
    {
        if (!IsOut || isPulling)
            return;
        if (Sticking is { } col && col.Object.ActiveInHierarchy)
            damagerPiercer_ThrowingSword!.OnPull();
        if (aa is not null)
        {
            aa.ResetAngle();
            aa.Enabled = false;
        }
        tf.SetParent(parent_tf);
        rb.Simulated = false;
        tf.LocalEulerAngles = new Vector3(0, 0, pullAngle);
        isPulling = true;
        var local = tf.LocalPosition;
        pullStartingPos = new Vector2(local.X, local.Y);
        pullingSec = 0;
        pullSecInThisPull = pullStartingPos.Length() / pullSpeed;
        if (pullSecInThisPull <= 0)
            Grab();
    }

    public void FrameUpdate()
    {
        if (!IsOut)
            return;
        if (isPulling)
        {
            Pulling();
            return;
        }
        var stuck = Sticking is not null;
        if (stuck != wasStuck)
        {
            wasStuck = stuck;
            outSec = 0;
        }
        outSec += Time.Delta;
        // Left by its target (killed, gone: switched off with it, the sword is no longer active in the world), never
        // stuck, or never asked for: it comes home on its own.
        var gone = !go.ActiveInHierarchy || (stuck && !Sticking!.Object.ActiveInHierarchy);
        if (gone || outSec > (stuck ? maxStuckSec : maxFlightSec))
        {
            BodyAni?.SetTrigger(stickedTrigger);
            Pull();
        }
    }

    void Pulling()
    {
        pullingSec += Time.Delta;
        var t = Math.Clamp(pullingSec / pullSecInThisPull, 0, 1);
        var p = pullStartingPos + (Vector2.Zero - pullStartingPos) * t;
        tf.LocalPosition = new Vector3(p, 0);
        if (MathF.Abs(p.X) <= grabDistance && MathF.Abs(p.Y) < grabDistance)
            Grab();
    }

    void Grab()
    {
        isPulling = false;
        BodyAni?.SetTrigger(grabbedTrigger);
        Deactivate();
        pullingStringCon?.EndString();
    }
}
