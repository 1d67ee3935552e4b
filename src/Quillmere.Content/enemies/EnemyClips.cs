using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The clip shapes enemies share: breathing, a walking bob, and an attack that winds up before it strikes.</summary>
static class EnemyClips
{
    static readonly Vector2 rest = Vector2.One;

    public static EnemyClip Idle(float sec = 1.2f, float breath = 0.05f) =>
        new("Idle", sec, true, (0, rest), (sec / 2, new(1 + breath, 1 - breath)), (sec, rest));

    public static EnemyClip Walk(float sec = 0.6f, float bob = 0.08f) =>
        new("Walk", sec, true, (0, rest), (sec / 2, new(1 - bob, 1 + bob)), (sec, rest));

    /// <summary>
    /// Squats (or swells) through the wind-up so the player sees it coming, strikes at <paramref name="strikeAt"/>
    /// seconds with the given events, recovers, and ends the state at the clip's end.
    /// </summary>
    public static EnemyClip Attack(Entity.EntityStateName state, float strikeAt, float sec, Vector2 windUp, params Action<AnimationClip, float>[] strike) =>
        new(state.ToString(), sec, false,
            (0, rest), (strikeAt * 0.8f, windUp), (strikeAt, new(2 - windUp.X, 2 - windUp.Y)), (MathF.Min(strikeAt + 0.2f, sec), rest), (sec, rest))
        {
            Events = [.. strike.Select(s => (strikeAt, s)), (sec, EndState)],
        };

    public static void EndState(AnimationClip clip, float t) => clip.Event<EntityStater>(t, static s => s.AEX_TransToNextState());

    public static Action<AnimationClip, float> On<T>(Action<T> call) where T : class => (clip, t) => clip.Event(t, call);

    public static Action<AnimationClip, float> On<T, TArg>(Action<T, TArg> call, TArg arg) where T : class => (clip, t) => clip.Event(t, call, arg);
}
