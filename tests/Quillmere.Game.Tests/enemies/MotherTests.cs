/*
 * Tests Mother's components one at a time, without her full scene or her states. The constructor
 * sets up shared managers and two particle systems that act as counters, so a beam is measured by
 * the particles it leaves. Tests call the animation events, damage listeners and trigger handlers
 * directly, and step the host only where a timer has to run. A check with no step before it
 * therefore demands an immediate effect.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Enemies;

/// <summary>Mother's own parts in a bare scene: the laser's beam and timer, the mist's warning, the gas vents and the aura.</summary>
public sealed class MotherTests : IDisposable
{
    readonly ManagersFixture fixture;
    ParticleMane particles = null!;

    public MotherTests()
    {
        fixture = new ManagersFixture(s =>
        {
            particles = s.Create("Particles").Add<ParticleMane>();
            particles.motherLaser = Counter(s, "Laser");
            particles.motherLaserHit = Counter(s, "Laser Hit");
        });
    }

    Scene Scene => fixture.Host.Scene;

    /// <summary>A system that keeps every particle long enough to be counted.</summary>
    static ParticleSystem Counter(Scene s, string name)
    {
        // Particles stand still, live 100 s and are not looped, so ParticleCount is a running
        // total of what was emitted, up to the limit of 5000.
        var ps = s.Create(name).Add(new ParticleSystem { MaxParticles = 5000, Lifetime = 100, Speed = 0, PlayOnEnable = false, Loop = false });
        return ps;
    }

    /// <summary>
    /// Tests pass the same value twice as gap, which fixes the spacing. One particle per point and
    /// five per hit make the counts readable: points equal laser particles, and beams equal hit
    /// particles divided by five. It hangs at height 50 with nothing around for the beam to meet.
    /// </summary>
    LaserEmitter Laser(Vector2 gap, Damageable? mother = null)
    {
        using (Scene.Batch())
        {
            var o = Scene.Create("Laser", new Vector3(0, 50, 0));
            var muzzle = o.CreateChild("Muzzle");
            var damager = o.Add(new Damager { damagerType = Damager.DamagerType.Entity, baseDamage = 1 });
            var laser = o.Add(new LaserEmitter { muzzle_tf = muzzle.Transform, damager = damager, emitGap_mm = gap, emitCountOfOnePos = 1, emitCountOfHitPos = 5, mother_damageable = mother });
            fixture.Host.Step();
            return laser;
        }
    }

    [Theory]
    // Along 30 empty units at half a unit: points at 0, 0.5 … 29.5.
    [InlineData(0.5f, 60)]
    // No spacing never leaves the muzzle: the cap ends the beam.
    [InlineData(0f, LaserEmitter.maxEmitPoints)]
    public void A_beam_into_empty_space_runs_its_full_length_and_ends_in_a_hit_burst(float gap, int points)
    {
        var laser = Laser(new Vector2(gap, gap));
        // Fires a single beam at once, without the timer, so the counts can be read without
        // stepping.
        laser.FireBeam();
        Assert.Equal(points, particles.motherLaser!.ParticleCount);
        Assert.Equal(5, particles.motherLaserHit!.ParticleCount);
    }

    [Fact]
    public void Enabling_the_laser_twice_keeps_one_timer_which_stops_when_asked_and_at_her_death()
    {
        var mother = Scene.Create("Mother").Add(new Damageable { dier = null });
        // A gap of 100 is longer than the 30-unit beam, so each beam has one point and one burst
        // of five.
        var laser = Laser(new Vector2(100, 100), mother);
        laser.AE_EnableLaser();
        laser.AE_EnableLaser();
        fixture.Host.StepSeconds(0.7);
        // One beam (one point and its burst) per 70 ms: ten in 0.7 s, not twenty.
        var beams = particles.motherLaserHit!.ParticleCount / 5;
        // 0.7 s divided by 0.07 s is ten; nine is allowed because the last beam may fall just past
        // the final step.
        Assert.InRange(beams, 9, 10);

        laser.AE_DisableLaser();
        // A timer still running would add about seven beams in this half second.
        fixture.Host.StepSeconds(0.5);
        Assert.Equal(beams, particles.motherLaserHit.ParticleCount / 5);
        Assert.False(laser.isLaserOn);

        laser.AE_EnableLaser();
        Assert.True(laser.isLaserOn);
        // No step follows, so the laser must go out during the killing hit and not at the next
        // tick.
        Kill(mother);
        Assert.False(laser.isLaserOn);
    }

    static void Kill(Damageable d) => d.DealDamaged(CombatWorldHit(d, 1000, final: true));

    /// <summary>
    /// Fills in neutral values and takes the parameters from the target; only the target, the
    /// damage and the final flag vary. The arguments are positional, so a change to AttackData's
    /// constructor has to be followed here.
    /// </summary>
    static AttackData CombatWorldHit(Damageable target, float damage, bool final = false) =>
        new(null, damage, false, false, Vector2.One, Vector2.One, Vector2.Zero, null, Vector2.Zero, 0,
            target._damageableParams, 0, Vector2.Zero, final, target, false, false, 0, null);

    [Fact]
    public void A_new_mist_restarts_the_warning_at_once()
    {
        var o = Scene.Create("Mist");
        var coll = o.Add(new BoxCollider { IsTrigger = true });
        coll.Enabled = false;
        var mist = o.Add(new MotherMist { mistDamager_coll = coll });
        fixture.Host.Step();

        mist.AE_EnableMist();
        fixture.Host.StepSeconds(1.5);
        // The second mist comes 1.5 s into the first one's warning. At 3.0 s a leftover first
        // warning would have run out and switched the collider on; the new one is only 1.5 s old.
        // By 2.2 s it must have ended.
        mist.AE_EnableMist();
        fixture.Host.StepSeconds(1.5);
        Assert.False(coll.Enabled);
        fixture.Host.StepSeconds(0.7);
        Assert.True(coll.Enabled);
    }

    [Fact]
    public void The_vents_start_below_the_threshold_with_an_interval_that_shrinks_as_health_falls()
    {
        var mother = Scene.Create("Mother").Add(new Damageable { damageableParams = new DamageableParams { _health_max = 100 } });
        var gas = Scene.Create("Gas").Add(new OnDamagedAction_EmitGas { minHealthRatioToBlow = 0.5f, blowInterval_min = 2, blowInterval_max = 6 });
        fixture.Host.Step();

        // Health is set by hand and the listener called directly, so the ratio is exact: 0.6 lies
        // above the threshold of 0.5.
        mother.health_current = 60;
        gas.OnDamaged(CombatWorldHit(mother, 1));
        Assert.False(gas.isBlowing);

        mother.health_current = 25;
        gas.OnDamaged(CombatWorldHit(mother, 1));
        Assert.True(gas.isBlowing);
        // A ratio of 0.25 is halfway between zero and the threshold 0.5, and the interval is
        // likewise halfway between 2 and 6.
        Assert.Equal(4, gas.currentBlowInterval, 4);
    }

    [Fact]
    public void A_vent_that_is_still_blowing_is_passed_over()
    {
        var a = Scene.Create("Vent A").Add(new MotherGas());
        var b = Scene.Create("Vent B").Add(new MotherGas());
        var mother = Scene.Create("Mother").Add(new Damageable { damageableParams = new DamageableParams { _health_max = 10 } });
        // The threshold of 1 lets any wound start the vents, and equal limits fix the interval at
        // 0.1 s. Half a second then gives enough turns for both vents.
        var gas = Scene.Create("Gas").Add(new OnDamagedAction_EmitGas { gasList = [a, b], minHealthRatioToBlow = 1, blowInterval_min = 0.1f, blowInterval_max = 0.1f });
        fixture.Host.Step();
        mother.health_current = 1;
        gas.OnDamaged(CombatWorldHit(mother, 1));
        fixture.Host.StepSeconds(0.5);
        Assert.True(a.isEmitting && b.isEmitting);
        // Only A is free now, so within the next two intervals the turn must go to A whichever
        // vent was next in line.
        a.AE_FinishedEmitting();
        fixture.Host.StepSeconds(0.2);
        Assert.True(a.isEmitting);
    }

    [Fact]
    public void Leaving_the_aura_hides_it_at_once_and_its_opacity_follows_the_distance()
    {
        var img = Scene.Create("Aura").Add(new Image { Color = Color.Red with { A = 0.9f } });
        img.Enabled = false;
        var aura = Scene.Create("Mother Aura").Add(new MotherAuraSetter { aura_img = img, distance_farthest = 20, distance_closest = 4, alpha_mm = new Vector2(0.1f, 0.7f) });
        // Stands in for the player as the argument of the trigger calls; no physics overlap is
        // involved.
        var other = Scene.Create("Player").Add(new CircleCollider { IsTrigger = true });

        aura.OnTriggerEnter(other);
        Assert.True(img.Enabled && aura.isCharaInAura);
        aura.OnTriggerExit(other);
        Assert.False(img.Enabled);
        Assert.False(aura.isCharaInAura);

        // Opacity runs from 0.1 at distance 20 to 0.7 at distance 4 and is held at those ends
        // beyond them. Distance 12 is the midpoint, so 0.4.
        Assert.Equal(0.1f, aura.AlphaAt(40), 4);
        Assert.Equal(0.4f, aura.AlphaAt(12), 4);
        Assert.Equal(0.7f, aura.AlphaAt(1), 4);
    }

    public void Dispose() => fixture.Dispose();
}
