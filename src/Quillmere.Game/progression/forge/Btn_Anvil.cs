namespace Quillmere.Game;

/// <summary>A button of the anvil panel: forge a property one step toward Power or Speed, or reset it.</summary>
public sealed class Btn_Anvil : AbsBtn
{
    public enum AnvilBtnType
    {
        Forge = 0,
        Reset = 1,
    }

    public AnvilBtnType anvilBtnType;
    public SwordPropManager.SwordProp prop;
    /// <summary>True: the button's side is Power.</summary>
    public bool toHigher;

    public override void OnClick()
    {
        if (!AnvilManager.Exists)
            return;
        if (anvilBtnType == AnvilBtnType.Forge)
            AnvilManager.I.panel_ForgeConfirm?.SetContentAndShow(prop, toHigher);
        else
            ShowConfirmingToReset();
    }

    /// <summary>Asks before a reset, naming the refund and what stays.</summary>
    public void ShowConfirmingToReset()
    {
        var refund = AnvilManager.GetReturningMaterialsCountOnReset(prop);
        var dir = toHigher ? SwordPropManager.SwordPropDir.Power : SwordPropManager.SwordPropDir.Speed;
        var text = ForgeTexts.Get(ForgeTexts.ResetTitle) + "\n"
            + "・" + ForgeTexts.Format(ForgeTexts.ResetWhat, ForgeTexts.PropName(prop)) + "\n"
            + "・" + ForgeTexts.Get(ForgeTexts.ResetRefund) + "\n"
            + RefundText(refund) + "\n"
            + "※" + ForgeTexts.Format(ForgeTexts.ResetLoses, ForgeTexts.DirName(dir)) + "\n"
            + "※" + ForgeTexts.Get(ForgeTexts.ResetKeepsMoves) + "\n";
        var resetting = prop;
        NoticeReservationManager.AddNotice(text, ForgeTexts.Get(ForgeTexts.ResetConfirm), () => AnvilManager.I.ResetSwordOn(resetting), false);
    }

    /// <summary>The three refunded counts, each after its material's picture.</summary>
    public static string RefundText(int[] refund)
    {
        var parts = new string[refund.Length];
        for (var m = 0; m < refund.Length; m++)
            parts[m] = MaterialManager.GetMaterialSpriteAssetTag((MaterialManager.MaterialName)m) + refund[m].ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.Join(", ", parts);
    }
}
