using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class Panel_Anvil
{
    const int defaultDot = 5;

    /// <summary>
    /// The dot of the index stands taller. Forged, the dots from the default to the index fill with the direction's
    /// colour, the far side of the default empties, and the rest stay grey; the dot whose number equals the signed
    /// degree takes the direction's bright colour.
    /// </summary>
    void UpdateDots(PropContent row, int dir, int index, int degree)
    {
        var core = Core.Exists ? Core.I : null;
        var defaults = core?.swordPropDotDefault_clrs ?? [Color.White, Color.Gray];
        var pair = dir > 0 ? core?.forgeToPower_clrs : core?.forgeToSpeed_clrs;
        pair ??= [Color.White, Color.White];
        for (var i = 0; i < row.dot_rtfs.Length; i++)
        {
            if (row.dot_rtfs[i] is { } rect)
                rect.Size = i == index ? dotSizeDelta_current : dotSizeDelta_other;
            if (row.dot_imgs[i] is not { } img)
                continue;
            img.Color = dir == 0 ? (i == defaultDot ? defaults[0] : defaults[1])
                : IsFarSide(i, dir) ? new Color(0, 0, 0, 0)
                : IsFilled(i, dir, index) ? (i == degree ? pair[0] : pair[1])
                : defaults[1];
        }
    }

    static bool IsFarSide(int i, int dir) => dir > 0 ? i < defaultDot : i > defaultDot;

    static bool IsFilled(int i, int dir, int index) => dir > 0 ? i <= index : i >= index;
}
