using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The moves the forge teaches: two on each property's road, one toward Speed (index 3) and one toward Power
/// (index 7, or 9 for the heavy slam at the end of thickening).
/// </summary>
public static class ForgeRoads
{
    public static ObtainableMotionsRoad[] Build() =>
    [
        Road((3, MoveItem.QuickCuts), (7, MoveItem.Thrust)),
        Road((7, MoveItem.LevelCharge), (9, MoveItem.HeavySlam)),
        Road((3, MoveItem.Flurry), (7, MoveItem.Upswing)),
    ];

    static ObtainableMotionsRoad Road(params (int index, MoveItem item)[] stops)
    {
        var road = new ObtainableMotionsRoad();
        foreach (var (index, item) in stops)
            road.motions_slotItems[index] = (int)item;
        return road;
    }
}
