/*
 * Takes the play scene from its starting mode into YellowMelee and back to Yellow, checking that
 * hearts and health box swap each way. In between it checks the box's width against the maximum
 * health and its fill against the share of health left.
 */
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>The knife mode shows health in a box in place of the hearts: as wide as the maximum health, its fill the share left.</summary>
public sealed class MeleeHealthBoxTests
{
    [Fact]
    public void The_knife_mode_trades_the_hearts_for_a_box_that_drains_with_health()
    {
        using var host = new HeadlessHost(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });
        host.StepPastReveal();
        var player = CharaDataServer.cDamageable!;
        var box = player.healthBoxForYellowMelee_rtf!;
        var hearts = Scene.Active!.FindFirst<HeartMane>(includeInactive: true)!.Object;
        Assert.True(hearts.ActiveInHierarchy);
        Assert.False(box.Object.ActiveInHierarchy);

        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        host.StepSeconds(0.5);
        Assert.False(hearts.ActiveInHierarchy);
        Assert.True(box.Object.ActiveInHierarchy);
        // The current bar must be the very object at index 1, so reordering healthBars breaks
        // this.
        Assert.Same(player.healthBars[1], player.healthBar);
        Assert.Equal(SkillData.GetNowMaxHealth() * Damageable_Chara.healthBoxWidthPerHealth, box.Size.X, 3);

        var fill = box.Transform.Find("Inner")!.Find("Fill")!;
        Assert.Equal(1, fill.LocalScale.X, 3);
        player.health_current = player._health_max / 4;
        player.UpdateHealthBar();
        // Writing the health field is followed by an explicit bar update, then 0.6 s for the fill
        // to settle: a quarter of the maximum gives an x scale of 0.25.
        host.StepSeconds(0.6);
        Assert.Equal(0.25f, fill.LocalScale.X, 2);

        GamemodeManager.I.StartGamemode(Gamemode.Yellow);
        host.Step(2);
        Assert.True(hearts.ActiveInHierarchy);
        Assert.False(box.Object.ActiveInHierarchy);
        Quillmere.Game.Core.FindBtnParent = null;
    }
}
