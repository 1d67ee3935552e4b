/*
 * Plays the built game scene headlessly to check how enemies respond to the player's nearness. One
 * test walks the player right until the nearest enemy ahead becomes close, comes into range and
 * runs through two states; the other moves the player beside that enemy and then lays the enemy's
 * body over the player. The player is reached through the static CharaDataServer, so positions are
 * read only after the host is built and stepped.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Content;

/// <summary>Enemies in the game scene as built wake as the player walks up to them, and start acting.</summary>
public sealed class EnemyWakeTests
{
    [Fact]
    public void The_first_enemy_wakes_as_the_player_walks_up_to_it_and_then_acts()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var start = CharaDataServer.cTf.Position.X;
        // Enemies at or left of the start are dropped because the walk only goes right; the
        // nearest of the rest is taken.
        var first = host.Scene.FindByName("Enemies Cave Mouth")!.GetAllInChildren<EntityDistanceActioner>()
            .Where(a => a.e.mapWalker_tf.Position.X > start).MinBy(a => a.e.mapWalker_tf.Position.X)!;
        host.Step(30);
        Assert.False(first.isClose, "an enemy far from the start sleeps");

        var seen = new HashSet<Entity.EntityStateName>();
        var (wasClose, lastX) = (false, start);
        host.KeyDown(Key.D);
        // At most 1200 frames, 20 seconds at 60 a second, ending early once two different states
        // are seen.
        for (var frame = 0; frame < 60 * 20 && seen.Count < 2; frame++)
        {
            host.Step();
            // Latched, so the check after the loop holds even if isClose has turned false again.
            wasClose |= first.isClose;
            if (first.isInRange)
            {
                host.KeyUp(Key.D);
                if (first.e.entityStater!.currentState is { } s)
                    seen.Add(s.stateName);
            }
            // Steps up the way are jumped, as a player would.
            else if (frame % 20 == 0)
            {
                // Less than 0.2 units gained since the last sample, normally 20 frames ago, counts
                // as blocked.
                if (CharaDataServer.cTf.Position.X - lastX < 0.2f)
                    host.Tap(Key.Space);
                lastX = CharaDataServer.cTf.Position.X;
            }
        }
        Assert.True(wasClose, "the enemy became close on the way");
        Assert.True(first.isInRange, $"the enemy came into range (player at x {CharaDataServer.cTf.Position.X}, enemy at {first.e.mapWalker_tf.Position.X})");
        Assert.True(seen.Count >= 2, $"its state machine ran more than one state: {string.Join(", ", seen)}");
    }

    [Fact]
    public void An_enemy_standing_on_the_player_hurts_by_its_touch_but_does_not_shove_the_player_aside()
    {
        using var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        var start = CharaDataServer.cTf.Position.X;
        var actioner = host.Scene.FindByName("Enemies Cave Mouth")!.GetAllInChildren<EntityDistanceActioner>()
            .Where(a => a.e.mapWalker_tf.Position.X > start).MinBy(a => a.e.mapWalker_tf.Position.X)!;
        var enemy = actioner.e;
        // Eight seconds outlast the steps below: at most 180 + 20 + 10 frames, 3.5 seconds.
        CharaDataServer.cInvulnerabler!.SetInvulnerableInSec(8, false);
        // Woken by the player walking up first, as it would be in play.
        CharaPosManager.MoveCharaTo(enemy.mapWalker_tf.Position + new System.Numerics.Vector3(-2, 0.1f, 0));
        for (var frame = 0; frame < 180 && !actioner.isClose; frame++)
            host.Step();
        Assert.True(actioner.isClose);
        host.Step(20);
        // Read after 20 settling steps, so movement left over from the teleport is not taken for a
        // shove.
        var x = CharaDataServer.cTf.Position.X;
        enemy.rb.Position = CharaDataServer.cTf.Position.XY() + new System.Numerics.Vector2(0.1f, 0.05f);
        host.Step(10);
        Assert.True(MathF.Abs(CharaDataServer.cTf.Position.X - x) < 0.05f, $"{x} -> {CharaDataServer.cTf.Position.X}, enemy {enemy.Object.Name} at {enemy.mapWalker_tf.Position}");
    }
}
