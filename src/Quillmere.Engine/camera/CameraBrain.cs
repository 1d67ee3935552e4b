using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Drives the real camera on its object from the scene's virtual cameras: it shows the live one of highest
/// priority, blends to a new one over <see cref="DefaultBlend"/> seconds, and adds the shakes of impulses.
/// With <see cref="ManualUpdate"/> the game steps it by hand once a frame; otherwise it steps itself after update.
/// </summary>
public sealed class CameraBrain : Component, ILateUpdate
{
    VirtualCamera? active;
    CameraState blendFrom;
    float blendTime, blendDuration;

    /// <summary>Seconds of an ease-in-out blend between cameras; 0 cuts.</summary>
    public float DefaultBlend { get; set; } = 2f;
    public bool ManualUpdate { get; set; }
    /// <summary>Steps on unscaled time when it steps itself, so a paused game still blends and shakes.</summary>
    public bool IgnoreTimeScale { get; set; }

    public VirtualCamera? ActiveCamera => active;
    public bool IsBlending => blendTime < blendDuration;

    /// <summary>What the camera shows after the last step, before the shake.</summary>
    public CameraState Output { get; private set; }

    void ILateUpdate.LateUpdate()
    {
        if (!ManualUpdate)
            Step(IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta);
    }

    /// <summary>Moves every virtual camera, chooses, blends and places the real camera, by <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        var rig = CameraRig.Of(Scene);
        foreach (var v in rig.Cameras)
            v.Step(dt);
        var best = rig.Best();
        if (best != active)
        {
            if (active is not null && best is not null && DefaultBlend > 0)
            {
                blendFrom = Output;
                blendTime = 0;
                blendDuration = DefaultBlend;
            }
            else
                blendTime = blendDuration = 0;
            active = best;
        }
        var shake = rig.Impulses.Step(dt);
        if (active is null)
            return;
        var state = active.State;
        if (IsBlending)
        {
            blendTime += dt;
            var t = Mathx.Clamp01(blendTime / blendDuration);
            state = CameraState.Lerp(blendFrom, state, t * t * (3 - 2 * t));
        }
        Output = state;
        var own = Transform.Position;
        Transform.Position = new Vector3(state.Position.X + shake.X, state.Position.Y + shake.Y, own.Z);
        if (Object.Get<Camera>() is { } camera)
            camera.OrthographicSize = state.OrthographicSize;
    }
}
