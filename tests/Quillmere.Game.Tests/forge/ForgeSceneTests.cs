/*
 * Drives the anvil through the built scene and reads the outcome from the save data, the sword's
 * transforms, the panel and the queued notices. Each test builds its own ForgeWorld, fills the bag
 * with exact amounts of the first three materials, then calls the anvil directly or goes through
 * the panel and its confirm dialog. A property's index runs from 0 to 10 with 5 as the default:
 * passing true steps it up, the Power side, and false steps it down, the Speed side. The price
 * depends on the steps taken on all three properties together, so a step on one changes what the
 * others cost.
 */
using Quillmere.Content;
using Quillmere.Engine;
using static Quillmere.Game.SwordPropManager;

namespace Quillmere.Game.Tests.Forge;

/// <summary>The anvil in the built scene: steps, refusals, the panel's faces, a reset, and the whole forge sequence.</summary>
public class ForgeSceneTests
{
    /// <summary>
    /// The first step costs 3 Muscle, so a bag of 5 ends at 2 while the Bone stays untouched. Blade
    /// sprite and hilt scale are compared with the tables at indexes 6, 5 and 5, which shows that
    /// only the length moved.
    /// </summary>
    [Fact]
    public void A_step_pays_moves_the_index_and_reshapes_the_sword()
    {
        using var w = new ForgeWorld();
        w.Bag(5, 1, 0);
        Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.Length, true));
        Assert.Equal(6, GameDataServer.GD_GetSwordPropIndex(SwordProp.Length));
        Assert.Equal([2, 1, 0], w.Counts);
        Assert.Same(GetSwordSprite(0, 6, 5), w.F.Rig.Sword.blade_sr!.Sprite);
        Assert.Equal(SwordPropManager.hiltLengthScales[5], w.F.Rig.Sword.hilt_tf!.LocalScale.X);
        // 2 Muscle left for a step costing 10: both ends of every row now say so, except the reset of the forged one.
        Assert.Equal((PropContent.BtnState.MaterialsShort, PropContent.BtnState.Reset), w.Faces(SwordProp.Length));
        Assert.Equal((PropContent.BtnState.MaterialsShort, PropContent.BtnState.MaterialsShort), w.Faces(SwordProp.Thickness));
        Assert.Equal(Game.Core.notEnoughRed, w.F.Panel.materialCount_tmps[0]!.Color);
    }

    /// <summary>
    /// Two steps down take the length from 5 through 4 to 3, and only the second puts the move in
    /// the pool and in storage. Going back over index 3 after a reset must leave the player's slots
    /// alone. The 100 Muscle covers both passes, at 3 + 10 each.
    /// </summary>
    [Fact]
    public void A_step_onto_a_road_index_teaches_its_move_once_into_storage()
    {
        using var w = new ForgeWorld();
        w.Bag(100, 0, 0);
        var quickCuts = w.Parts.Slots.Items[(int)MoveItem.QuickCuts];
        Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.Length, false));
        Assert.False(SlotItemServer.IsSlotItemExistInPool(quickCuts));
        // Index 3 of the length is the quick cuts' place on its road.
        Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.Length, false));
        Assert.True(SlotItemServer.IsSlotItemExistInPool(quickCuts));
        Assert.Contains(w.Parts.Slots.Storage, s => s.putSlotItem == quickCuts);
        // A copy is needed here: holding the live array would compare it with itself if the slots
        // were changed in place.
        var arrangement = (int[])DataMane.gd.slotsData_motion.Clone();
        w.F.Anvil.ResetSwordOn(SwordProp.Length);
        Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.Length, false));
        Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.Length, false));
        Assert.Equal(arrangement, DataMane.gd.slotsData_motion);
    }

    /// <summary>
    /// A first step costs 3 Muscle and the bag holds 2. The finishing signal is sent by hand after
    /// each refusal, because that is where a completion notice would wrongly appear.
    /// </summary>
    [Fact]
    public void A_refused_step_changes_nothing_says_why_and_is_not_announced_as_done()
    {
        using var w = new ForgeWorld();
        w.Bag(2, 0, 0);
        Assert.False(w.F.Anvil.TryForgeSwordOn(SwordProp.Thickness, false));
        Assert.Equal(5, GameDataServer.GD_GetSwordPropIndex(SwordProp.Thickness));
        Assert.Equal([2, 0, 0], w.Counts);
        w.F.Anvil.SG_OnFinishForge();
        Assert.Equal([TextData.GetText(TextData.Text.MaterialsAreNotEnough)], w.Notices());

        // The length now stands at its upper end, and the full bag rules out a shortage as the
        // reason for the refusal.
        DataMane.gd.swordPropIndexes = [10, 5, 5];
        w.Bag(999, 999, 999);
        Assert.False(w.F.Anvil.TryForgeSwordOn(SwordProp.Length, true));
        Assert.Equal(10, GameDataServer.GD_GetSwordPropIndex(SwordProp.Length));
        w.F.Anvil.SG_OnFinishForge();
        Assert.DoesNotContain(w.Notices(), n => n.Contains(ForgeTexts.Get(ForgeTexts.Completed), StringComparison.Ordinal));
        // Looks for the notice among the others, since the one from the first refusal may still be
        // listed.
        Assert.Contains(TextData.GetText(TextData.Text.CannotForgeAnymore), w.Notices());
    }

    /// <summary>
    /// The indexes 10, 3 and 5 cover an end, a point between and the default. On a forged property
    /// the button leading back towards 5 becomes the reset, and the outward one forges or, at the
    /// end, reports that there is no further step.
    /// </summary>
    [Fact]
    public void The_panel_offers_only_steps_away_from_the_default_or_a_reset()
    {
        using var w = new ForgeWorld();
        DataMane.gd.swordPropIndexes = [10, 3, 5];
        // Total degree 7 costs 34 Muscle and 4 Bone: exactly what the bag holds.
        w.Bag(34, 4, 0);
        // The save was edited directly, not through the anvil, so the panel has to be told to read
        // it again.
        w.F.Panel.UpdatePanelInfo();
        Assert.Equal((PropContent.BtnState.NoFurther, PropContent.BtnState.Reset), w.Faces(SwordProp.Length));
        Assert.Equal((PropContent.BtnState.Reset, PropContent.BtnState.Forge), w.Faces(SwordProp.Thickness));
        Assert.Equal((PropContent.BtnState.Forge, PropContent.BtnState.Forge), w.Faces(SwordProp.HiltLength));
        Assert.Equal(Color.White, w.F.Panel.materialCount_tmps[0]!.Color);
        Assert.False(w.F.Panel.materialCount_gos[2]!.ActiveSelf);
        // Thickness is at index 3, so dot 3 has the current size, while dot 7, across the default,
        // is fully transparent.
        Assert.Equal(dotSizeDelta(true), w.F.Panel.propContents[1].dot_rtfs[3]!.Size);
        Assert.Equal(0, w.F.Panel.propContents[1].dot_imgs[7]!.Color.A);
        // Holding exactly the price is enough: 34 Muscle and 4 Bone are spent down to zero.
        Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.Thickness, false));
        Assert.Equal([0, 0, 0], w.Counts);
    }

    static System.Numerics.Vector2 dotSizeDelta(bool current) => current ? Panel_Anvil.dotSizeDelta_current : Panel_Anvil.dotSizeDelta_other;

    /// <summary>
    /// Three steps cost 3 + 10 + 13 = 26, the whole bag. The refund gives the first row whole and
    /// the other two halved, 3 + 5 + 6.5, which comes to 15.
    /// </summary>
    [Fact]
    public void A_reset_returns_the_default_and_the_refund()
    {
        using var w = new ForgeWorld();
        w.Bag(26, 0, 0);
        for (var i = 0; i < 3; i++)
            Assert.True(w.F.Anvil.TryForgeSwordOn(SwordProp.HiltLength, true));
        Assert.Equal([0, 0, 0], w.Counts);
        Assert.Equal(SwordPropManager.hiltLengthScales[8], w.F.Rig.Sword.hilt_tf!.LocalScale.X);
        w.F.Anvil.ResetSwordOn(SwordProp.HiltLength);
        Assert.Equal(5, GameDataServer.GD_GetSwordPropIndex(SwordProp.HiltLength));
        Assert.Equal([15, 0, 0], w.Counts);
        Assert.Equal(SwordPropManager.hiltLengthScales[5], w.F.Rig.Sword.hilt_tf!.LocalScale.X);
    }

    [Fact]
    public void The_forge_sequence_takes_the_confirmed_step_and_gives_the_sword_back()
    {
        using var w = new ForgeWorld();
        w.Bag(3, 0, 0);
        w.Anvil.Interact();
        w.Host.StepSeconds(0.5);
        Assert.True(w.F.Panel.isShown);
        Assert.Equal(PropContent.BtnState.Forge, w.Faces(SwordProp.Length).power);
        w.F.Confirm.SetContentAndShow(SwordProp.Length, true);
        w.Host.StepSeconds(0.5);
        Assert.Contains("3", w.F.Confirm.consumingMaterialCount_tmp!.Text, StringComparison.Ordinal);
        // An unforged sword's Power is 0.85: the first step's 0.99 is a rise, and the English line says from what.
        Assert.Equal(0.99f, w.F.Confirm.lastForgeDirParam);
        // The language is switched only for this one line and put back before the sequence runs,
        // so the notices and the texts expected below are in the same language.
        var language = Game.Core.sl;
        Game.Core.sl = Game.Core.SystemLanguage.English;
        w.F.Confirm.SetContentAndShow(SwordProp.Length, true);
        Assert.Equal(TextData.SwordPropDirName[0] + " ×0.85 → ×0.99", w.F.Confirm.buffDesc_tmps[0]!.Text);
        Game.Core.sl = language;
        // The sword's parent is noted before confirming, to check that the sequence hands it back
        // to the same one.
        var sword = w.F.Rig.PosCon.sword_tf!;
        var hand = sword.Parent;
        w.F.Confirm.OnChildBtnActed(CommonUtility.BtnAction.Click, Panel_ForgeConfirm.confirmBtnId, 0);
        // Six seconds let the sequence play to its end; the index, the parent and the notice are
        // read only after that.
        w.Host.StepSeconds(6);
        Assert.False(w.F.Panel.isShown);
        Assert.Equal(6, GameDataServer.GD_GetSwordPropIndex(SwordProp.Length));
        Assert.Same(hand, sword.Parent);
        Assert.True(w.F.Rig.PosCon.freeSwordParent_tf!.Object.ActiveSelf);
        var done = Assert.Single(w.Notices(), n => n.StartsWith(ForgeTexts.Get(ForgeTexts.Completed), StringComparison.Ordinal));
        Assert.Contains(TextData.GetDoneForgeText(true, (int)SwordProp.Length), done, StringComparison.Ordinal);
    }

    [Fact]
    public void The_bag_shows_the_materials_ever_found_with_their_counts()
    {
        using var w = new ForgeWorld();
        var bag = w.F.Bag;
        bag.Show();
        Assert.True(bag.empty_go!.ActiveSelf);
        Assert.All(bag.material_gos, g => Assert.False(g!.ActiveSelf));
        w.Host.StepSeconds(0.5);
        bag.Hide();
        w.Host.StepSeconds(0.5);
        // Both the count and the record of having found the material are written, as a pickup
        // needs to leave both behind. The bag is closed first, so the next Show has to fill it
        // anew.
        GameDataServer.GD_AddMaterialCount(MaterialManager.MaterialName.Bone, 4);
        GameDataServer.GD_ArchiveObtainedMaterial(MaterialManager.MaterialName.Bone);
        bag.Show();
        Assert.False(bag.empty_go!.ActiveSelf);
        Assert.Equal([false, true, false], bag.material_gos.Select(g => g!.ActiveSelf));
        Assert.Equal("4", bag.materialCount_tmps[1]!.Text);
    }
}
