/*
 * Assembles projectiles by hand instead of taking them from the pool, so that single components
 * can be tested with known values. Make places one relative to the player, adds the body, trigger,
 * dier and destroyer, lets the caller add more, and steps one frame. The test then sets fields on
 * the returned parts, steps the host and usually reads whether the root is still active, which is
 * how a destroyed shot shows.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Shots;

/// <summary>The parts every pooled projectile is built from: destroyer, movers and the facade that a shooter sets up.</summary>
public sealed class ProjectilePartsTests
{
    sealed class Shot
    {
        public required SceneObject Root;
        public required Body Rb;
        public required ProjectileDestroyer Destroyer;
        public required Dier_Projectile Dier;
    }

    /// <summary>A bare projectile, parked in the air at an offset from the player, that counts its trips home.</summary>
    static Shot Make(ShotWorld w, Vector2 offset, Action<SceneObject>? more = null)
    {
        var at = CharaDataServer.I._cTf.Position.XY() + offset;
        var root = w.Scene.Create("Shot", new Vector3(at, 0));
        // Without gravity the shot stays where it was put until a test moves it, so distances and
        // timings can be worked out exactly.
        var rb = root.Add(new Body { GravityScale = 0 });
        var c = root.Add<CircleCollider>();
        c.Radius = 0.1f;
        // As a trigger it reports contacts without being stopped by them, so a surviving shot
        // flies on through the wall.
        c.IsTrigger = true;
        var dier = root.Add(new Dier_Projectile { pool = ObjectPool.PoolingObject.Acid });
        var destroyer = root.Add(new ProjectileDestroyer { dier = dier });
        // Extra components go on before the step, so they are present from the shot's first frame.
        more?.Invoke(root);
        w.Host.Step();
        return new Shot { Root = root, Rb = rb, Destroyer = destroyer, Dier = dier };
    }

    /// <summary>
    /// The pair encloses the limit: 54 units from the player is still allowed and 55 is not.
    /// </summary>
    [Theory]
    [InlineData(54, true)]
    [InlineData(55, false)]
    public void A_projectile_too_far_from_the_player_is_gone_on_the_next_frame(float distance, bool lives)
    {
        using var w = new ShotWorld();
        var shot = Make(w, new Vector2(distance, 0));
        w.Host.Step();
        Assert.Equal(lives, shot.Root.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-1f, true)]
    [InlineData(0.5f, false)]
    public void An_auto_destroy_time_of_zero_or_less_never_runs_out(float seconds, bool lives)
    {
        using var w = new ShotWorld();
        var shot = Make(w, new Vector2(0, 3));
        // Half a second runs out within the one second stepped below, while zero and negative
        // times switch the timer off.
        shot.Destroyer.SetUntilAutoDestroy(seconds);
        w.Host.StepSeconds(1);
        Assert.Equal(lives, shot.Root.ActiveSelf);
    }

    /// <summary>
    /// Map tiles end the shot only with the flag set, a shield does so even without it, and an
    /// untagged wall leaves it alive even with it.
    /// </summary>
    [Theory]
    [InlineData(false, Quillmere.Game.Core.tag_mapTile, true)]
    [InlineData(true, Quillmere.Game.Core.tag_mapTile, false)]
    [InlineData(false, Quillmere.Game.Core.tag_shield, false)]
    [InlineData(true, "Untagged", true)]
    public void Touching_rock_ends_a_shot_only_when_asked_and_a_shield_always_ends_it(bool destroyOnCollide, string tag, bool lives)
    {
        using var w = new ShotWorld();
        var wall = w.Scene.Create("Wall", new Vector3(CharaDataServer.I._cTf.Position.XY() + new Vector2(3, 3), 0));
        wall.Tag = tag;
        wall.Add<BoxCollider>().Size = new Vector2(0.5f, 2);
        var shot = Make(w, new Vector2(1, 3));
        shot.Destroyer.destroyOnCollide = destroyOnCollide;
        shot.Rb.Velocity = new Vector2(10, 0);
        // The wall's near face is 1.75 units from the shot's centre. With its radius of 0.1 the
        // shot touches it after about 0.165 s at 10 units a second, and in 0.4 s it could travel 4
        // units, right through.
        w.Host.StepSeconds(0.4);
        Assert.Equal(lives, shot.Root.ActiveSelf);
    }

    [Fact]
    public void A_chase_is_held_under_its_top_speed_and_a_shot_on_the_target_point_gets_no_force()
    {
        using var w = new ShotWorld();
        var shot = Make(w, new Vector2(8, 0), o => o.Add(new ProjectileMover_Chase { speed = 40, maxSpeed = 3 }));
        var mover = shot.Root.Get<ProjectileMover_Chase>()!;
        mover.rb = shot.Rb;
        w.Host.StepSeconds(0.5);
        // The lower bound shows that the push of 40 really reaches the cap, and the upper one
        // leaves room for rounding. At 3 units a second the shot covers at most 1.5 of its 8
        // units, so it is still on its way to the player.
        Assert.InRange(shot.Rb.Velocity.Length(), 2.9f, 3.01f);
        Assert.True(shot.Rb.Velocity.X < 0, "heads for the player");

        // Equal points have no direction, and normalizing a zero vector would give NaN, which
        // would spread into the body's velocity.
        Assert.Equal(Vector2.Zero, AbsProjectileMover.DirectionTo(new Vector2(1, 2), new Vector2(1, 2)));
    }

    [Fact]
    public void The_facade_applies_the_shooters_speed_top_speed_life_damage_and_first_push()
    {
        using var w = new ShotWorld();
        var shot = Make(w, new Vector2(0, 4), o =>
        {
            o.Add(new ProjectileMover_Chase { speed = 1 });
            o.Add<Impulser>();
            o.Add(new Damager { baseDamage = 1 });
            o.Add<ProjectileFacade>();
        });
        shot.Root.Get<Impulser>()!.rb = shot.Rb;
        var facade = shot.Root.Get<ProjectileFacade>()!;
        // Each pair holds the same number twice, so the outcome is fixed whichever part of it is
        // used.
        facade.Initialize(new ProjectileInitData
        {
            enableOverrideProjSpeed = true,
            speed_mm = new Vector2(5, 5),
            enableOverrideProjMaxSpeedOnChase = true,
            maxSpeed_mm = new Vector2(7, 7),
            enableOverrideUntilAutoDestroy = true,
            untilAutoDestroy = 2,
            enableInitialImpulse = true,
            initialImpulseX_mm = new Vector2(3, 3),
            initialImpulseY_mm = new Vector2(0, 0),
            enableOverrideDamage = true,
            damage = 9,
        });
        var chase = (ProjectileMover_Chase)facade.pMover!;
        Assert.Equal((5f, 7f), (chase.speed, chase.maxSpeed));
        Assert.Equal(2, shot.Destroyer.untilAutoDestroyOnThisTime);
        Assert.Equal(9, facade.damager!.baseDamage);
        // Read with no host step since Initialize, so the chase has not yet changed the velocity
        // given by the push.
        Assert.Equal(new Vector2(3, 0), shot.Rb.Velocity);

        // Without an override the destroyer keeps its own time.
        shot.Destroyer.untilAutoDestroy = 6;
        // The time of 2 from the first setup must not linger when the same projectile is set up
        // again without an override.
        facade.Initialize(new ProjectileInitData());
        Assert.Equal(6, shot.Destroyer.untilAutoDestroyOnThisTime);
    }
}
