using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Turns an enemy toward its target or its motion, during the states that ask for it.</summary>
public sealed class EntityFlipper : Component
{
    /// <summary>What the flipper turns by.</summary>
    public enum EnemyFlipX
    {
        None = 0,
        TowardsTarget = 1,
        MoveDir = 2,
        TowardsTarget_LocalScale = 3,
    }

    /// <summary>The target must be this far (units) right of the enemy before it faces right, so it does not flicker overhead.</summary>
    const float rightBias = 0.5f;

    public EntityFacade e = null!;
    public EnemyFlipX flipX;
    public bool flipOnStart;

    static readonly Quaternion facingLeft = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    protected override void OnStarted()
    {
        EntityUnifiedUpdater.I.AddAction(true, this, Check);
        if (flipOnStart)
            Flip();
    }

    void Check()
    {
        if (e.entityStater?.currentState is { flipWhileState: true } && !e.isDead)
            Flip();
    }

    public void Flip()
    {
        switch (flipX)
        {
            case EnemyFlipX.TowardsTarget:
                Transform.LocalRotation = TargetIsRight() ? Quaternion.Identity : facingLeft;
                break;
            case EnemyFlipX.MoveDir:
                var x = e.movement_Entity.settingVelocity.X;
                if (x != 0)
                    Transform.LocalRotation = x > 0 ? Quaternion.Identity : facingLeft;
                break;
            case EnemyFlipX.TowardsTarget_LocalScale:
                Transform.LocalScale = new Vector3(TargetIsRight() ? 1 : -1, 1, 1);
                break;
        }
    }

    bool TargetIsRight() => EntityTargetManager.I.target_tf.Position.X - rightBias - e.mapWalker_tf.Position.X >= 0;
}
