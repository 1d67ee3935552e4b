using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Player;

/// <summary>
/// The knife in its stump and the shield by its rock, laid on the Cave Mouth's floor beside the first torch: the act
/// button takes each, its flag hands the player the gear and puts the pick-up away, and only the knife mode has them.
/// </summary>
public sealed class MeleeGearPickUpTests
{
    sealed class World : IDisposable
    {
        static readonly ProcessStatic<MeleeGear.Parts?> built = new(() => null);
        static readonly SceneDefinition scene = new("Main", s =>
        {
            Quillmere.Game.Core.playTitle = false;
            var game = GameScene.Build(s);
            var torch = game.Items.torches[1]!.Transform.Position;
            built.Value = MeleeGear.Build(s, torch + new Vector3(2, 0, 0), torch + new Vector3(4.5f, 0, 0));
        });

        public readonly HeadlessHost Host = new(scene, new HeadlessOptions { Width = 1920, Height = 1080 });
        public MeleeGear.Parts Gear => built.Value!;

        public World(Gamemode mode)
        {
            Host.StepPastReveal();
            TutorialMane.FinishTutorial();
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife, false);
            GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield, false);
            GamemodeManager.I.StartGamemode(mode);
            Host.Step(2);
        }

        /// <summary>Stands the player at the pick-up and presses the act key.</summary>
        public void Take(AbsInteractive pickUp)
        {
            CharaPosManager.MoveCharaTo(pickUp.Transform.Position + new Vector3(0.3f, 0.1f, 0));
            Host.StepSeconds(0.5);
            Host.KeyDown(Key.E);
            Host.Step(2);
            Host.KeyUp(Key.E);
            Host.Step(2);
        }

        public bool Held(string name) => CharaDataServer.cTf.Find("Look")!.Find(name)!.Object.ActiveInHierarchy;

        public void Dispose()
        {
            Quillmere.Game.Core.FindBtnParent = null;
            Host.Dispose();
        }
    }

    [Fact]
    public void Taking_the_knife_then_the_shield_hands_over_each_and_puts_its_pick_up_away()
    {
        using var w = new World(Gamemode.YellowMelee);
        Assert.True(w.Gear.Knife.Object.ActiveInHierarchy && w.Gear.Shield.Object.ActiveInHierarchy);
        Assert.False(w.Held("Sword"));

        w.Take(w.Gear.Knife);
        Assert.True(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedKnife));
        Assert.False(w.Gear.Knife.Object.ActiveInHierarchy);
        Assert.True(w.Held("Sword"));
        Assert.True(TutorialMane.I.isShowing, "the knife's tutorial is up");
        TutorialMane.FinishTutorial();
        Assert.False(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield));
        Assert.True(w.Gear.Shield.Object.ActiveInHierarchy);

        w.Take(w.Gear.Shield);
        Assert.True(GameDataServer.GD_Bool(DataBool.YellowMelee_ObtainedShield));
        Assert.False(w.Gear.Shield.Object.ActiveInHierarchy);
        Assert.True(w.Held("Shield"));

        // A new start of the mode keeps both put away.
        GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
        Assert.False(w.Gear.Knife.Object.ActiveInHierarchy || w.Gear.Shield.Object.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Gamemode.Yellow)]
    [InlineData(Gamemode.Blue)]
    public void The_bow_modes_have_no_knife_or_shield_lying_about(Gamemode mode)
    {
        using var w = new World(mode);
        Assert.False(w.Gear.Knife.Object.ActiveInHierarchy);
        Assert.False(w.Gear.Shield.Object.ActiveInHierarchy);
    }
}
