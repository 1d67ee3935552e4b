using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Moves the camera exactly once a frame, here, by stepping the brain by hand, and then slides every
/// background layer toward the camera by its parallax level, so the layers never lag the camera by a frame.
/// </summary>
public sealed class ParallaxMane : SceneSingleton<ParallaxMane>, ILateUpdate
{
    public Parallaxer[] allParallaxers = [];

    void ILateUpdate.LateUpdate()
    {
        var brain = CameraManager.cmBrain;
        if (brain is null || !brain.IsAlive)
            return;
        brain.Step(brain.IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta);
        var camera = brain.Transform.Position2;
        foreach (var layer in allParallaxers)
            if (layer.IsAlive)
                layer.FollowCamera(camera);
    }

    /// <summary>Authoring: takes every layer of the scene, in scene order.</summary>
    public void SetAllParallaxer() => allParallaxers = [.. Scene.FindAll<Parallaxer>(includeInactive: true)];
}
