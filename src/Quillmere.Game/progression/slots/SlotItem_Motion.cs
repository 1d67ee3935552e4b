using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A move as a slot item: its icon is the move's.</summary>
public sealed class SlotItem_Motion : AbsSlotItem
{
    public Motion? motion;

    public override Sprite? icon => motion?.icon;

    /// <summary>For building the scene: binds the move and shows its icon.</summary>
    public void SetMotion_FromEditor(Motion? m)
    {
        motion = m;
        if (icon_img is not null)
            icon_img.Sprite = icon;
    }
}
