using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The scene's own collision layers, beside the game's (<see cref="Core"/>), and the one table of what each layer
/// meets. A layer in the table meets only the layers it lists; when both layers of a pair are in the table, each
/// must list the other. Layers outside the table keep the physics world's default of meeting everything.
/// </summary>
public static class CollisionLayers
{
    /// <summary>Torch areas and the other things the act button answers to.</summary>
    public const int Interaction = 17;
    /// <summary>The solid body of a pick-up lying on the rock.</summary>
    public const int PickupBody = 20;
    /// <summary>The zones around the player that wake enemies, and the detectors on enemies that they wake.</summary>
    public const int DistanceZone = 22, DistanceDetector = 23;
    /// <summary>An enemy's touch, that hurts the player.</summary>
    public const int EnemyTouch = 24;
    /// <summary>The feeler that sends a pick-up to the player.</summary>
    public const int PickupFeeler = 25;
    /// <summary>Enemy shots.</summary>
    public const int EnemyShot = 26;

    static readonly (int Layer, int[] Meets)[] table =
    [
        // Player shots: rock, enemy bodies and cores, and the enemy shots that can be shot down; nothing of the
        // player's own, no other arrow, none of the sensing zones.
        (Core.layerIndex_cProjMass, [Core.layerIndex_mapMass, Core.layerIndex_entityMass, Core.layerIndex_projHitBox, Core.layerIndex_entityCore]),
        (Interaction, [Core.layerIndex_mapWalker]),
        (PickupBody, [Core.layerIndex_mapMass]),
        (PickupFeeler, [Core.layerIndex_mapWalker, Core.layerIndex_charaHitBox]),
        // The big zones ride on the player's body: they must set off nothing but enemy detectors.
        (DistanceZone, [DistanceDetector]),
        (DistanceDetector, [DistanceZone]),
        // They hurt through the player's hit box, which invulnerability switches off.
        (EnemyTouch, [Core.layerIndex_charaHitBox, Core.layerIndex_charaShieldMass]),
        (EnemyShot, [Core.layerIndex_mapMass, Core.layerIndex_charaHitBox, Core.layerIndex_charaMass, Core.layerIndex_charaShieldMass]),
    ];

    /// <summary>
    /// Layers outside the table that still pass through each other: an enemy hurts by its touch, and its body does
    /// not shove the player about (nor along while a conversation holds the player still).
    /// </summary>
    static readonly (int, int)[] apart =
    [
        (Core.layerIndex_entityMass, Core.layerIndex_mapWalker),
    ];

    public static void Apply(PhysicsWorld physics)
    {
        foreach (var (layer, meets) in table)
            for (var other = 0; other < 32; other++)
                physics.SetLayerCollision(layer, other, Array.IndexOf(meets, other) >= 0 && Lists(other, layer));
        foreach (var (a, b) in apart)
            physics.SetLayerCollision(a, b, false);
    }

    /// <summary>Whether a layer lets another through: it is outside the table, or lists it.</summary>
    static bool Lists(int layer, int other)
    {
        foreach (var (l, meets) in table)
            if (l == layer)
                return Array.IndexOf(meets, other) >= 0;
        return true;
    }
}
