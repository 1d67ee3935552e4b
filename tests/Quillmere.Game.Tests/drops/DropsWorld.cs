/*
 * Runs the full game scene in a headless host for the drop and level-up tests. The constructor
 * returns once the scene is past its reveal, so a test can act at once: it places a target with
 * Dummy, strikes it with a Hit and looks for the results with Active. Each world must be disposed.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Drops;

/// <summary>The game scene as the game builds it, with a target to hit wherever a test wants one.</summary>
sealed class DropsWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public GameScene.Parts Parts = null!;

    /// <summary>
    /// Two worlds given the same dataFolder, one after the other, share a save. beforeStart runs
    /// ahead of each scene build, so it can prepare state that the build reads.
    /// </summary>
    public DropsWorld(string? dataFolder = null, Action? beforeStart = null)
    {
        Host = new HeadlessHost(new SceneDefinition("DropsWorld", s =>
        {
            beforeStart?.Invoke();
            Game.Core.playTitle = false;
            Parts = GameScene.Build(s);
        }), new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = dataFolder });
        Host.StepPastReveal();
    }

    public Scene Scene => Host.Scene;
    /// <summary>
    /// Read afresh on each use, so offsets follow the player if it has moved.
    /// </summary>
    public Vector3 PlayerAt => Parts.Player.Root.Transform.Position;

    /// <summary>A plain body with an enemy's damageable, at an offset from the player, carrying the given reactions.</summary>
    public Damageable_Entity Dummy(Vector2 offset, float health, params AbsOnDamagedAction[] reactions)
    {
        var o = Scene.Create("Dummy", PlayerAt + new Vector3(offset, 0));
        o.Add(new Body { Kind = BodyKind.Static });
        o.Add<BoxCollider>();
        var d = o.Add(new Damageable_Entity { damageableParams = new DamageableParams { _health_max = health, _entityName = Entity.EntityName.Header } });
        d.dier = o.Add<Dier_Entity>();
        foreach (var r in reactions)
            o.Add(r);
        // The dier and the reactions are attached before this frame runs, so the target is
        // complete when its components start.
        Host.Step();
        return d;
    }

    /// <summary>
    /// The target's own parameters and position go into the data, so build a new hit for each body
    /// instead of reusing one.
    /// </summary>
    public static AttackData Hit(Damageable target, float damage) =>
        new(null, damage, false, false, Vector2.Zero, Vector2.Zero, new Vector2(3, 0), null, target.Transform.Position2, 1,
            target._damageableParams, 0, Vector2.Zero, false, target, true, true, 0, null);

    /// <summary>
    /// Pooled objects stay in the scene when they are put back, so inactive ones are filtered out.
    /// The list is a snapshot; call again after stepping.
    /// </summary>
    public List<T> Active<T>() where T : Component => Scene.FindAll<T>().Where(c => c.Object.ActiveInHierarchy).ToList();

    public void Dispose()
    {
        // This hook is static and would otherwise outlive the world and reach into the next test.
        Quillmere.Game.Core.FindBtnParent = null;
        Host.Dispose();
    }
}
