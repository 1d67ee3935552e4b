using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The board's three sword-shape sliders: each sets one sword property to the slider's whole value.</summary>
public sealed class DebugSwordForger : Component
{
    public int lengthIndex, thicknessIndex, hiltLengthIndex;

    public void SetSwordLength(float value) => Set(SwordPropManager.SwordProp.Length, value);
    public void SetSwordThickness(float value) => Set(SwordPropManager.SwordProp.Thickness, value);
    public void SetSwordHiltLength(float value) => Set(SwordPropManager.SwordProp.HiltLength, value);

    /// <summary>Shapes the sword in the hand from the three indexes without storing them.</summary>
    public void ApplyIndexes()
    {
        if (SwordPropManager.Exists)
            SwordPropManager.I.DebugSetSwingingSwordShape([lengthIndex, thicknessIndex, hiltLengthIndex]);
    }

    static void Set(SwordPropManager.SwordProp prop, float value)
    {
        if (SwordPropManager.Exists)
            SwordPropManager.I.SetSwordProp(prop, (int)MathF.Floor(value));
    }
}
