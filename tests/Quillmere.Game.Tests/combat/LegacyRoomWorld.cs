using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Combat;

/// <summary>The game scene as built, with the developers' room and its creatures at hand.</summary>
sealed class LegacyRoomWorld : IDisposable
{
    public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });

    /// <param name="playerInRoom">Otherwise the player stays at the cave's start, too far to wake anything in the room.</param>
    public LegacyRoomWorld(bool playerInRoom)
    {
        Host.Step(5);
        if (playerInRoom)
            CharaPosManager.MoveCharaTo(DebugMane.I.legacyRoomPlace_tf!.Position);
        Host.Step(2);
    }

    /// <summary>The room's creatures of one kind, west to east.</summary>
    public List<OldEnemySystem> Creatures(string kind) =>
        [.. Host.Scene.FindByName("Legacy Room")!.GetAllInChildren<OldEnemySystem>().Where(e => e.Name == kind).OrderBy(e => e.Transform.Position.X)];

    /// <summary>Gives a creature one endless walk and wakes it.</summary>
    public static void WalkForever(OldEnemySystem e, int dir)
    {
        e.states = [new() { stateType = OldEnemySystem.EnemyStateType.Walk, durationMM = new Vector2(-1, -1) }];
        e.entryStateIndex = 0;
        e.walkDir = dir;
        e.SetEnemyActive(true);
    }

    public static AttackData Hit(OldEnemySystem e, float damage, bool critical = false) =>
        CombatWorld.Hit(e.Get<Damageable>()!, damage, id: AttackIdManager.IssueAttackId(), critical: critical);

    public void Dispose() => Host.Dispose();
}
