/*
 * Checks the header's attack and its weak spot in the game scene. The first test follows one
 * attack from either side through waiting, turning, winding up and lunging; the second shoots the
 * head and the shell of separate headers and compares the damage.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Content;

/// <summary>The header in the game scene: its butt at a player who comes close, and its soft head the place to hit.</summary>
public sealed class HeaderTests
{
    [Theory]
    [InlineData(3.5f)]
    [InlineData(-3.5f)]
    public void A_player_close_by_on_either_side_sees_it_come_turn_rear_back_and_then_lunge_at_them(float side)
    {
        using var w = new ShotWorld();
        var at = CharaDataServer.cTf.Position;
        var enemy = EnemyBuilder.Spawn(w.Scene, Header.Kind, at + new Vector3(side, 0, 0));
        var stater = enemy.GetInChildren<EntityStater>()!;
        var ani = enemy.GetInChildren<Animator>()!;
        var walker = enemy.GetInChildren<EntityFacade>()!.mapWalker_tf;
        var frame = 0;
        // Waits up to 20 seconds for the attack; a count that reaches the limit is taken as a
        // failure.
        for (; frame < 60 * 20 && stater.currentState?.stateName != Entity.EntityStateName.Atk0; frame++)
            w.Host.Step();
        Assert.True(frame < 60 * 20, $"it goes for the player (from {walker.Position - at}, {stater.currentState?.stateName})");
        var start = walker.Position.X;
        w.Host.Step(2);
        Assert.Equal("Header_Atk0", ani.GetCurrentStateInfo().Name);
        // It must face the player: spawned at +3.5, its right axis has to point to negative x.
        Assert.Equal(-MathF.Sign(side), MathF.Sign(walker.Right.X));
        // The wind-up holds it still long enough to read, then the lunge carries it at the player.
        w.Host.StepSeconds(0.45);
        Assert.InRange(MathF.Abs(walker.Position.X - start), 0, 0.05f);
        w.Host.StepSeconds(0.35);
        // Multiplying by -side makes movement toward the player positive and also scales it by
        // 3.5, so about 0.06 units is enough.
        Assert.True((walker.Position.X - start) * -side > 0.2f, $"it lunged toward the player ({walker.Position.X - start})");
    }

    [Fact]
    public void An_arrow_to_the_head_is_critical_and_one_to_the_shell_is_not()
    {
        using var w = new ShotWorld();
        var feet = CharaDataServer.cTf.Position + new Vector3(4, 0, 0);
        // Uses a new header for each shot and destroys it afterwards, so neither earlier damage
        // nor a leftover body affects the next.
        float Loss(float y)
        {
            var enemy = EnemyBuilder.Spawn(w.Scene, Header.Kind, feet);
            var health = enemy.GetInChildren<Damageable>()!;
            w.Host.Step(2);
            var before = health.health_current;
            var walker = enemy.GetInChildren<EntityFacade>()!.mapWalker_tf.Position2;
            w.Fly(new Vector2(walker.X - 2, walker.Y + y), new Vector2(20, 0), damage: 1);
            w.Host.StepSeconds(0.3);
            enemy.Destroy();
            w.Host.Step();
            return before - health.health_current;
        }
        var head = Loss(EnemyArt.HeaderHead.Centre.Y + 0.2f);
        var shell = Loss(0.4f);
        // Needed for the ratio below, since zero damage to both would also satisfy it.
        Assert.True(shell > 0, "the shell takes the arrow");
        Assert.Equal(2 * shell, head, 3);
    }
}
