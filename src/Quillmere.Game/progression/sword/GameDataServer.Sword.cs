/*
 * Reads and writes sword property indexes in the game data, using each property's enum value as
 * its array position.
 */
namespace Quillmere.Game;

public static partial class GameDataServer
{
    public static int GD_GetSwordPropIndex(SwordPropManager.SwordProp prop) => gd.swordPropIndexes[(int)prop];

    /// <summary>The property's steps away from its default: −5 to +5.</summary>
    public static int GD_GetSwordPropDegree(SwordPropManager.SwordProp prop) =>
        GD_GetSwordPropIndex(prop) - SwordPropManager.propIndex_default[(int)prop];

    /// <summary>
    /// Stores the index as given, without clamping; with a default of 5, storing 7 makes the degree
    /// read +2.
    /// </summary>
    public static void GD_SetSwordPropIndex(SwordPropManager.SwordProp prop, int index) => gd.swordPropIndexes[(int)prop] = index;
}
