/*
 * Builds one game scene for each forge view and adds a Staging component that brings the game to
 * the state to be shown. Its routine follows a single path (set up Part 2, walk to the anvil,
 * interact, confirm, click) and stops at the requested stage, so a later stage depends on the
 * steps before it. The bag view branches off before the anvil is used.
 */
using System.Numerics;
using Quillmere.Content;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>Views of the forge: the anvil where the player stands, its panel, the confirmation, a blow of the forge show, the notice after it, and the bag.</summary>
static class ForgeView
{
    public enum Stage { World, Panel, PanelForged, Confirm, Blow, Done, Bag }

    /// <summary>
    /// The last number is the frame to catch, at 60 a second, and it must fall after the waits in
    /// Run. The confirm click comes about 2.7 seconds in, near frame 162, so 290 and 520 show two
    /// moments of the same run.
    /// </summary>
    public static ToolScenes.View[] All =>
    [
        new("forge-world", Of(Stage.World), 200),
        new("forge-panel", Of(Stage.Panel), 320),
        new("forge-panel-forged", Of(Stage.PanelForged), 320),
        new("forge-confirm", Of(Stage.Confirm), 300),
        new("forge-blow", Of(Stage.Blow), 290),
        new("forge-done", Of(Stage.Done), 520),
        new("forge-bag", Of(Stage.Bag), 240),
    ];

    static SceneDefinition Of(Stage stage) => new("forge-" + stage, s =>
    {
        Core.playTitle = false;
        var parts = GameScene.Build(s);
        s.Create("Staging").Add(new Staging { parts = parts, stage = stage });
    });

    /// <summary>Starts Part 2 with the knife and shield found, puts the player by the Village's anvil, fills the bag, and opens what the view shows.</summary>
    sealed class Staging : Component
    {
        public GameScene.Parts parts = null!;
        public Stage stage;

        protected override void OnStarted() => StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(1f);
            TutorialMane.FinishTutorial();
            foreach (var flag in new[] { DataBool.UnlockedYellowMelee, DataBool.YellowMelee_CutScenePlayed_Start, DataBool.YellowMelee_ObtainedKnife, DataBool.YellowMelee_ObtainedShield })
                GameDataServer.GD_Bool(flag, true);
            GamemodeManager.I.StartGamemode(Gamemode.YellowMelee);
            var forge = parts.Forge;
            DataMane.gd.materialCounts[0] = 41;
            DataMane.gd.materialCounts[1] = 6;
            foreach (var m in Enum.GetValues<MaterialManager.MaterialName>())
                GameDataServer.GD_ArchiveObtainedMaterial(m);
            // Set before UpdateSwordsShape below, so that the shape is updated from these indexes.
            if (stage == Stage.PanelForged)
                DataMane.gd.swordPropIndexes = [10, 3, 6];
            forge.Sword.UpdateSwordsShape();
            var foot = parts.KnifeCave.Village.Anvil;
            CharaPosManager.MoveCharaTo(foot + new Vector3(-2f, 0.1f, 0));
            // MinBy gives null when the scene has no anvil, and Interact below would then throw.
            var anvil = Object.Scene.FindAll<Interactive_Anvil>().MinBy(a => Vector3.Distance(a.Transform.Position, foot))!;
            yield return Wait.RealSeconds(0.3f);
            if (stage == Stage.World)
                yield break;
            if (stage == Stage.Bag)
            {
                forge.Bag.Show();
                yield break;
            }
            anvil.Interact();
            yield return Wait.RealSeconds(0.8f);
            if (stage is Stage.Panel or Stage.PanelForged)
                yield break;
            forge.Confirm.SetContentAndShow(SwordPropManager.SwordProp.Length, true);
            yield return Wait.RealSeconds(0.6f);
            if (stage == Stage.Confirm)
                yield break;
            // Blow and Done both get here; only their frame counts differ.
            forge.Confirm.OnChildBtnActed(CommonUtility.BtnAction.Click, Panel_ForgeConfirm.confirmBtnId, 0);
        }
    }
}
