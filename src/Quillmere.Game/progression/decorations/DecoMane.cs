using System.Globalization;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Keeps the decorations and their cards, and dresses every arrow and knife in the decoration chosen for it. The
/// choice lives in the save record; the cards' equip buttons reach this through the child-button registry.
/// </summary>
public sealed class DecoMane : SceneSingleton<DecoMane>, IParentOfChildBtn
{
    public const string equipArrowId = "equip_arrow", equipKnifeId = "equip_knife";
    const string decoSlashParam = "DecoSlash", decoThrowParam = "DecoThrow", decoAimParam = "DecoAim";

    static readonly ProcessStatic<Deco?> arrowWearing = new(() => null), knifeWearing = new(() => null);

    /// <summary>By decoration index: the arrow decorations first, then the knife ones.</summary>
    public Deco[] decos = [];
    public List<DecoWearer> arrowInQuiver_dws = [];
    public List<DecoWearer> knives_dw = [];
    /// <summary>The knife decoration given to a record that has none.</summary>
    public int knifeDefaultDecoIndex;
    public List<DecoItemCard> arrow_dicards = [];
    public List<DecoItemCard> knife_dicards = [];

    /// <summary>The arrow decoration last applied.</summary>
    public static Deco? arrowWearing_deco => arrowWearing.Value;
    /// <summary>The knife decoration last applied; the knife throw reads its muzzle and pose.</summary>
    public static Deco? knifeWearing_deco => knifeWearing.Value;

    public void OnChildBtnActed(CommonUtility.BtnAction action, string btnId, int btnNum)
    {
        if (action == CommonUtility.BtnAction.Click && btnId == equipArrowId)
            EquipDeco_Arrow(btnNum);
        else if (action == CommonUtility.BtnAction.Click && btnId == equipKnifeId)
            EquipDeco_Knife(btnNum);
        else
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Unexpected btn action detected : {0}/{1}/{2}", action, btnId, btnNum));
    }

    public void EquipDeco_Arrow(int index)
    {
        GameDataServer.GD_Int(DataInt.EquippingArrowDecoIndex, index);
        ApplyDeco_Arrow();
        UpdateAllDecoItemCards();
    }

    public void EquipDeco_Knife(int index)
    {
        GameDataServer.GD_Int(DataInt.EquippingKnifeDecoIndex, index);
        ApplyDeco_Knife();
        UpdateAllDecoItemCards();
    }

    public void ApplyDeco_Arrow()
    {
        var deco = GetEquippingDeco_Arrow();
        arrowWearing.Value = deco;
        foreach (var w in arrowInQuiver_dws)
            w.WearDeco(deco);
    }

    public void ApplyDeco_Knife()
    {
        var deco = GetEquippingDeco_Knife();
        knifeWearing.Value = deco;
        if (deco is not null && CharaDataServer.Exists)
        {
            var ani = CharaDataServer.cAnimator.ani;
            ani.SetInteger(decoSlashParam, deco.settingIntToAni_DecoSlash);
            ani.SetInteger(decoThrowParam, deco.settingIntToAni_DecoThrow);
            ani.SetInteger(decoAimParam, deco.settingIntToAni_DecoAim);
            CharaDataServer.cLooks.SetFeetForceActive(deco.enableFeetForceActive ? deco.feetForceActive : null);
        }
        foreach (var w in knives_dw)
            w.WearDeco(deco);
    }

    /// <summary>
    /// The chosen arrow decoration. A saved index that names no arrow decoration (an edited or damaged record)
    /// falls back to the plain arrow rather than breaking every shot.
    /// </summary>
    public Deco? GetEquippingDeco_Arrow() => Find(GameDataServer.GD_Int(DataInt.EquippingArrowDecoIndex), true) ?? Find(0, true);

    /// <summary>The chosen knife decoration; an index that names no knife decoration falls back to the default one.</summary>
    public Deco? GetEquippingDeco_Knife() => Find(GameDataServer.GD_Int(DataInt.EquippingKnifeDecoIndex), false) ?? Find(knifeDefaultDecoIndex, false);

    Deco? Find(int index, bool arrow) =>
        (uint)index < (uint)decos.Length && decos[index] is { } d && d.isArrowDeco == arrow ? d : null;

    public void UpdateAllDecoItemCards()
    {
        foreach (var c in arrow_dicards)
            c.UpdateCard();
        foreach (var c in knife_dicards)
            c.UpdateCard();
    }

    /// <summary>How many arrow decorations there are; every one is available, so this is what opens the modes.</summary>
    public static int GetArrowDecoUnlockedCount()
    {
        if (!Exists)
            return 0;
        var n = 0;
        foreach (var d in I.decos)
            if (d.isArrowDeco)
                n++;
        return n;
    }
}
