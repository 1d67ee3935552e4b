using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A reaction under a damageable, run each time damage is dealt to it, with the finished record of the hit.</summary>
public abstract class AbsOnDamagedAction : Component
{
    public abstract void OnDamaged(AttackData a);
}
