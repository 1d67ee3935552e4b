using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The flesh dwellers' shots: the stickers' straight spit, the deeper viruser's dark spore that follows the
/// player's trail and can be shot down, the burst viruser's pore spores flung outward, the fountain's blood.
/// </summary>
public static partial class EnemyShots
{
    /// <summary>Units per second: spit is quick to dodge by stepping, the trailing spore slow enough to shoot.</summary>
    const float spitSpeed = 5.5f, trailSpeed = 2.6f, poreSpeed = 3.4f;
    /// <summary>The hit box an arrow pops a shootable shot by, a little larger than the shot so a near miss counts.</summary>
    const float shootableRadius = 0.2f;

    static Shot[] FleshShots =>
    [
        new(ObjectPool.PoolingObject.Acid_TargetLinear, "Spit", "spit_pop", Flight.AtPlayer, 0, spitSpeed),
        new(ObjectPool.PoolingObject.Virus_TargetLinear, "EmberSpit", "spit_pop", Flight.AtPlayer, 0, spitSpeed * 1.2f),
        new(ObjectPool.PoolingObject.BlackVirus, "DarkSpore", "virus_shot_pop", Flight.Trails, 0, trailSpeed, ShootDown: true),
        new(ObjectPool.PoolingObject.PoreSpore, "PoreSpore", "virus_shot_pop", Flight.Outward, 0, poreSpeed),
        new(ObjectPool.PoolingObject.BloodBall, "BloodBall", "blood_pop", Flight.Falls, 1, Chips: true),
    ];

    /// <summary>
    /// Gives a shot a body of its own that the player's arrows hit: one hit of any strength pops it. Its kind for
    /// the kill counts is <see cref="Entity.EntityName.Others"/>.
    /// </summary>
    static void MakeShootable(SceneObject root, Dier_Projectile dier)
    {
        var box = root.CreateChild("HitBox");
        box.Layer = Core.layerIndex_projHitBox;
        box.Add(new CircleCollider { Radius = shootableRadius, IsTrigger = true });
        var damageable = root.Add(new Damageable_Entity
        {
            damageableParams = new DamageableParams { _entityName = Entity.EntityName.Others, _health_max = 0.01f, _knockbackMult = 0 },
            dier = dier,
        });
        dier.damageable = damageable;
    }
}
