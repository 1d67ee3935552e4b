/*
 * Checks how enemies move: the angler's turn, pushes from impulses and hits, chasing and flipping
 * towards the player, and the landing check. Extra components are added through the more callback
 * of EnemyWorld, where the hub's own parts can already be handed to them. The enemy is woken
 * through its distance actioner where a test relies on its updates running. Pushes are read from
 * decreasingVelocity, the part of the movement that fades by itself.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Enemies;

public sealed class EnemyMovementTests
{
    /// <summary>
    /// Aiming at -170 from 170 is a plain difference of -340, but only 20 degrees across the half
    /// turn. The second row is the same gap the other way, and the third needs no wrapping.
    /// </summary>
    [Theory]
    [InlineData(-170, 170, 20)]
    [InlineData(170, -170, -20)]
    [InlineData(90, 0, 90)]
    public void The_angler_turns_the_short_way(float aim, float current, float gap) =>
        Assert.Equal(gap, StateAction_Angler.ShortGap(StateAction_Angler.Normalize(aim), StateAction_Angler.Normalize(current)), 3);

    [Fact]
    public void A_push_on_a_floating_scripted_enemy_decays_and_on_a_falling_one_goes_up_through_the_body()
    {
        using var w = new EnemyWorld();
        var e = w.Enemy();
        w.Host.Step();
        var m = (MovementEntity_ScriptPhysics)e.movement_Entity;
        m.AddImpulse(new Vector2(3, 4));
        // The impulse is taken in at five times its size: 3 and 4 become 15 and 20.
        Assert.Equal(new Vector2(15, 20), m.decreasingVelocity);
        e.Get<EntityDistanceActioner>()!.SetIsClose(true);
        w.Host.Step();
        // Normal decay at 60 frames a second: a tenth per frame.
        Assert.Equal(13.5f, m.decreasingVelocity.X, 3);
        // Without gravity the fading push is the body's whole velocity, as nothing else moves this
        // enemy.
        Assert.Equal(m.decreasingVelocity, e.rb.Velocity);

        e.rb.GravityScale = 1;
        // Cleared so that the next push is measured alone and not on top of what is left of the
        // first.
        m.decreasingVelocity = Vector2.Zero;
        m.AddImpulse(new Vector2(3, 4));
        // With gravity only the sideways part is kept as a fading push. The upward part goes into
        // the body's own velocity, where gravity can bring it down.
        Assert.Equal(new Vector2(15, 0), m.decreasingVelocity);
        Assert.True(e.rb.Velocity.Y > 0);
    }

    [Fact]
    public void A_hit_pushes_the_enemy_away_from_the_blow_from_where_its_body_is_now_not_where_it_was_placed()
    {
        using var w = new EnemyWorld();
        var e = w.Enemy(more: (root, hub) => root.Add(new Damageable_Entity { movement = hub.movement_Entity, dier = hub.dier_Entity, damageableParams = new() { _health_max = 100 } }));
        w.Host.Step();
        var m = (MovementEntity_ScriptPhysics)e.movement_Entity;
        var target = e.Get<Damageable>()!;
        // It has walked five units right of its place; the blow comes from its left, still right of the place.
        e.mapWalker_tf.Position = new Vector3(5, 0, 0);
        // Both blows lie right of the starting place at 0. Measured from there, each would push
        // left, so the first pair, which expects a push to the right, tells the two ways apart.
        foreach (var (from, away) in new[] { (4f, 1), (6f, -1) })
        {
            m.decreasingVelocity = Vector2.Zero;
            var hit = new AttackData(null, 1, false, false, new Vector2(1, 1), Vector2.Zero, Vector2.Zero, null, new Vector2(from, 0), 0,
                target._damageableParams, 0, Vector2.Zero, false, target, false, false, 0, null);
            Assert.True(target.TakeDamage(hit));
            Assert.Equal(away * 5, m.decreasingVelocity.X, 3);
        }
    }

    [Fact]
    public void The_chaser_stands_still_while_the_player_is_almost_overhead_and_the_flipper_needs_the_player_half_a_unit_right()
    {
        using var w = new EnemyWorld();
        StateAction_ChaseX chase = null!;
        EntityFlipper flip = null!;
        var e = w.Enemy(more: (root, e) =>
        {
            chase = e.mapWalker_tf.Object.Add(new StateAction_ChaseX { movement = (MovementEntity_ScriptPhysics)e.movement_Entity, moveSpeed = new Vector2(2, 0) });
            flip = e.mapWalker_tf.Object.Add(new EntityFlipper { e = e, flipX = EntityFlipper.EnemyFlipX.TowardsTarget });
        });
        e.Get<EntityDistanceActioner>()!.SetIsClose(true);
        w.Host.Step();
        // At 0.3 the player is within half a unit, so the chaser stops and the flipper does not
        // turn right. At 0.6 both answer to the right, and at -3 both to the left.
        foreach (var (x, vx, facesRight) in new[] { (0.3f, 0f, false), (0.6f, 2f, true), (-3f, -2f, false) })
        {
            w.target.Position = new Vector3(x, 0, 0);
            Assert.Equal(vx, chase.GetVelocity().X);
            flip.Flip();
            Assert.Equal(facesRight, e.mapWalkerFacingDir > 0);
        }
    }

    [Fact]
    public void Landing_counts_all_rest_since_the_last_landing_and_sets_the_trigger_once_it_passes_a_twentieth_of_a_second()
    {
        using var w = new EnemyWorld();
        EACC_Landed check = null!;
        var e = w.Enemy(more: (root, e) =>
        {
            e.ani = root.Add<Animator>();
            // The check sets this trigger on the animator, so the controller has to declare it.
            e.ani.Controller = new AnimatorController("Test").Trigger("Landed");
            check = root.Add(new EACC_Landed { e = e });
        });
        e.Get<EntityDistanceActioner>()!.SetIsClose(true);
        w.Host.Step();
        check.AEX_StartCheck();
        // Two frames are about 0.033 seconds, short of the 0.05 needed, so the check is still
        // registered with the updater.
        w.Host.Step(2);
        Assert.Contains(check, w.Updater.key_update);
        // A fall in between does not reset the count.
        e.rb.Velocity = new Vector2(0, -3);
        Assert.False(check.IsConditionMet());
        e.rb.Velocity = Vector2.Zero;
        // Two more frames bring the rest to about 0.067 seconds. Had the fall reset the count,
        // only 0.033 would have been reached and the check would still be registered. Once done,
        // it takes itself off and clears its counter for the next landing.
        w.Host.Step(2);
        Assert.DoesNotContain(check, w.Updater.key_update);
        Assert.Equal(0, check.counter);
    }
}
