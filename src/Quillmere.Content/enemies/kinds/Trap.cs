using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// Jaws lying in the floor, nothing but a dark seam until the player comes near. Then the seam trembles and lifts,
/// throwing grit (the warning), and the jaws spring open and bite shut; after a while they sink back and wait.
/// </summary>
public static class Trap
{
    const int hidden = 0, snap = 1;
    /// <summary>Units: how near the player must come for it to stir.</summary>
    const float stirReach = 3.2f;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Trap, 5, new EnemyBody(false, new Vector2(1.3f, 0.15f), Mass: 5))
    {
        States =
        [
            new(Entity.EntityStateName.Idle, 0.15f, 0.25f) { Next = [IfPlayerWithin(stirReach, To(snap)), Otherwise(To(hidden))] },
            new(Entity.EntityStateName.Atk0, 0, 0) { EndsByAnimation = true, Next = [Otherwise(To(hidden))] },
        ],
        Flip = EntityFlipper.EnemyFlipX.None,
        Knockback = 0,
        // Lying flat it hurts nothing; only the bite does.
        ContactDamage = 0,
        More = static p => TrapJaws.Build(p),
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Bite"] = static (clip, t) =>
            {
                clip.Event<EntityAtkIdSetter>(t, static s => s.AE_SetNewAttackId());
                clip.Event<TrapJaws>(t, static j => j.AE_Bite());
            },
            ["Rest"] = EnemyClips.On<TrapJaws>(static j => j.AE_Rest()),
        },
        Sound = SoundMana.DamagedSoundMaterial.Guarder,
        Xp = 6,
        Materials = MaterialDrops.Middling,
    };
}
