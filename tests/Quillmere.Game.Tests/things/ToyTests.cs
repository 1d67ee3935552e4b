using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Things;

/// <summary>The toy that wakes the cave: killed enemies come back after the reload, and the player stays where they stood.</summary>
public sealed class ToyTests
{
    /// <summary>Three enemies with identities in the room, as an area registers its creatures.</summary>
    static void Sleepers(Scene scene)
    {
        for (var i = 0; i < 3; i++)
            scene.Create($"Sleeper {i}", new Vector3(-90 + i, -95, 0)).Add<EntityId>();
        scene.FindAll<EntityIdManager>(includeInactive: true).Single().SetAllEntityIds();
    }

    [Fact]
    public void The_toy_brings_back_the_killed_enemies_and_keeps_the_player_in_place()
    {
        using var w = new ThingsWorld(more: Sleepers);
        var ids = EntityIdManager.I;
        // The areas' enemies come first in the list; the sleepers are appended after them.
        Assert.Equal(3, ids.allEntityIds.Count(e => e.Object.Name.StartsWith("Sleeper", StringComparison.Ordinal)));
        ids.AddAsDeadEntityOnCurrentGamemode(ids.allEntityIds[0]);
        ids.AddAsDeadEntityOnCurrentGamemode(ids.allEntityIds[^1]);
        Game.Core.I.ReloadScene(false, null);
        w.Host.Step(3);
        Assert.False(EntityIdManager.I.allEntityIds[0].Object.ActiveSelf, "a killed enemy stays down across a plain reload");

        var spot = ItemMane.I.torches[1]!.Transform.Position + new Vector3(2, 0.05f, 0);
        CharaPosManager.MoveCharaTo(spot);
        w.Host.Step(20);
        var stood = CharaDataServer.cTf.Position;
        var toy = w.Host.Scene.Create("Toy").Add<Interactive_Toy>();
        toy.Interact();
        Assert.True(CharaDataServer.cInvulnerabler!.isInvulnerable);
        Assert.Empty(EntityIdManager.GetDeadEntityIndexesArrayOn(GamemodeManager.currentGamemode));
        w.Host.StepSeconds(Interactive_Toy.reloadDurationSec + 0.2);

        var after = EntityIdManager.I;
        Assert.NotSame(ids, after);
        Assert.True(after.allEntityIds[0].Object.ActiveSelf);
        Assert.True(after.allEntityIds[^1].Object.ActiveSelf);
        Assert.True(after.allEntityIds[1].Object.ActiveSelf);
        Assert.Equal(stood.X, CharaDataServer.cTf.Position.X, 1);
        Assert.Equal(stood.Y, CharaDataServer.cTf.Position.Y, 0);
        Assert.DoesNotContain(w.Host.LogEntries, e => e.Level == LogLevel.Error);
    }
}
