using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The physics layers of enemies' sensing and touching: the player's distance zones see only enemies' detectors,
/// and an enemy's touch reaches only the player, so neither trips mud, heal spots or other enemies.
/// </summary>
public static class EnemyLayers
{
    public const int DistanceZone = 22;
    public const int DistanceDetector = 23;
    public const int Touch = 24;

    public static void Apply(Scene scene)
    {
        var p = scene.Physics;
        for (var layer = 0; layer < 32; layer++)
        {
            p.SetLayerCollision(DistanceZone, layer, layer == DistanceDetector);
            p.SetLayerCollision(DistanceDetector, layer, layer == DistanceZone);
            p.SetLayerCollision(Touch, layer, layer == Core.layerIndex_mapWalker);
        }
    }
}
