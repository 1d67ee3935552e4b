using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Short ways to bind what enemies do to their clips' markers.</summary>
static class EnemyClips
{
    public static void EndState(AnimationClip clip, float t) => clip.Event<EntityStater>(t, static s => s.AEX_TransToNextState());

    public static Action<AnimationClip, float> On<T>(Action<T> call) where T : class => (clip, t) => clip.Event(t, call);

    public static Action<AnimationClip, float> On<T, TArg>(Action<T, TArg> call, TArg arg) where T : class => (clip, t) => clip.Event(t, call, arg);
}
