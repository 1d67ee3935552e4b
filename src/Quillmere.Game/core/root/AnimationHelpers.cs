using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Plays a state from a given point whenever its object is enabled.</summary>
public sealed class AnimationClipInitiater : Component
{
    public string clipName = "";
    public float normalizedTime;
    public Animator? ani;

    protected override void OnEnabled()
    {
        ani = Get<Animator>();
        ani?.Play(clipName, 0, normalizedTime);
    }
}

/// <summary>Plays a state when the scene starts.</summary>
public sealed class AnimatorClipStarter : Component
{
    public string clipName = "";

    protected override void OnStarted() => Get<Animator>()?.Play(clipName);
}

/// <summary>Lets an animation stop the world for a moment.</summary>
public sealed class HitStopper : Component
{
    public float timeScale;

    public void AE_HitStop(float sec)
    {
        if (Core.Exists)
            Core.I.HitStop(sec, timeScale);
    }
}
