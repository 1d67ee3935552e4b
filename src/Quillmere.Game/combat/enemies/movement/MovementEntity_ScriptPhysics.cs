using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// An enemy whose velocity is scripted: the steady velocity its states ask for plus a separate push from hits that dies out.
/// Applied each frame, only while the enemy is close.
/// </summary>
public sealed class MovementEntity_ScriptPhysics : Movement_Entity, IEntityDistanceAction
{
    /// <summary>Share of the walking speed kept while falling.</summary>
    const float airControl = 0.2f;
    /// <summary>Speed gained per unit of push force.</summary>
    const float impulseToSpeed = 5;

    public Vector2 decreasingVelocity;

    Action? step;

    public void SetVelocity(Vector2 velocity) => settingVelocity = velocity;

    public void StartApplyingVelo() => EntityUnifiedUpdater.I.AddAction(false, this, step ??= ApplyVelocity);

    public void EndApplyingVelo() => EntityUnifiedUpdater.I.RemoveAction(this);

    public void OnIntoClose() => StartApplyingVelo();

    public void OnOutClose() => EndApplyingVelo();

    public void OnIntoRange() { }

    public void OnOutRange() { }

    public override void AddImpulse(Vector2 force)
    {
        decreasingVelocity.X += impulseToSpeed * force.X;
        if (rb.GravityScale != 0)
            rb.AddForce(new Vector2(0, force.Y), ForceMode.Impulse);
        else
            decreasingVelocity.Y += impulseToSpeed * force.Y;
    }

    void ApplyVelocity()
    {
        CommonUtility.LerpToZero(ref decreasingVelocity.X, decreasingSpeed, zeroThreshold);
        CommonUtility.LerpToZero(ref decreasingVelocity.Y, decreasingSpeed, zeroThreshold);
        if (rb.GravityScale > 0)
        {
            var walk = CommonUtility.IsRbFalling(rb) ? settingVelocity.X * airControl : settingVelocity.X;
            rb.Velocity = new Vector2(decreasingVelocity.X + walk, rb.Velocity.Y);
        }
        else
            rb.Velocity = settingVelocity + decreasingVelocity;
    }
}
