/*
 * Each named bob runs through Bob, which moves body_tf to absolute local heights, not offsets, so
 * repeated bobs do not add up.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Small scripted bobs of the body's height on take-off, landing and air jumps (scaled time).</summary>
public sealed class CharaScriptAnimator : Component
{
    public Transform body_tf = null!;

    public void SAnimBodyOnJumped() => Bob(0.15f, 0.1f, null, 0);

    public void SAnimBodyOnLanded() => Bob(-0.15f, 0.07f, 0, 0.15f);

    public void SAnimBodyOnAirJumped() => Bob(-0.05f, 0.07f, 0.15f, 0.15f);

    public void SAnimBodyOnStartWallClimb() => Bob(-0.03f, 0.06f, 0, 0.12f);

    public void SAnimBodyOnFeetLanded() => Bob(-0.1f, 0.085f, 0, 0.12f);

    void Bob(float toY, float sec, float? thenY, float thenSec)
    {
        body_tf.KillTweens();
        var first = body_tf.TweenLocalMoveY(toY, sec);
        // Without a thenY the body stays at toY: a jump holds it at 0.15 until another bob moves
        // it.
        if (thenY is { } y)
            first.OnComplete(() => body_tf.TweenLocalMoveY(y, thenSec));
    }
}
