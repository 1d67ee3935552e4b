using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>
/// The knife move in the game scene's knife mode: a tap slashes and throws nothing, a charged release throws its
/// rows, the forecast follows the aim once charged, a decoration that never throws throws nothing, and the shield
/// stops an enemy shot.
/// </summary>
public sealed class KnifeThrowTests
{
    /// <summary>The pull on the pad that throws a little above the horizontal, to the right, over open ground.</summary>
    const float PullForOpenThrow = 190;
    const float Frame = 1 / 60f + 0.001f;

    sealed class World : IDisposable
    {
        public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });
        public readonly SoundRecorder Sounds = new();
        public readonly Motion Knife, Guard;
        public readonly MotionAction_ThrowAsKnife Throw;
        public readonly MotionAction_ChargeWithSkill Charge;

        public World()
        {
            Host.StepPastReveal();
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield, true);
            GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
            Host.Step(2);
            var motions = CharaMotioner.I.Object.Transform.Find("Motions")!;
            var o = motions.Find("Motion_Knife")!.Object;
            Knife = o.Get<Motion>()!;
            Throw = o.Get<MotionAction_ThrowAsKnife>()!;
            Charge = o.Get<MotionAction_ChargeWithSkill>()!;
            Guard = motions.Find("Motion_Guard")!.Object.Get<Motion>()!;
            TouchPad.I.TouchAngle = PullForOpenThrow;
            AudioMixer.Shared.Recorder = Sounds;
        }

        /// <summary>Starts the knife and holds it until the charge reaches <paramref name="lv"/>.</summary>
        public void ChargeTo(int lv)
        {
            CharaMotioner.I.LaunchMotion(Knife, null);
            for (var frame = 0; frame < 60 * 3 && Charge.chargedLv < lv; frame++)
                Host.Step();
            Assert.Equal(lv, Charge.chargedLv);
        }

        /// <summary>Knives out of the hand.</summary>
        public int ThrownKnives()
        {
            var n = 0;
            // A thrown knife leaves the hand for the world's root, where it stays, in flight, stuck or spent.
            foreach (var k in Scene.Active!.FindAll<DamagerPiercer_ThrowKnife>(includeInactive: true))
                if (k.Transform.Parent is null)
                    n++;
            return n;
        }

        /// <summary>Steps until the first knife leaves the hand and returns its first velocity.</summary>
        public Vector2 FirstThrownVelocity()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                Host.Step();
                foreach (var k in Scene.Active!.FindAll<DamagerPiercer_ThrowKnife>())
                    if (k.Transform.Parent is null && k.rb is { Simulated: true } rb)
                        return rb.Velocity;
            }
            Assert.Fail("no knife left the hand");
            return default;
        }

        public void Dispose()
        {
            AudioMixer.Shared.Recorder = null;
            Quillmere.Game.Core.FindBtnParent = null;
            Host.Dispose();
        }
    }

    /// <summary>One knife as it left the hand: the knife, the game time it left (seconds), its first velocity.</summary>
    readonly record struct Flight(DamagerPiercer_ThrowKnife Knife, float At, Vector2 Velocity);

    [Fact]
    public void A_release_before_the_first_level_slashes_and_puts_every_knife_back()
    {
        using var w = new World();
        CharaMotioner.I.LaunchMotion(w.Knife, null);
        w.Host.Step(1);
        Assert.NotNull(w.Throw.aimingKnivess[0][0]);
        CharaMotioner.I.FinishMotion();
        w.Host.StepSeconds(0.4);
        Assert.Equal(0, w.ThrownKnives());
        Assert.All(w.Throw.aimingKnivess, row => Assert.All(row, Assert.Null));
        Assert.False(w.Throw.trailForecaster!.isActive);
    }

    [Fact]
    public void Three_stacked_rows_of_three_fly_together_a_row_apart_in_aim_and_its_knives_apart_in_time()
    {
        using var w = new World();
        // The top level of the stacked throw draws two extra rows every time.
        SkillData.GetSkillLvArrayOnCurrentGamemode()[(int)SkillData.SkillType.StackThrow] = 10;
        Assert.Equal(2, CommonUtility.LotteryFromChancePer100(SkillData.GetNowSkillValue(SkillData.SkillType.StackThrow)));
        w.ChargeTo(3);
        Assert.All(w.Throw.aimingKnivess, row => Assert.NotNull(row[0]));
        var centre = w.Throw.centerThrowDir;
        var forces = Array.ConvertAll(MotionAction_ThrowAsKnife.throwForceYAdditions,
            add => w.Throw.CalcThrowForce(new Vector2(centre.X, centre.Y + add)).XY());

        CharaMotioner.I.FinishMotion();
        var flights = new List<Flight>();
        var inAir = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var k in Scene.Active!.FindAll<DamagerPiercer_ThrowKnife>())
                if (k.Transform.Parent is null && k.rb is { Simulated: true } rb && !flights.Exists(f => f.Knife == k))
                    flights.Add(new Flight(k, Time.Now, rb.Velocity));
            inAir = Math.Max(inAir, Scene.Active!.FindAll<DamagerPiercer_ThrowKnife>().Count(k => k.Transform.Parent is null && k.rb!.Simulated));
            w.Host.Step();
        }

        Assert.Equal(9, flights.Count);
        Assert.Equal(9, inAir);
        var start = flights.Min(f => f.At);
        for (var row = 0; row < MotionAction_ThrowAsKnife.rowCount; row++)
        {
            var force = forces[row];
            var knives = flights.Where(f => Vector2.Distance(f.Velocity, force) < 0.05f).OrderBy(f => f.At).ToList();
            Assert.Equal(3, knives.Count);
            Assert.Equal(start, knives[0].At);
            // Each wait ends on the first frame past its 0.12 s.
            for (var x = 1; x < knives.Count; x++)
                Assert.InRange(knives[x].At - knives[x - 1].At, MotionAction_ThrowAsKnife.knifeIntervalSec - 0.001f, MotionAction_ThrowAsKnife.knifeIntervalSec + Frame);
        }
        Assert.True(forces[1].Y > forces[0].Y && forces[2].Y < forces[0].Y, "row 1 flies higher, row 2 lower");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_throw_never_aimed_flies_ahead_of_the_player_and_a_little_upward(int facing)
    {
        using var w = new World();
        // A key held alone: the pad keeps whatever angle it had, here the one it starts the game with.
        TouchPad.I.TouchAngle = TouchPad.InitialTouchAngle;
        CharaDataServer.cAnimator.body_tf.LocalScale = new Vector3(facing, 1, 1);
        CharaDataServer.cLeaner.ResetRotationInstantlyWithDir(facing);
        w.ChargeTo(1);
        Assert.Equal(facing, CharaDataServer.currentBodyDir);
        CharaMotioner.I.FinishMotion();
        var v = w.FirstThrownVelocity();
        Assert.Equal(facing, MathF.Sign(v.X));
        Assert.InRange(MathF.Atan2(v.Y, MathF.Abs(v.X)) * 180 / MathF.PI, 5, 20);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    public void A_throw_aimed_by_a_pull_on_the_play_area_flies_away_from_the_pull(int facing, int throwTo)
    {
        using var w = new World();
        CharaDataServer.cAnimator.body_tf.LocalScale = new Vector3(facing, 1, 1);
        CharaDataServer.cLeaner.ResetRotationInstantlyWithDir(facing);
        w.Host.Step();
        // Pressed in the open play area and pulled back from where the pointer landed, a little downward.
        var press = new Vector2(960, 700);
        w.Host.PointerDown(press);
        w.Host.Step();
        w.Host.PointerMove(press + new Vector2(-throwTo * 200, -40));
        for (var frame = 0; frame < 60 * 3 && w.Charge.chargedLv < 1; frame++)
            w.Host.Step();
        Assert.Equal(1, w.Charge.chargedLv);
        Assert.Equal(throwTo, CharaDataServer.currentBodyDir);
        w.Host.PointerUp(press + new Vector2(-throwTo * 200, -40));
        var v = w.FirstThrownVelocity();
        Assert.Equal(throwTo, MathF.Sign(v.X));
        Assert.True(v.Y > 0, $"a pull downward throws upward: {v}");
    }

    [Fact]
    public void A_decoration_that_never_throws_makes_no_knife_shows_no_forecast_and_throws_nothing()
    {
        using var w = new World();
        var night = Scene.Active!.FindAll<Deco>(includeInactive: true).First(d => !d.isArrowDeco && d.noShoot);
        DecoMane.I.EquipDeco_Knife(night.decoIndex);
        Assert.Equal(0, MotionAction_ThrowAsKnife.DrawRowCount());

        w.ChargeTo(2);
        Assert.All(w.Throw.aimingKnivess, row => Assert.All(row, Assert.Null));
        Assert.False(w.Throw.trailForecaster!.isActive);
        CharaMotioner.I.FinishMotion();
        w.Host.StepSeconds(0.6);
        Assert.Equal(0, w.ThrownKnives());
    }

    [Fact]
    public void The_knives_in_the_hand_wear_the_chosen_decoration_and_the_night_knife_stacks_none()
    {
        using var w = new World();
        var decos = Scene.Active!.FindAll<Deco>(includeInactive: true).Where(d => !d.isArrowDeco).ToList();
        var night = decos.First(d => d.hideSpriteOnAimingIfStackOne);
        var other = decos.First(d => d != night && d.decoIndex != DecoMane.knifeWearing_deco?.decoIndex);
        var stacks = w.Throw.stackKnife_srs;
        var hand = stacks[0].Transform.Parent!.Object.Get<SpriteRenderer>()!;

        // Chosen before the hand first shows its knife: the knife dresses as it first appears.
        DecoMane.I.EquipDeco_Knife(other.decoIndex);
        w.ChargeTo(1);
        Assert.Same(other.sps[0], hand.Sprite);
        Assert.All(stacks, sr => Assert.Same(other.sps[0], sr.Sprite));

        DecoMane.I.EquipDeco_Knife(night.decoIndex);
        Assert.Same(night.sps[0], hand.Sprite);
        Assert.All(stacks, sr => Assert.Null(sr.Sprite));
    }

    [Fact]
    public void The_forecast_waits_for_the_first_level_then_follows_the_aim_every_frame()
    {
        using var w = new World();
        var forecast = w.Throw.trailForecaster!;
        CharaMotioner.I.LaunchMotion(w.Knife, null);
        w.Host.Step(2);
        Assert.Equal(0, w.Charge.chargedLv);
        Assert.False(forecast.isActive);

        w.ChargeTo(1);
        Assert.True(forecast.isActive);
        Assert.Equal(w.Throw.centerThrowForce, forecast.force);
        var before = forecast.force;

        // Aim higher: the pull swings down, the throw and the dots rise.
        TouchPad.I.TouchAngle = PullForOpenThrow + 40;
        w.Host.StepSeconds(0.3);
        Assert.True(forecast.force.Y > before.Y + 1, "the forecast rose with the aim");
        Assert.Equal(w.Throw.centerThrowForce, forecast.force);
        var muzzle = w.Throw.Muzzle_tf!.Position;
        var t = forecast.delta * 4.5f;
        var expected = TrailForecaster.CalcPosFromForce(t, 1, muzzle, forecast.force, 1);
        Assert.InRange(Vector3.Distance(forecast.trailDot_tfs[4].Position, expected), 0, 0.05f);

        CharaMotioner.I.FinishMotion();
        w.Host.Step();
        Assert.False(forecast.isActive);
    }

    [Fact]
    public void The_forecast_ends_where_the_path_meets_rock()
    {
        using var w = new World();
        var forecast = w.Throw.trailForecaster!;
        w.ChargeTo(1);
        w.Host.Step();
        int Shown() => Array.FindAll(forecast.trailDot_srs, sr => sr.Enabled).Length;
        // Over open ground the path runs on until it comes down to the floor.
        var open = Shown();
        Assert.InRange(open, 8, forecast.trailDot_srs.Length);
        Assert.All(forecast.trailDot_srs[..open], sr => Assert.True(sr.Enabled));

        // A slab of rock across the path between the fourth and fifth dots.
        var p4 = forecast.trailDot_tfs[4].Position;
        var p5 = forecast.trailDot_tfs[5].Position;
        var wall = Scene.Active!.Create("Slab", (p4 + p5) / 2);
        wall.Layer = Quillmere.Game.Core.layerIndex_mapMass;
        wall.Add<BoxCollider>().Size = new Vector2(Math.Abs(p5.X - p4.X) * 0.5f, 3);
        w.Host.Step();
        // The charge still grows and the aim settles, so the path may shift a dot between the frames.
        var cut = Shown();
        Assert.InRange(cut, 4, 6);
        Assert.All(forecast.trailDot_srs[..cut], sr => Assert.True(sr.Enabled));

        wall.Destroy();
        w.Host.Step(2);
        Assert.InRange(Shown(), open - 1, forecast.trailDot_srs.Length);
    }

    [Fact]
    public void The_raised_shield_stops_an_enemy_shot_with_the_guarded_sound()
    {
        using var w = new World();
        CharaMotioner.I.LaunchMotion(w.Guard, null);
        w.Host.StepSeconds(0.2);
        var plate = CharaDataServer.cTf.Find("Look")!.Find("Shield")!.Find("Plate")!.Find("Body")!;
        Assert.True(plate.Object.ActiveInHierarchy, "the shield is up");

        var player = CharaDataServer.cDamageable!;
        var health = player.health_current;
        var aim = plate.Position2;
        var side = MathF.Sign(plate.Position2.X - CharaDataServer.cTf.Position2.X);
        var shot = ObjectPool.I.GetObject(ObjectPool.PoolingObject.Acid, initialPos: aim + new Vector2(side * 2.5f, 0))!;
        var rb = shot.Get<Body>()!;
        (rb.GravityScale, rb.Velocity) = (0, new Vector2(-side * 12, 0));
        shot.Get<ProjectileDestroyer>()!.SetUntilAutoDestroy(0);
        var fullHit = shot.GetInChildren<Damager>()!.baseDamage;
        w.Sounds.Clear();
        w.Host.StepSeconds(0.5);

        Assert.False(shot.ActiveSelf, "the shot burst on the shield");
        // What reaches the shield passes on to the player, lessened by the guard.
        Assert.True(player.health_current > health - fullHit, $"the guard took some of the blow: {health} to {player.health_current} of a {fullHit} hit");
        Assert.True(w.Sounds.Played.Any(p => p.Clip == SoundMana.I.guarded!.Name), string.Join(",", w.Sounds.Played.Select(p => p.Clip)));
    }
}
