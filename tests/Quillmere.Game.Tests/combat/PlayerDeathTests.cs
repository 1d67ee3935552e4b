using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Combat;

/// <summary>The player's health, death screen and respawn, in the game scene as built.</summary>
public sealed class PlayerDeathTests
{
    const double RespawnSec = DeathMane.respawnPlanSec + DeathMane.respawnFadeDelaySec + DeathMane.respawnFadeSec;

    static int FilledHearts() => HeartMane.I.heartImgs.Count(i => i.Enabled && i.Sprite == HeartMane.I.heart_filled);

    static (HeadlessHost host, Damageable_Chara chara, SceneObject screen) Start()
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Play, new HeadlessOptions { Width = 1280, Height = 720 });
        host.Step(5);
        // The game begins at the first torch with the grace of a respawn; wait it out away from the torch's warmth.
        CharaPosManager.MoveCharaTo(CharaDataServer.cTf.Position - new Vector3(4, 0, 0));
        host.StepSeconds(CharaPosManager.respawnInvulnerableSec);
        return (host, CharaDataServer.cDamageable!, host.Scene.FindByName("Death Screen")!);
    }

    [Fact]
    public void The_hearts_follow_the_players_health_and_a_hit_leaves_a_grace()
    {
        var (host, chara, _) = Start();
        using var _h = host;
        Assert.Equal(Damageable.HealthType.Discrete, chara.healthType);
        Assert.True(chara.c_health_max >= 2, $"the player starts with {chara.c_health_max} hearts");
        Assert.Equal(chara.c_health_max, chara.health_current);
        Assert.Equal((int)chara.c_health_max, FilledHearts());

        Assert.True(chara.TakeDamage(CombatWorld.Hit(chara, 0.3f, id: AttackIdManager.IssueAttackId())));
        Assert.Equal(chara.c_health_max - 1, chara.health_current);
        Assert.Equal((int)chara.c_health_max - 1, FilledHearts());
        Assert.True(CharaDataServer.cInvulnerabler!.isInvulnerable);
        Assert.All(CharaDataServer.cInvulnerabler.srs, sr => Assert.Same(Quillmere.Game.Core.alphaMate, sr.Material));
        // The blow shows and is heard: the heart jumps, the view's rim flares red and fades, the player turns to it.
        Assert.True(SoundMana.I.auss_specific[(int)SoundMana.Sound.Heartbeat].IsPlaying);
        var rim = host.Scene.FindByName("Red Rim")!.Get<Image>()!;
        host.StepSeconds(0.2);
        // As strong as the blow was against the whole of the health.
        Assert.Equal(Math.Min(2 * 0.3f / chara.c_health_max, 1), rim.Color.A, 2);
        Assert.Equal(-1 - CharaDataServer.cTf.Position.X >= 0 ? 1 : -1, CharaDataServer.currentBodyDir);

        // Within the grace a hit is taken but costs nothing; after it, hearts drop again.
        chara.TakeDamage(CombatWorld.Hit(chara, 1, id: AttackIdManager.IssueAttackId()));
        Assert.Equal(chara.c_health_max - 1, chara.health_current);
        host.StepSeconds(2.5);
        Assert.False(CharaDataServer.cInvulnerabler.isInvulnerable);
        chara.TakeDamage(CombatWorld.Hit(chara, 1, id: AttackIdManager.IssueAttackId()));
        Assert.Equal((int)chara.c_health_max - 2, FilledHearts());
    }

    [Fact]
    public void Dying_at_full_draw_leaves_no_slow_motion_behind()
    {
        var (host, chara, _) = Start();
        using var _h = host;
        var open = new Vector2(640, 520);
        host.PointerDown(open);
        host.Step();
        host.PointerMove(open - new Vector2(150, 0));
        host.StepSeconds(0.5);
        Assert.True(Time.Scale < 1, $"aiming runs at {Time.Scale}");

        chara.ForceKill();
        host.StepSeconds(RespawnSec + 0.2);
        Assert.False(chara.isDead);
        Assert.Equal(1, Time.Scale);
        host.PointerUp(open - new Vector2(150, 0));
        host.Step();
    }

    [Fact]
    public void Giving_up_shows_the_death_screen_freezes_the_game_and_respawns_at_the_torch_twice()
    {
        var (host, chara, screen) = Start();
        using var _h = host;
        var canvas = screen.Get<Canvas>()!;
        var mane = screen.Get<DeathMane>()!;
        var start = ItemMane.I.GetRespawningTorchOfCurrentGamemode()!.Transform.Position;
        var deaths = DataMane.gd.deathCount[0];
        Assert.False(canvas.Enabled);

        CharaPosManager.MoveCharaTo(start + new Vector3(3, 0, 0));
        // The give-up button waits hidden until shown; the scene's own black lifts first.
        Assert.False(host.Scene.FindByName("Selfkill Button")!.ActiveSelf);
        mane.SetSelfkillBtn(true);
        host.StepSeconds(2);
        var button = host.Scene.FindByName("Selfkill Button")!.Get<UiRect>()!.ScreenRect.Center;
        host.PointerDown(button);
        host.Step();
        host.PointerUp(button);
        host.Step();

        Assert.True(chara.isDead);
        Assert.True(mane.dying);
        Assert.Equal(deaths + 1, DataMane.gd.deathCount[0]);
        Assert.Equal(0, Time.Scale);
        Assert.True(canvas.Enabled);
        Assert.Equal("eaten.", mane.eatenTmp!.Text);
        Assert.Equal(1, mane.redPanelImg!.Color.A);
        Assert.Equal(0, mane.blackPanelImg!.Color.A);

        host.StepSeconds(RespawnSec + 0.2);
        Assert.False(mane.dying);
        Assert.False(chara.isDead);
        Assert.Equal(1, Time.Scale);
        // Giving up costs no hearts, so the respawn finds them full.
        Assert.Equal(chara.c_health_max, chara.health_current);
        Assert.Equal((int)chara.c_health_max, FilledHearts());
        Assert.Equal(start.X, CharaDataServer.cTf.Position.X, 3);
        Assert.True(CharaDataServer.cInvulnerabler!.isInvulnerable);
        Assert.Equal(0, mane.redPanelImg.Color.A);
        Assert.Equal(1, mane.blackPanelImg.Color.A);
        host.StepSeconds(DeathMane.blackLiftSec + 0.1);
        Assert.Equal(0, mane.blackPanelImg.Color.A);
        Assert.False(canvas.Enabled);

        // Killed by hits this time: the grace after the respawn and after each hit is waited out.
        while (chara.health_current > 0)
        {
            host.StepSeconds(3.6);
            chara.TakeDamage(CombatWorld.Hit(chara, 1, id: AttackIdManager.IssueAttackId()));
        }
        Assert.True(mane.dying);
        Assert.Equal(deaths + 2, DataMane.gd.deathCount[0]);
        // Dying again while the screen is up counts nothing more.
        chara.ForceKill();
        Assert.Equal(deaths + 2, DataMane.gd.deathCount[0]);
        host.StepSeconds(RespawnSec + 0.2);
        Assert.False(chara.isDead);
        Assert.Equal(1, Time.Scale);
        // With hearts the respawn gives one back; a torch's healing spot gives the rest.
        Assert.Equal(1, chara.health_current);
        Assert.Equal(1, FilledHearts());
    }
}
