using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Combat;

/// <summary>A movement that only remembers the pushes it was given.</summary>
sealed class RecordingMovement : AbsMovement
{
    public readonly List<Vector2> impulses = [];

    public override void AddImpulse(Vector2 force) => impulses.Add(force);
}

/// <summary>A reaction that counts the hits it saw and what they said.</summary>
sealed class RecordingReaction : AbsOnDamagedAction
{
    public readonly List<(float health, bool final)> seen = [];

    public override void OnDamaged(AttackData a) => seen.Add((a.health_current, a.isFinalBlow));
}

/// <summary>A headless scene of the root managers, to which a test adds targets.</summary>
sealed class CombatWorld : IDisposable
{
    readonly ManagersFixture fixture = new();

    public HeadlessHost Host => fixture.Host;
    public Scene Scene => Host.Scene;

    /// <summary>An enemy at <paramref name="x"/> with the given health, a dier that plays nothing, a movement and a reaction.</summary>
    public Damageable_Entity Enemy(float health, float x = 0, Damageable.HealthType type = Damageable.HealthType.Continuous, float moxibility = 0)
    {
        var root = Scene.Create("Enemy", new Vector3(x, 0, 0));
        var d = root.Add<Damageable_Entity>();
        d.healthType = type;
        d.damageableParams = new DamageableParams { _health_max = health, _moxibility = moxibility, _entityName = Entity.EntityName.BigSlime };
        d.movement = root.Add<RecordingMovement>();
        d.dier = root.Add<Dier_Entity>();
        root.Add<RecordingReaction>();
        Host.Step();
        return d;
    }

    public static AttackData Hit(Damageable target, float damage, int? id = null, bool critical = false, float leavingHp = 0, float hitStopMult = 1) =>
        new(id, damage, critical, false, new Vector2(2, 2), new Vector2(1, 1), Vector2.Zero, null, new Vector2(-1, 0), hitStopMult,
            target._damageableParams, 0, Vector2.Zero, false, target, true, true, leavingHp, null);

    public void Dispose() => fixture.Dispose();
}
