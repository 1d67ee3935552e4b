using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>The knife move in the game scene's knife mode: a tap slashes and throws nothing.</summary>
public sealed class KnifeThrowTests
{
    sealed class World : IDisposable
    {
        public readonly HeadlessHost Host = new(Scenes.Play, new HeadlessOptions { Width = 1920, Height = 1080 });
        public readonly Motion Knife;
        public readonly MotionAction_ThrowAsKnife Throw;
        public readonly MotionAction_ChargeWithSkill Charge;

        public World()
        {
            Host.StepSeconds(OverlayMane.sec_untilStartingOverlayFadeOut + OverlayMane.sec_startingOverlayFadeOut + 0.1);
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, true);
            GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
            Host.Step(2);
            var o = CharaMotioner.I.Object.Transform.Find("Motions")!.Find("Motion_Knife")!.Object;
            Knife = o.Get<Motion>()!;
            Throw = o.Get<MotionAction_ThrowAsKnife>()!;
            Charge = o.Get<MotionAction_ChargeWithSkill>()!;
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

        public void Dispose()
        {
            Quillmere.Game.Core.FindBtnParent = null;
            Host.Dispose();
        }
    }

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
}
