namespace Quillmere.Game;

/// <summary>The scene's side of the sword: its blade table, the two swords it reshapes and the panels it refreshes.</summary>
public sealed partial class SwordPropManager
{
    /// <summary>The move slot editor's panel, which re-checks the move buttons after a change.</summary>
    public PanelSlotEditor_Motion? slotEditor_Motion;
    public Panel_Anvil? panel_Anvil;
    public Sword sword = new();
    /// <summary>The sword in the hand and the thrown sword.</summary>
    public SwordFacade? swinging_sf, throwing_sf;
    /// <summary>Passed along with the shape; the one blade table serves every skin.</summary>
    public int nowSkinIndex;
    public float[] damageMult_Thickness = [];

    public void AddSwordProp(SwordProp prop, int adding) => SetSwordProp(prop, GameDataServer.GD_GetSwordPropIndex(prop) + adding);

    /// <summary>Stores the index, reshapes both swords, sends moves the sword no longer allows to storage, refreshes the anvil.</summary>
    public void SetSwordProp(SwordProp prop, int newIndex)
    {
        GameDataServer.GD_SetSwordPropIndex(prop, newIndex);
        UpdateSwordsShape();
        slotEditor_Motion?.slotEditor?.ConfirmSlotItemsAreAppropriateForSlots();
        panel_Anvil?.UpdatePanelInfo();
    }

    public void UpdateSwordsShape()
    {
        SetSwordShapeOfCurrent(swinging_sf);
        SetSwordShapeOfCurrent(throwing_sf);
    }

    public static void SetSwordShapeOfCurrent(SwordFacade? facade)
    {
        var indexes = DataMane.gd.swordPropIndexes;
        SetSwordShape(facade, Exists ? I.nowSkinIndex : 0, indexes);
    }

    public static void SetSwordShape(SwordFacade? facade, int skinIndex, int[] indexes)
    {
        if (facade is null)
            return;
        var hilt = Math.Clamp(indexes[(int)SwordProp.HiltLength], 0, hiltLengthScales.Length - 1);
        facade.SetShape(GetSwordSprite(skinIndex, indexes[(int)SwordProp.Length], indexes[(int)SwordProp.Thickness]), hiltLengthScales[hilt]);
    }

    /// <summary>The blade of a length and a thickness index, or none when the table has no such entry.</summary>
    public static Engine.Sprite? GetSwordSprite(int skinIndex, int lengthIndex, int thicknessIndex)
    {
        if (!Exists)
            return null;
        var lengths = I.sword.swordsLength.swordSprites_Length;
        if (lengthIndex < 0 || lengthIndex >= lengths.Count)
            return null;
        var thicknesses = lengths[lengthIndex].swordSprites_Thickness;
        return thicknessIndex >= 0 && thicknessIndex < thicknesses.Count ? thicknesses[thicknessIndex] : null;
    }

    /// <summary>Shapes the sword in the hand by given indexes without storing them, for the developer's sliders.</summary>
    public void DebugSetSwingingSwordShape(int[] indexes) => SetSwordShape(swinging_sf, nowSkinIndex, indexes);
}
