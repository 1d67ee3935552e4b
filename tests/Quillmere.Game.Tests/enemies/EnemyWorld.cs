using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Enemies;

/// <summary>Records the distance callbacks it hears, in order.</summary>
sealed class DistanceLog : Component, IEntityDistanceAction
{
    public readonly List<string> heard = [];

    public void OnIntoClose() => heard.Add("IntoClose");
    public void OnOutClose() => heard.Add("OutClose");
    public void OnIntoRange() => heard.Add("IntoRange");
    public void OnOutRange() => heard.Add("OutRange");
}

/// <summary>A state action that counts its calls.</summary>
sealed class CountingAction : AbsEntityStateAction
{
    public int started, ended, ran;

    public override void OnStateStarted() => started++;
    public override void OnStateEnded() => ended++;
    public override void InState() => ran++;
}

/// <summary>A headless scene with the enemy singletons, a target, and bare enemies built by hand.</summary>
sealed class EnemyWorld : IDisposable
{
    readonly ManagersFixture fixture;
    public Transform target = null!;

    public EnemyWorld()
    {
        fixture = new ManagersFixture(s =>
        {
            s.Create("Updater").Add<EntityUnifiedUpdater>();
            var t = s.Create("Target");
            target = t.Transform;
            s.Create("Targets").Add(new EntityTargetManager { _target_tf = t.Transform, delaySpeed = 5 });
        });
    }

    public HeadlessHost Host => fixture.Host;
    public Scene Scene => Host.Scene;
    public EntityUnifiedUpdater Updater => EntityUnifiedUpdater.I;

    /// <summary>A bare enemy at x: hub, body, map walker, detector with its actioner, a dier and a listener.</summary>
    public EntityFacade Enemy(float x = 0, Action<SceneObject, EntityFacade>? more = null)
    {
        using (Scene.Batch())
        {
            var root = Scene.Create("Enemy", new Vector3(x, 0, 0));
            var e = root.Add<EntityFacade>();
            var walker = root.CreateChild("MapWalker");
            e.mapWalker_tf = walker.Transform;
            e.rb = walker.Add<Body>();
            e.rb.GravityScale = 0;
            e.dier_Entity = root.Add(new Dier_Entity { e = e });
            e.movement_Entity = root.Add(new MovementEntity_ScriptPhysics { rb = e.rb });
            e.entityAnimator = root.Add(new EntityAnimator { e = e });
            var detector = walker.CreateChild("Distance");
            root.Add(new EntityDistanceActioner { e = e, distance_tf = detector.Transform });
            root.Add<DistanceLog>();
            more?.Invoke(root, e);
            return e;
        }
    }

    public void Dispose() => fixture.Dispose();
}
