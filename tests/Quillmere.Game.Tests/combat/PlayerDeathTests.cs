using Quillmere.Engine;

namespace Quillmere.Game.Tests.Combat;

public sealed class PlayerDeathTests
{
    /// <summary>The game scene with the player's damage intake and the death screen's manager added to it.</summary>
    static (HeadlessHost host, Damageable_Chara chara) Start()
    {
        var host = new HeadlessHost(Quillmere.Content.Scenes.Main);
        host.Step(5);
        var go = host.Scene.FindByName("Chara")!;
        var chara = go.Add<Damageable_Chara>();
        var dier = go.Add<Dier_Chara>();
        chara.dier = dier;
        var server = CharaDataServer.I;
        server._cDamageable = chara;
        server._cDier = dier;
        host.Scene.Create("DeathMane").Add<DeathMane>();
        host.Step();
        chara.SetWithGamemode(GamemodeManager.currentGamemode);
        return (host, chara);
    }

    [Fact]
    public void The_player_dies_once_freezes_the_game_and_respawns_with_a_heart_no_longer_dead()
    {
        var (host, chara) = Start();
        using var _ = host;
        Assert.Equal(Damageable.HealthType.Discrete, chara.healthType);
        Assert.True(chara.c_health_max >= 1);
        var deaths = DataMane.gd.deathCount[0];

        while (chara.health_current > 0)
            chara.TakeDamage(CombatWorld.Hit(chara, 0.5f));
        chara.ForceKill();
        Assert.Equal(deaths + 1, DataMane.gd.deathCount[0]);
        Assert.True(DeathMane.I.dying);
        Assert.Equal(0, Time.Scale);

        host.StepSeconds(1.8 + 2.7 + 1.7 + 0.2);
        Assert.False(DeathMane.I.dying);
        Assert.False(chara.isDead);
        Assert.Equal(1, chara.health_current);
        Assert.Equal(1, Time.Scale);
        chara.ForceKill();
        Assert.Equal(deaths + 2, DataMane.gd.deathCount[0]);
    }
}
