using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class Panel_Anvil
{
    /// <summary>Reference pixels per picture pixel of the sword in the preview box.</summary>
    public const float previewPixelScale = 6;
    /// <summary>Picture pixels of the grip at hilt scale 1.</summary>
    const float hiltPixelsPerScale = 16;

    /// <summary>The preview's grip (stretched to the hilt's length) and blade, laid left to right in the sword box.</summary>
    public UiRect? previewHilt_rtf, previewBlade_rtf;
    public Image? previewBlade_img;

    /// <summary>Draws the sword as it is now: grip of the hilt's length, then the blade of the length and thickness.</summary>
    void UpdateSwordPreview()
    {
        if (previewHilt_rtf is null || previewBlade_rtf is null || previewBlade_img is null)
            return;
        var indexes = DataMane.gd.swordPropIndexes;
        var hilt = SwordPropManager.hiltLengthScales[Math.Clamp(indexes[(int)SwordPropManager.SwordProp.HiltLength], 0, 10)] * hiltPixelsPerScale * previewPixelScale;
        var blade = SwordPropManager.GetSwordSprite(SwordPropManager.Exists ? SwordPropManager.I.nowSkinIndex : 0,
            indexes[(int)SwordPropManager.SwordProp.Length], indexes[(int)SwordPropManager.SwordProp.Thickness]);
        var bladeWidth = (blade?.Width ?? 0) * previewPixelScale;
        var left = -(hilt + bladeWidth) / 2;
        previewHilt_rtf.Size = previewHilt_rtf.Size with { X = hilt };
        previewHilt_rtf.AnchoredPosition = new Vector2(left, 0);
        if (blade is null)
            return;
        previewBlade_img.Sprite = blade;
        previewBlade_rtf.Size = new Vector2(bladeWidth, blade.Height * previewPixelScale);
        previewBlade_rtf.AnchoredPosition = new Vector2(left + hilt, 0);
    }
}
