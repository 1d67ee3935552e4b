using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Freezes the animation, then after a pause plays another state from the mirrored point: a wind-up run backwards.</summary>
public sealed class StateAction_PlayReversed : AbsEntityStateAction
{
    public EntityFacade e = null!;
    public string playingStateName = "";
    /// <summary>Seconds of game time the pose is held.</summary>
    public float freezingSec;

    public override void OnStateStarted()
    {
        if (e.ani is not { } ani)
            return;
        ani.Speed = 0;
        var p = ani.GetCurrentStateInfo().NormalizedTime;
        // Not cancelled when the state ends: the held pose always resumes.
        StartRoutine(Resume(ani, p));
    }

    IEnumerator<Wait> Resume(Animator ani, float p)
    {
        yield return Wait.Seconds(freezingSec);
        // A creature killed while it held the pose keeps its dying clip.
        if (!e.isDead)
            ani.Play(playingStateName, 0, 1 - p);
        ani.Speed = 1;
    }
}
