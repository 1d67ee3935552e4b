using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation event: the enemy's next hit with the same attack counts as a new attack.</summary>
public sealed class EntityAtkIdSetter : Component
{
    public Damager damager = null!;

    public void AE_SetNewAttackId() => damager.AEX_SetNewAttackId();
}
