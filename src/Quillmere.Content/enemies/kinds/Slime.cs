using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A soft blob that creeps from one end of its ledge to the other, resting now and then.</summary>
public static class Slime
{
    public static readonly EnemyKind Kind = new(Entity.EntityName.Slime, 3, new EnemyBody(false, new Vector2(0.9f, 0.55f)))
    {
        States =
        [
            new(Entity.EntityStateName.Walk, 2.5f, 4.5f, Walk(0.9f)) { Flip = true },
            new(Entity.EntityStateName.Idle, 0.8f, 1.6f),
        ],
        MarkerSounds = new Dictionary<string, string> { ["Step"] = "slime_squelch" },
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Xp = 5,
        Materials = MaterialDrops.Common,
    };
}
