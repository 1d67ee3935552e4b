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
        Tint = Color.FromBytes(0x7c, 0xb3, 0x4c),
        Clips = [EnemyClips.Idle(), EnemyClips.Walk(0.7f, 0.12f)],
        States =
        [
            new(Entity.EntityStateName.Walk, 2.5f, 4.5f, Walk(0.9f)) { Flip = true },
            new(Entity.EntityStateName.Idle, 0.8f, 1.6f),
        ],
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        // The hit reactions and the experience it drops join with them (OnDamagedAction_SetIsRange, OnDamagedAction_DropXp).
    };
}
