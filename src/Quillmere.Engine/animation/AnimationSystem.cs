namespace Quillmere.Engine;

/// <summary>
/// Advances every enabled animator of the scene once a frame, then the cut scenes that are playing,
/// so a cut scene has the last word on what it animates.
/// </summary>
public sealed partial class AnimationSystem
{
    readonly CallbackList<Animator> animators =
        new(static c => ((Animator)c).systemSlot, static (c, s) => ((Animator)c).systemSlot = s);
    readonly CallbackList<CutScenePlayer> cutScenes =
        new(static c => ((CutScenePlayer)c).systemSlot, static (c, s) => ((CutScenePlayer)c).systemSlot = s);

    internal void Add(Animator a) => animators.Add(a);
    internal void Remove(Animator a) => animators.Remove(a);
    internal void Add(CutScenePlayer p) => cutScenes.Add(p);
    internal void Remove(CutScenePlayer p) => cutScenes.Remove(p);

    internal void Update()
    {
        animators.Run(static a => a.Tick());
        cutScenes.Run(static p => p.Tick());
    }

    internal void Clear()
    {
        animators.Clear();
        cutScenes.Clear();
    }
}
