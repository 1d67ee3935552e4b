using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the player's projectiles may touch: rock, enemy bodies and cores, and enemy shots that can be shot down.
/// Nothing of the player's own, no other arrow, and none of the world's sensing zones.
/// </summary>
public static class ProjectileLayers
{
    static readonly int[] touchedByPlayerShots =
        [Core.layerIndex_mapMass, Core.layerIndex_entityMass, Core.layerIndex_projHitBox, Core.layerIndex_entityCore];

    public static void Apply(PhysicsWorld physics)
    {
        for (var layer = 0; layer < 32; layer++)
            physics.SetLayerCollision(Core.layerIndex_cProjMass, layer, Array.IndexOf(touchedByPlayerShots, layer) >= 0);
    }
}
