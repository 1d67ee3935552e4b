/*
 * Spawns one sandbag beside the player in a shot world, flies twelve arrows at it and compares the
 * end state with the start. Position and health baselines are read after two frames, once the new
 * object has run. The loop then gathers what shows only for a moment, and the assertions follow
 * when the bag has had time to settle.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Shots;

namespace Quillmere.Game.Tests.Content;

/// <summary>The camp's sandbag: it hangs where it was put, takes arrows and swings, and never hurts or rewards.</summary>
public sealed class SandbagTests
{
    [Fact]
    public void It_takes_a_volley_of_arrows_swinging_without_breaking_moving_or_hurting_the_player_nearby()
    {
        using var w = new ShotWorld();
        var player = CharaDataServer.cTf.Position;
        var knot = player + new Vector3(2.5f, 2.2f, 0);
        var bag = EnemyBuilder.Spawn(w.Scene, Sandbag.Kind, knot);
        var health = bag.GetInChildren<Damageable>()!;
        var walker = bag.GetInChildren<EntityFacade>()!.mapWalker_tf;
        var ani = bag.GetInChildren<Animator>()!;
        var playerHealth = CharaDataServer.cDamageable!.health_current;
        w.Host.Step(2);
        var hung = walker.Position;
        var full = health.health_current;

        Assert.False(GameDataServer.GD_Bool(DataBool.GunfirePlayed));
        // The hurt state and the gunfire sound can both be over before the loop ends, so they are
        // sampled after each frame and latched with |=.
        var swung = false;
        var gunfire = false;
        for (var i = 0; i < 12; i++)
        {
            w.Fly(new Vector2(walker.Position.X - 2, walker.Position.Y - 0.8f), new Vector2(20, 0), damage: 3);
            for (var f = 0; f < 12; f++)
            {
                w.Host.Step();
                swung |= ani.GetCurrentStateInfo().Name == "Sandbag_Hurt";
                gunfire |= SoundMana.I.auss_specific[(int)SoundMana.Sound.Gunfire].IsPlaying;
            }
        }
        w.Host.StepSeconds(3);

        // Twelve arrows at 3 damage add up to 36. Losing more than 20 takes seven full hits, so a
        // few arrows may miss.
        Assert.True(health.health_current < full - 20, $"the arrows land ({full} to {health.health_current})");
        Assert.False(health.isDead);
        Assert.True(swung, "a hit swings it");
        Assert.True(gunfire && GameDataServer.GD_Bool(DataBool.GunfirePlayed), "its first blow is answered by a shot far off");
        Assert.Equal(hung, walker.Position);
        Assert.Empty(bag.GetAllInChildren<EntityShooter>());
        Assert.DoesNotContain(bag.GetAllInChildren<Damager>(), d => d.damagerType == Damager.DamagerType.Entity);
        Assert.Equal(playerHealth, CharaDataServer.cDamageable!.health_current);
        Assert.Equal(0, Sandbag.Kind.Xp);
    }
}
