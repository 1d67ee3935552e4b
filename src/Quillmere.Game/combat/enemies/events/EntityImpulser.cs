using System.Numerics;

namespace Quillmere.Game;

/// <summary>Animation events that push the enemy toward the target through its movement, so a scripted one gets a decaying push.</summary>
public sealed class EntityImpulser : EntityPush
{
    public void AEX_AddImpulseTowardTargetX()
    {
        Reset();
        var f = DrawForce();
        e.movement_Entity.AddImpulse(new Vector2(SideOfTarget() * f.X, f.Y));
    }

    public void AEX_AddImpulseTowardTargetXY()
    {
        Reset();
        var f = DrawForce();
        var u = EntityTargetManager.I.GetNormalizedDirToTargetFrom(e.mapWalker_tf);
        e.movement_Entity.AddImpulse(u * f);
    }

    void Reset()
    {
        if (resetVelocityBeforeImpulse)
            e.movement_Entity.EliminateVelocity();
    }
}
