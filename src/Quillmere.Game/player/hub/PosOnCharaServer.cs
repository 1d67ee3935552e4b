using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Named points on the player's body: the mouth, the muzzles, the wall-ray start, the bag, above the head.</summary>
public sealed class PosOnCharaServer : SceneSingleton<PosOnCharaServer>
{
    public enum PosOnChara
    {
        Mouth = 0,
        Body = 1,
        MuzzleForGraphic = 2,
        MuzzleForRay = 3,
        WallRayStart = 4,
        Bag = 5,
        AboveHead = 6,
    }

    /// <summary>Indexed by <see cref="PosOnChara"/>.</summary>
    public Transform[] poss = [];

    public Transform GetPosOnChara(PosOnChara posOnChara) => poss[(int)posOnChara];
}
