using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One decoration's card: its picture, its name, an equip button and a label that marks the one worn.</summary>
public sealed class DecoItemCard : AbsDecoItem
{
    public const string equippedJp = "(装備中)", equippedEn = "Equipped";

    public Deco deco = null!;
    public Image? iconImg;
    public TextLabel? itemNameTmp;
    public TextLabel? lockCountOrEquippingTmp;
    public ChildBtn? equip_btn;

    /// <summary>Cards are filled by <see cref="UpdateCard"/>; nothing to prepare.</summary>
    public void Init(Deco deco) { }

    public bool IsEquipped =>
        DecoMane.Exists && (DecoMane.I.GetEquippingDeco_Arrow() == deco || DecoMane.I.GetEquippingDeco_Knife() == deco);

    public void UpdateCard()
    {
        if (itemNameTmp is not null)
            itemNameTmp.Text = deco.name_;
        if (iconImg is not null)
            iconImg.Sprite = deco.Icon;
        equip_btn?.Object.SetActive(true);
        if (lockCountOrEquippingTmp is not null)
            lockCountOrEquippingTmp.Text = IsEquipped ? (Core.isJp ? equippedJp : equippedEn) : "";
    }
}
