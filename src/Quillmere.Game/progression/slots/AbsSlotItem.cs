using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One item of a slot pool, drawn as an icon in a border, with a "new" mark until it is first used.</summary>
public abstract class AbsSlotItem : Component
{
    /// <summary>Real seconds an item takes to move between a slot and the holding place.</summary>
    public const float moveDuration = 0.18f;

    public UiRect? rtf;
    public Image? border_img, icon_img;
    public SceneObject? newMark_go;
    public Slot.SlotPoolId slotPoolId;

    /// <summary>The slot that holds the item now; none while it is held or not yet obtained.</summary>
    public AbsSlot? slot { get; internal set; }

    public abstract Sprite? icon { get; }

    protected override void OnStarted()
    {
        if (icon_img is not null)
            icon_img.Sprite = icon;
    }

    /// <summary>Moves the item under a new parent at a size; toward a slot it also settles to scale 1, centred.</summary>
    public void SetParent(UiRect parent, Vector2 size, bool toSlot, float borderPPUM, bool playAnim)
    {
        if (rtf is not { } r)
            return;
        Transform.SetParent(parent.Transform, keepWorld: false);
        Scene.Tweens.Kill(r);
        Transform.KillTweens();
        if (border_img is not null)
            border_img.PixelScale = borderPPUM;
        if (!playAnim)
        {
            r.Size = size;
            if (toSlot)
            {
                Transform.LocalScale = Vector3.One;
                Transform.LocalPosition = Vector3.Zero;
            }
            return;
        }
        Scene.Tweens.To(r, () => r.Size, v => r.Size = v, size, moveDuration).SetEase(Ease.OutCirc).SetUnscaled();
        if (!toSlot)
            return;
        Transform.TweenScale(Vector3.One, moveDuration).SetEase(Ease.OutCirc).SetUnscaled();
        Transform.TweenLocalMove(Vector3.Zero, moveDuration).SetEase(Ease.OutCirc).SetUnscaled();
    }
}
