using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The sword thrown spinning: it travels as far as its force along the aim, fast out and accelerating back, each
/// way in force / 7 seconds of game time, cutting whatever it passes.
/// </summary>
public sealed class ThrowingSword_Boomerang : AbsThrowingSword
{
    /// <summary>World units per second of force that set each way's time.</summary>
    public const float forcePerSec = 7;
    public const string rotateState = "Rotate";

    public Animator? ani;
    /// <summary>Its rotation and world x scale give the throw's direction (the aim).</summary>
    public Transform angle_tf = null!;

    public override void Throw(float force)
    {
        ActivateAs(BodyKind.Kinematic);
        tf.SetParent(null);
        // One cut per flight: what it passes is hit once.
        damager?.AEX_SetNewAttackId();
        PlayThrowSound();
        pullingStringCon?.StartString(swordPivot_tf);
        ani?.Play(rotateState);
        var target = tf.Position + Vector3.Transform(new Vector3(angle_tf.LossyScale.X * force, 0, 0), angle_tf.Rotation);
        var sec = force / forcePerSec;
        tf.KillTweens();
        tf.TweenMove(target, sec).SetEase(Ease.OutQuint).OnComplete(() =>
        {
            tf.SetParent(parent_tf);
            tf.TweenLocalMove(Vector3.Zero, sec).SetEase(Ease.InSine).OnComplete(Home);
        });
    }

    void Home()
    {
        Deactivate();
        pullingStringCon?.EndString();
    }
}
