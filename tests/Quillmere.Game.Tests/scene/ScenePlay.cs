using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>Plays a built scene a while with every enemy kind awake beside the player.</summary>
static class ScenePlay
{
    /// <summary>Seconds of play with every kind awake: long enough for each to run through its states.</summary>
    const int PlaySeconds = 8;
    /// <summary>Hits that end every kind: more than the toughest kind's health, one every other frame.</summary>
    const int FinishingHits = 40;
    /// <summary>Game seconds given to the things used: a gate slides open, a lift sets off, a torch catches.</summary>
    const float UseSeconds = 1.5f;
    const int UseRounds = 2;

    /// <summary>
    /// The player walks both ways, jumps and shoots while every kind acts; then every enemy is hurt until it dies.
    /// Last, every thing that can be used is used once. Code thus asks the animators for what it uses, and the pool
    /// brings out arrows, shots, drops and effects.
    /// </summary>
    public static void Run(HeadlessHost host)
    {
        host.Step(5);
        var at = CharaDataServer.cTf.Position;
        var x = 2f;
        var enemies = new List<Damageable>();
        foreach (var kind in EnemyKinds.All)
        {
            var o = EnemyBuilder.Spawn(host.Scene, kind, at + new Vector3(x, kind.HangsFromCeiling ? 3 : 0, 0));
            enemies.Add(o.GetInChildren<Damageable>()!);
            x = -x - MathF.Sign(x) * 0.5f;
        }
        var open = new Vector2(900, 500);
        for (var s = 0; s < PlaySeconds; s++)
        {
            var way = s % 2 == 0 ? Key.D : Key.A;
            host.KeyDown(way);
            host.Tap(Key.Space);
            host.PointerDown(open, id: 1, touch: true);
            host.StepSeconds(0.5);
            host.PointerUp(open, id: 1, touch: true);
            host.KeyUp(way);
            host.StepSeconds(0.5);
        }
        for (var i = 0; i < FinishingHits; i++)
        {
            foreach (var d in enemies.Where(d => d.IsAlive && !d.isDead))
                d.TakeDamage(Combat.CombatWorld.Hit(d, 1, id: AttackIdManager.IssueAttackId()));
            host.Step(2);
        }
        host.StepSeconds(1);
        // Every gate, lift, torch, find and talker used where it stands, all at once and then again (a gate shuts, a
        // lift comes back): their clips are named at run time. All at once keeps the time flat as the cave grows.
        for (var round = 0; round < UseRounds; round++)
        {
            foreach (var thing in host.Scene.FindAll<AbsInteractive>().Where(t => t.CanInteract()))
                thing.Interact();
            host.StepSeconds(UseSeconds);
        }
    }
}
