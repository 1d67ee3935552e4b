/*
 * SetValue repaints the whole row at once, without animation, and runs the completion before it
 * returns. The icons come from UIBarSpriteServer; where it has none to give, a slot keeps the
 * picture it had.
 */
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A bar of icon slots (hearts): one slot per unit, filled up to the value.</summary>
public sealed class UIBar_Discrete : AbsUIBar
{
    public List<Image> slot_imgs = [];
    public UIBarSpriteServer.UIBarDiscreteIconType iconType;

    public override void SetValue(float value_current, float value_max, Action? OnComplete)
    {
        // No slots are added: a maximum of 5 on 3 slots logs this and shows 3.
        if (value_max > slot_imgs.Count)
            Log.Warning("[UIBar_Discrete] max value over.", this);
        var server = UIBarSpriteServer.Exists ? UIBarSpriteServer.I : null;
        for (var i = 0; i < slot_imgs.Count; i++)
        {
            var img = slot_imgs[i];
            // With 5 slots, a value of 2.5 and a maximum of 4, slots 0 to 2 are filled, 3 is empty
            // and 4 is disabled.
            img.Enabled = i < value_max;
            var sprite = i < value_current ? server?.GetDiscreteIcon_Filled(iconType) : server?.GetDiscreteIcon_Empty(iconType);
            if (sprite is not null)
                img.Sprite = sprite;
        }
        OnComplete?.Invoke();
    }

    public override void SetValueInstantly(float value_current, float value_max) => SetValue(value_current, value_max, null);

    /// <summary>Fades every slot; the completion runs once per slot.</summary>
    public override void SetVisible(bool visible, Action? OnComplete)
    {
        foreach (var img in slot_imgs)
            CommonUtility.Fade(img, visible, VisibleFadeSec, 1, null, OnComplete, setActive: true);
    }
}
