using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The phantoms of Blue's last room live under one parent; when the player is eaten among them, they all go at once.</summary>
public sealed class CockPhantomManager : SceneSingleton<CockPhantomManager>
{
    /// <summary>Far beyond any health: one blow that always ends them.</summary>
    public const float killDamage = 999999;

    public Transform? cockPhantomParent_tf;

    readonly List<Dier_Entity> diers = [];

    /// <summary>Every phantom still standing dies from one silent blow.</summary>
    public void KillAllPhantoms()
    {
        Log.Info("KillAllPhantoms");
        if (cockPhantomParent_tf is null)
            return;
        diers.Clear();
        cockPhantomParent_tf.Object.GetAllInChildren(diers, includeInactive: true);
        AttackData? blow = null;
        foreach (var dier in diers)
        {
            // One already down keeps its first death: dying twice would replay its fall.
            if (dier.isDead)
                continue;
            blow ??= Blow(dier);
            dier.Die(blow);
        }
    }

    /// <summary>The one blow: no id, not critical, not melee, no forces, final, and neither seen nor heard. None without a target to name.</summary>
    static AttackData? Blow(Dier_Entity dier) =>
        (dier.Get<Damageable>() ?? dier.Object.GetInChildren<Damageable>()) is { } target
            ? new AttackData(null, killDamage, false, false, Vector2.Zero, Vector2.Zero, Vector2.Zero, null, dier.Transform.Position.XY(), 0,
                target.damageableParams, 1, Vector2.Zero, true, target, false, false, 0, null)
            : null;
}
