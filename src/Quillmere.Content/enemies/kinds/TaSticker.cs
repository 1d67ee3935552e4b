using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The deeper, darker sticker: tougher, with ember lips, and it spits three burning gobs in a row.</summary>
public static class TaSticker
{
    public static readonly EnemyKind Kind = Sticker.Make(Entity.EntityName.TaSticker, 9, ObjectPool.PoolingObject.Virus_TargetLinear, ["Shoot", "Shoot2", "Shoot3"]) with
    {
        Xp = 14,
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "sticker_windup", ["Shoot"] = "sticker_shoot", ["Shoot2"] = "sticker_shoot", ["Shoot3"] = "sticker_shoot" },
        Materials = MaterialDrops.Common,
    };
}
