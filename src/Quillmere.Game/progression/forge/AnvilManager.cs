namespace Quillmere.Game;

/// <summary>
/// The anvil's rules: one forge step moves a sword property one index further from its default and costs materials
/// by the number of steps the sword has taken in all; some indexes teach a move; a reset refunds part of the cost.
/// </summary>
public sealed partial class AnvilManager : SceneSingleton<AnvilManager>
{
    /// <summary>The materials the next step consumes (Muscle, Bone, String), by the sword's total degree before it.</summary>
    public static readonly int[][] materialsRequirementOnForge =
    [
        [3, 0, 0], [10, 0, 0], [13, 0, 0], [18, 0, 0], [22, 0, 0],
        [30, 0, 0], [32, 2, 0], [34, 4, 0], [35, 8, 0], [36, 10, 0],
        [50, 12, 0], [80, 14, 2], [82, 16, 2], [83, 17, 2], [112, 30, 8],
    ];

    public Panel_Anvil? panel_Anvil;
    public Panel_ForgeConfirm? panel_ForgeConfirm;
    /// <summary>The moves each property teaches, by <see cref="SwordPropManager.SwordProp"/>.</summary>
    public ObtainableMotionsRoad[] obtainableMotionsRoads = [new(), new(), new()];

    /// <summary>Whether the last forge step was taken; a refused one is not announced as done.</summary>
    public bool lastForgeSucceeded { get; private set; }

    public static int[]? GetMaterialRequirementOnForge(int totalDegree) =>
        totalDegree >= 0 && totalDegree < materialsRequirementOnForge.Length ? materialsRequirementOnForge[totalDegree] : null;

    public static int[]? GetMaterialRequirementOnNextForge() => GetMaterialRequirementOnForge(SwordPropManager.GetSwordPropTotalDegree());

    /// <summary>One forge step toward Power (<paramref name="toHigher"/>) or Speed; a refusal queues its reason instead.</summary>
    public bool TryForgeSwordOn(SwordPropManager.SwordProp prop, bool toHigher)
    {
        lastForgeSucceeded = false;
        if (!SwordPropManager.GetIsThereRoomToForge(prop))
        {
            NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.CannotForgeAnymore), null, null, false);
            return false;
        }
        var required = GetMaterialRequirementOnNextForge();
        if (required is null || !MaterialManager.TryConsumeMaterials(required))
            NoticeReservationManager.AddNotice(TextData.GetText(TextData.Text.MaterialsAreNotEnough), null, null, false);
        else
        {
            SwordPropManager.I.AddSwordProp(prop, toHigher ? 1 : -1);
            ObtainMotionOnPropIndex(prop);
            lastForgeSucceeded = true;
        }
        panel_Anvil?.UpdatePanelInfo();
        return lastForgeSucceeded;
    }

    /// <summary>The move that the property's new index teaches, when it stands on the road.</summary>
    public int ObtainMotionOnPropIndex(SwordPropManager.SwordProp prop)
    {
        var item = obtainableMotionsRoads[(int)prop].ItemAt(GameDataServer.GD_GetSwordPropIndex(prop));
        // A move already owned stays where the player put it.
        if (SlotItemServer.GetSlotItem(Slot.SlotPoolId.Motion, item) is { } slotItem && !SlotItemServer.IsSlotItemExistInPool(slotItem))
            SlotItemServer.AddSlotItemToEmptySlot(slotItem);
        return item;
    }

    public static bool IsNewMotionExists(SwordPropManager.SwordProp prop, int index) =>
        Exists && I.obtainableMotionsRoads[(int)prop].ItemAt(index) != ObtainableMotionsRoad.None;

    /// <summary>Back to the default index with a part of its cost returned; moves learned on the way stay owned.</summary>
    public void ResetSwordOn(SwordPropManager.SwordProp prop)
    {
        var refund = GetReturningMaterialsCountOnReset(prop);
        SwordPropManager.I.SetSwordProp(prop, SwordPropManager.propIndex_default[(int)prop]);
        GameDataServer.GD_AddMaterials(refund);
        panel_Anvil?.UpdatePanelInfo();
    }

    /// <summary>
    /// The property's steps are refunded as if they were the sword's last ones: the rows below the total degree, one
    /// per step; the first row whole, any other by half of each count, rounded up.
    /// </summary>
    public static int[] GetReturningMaterialsCountOnReset(SwordPropManager.SwordProp prop)
    {
        var refund = new int[MaterialManager.materialTypeCount];
        var total = SwordPropManager.GetSwordPropTotalDegree();
        var steps = Math.Abs(GameDataServer.GD_GetSwordPropDegree(prop));
        for (var r = total - 1; r >= total - steps && r >= 0; r--)
        {
            var row = materialsRequirementOnForge[r];
            SumArray(refund, r == 0 ? row : Array.ConvertAll(row, c => (c + 1) / 2));
        }
        return refund;
    }

    public static void SumArray(int[] longer, int[] shorter)
    {
        for (var i = 0; i < shorter.Length; i++)
            longer[i] += shorter[i];
    }
}
