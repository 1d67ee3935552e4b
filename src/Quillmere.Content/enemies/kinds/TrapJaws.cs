using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The bite of a trap's jaws: its hurting area is live only from the snap ("Bite") until they let go ("Rest").</summary>
public sealed class TrapJaws : Component
{
    /// <summary>The bite's reach above the floor (units) and what it deals.</summary>
    static readonly Vector2 reach = new(1.4f, 0.8f);
    const float damage = 2;
    static readonly Vector2 forceX = new(4, 5), forceY = new(6, 7);

    public Collider bite = null!;

    public void AE_Bite() => bite.Enabled = true;

    public void AE_Rest() => bite.Enabled = false;

    public static TrapJaws Build(EnemyParts p)
    {
        var jaws = p.Walker.Object.CreateChild("Jaws", new Vector3(0, reach.Y / 2, 0));
        jaws.Layer = CollisionLayers.EnemyTouch;
        var col = jaws.Add(new BoxCollider { Size = reach, IsTrigger = true });
        col.Enabled = false;
        // One bite, one blow: each snap draws a new attack id.
        var damager = jaws.Add(new Damager
        {
            damagerType = Damager.DamagerType.Entity,
            haveAttackId = true,
            baseDamage = damage,
            baseForceX_mm = forceX,
            baseForceY_mm = forceY,
            dier = p.Hub.dier_Entity,
        });
        p.AddToRoot(new EntityAtkIdSetter { damager = damager });
        return p.AddToRoot(new TrapJaws { bite = col });
    }
}
