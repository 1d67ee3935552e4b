using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// How a hit reaches an enemy of the older model: it wakes and answers the hit, its damage number adds up, its
/// bar shrinks and it is knocked back by the hit's force.
/// </summary>
public sealed class OnDamagedAction_OldEnemy : AbsOnDamagedAction
{
    public OldEnemySystem enemy = null!;
    public Battler battler = null!;
    /// <summary>The bar's fill, scaled across by the health left.</summary>
    public Transform? hpFillTf;

    public override void OnDamaged(AttackData a)
    {
        if (EnemyMane.Exists)
            EnemyMane.I.ShowDamageNumber(battler, (int)MathF.Round(a.baseDamage));
        if (hpFillTf is not null)
            hpFillTf.LocalScale = hpFillTf.LocalScale with { X = a.health_max > 0 ? Math.Clamp(a.health_current / a.health_max, 0, 1) : 0 };
        if (a.isFinalBlow)
            return;
        enemy.OnDamaged();
        var d = enemy.Transform.Position.X - a.hitPos.X >= 0 ? 1 : -1;
        enemy.KnockBack(new Vector2(d * CommonUtility.GetValueFromMM(a.baseForceX_mm), CommonUtility.GetValueFromMM(a.baseForceY_mm)));
    }
}
