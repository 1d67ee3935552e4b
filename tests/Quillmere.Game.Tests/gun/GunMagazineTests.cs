/*
 * Plays the gun by touch in a DropsWorld switched to Blue, and checks ammunition, bullet pictures,
 * time scale and the clips played. GunWorld starts the mode and then listens to the shared mixer,
 * and Shoot turns a press and release into one attempt. The tests take the magazine through its
 * different rules: a forced reload when emptied, a refill after idling, no reload in the phantom
 * scene, and no spending once Blue is cleared. Waits are built from the gun's own constants, so
 * they follow a change of its timing.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game.Tests.Drops;

namespace Quillmere.Game.Tests.Gun;

/// <summary>The gun's magazine in the game scene, in Blue, fired by a finger in the open play area.</summary>
public sealed class GunMagazineTests
{
    static readonly Vector2 OpenArea = new(960, 700);

    sealed class GunWorld : IDisposable
    {
        public readonly DropsWorld W = new();
        public readonly SoundRecorder Sounds = new();

        /// <summary>
        /// The cleared flag is written before the mode starts, so the gun begins under the rules
        /// being tested. The recorder is attached last, which keeps sounds of the start out of the
        /// counts.
        /// </summary>
        public GunWorld(bool cleared = false)
        {
            GameDataServer.GD_Bool(DataBool.Cleared_Blue, cleared);
            GamemodeManager.I.StartGamemode(Gamemode.Blue);
            W.Host.Step(3);
            AudioMixer.Shared.Recorder = Sounds;
        }

        public HeadlessHost Host => W.Host;
        public Weapon_Gun Gun => W.Parts.Player.Moves.Gun;

        /// <summary>A press and a release a few frames later: one shot, if the gun has one.</summary>
        public void Shoot()
        {
            Host.PointerDown(OpenArea, id: 1, touch: true);
            Host.Step(3);
            Host.PointerUp(OpenArea, id: 1, touch: true);
            // The shot's clip lets the next move in after a moment.
            Host.StepSeconds(0.25);
        }

        public int Played(string clip) => Sounds.Played.Count(p => p.Clip == clip);

        /// <summary>
        /// The mixer is shared by the whole process, so the recorder is detached before the world
        /// goes; otherwise a later test would still write into this list.
        /// </summary>
        public void Dispose()
        {
            AudioMixer.Shared.Recorder = null;
            W.Dispose();
        }
    }

    [Fact]
    public void Blue_carries_the_gun_on_the_weapon_button_and_shows_its_magazine()
    {
        using var w = new GunWorld();
        Assert.Same(w.Gun, WeaponEquipper.I.currentWeapon);
        Assert.True(w.Gun.Object.ActiveInHierarchy);
        Assert.True(w.Gun.ammo_cg!.Object.ActiveInHierarchy);
        Assert.False(w.W.Parts.Player.Moves.Bow.Object.ActiveInHierarchy);
        Assert.Same(w.W.Parts.Player.Moves.GunMotion, w.W.Parts.Screen.MotionButtons.motionBtns[0].motion);
        Assert.Equal(Weapon_Gun.maxAmmo, w.Gun.ammo);
    }

    /// <summary>
    /// Eleven shots leave 1 of 12 bullets, so picture 0 is still filled and picture 1 is already
    /// empty: the pictures run out from the highest index down. The twelfth shot fires normally and
    /// only then starts the reload.
    /// </summary>
    [Fact]
    public void The_twelfth_shot_starts_a_forced_reload_during_which_nothing_fires()
    {
        using var w = new GunWorld();
        for (var i = 0; i < 11; i++)
            w.Shoot();
        Assert.Equal(1, w.Gun.ammo);
        Assert.Equal(11, w.Played("gunshot"));
        Assert.Same(Game.Core.I.ammoFilled, w.Gun.ammo_imgs[0].Sprite);
        Assert.Same(Game.Core.I.ammoEmpty, w.Gun.ammo_imgs[1].Sprite);
        Assert.Equal(0.7f, w.Gun.ammo_imgs[1].Color.A, 3);

        w.Shoot();
        Assert.Equal(0, w.Gun.ammo);
        Assert.True(w.Gun.isForceReloading);
        Assert.Equal(1, w.Played("ForceReload"));
        Assert.True(w.Gun.ammo_cg!.Alpha < 0.2f);

        // Pressed during the reload: no slow aim, no shot, no sound.
        w.Host.PointerDown(OpenArea, id: 1, touch: true);
        w.Host.Step(3);
        Assert.Equal(1, Time.Scale);
        w.Host.PointerUp(OpenArea, id: 1, touch: true);
        w.Host.Step(3);
        Assert.Equal(12, w.Played("gunshot"));
        Assert.Equal(0, w.Played("shotEmpty"));

        // Part of the reload has already passed in Shoot and in the frames above, so waiting its
        // full length is certain to reach the end.
        w.Host.StepSeconds(Weapon_Gun.forceReloadSec);
        Assert.False(w.Gun.isForceReloading);
        Assert.Equal(Weapon_Gun.maxAmmo, w.Gun.ammo);
        Assert.Equal(Weapon_Gun.restingAlpha, w.Gun.ammo_cg.Alpha, 2);
        // The forced reload has its own sound, not the refill's.
        Assert.Equal(0, w.Played("reload"));
    }

    /// <summary>
    /// Shoot already lets 0.25 s pass after the release. With a delay of 2 s, the first check falls
    /// 0.25 + 1.7 = 1.95 s after it, still too early, and the second at 2.35 s, which leaves room
    /// for the move to end.
    /// </summary>
    [Fact]
    public void A_partly_used_magazine_refills_with_a_click_two_idle_seconds_after_the_last_shot()
    {
        using var w = new GunWorld();
        w.Shoot();
        w.Shoot();
        Assert.Equal(10, w.Gun.ammo);
        // The idle seconds count from the end of the shot's move, a moment after the release.
        w.Host.StepSeconds(Weapon_Gun.autoReloadSec - 0.3);
        Assert.Equal(10, w.Gun.ammo);
        w.Host.StepSeconds(0.4);
        Assert.Equal(Weapon_Gun.maxAmmo, w.Gun.ammo);
        Assert.Equal(1, w.Played("reload"));
    }

    [Fact]
    public void In_the_phantom_scene_the_magazine_starts_full_hides_spent_bullets_never_reloads_and_clicks_empty()
    {
        using var w = new GunWorld();
        // One bullet is spent beforehand, so a full magazine afterwards proves that the scene
        // refilled it.
        w.Shoot();
        CutSceneManager.PlayCutScene(CutSceneManager.CutScene.ShootingPhantomOnBlue);
        Assert.Equal(Weapon_Gun.maxAmmo, w.Gun.ammo);
        for (var i = 0; i < Weapon_Gun.maxAmmo; i++)
            w.Shoot();
        Assert.Equal(0, w.Gun.ammo);
        Assert.False(w.Gun.isForceReloading);
        Assert.All(w.Gun.ammo_imgs, img => Assert.False(img.Object.ActiveSelf));
        w.Shoot();
        Assert.Equal(1, w.Played("shotEmpty"));
        // Waits longer than both kinds of reload together, so neither can be merely late.
        w.Host.StepSeconds(Weapon_Gun.autoReloadSec + Weapon_Gun.forceReloadSec);
        Assert.Equal(0, w.Gun.ammo);
    }

    /// <summary>
    /// Fourteen shots are more than a magazine holds, so a gun that still spent bullets would have
    /// stopped to reload.
    /// </summary>
    [Fact]
    public void Once_Blue_is_cleared_the_gun_spends_no_bullets_and_aims_in_deeper_slow_motion()
    {
        using var w = new GunWorld(cleared: true);
        for (var i = 0; i < 14; i++)
            w.Shoot();
        Assert.Equal(14, w.Played("gunshot"));
        Assert.Equal(Weapon_Gun.maxAmmo, w.Gun.ammo);
        w.Host.PointerDown(OpenArea, id: 1, touch: true);
        w.Host.Step(3);
        // The cleared multiplier comes on top of the usual slow motion and the skill's value; all
        // three are multiplied.
        var expected = MotionAction_GunShoot.clearedSlowMult * MotionAction_GunShoot.slow
            * SkillData.GetNowSkillValue(SkillData.SkillType.SupportShot);
        Assert.Equal(expected, Time.Scale, 3);
    }
}
