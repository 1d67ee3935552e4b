using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Holds what enemies aim at (the player) and a delayed copy of its position that trails it,
/// closing a fixed fraction of the gap each physics step, for aiming and chasing that can be dodged.
/// </summary>
public sealed class EntityTargetManager : SceneSingleton<EntityTargetManager>, IStepUpdate
{
    public Transform _target_tf = null!;
    public Transform? delayedTargetCursor;
    /// <summary>Fraction of the gap closed per second (times the step length, at most all of it).</summary>
    public float delaySpeed = 3;

    public Transform target_tf => _target_tf;
    public Vector2 delayedTargetPos { get; private set; }

    protected override void OnStarted()
    {
        if (_target_tf.IsAlive())
            delayedTargetPos = _target_tf.Position2;
    }

    public void StepUpdate()
    {
        if (!_target_tf.IsAlive())
            return;
        var t = Math.Clamp(Time.Delta * delaySpeed, 0, 1);
        delayedTargetPos += (_target_tf.Position2 - delayedTargetPos) * t;
        if (delayedTargetCursor is not null)
            delayedTargetCursor.Position = new Vector3(delayedTargetPos, 0);
    }

    /// <summary>The unit vector from the transform to the target, or zero when they coincide.</summary>
    public Vector2 GetNormalizedDirToTargetFrom(Transform from_tf)
    {
        var d = _target_tf.Position - from_tf.Position;
        var length = d.Length();
        return length <= 0.00001f ? Vector2.Zero : new Vector2(d.X, d.Y) / length;
    }

    /// <summary>+1 when the target is level with or right of the transform, else −1.</summary>
    public float GetDirXToTargetFrom(Transform from_tf) => _target_tf.Position.X - from_tf.Position.X >= 0 ? 1 : -1;
}
