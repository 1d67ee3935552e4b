/*
 * Plays Mother's fight end to end in the real game scene, run without a window. Each test builds
 * its own HeartWorld, which prepares the save flags and starts the knife mode; WalkIn then brings
 * the player over the lip, and states or damage are forced by hand while the host is stepped
 * through game time. The waits are cumulative: a check holds at a moment counted from the last
 * StartState or blow, so changing one wait shifts those after it. Save data, the current cut scene
 * and the managers are reached through statics, so the flags have to be written before the mode
 * starts.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Combat;

namespace Quillmere.Game.Tests.Enemies;

/// <summary>
/// Mother's fight in the built scene, in the knife's mode: the staging over the lip, her attacks doing what they
/// show, her death the first time (the last scene) and in a rematch after the clear (the way home and her box).
/// </summary>
public sealed class MotherFightTests
{
    sealed class HeartWorld : IDisposable
    {
        public HeadlessHost Host { get; }
        /// <summary>
        /// Filled by the scene delegate, so Parts, Heart and Fight can be used only once the host
        /// has built the scene.
        /// </summary>
        GameScene.Parts? parts;
        public GameScene.Parts Parts => parts!;
        public TheHeartParts Heart => Parts.KnifeCave.Heart;
        public MotherFight.Parts Fight => Parts.MotherFight;

        /// <summary>
        /// The order matters: build the scene, let the starting overlay run out, finish the
        /// tutorial, write the flags, then start the mode. With cleared false the fight stands
        /// ready at once; with cleared true it is inactive and the call to her is offered instead.
        /// </summary>
        public HeartWorld(bool cleared = false)
        {
            Host = new HeadlessHost(new SceneDefinition("Main", s =>
            {
                Game.Core.playTitle = false;
                parts = GameScene.Build(s);
            }));
            // The extra 0.1 s carries the clock past the end of the fade, so no test begins under
            // the overlay.
            Host.StepSeconds(OverlayMane.sec_untilStartingOverlayFadeOut + OverlayMane.sec_startingOverlayFadeOut + 0.1);
            TutorialMane.FinishTutorial();
            foreach (var flag in new[] { DataBool.UnlockedYellowMelee, DataBool.YellowMelee_CutScenePlayed_Start, DataBool.YellowMelee_ObtainedKnife, DataBool.YellowMelee_ObtainedShield, DataBool.AlterTorchLit })
                GameDataServer.GD_Bool(flag, true);
            // Written either way, before StartGamemode, because the mode's start decides from it
            // whether she is awake.
            GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee, cleared);
            GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
            Host.Step(5);
        }

        public Damageable Mother => Fight.Mother.Object.Get<Damageable>()!;

        /// <summary>The player walks over the lip, then stands <paramref name="left"/> units before her.</summary>
        public void WalkIn(float left)
        {
            // The first stop is just over the lip, half its width along from Lip.X, with three
            // steps for the crossing to be noticed; jumping straight to her feet would skip it.
            CharaPosManager.MoveCharaTo(new Vector3(Heart.Lip.X + Heart.Lip.Width / 2, Heart.Lip.Y + 0.05f, 0));
            Host.Step(3);
            CharaPosManager.MoveCharaTo(Heart.MotherFeet + new Vector3(-left, 0.05f, 0));
            Host.Step(3);
        }

        /// <summary>
        /// Hits her Damageable directly instead of one of her colliders. Each call issues its own
        /// attack id, so repeated calls count as separate attacks.
        /// </summary>
        public void Hurt(float damage) => Mother.TakeDamage(CombatWorld.Hit(Mother, damage, id: AttackIdManager.IssueAttackId()));

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Numbers handed to StartState; they must agree with the numbering of her stater's states.
    /// </summary>
    const int idle = 0, laser = 1, mist = 2, summon = 3, open = 4;

    [Fact]
    public void Over_the_lip_the_screen_reddens_the_veil_lifts_and_each_attack_shows_itself_before_it_hurts()
    {
        using var w = new HeartWorld();
        var veil = w.Fight.Staging.black_sr!;
        Assert.True(w.Fight.Fight.ActiveInHierarchy);
        Assert.Equal(1, veil.Color.A, 2);
        w.WalkIn(12);
        w.Host.StepSeconds(MotherCameraSetter.veilDelaySec + MotherCameraSetter.veilFadeSec + 0.3);
        // Either ending counts: the veil has faded to almost nothing, or its object has been
        // switched off after the fade.
        Assert.True(veil.Color.A < 0.05f || !veil.Object.ActiveInHierarchy);
        Assert.True(w.Fight.Aura.isCharaInAura);
        Assert.True(w.Fight.Aura.aura_img!.Enabled);
        // One wall away from its unit scale is enough, as the walls need not be mid-beat together.
        Assert.Contains(w.Heart.BeatingWalls, t => t.LocalScale != Vector3.One);

        var stater = w.Fight.Mother.entityStater!;
        var beam = w.Fight.Mother.Object.Get<LaserEmitter>()!;
        stater.StartState(laser);
        // Counted from the state's start, the beam is off at 0.6 s, on at 1.6 s and off again at
        // 3.2 s, so the wind-up comes before the harm.
        w.Host.StepSeconds(0.6);
        Assert.False(beam.isLaserOn);
        w.Host.StepSeconds(1.0);
        Assert.True(beam.isLaserOn);
        Assert.True(ParticleMane.I.motherLaser!.ParticleCount > 0);
        w.Host.StepSeconds(1.6);
        Assert.False(beam.isLaserOn);
        // Cut short by another state, the beam goes out with it.
        stater.StartState(laser);
        w.Host.StepSeconds(1.6);
        Assert.True(beam.isLaserOn);
        // No step follows before the check, so leaving the laser state must put the beam out
        // within the StartState call itself.
        stater.StartState(open);
        Assert.False(beam.isLaserOn);

        stater.StartState(mist);
        // At 1.7 s the mist can be seen but its collider is still off; it may hurt only after a
        // further warningSec.
        w.Host.StepSeconds(1.7);
        Assert.True(w.Fight.Mist.mist_ps!.IsPlaying);
        Assert.False(w.Fight.Mist.mistDamager_coll!.Enabled);
        w.Host.StepSeconds(MotherMist.warningSec);
        Assert.True(w.Fight.Mist.mistDamager_coll.Enabled);

        // Counts the facades beforehand because Mother has one too, so the brood shows only as a
        // rise.
        var before = w.Host.Scene.FindAll<EntityFacade>().Count();
        stater.StartState(summon);
        w.Host.StepSeconds(1.8);
        Assert.True(w.Host.Scene.FindAll<EntityFacade>().Count() > before, "she spat out her brood");

        stater.StartState(open);
        w.Host.StepSeconds(0.6);
        var sacs = w.Fight.Mother.Object.Get<MotherPartGroup>()!.motherParts;
        Assert.All(sacs, s => Assert.True(s.colls[0].Enabled));

        // Hurt below half, her vents blow: each swells first, then its cloud stands, then it is free again.
        Assert.All(w.Fight.Vents, v => Assert.False(v.isEmitting));
        // She is unhurt until now, so 60 % off leaves 40 %, below the half at which the vents
        // begin. The 6.5 s then leave time for a vent to swell and start emitting.
        w.Hurt(Mother.Health * 0.6f);
        w.Host.StepSeconds(6.5);
        var blowing = w.Fight.Vents.FirstOrDefault(v => v.isEmitting);
        Assert.NotNull(blowing);
    }

    [Fact]
    public void Her_body_is_armoured_a_blow_there_chips_her_and_makes_her_spit_a_lit_sac_takes_it_whole_and_the_dead_take_none()
    {
        using var w = new HeartWorld();
        w.WalkIn(10);
        var mother = w.Mother;
        var sword = w.Host.Scene.Create("Sword").Add(new Damager { damagerType = Damager.DamagerType.Melee, baseDamage = 30 });
        var body = w.Fight.Mother.mapWalker_tf!.Object.Get<BoxCollider>()!;
        var sac = w.Fight.Mother.Object.Get<MotherPartGroup>()!.motherParts[2].colls[0];
        var muzzles = w.Fight.Mother.Object.Get<EntityShooter>()!.shootPoint_tfs;
        // Expected size of an unreduced blow here: the sword's 30 times her critical multiplier.
        var whole = 30 * mother.damageableParams._criticalDamageMult;

        // A fresh id before each blow keeps it from being taken for the same swing as the one
        // before.
        sword.AEX_SetNewAttackId();
        sword.TryAttack(body);
        w.Host.Step(3);
        Assert.Equal(Mother.Health - whole * Mother.BodyShare, mother.health_current, 3);
        Assert.Contains(muzzles, m => m.LocalScale != Vector3.One);

        sword.AEX_SetNewAttackId();
        sword.TryAttack(sac);
        // Losses add up: with a body share of 0.1 the first blow costs 0.1 of a whole one and the
        // sac costs 1, so 1.1 in total.
        Assert.Equal(Mother.Health - whole * (1 + Mother.BodyShare), mother.health_current, 3);

        w.Hurt(Mother.Health);
        Assert.True(mother.isDead);
        // Compared with the value right after death, not with zero, because the killing blow
        // exceeds what she had left.
        var left = mother.health_current;
        sword.AEX_SetNewAttackId();
        sword.TryAttack(body);
        Assert.Equal(left, mother.health_current);
    }

    [Fact]
    public void Slashing_from_the_floor_beside_her_cuts_her_low_sac_while_she_lies_open_and_only_chips_her_armour_when_shut()
    {
        using var w = new HeartWorld();
        w.WalkIn(3.4f);
        // She stands to the right of the player, so a short press of D turns the slashes towards
        // her.
        w.Host.KeyDown(Key.D);
        w.Host.Step(2);
        w.Host.KeyUp(Key.D);
        var stater = w.Fight.Mother.entityStater!;

        // Returns the health lost to six slashes over about 2.8 s in the given state: 0.4 s to
        // settle, then 0.4 s after each tap. Health is reset first, so the second measurement does
        // not carry the first one's damage.
        float Slashes(int state)
        {
            w.Mother.ResetHealth();
            stater.StartState(state);
            w.Host.StepSeconds(0.4);
            for (var i = 0; i < 6; i++)
            {
                w.Host.Tap(Key.Q);
                w.Host.StepSeconds(0.4);
            }
            return Mother.Health - w.Mother.health_current;
        }

        var shut = Slashes(idle);
        // The class name is needed because the local variable being declared hides the constant of
        // the same name.
        var open = Slashes(MotherFightTests.open);
        Assert.True(open > 100, $"six slashes at her open sac took {open}");
        // The ratio keeps the test independent of exact damage: 120 when open would demand less
        // than 30 when shut.
        Assert.True(shut < open / 4, $"six slashes at her shut armour took {shut}, at her open sac {open}");
    }

    [Fact]
    public void Killed_the_first_time_she_plays_the_last_scene_and_only_then_is_the_mode_cleared()
    {
        using var w = new HeartWorld();
        w.WalkIn(12);
        w.Host.StepSeconds(3);
        // Twelve blows of a twelfth should be about enough; the limit of 100 stops the loop from
        // hanging if she cannot die. The flag is checked before each blow, while she still lives.
        for (var i = 0; i < 100 && !w.Mother.isDead; i++)
        {
            Assert.False(GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee));
            w.Hurt(Mother.Health / 12);
            w.Host.StepSeconds(0.25);
        }
        Assert.True(w.Mother.isDead);
        Assert.Equal(CutSceneManager.CutScene.KillRed, CutSceneManager.I.currentCutScene);
        Assert.True(GameDataServer.GD_Bool(DataBool.Cleared_YellowMelee));
        // The cut scene has its own heart light, which must stand exactly where the cave's does or
        // it would jump at the cut.
        Assert.Equal(w.Heart.HeartLight, w.Parts.Knife.KillRed.HeartLight.Transform.Position);
    }

    [Fact]
    public void After_the_clear_she_sleeps_until_called_and_her_fall_shows_the_way_home_and_her_box()
    {
        using var w = new HeartWorld(cleared: true);
        Assert.False(w.Fight.Fight.ActiveInHierarchy);
        Assert.True(w.Fight.Call.Object.ActiveInHierarchy);
        Assert.False(w.Fight.Return.Object.ActiveInHierarchy);
        Assert.False(w.Fight.Box.Object.ActiveInHierarchy);

        CharaPosManager.MoveCharaTo(w.Heart.CallPoint + new Vector3(0, 0.05f, 0));
        w.Host.Step(3);
        var act = ItemMane.I.actBtnCg!;
        Assert.Same(w.Fight.Call, ItemMane.I.showingInteractive);
        Assert.True(act.Interactable);
        w.Host.Tap(Key.E);
        // Twice blackSec covers the screen going black and coming back, with 0.2 s to spare.
        w.Host.StepSeconds(Interactive_CallMother.blackSec * 2 + 0.2);
        Assert.True(w.Fight.Fight.ActiveInHierarchy);
        Assert.False(w.Fight.Call.Object.ActiveInHierarchy);
        Assert.False(act.Interactable, "the call's offer goes with it");
        Assert.Equal(0, act.Alpha, 2);
        // A flag written during the fight (a tutorial closing, a first material) leaves her awake.
        GameDataServer.GD_Bool(DataBool.TutorialFinished_Knife, true);
        Assert.True(w.Fight.Fight.ActiveInHierarchy);
        Assert.False(w.Fight.Call.Object.ActiveInHierarchy);

        // She falls with the player standing on the way home: it is offered there and then.
        w.WalkIn(w.Heart.MotherFeet.X - w.Heart.ReturnPoint.X);
        w.Hurt(Mother.Health * 2);
        w.Host.StepSeconds(0.5);
        Assert.Same(w.Fight.Return, ItemMane.I.showingInteractive);
        // In a rematch her death must not play the last scene again.
        Assert.Equal(CutSceneManager.CutScene.None, CutSceneManager.I.currentCutScene);
        Assert.True(w.Fight.Return.Object.ActiveInHierarchy);
        Assert.True(w.Fight.Box.Object.ActiveInHierarchy);
        Assert.True(w.Fight.Box.isMotherBox);
        Assert.True(w.Fight.Box.CanInteract());
        // Switching the call, the fight and the way home on and off must not have run anything on
        // an object that was inactive; the host's log would show it.
        Assert.DoesNotContain(w.Host.LogEntries, e => e.Message.Contains("inactive object", StringComparison.Ordinal));

        // E on the way home takes the player back to the cave's entrance in a fresh cave.
        w.Host.StepSeconds(OnDamagedAction_OnKilledMother.redSec);
        CharaPosManager.MoveCharaTo(w.Heart.ReturnPoint + new Vector3(0, 0.05f, 0));
        w.Host.Step(3);
        Assert.Same(w.Fight.Return, ItemMane.I.showingInteractive);
        // Kept so that a different ItemMane afterwards proves the scene was rebuilt and the player
        // not merely moved.
        var items = ItemMane.I;
        w.Host.Tap(Key.E);
        w.Host.StepSeconds(2);
        Assert.NotSame(items, ItemMane.I);
        w.Host.StepSeconds(1);
        Assert.Equal(ItemMane.I.caveEntrance_torch!.Transform.Position.X, CharaDataServer.cTf.Position.X, 1);
    }
}
