/*
 * Builds an enemy with no shot of its own from two timed states, a horizontal chase and a brief
 * pause, that hand over to each other.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>A spiderling the virusing sheds: tiny, frail and quick, it scurries straight at the player.</summary>
public static class Others
{
    /// <summary>
    /// These must match the order of States, since To picks the next state by index.
    /// </summary>
    const int scurry = 0, pause = 1;

    public static readonly EnemyKind Kind = new(Entity.EntityName.Others, 1, new EnemyBody(false, new Vector2(0.5f, 0.3f), Mass: 0.5f))
    {
        States =
        [
            new(Entity.EntityStateName.Walk, 1.2f, 2f, static p => p.Add(new StateAction_ChaseX { movement = p.Scripted, moveSpeed = new Vector2(2.8f, 0) }))
            {
                // Scurrying carries the weight 3, so chases often run on without a pause; a pause
                // leads only back to scurrying.
                Flip = true,
                Next = [Otherwise(To(pause), To(scurry, 3))],
            },
            new(Entity.EntityStateName.Idle, 0.3f, 0.6f) { Next = [Otherwise(To(scurry))] },
        ],
        MarkerSounds = new Dictionary<string, string> { ["Step"] = "others_step" },
        Knockback = 1.6f,
        Sound = SoundMana.DamagedSoundMaterial.GutLight,
        Splashes = true,
        Xp = 2,
    };
}
