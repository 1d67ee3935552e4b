using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A squat brute behind a plate of bone that turns arrows. It plods up to the player with the plate before it,
/// then swings the plate up, draws its claw back and strikes: the moment its soft front is open to a shot.
/// </summary>
public static class Guarder
{
    /// <summary>Units: how near it strikes, and how near it comes closer first.</summary>
    const float strikeReach = 2.2f, noticeReach = 6f;
    /// <summary>The plate in front of it, from its feet (units, facing right).</summary>
    public static readonly Vector2 ShieldCentre = new(0.5f, 0.7f), ShieldSize = new(0.4f, 1.15f);
    static readonly Vector2 lungeX = new(1.8f, 2.2f), lungeY = Vector2.Zero;

    public static readonly EnemyKind Kind = Make(Entity.EntityName.Guarder, 8, 0.6f, 10, null);

    /// <summary>A guarder of the given kind; <paramref name="answer"/>, when set, is the state a hit on its body sends it to.</summary>
    internal static EnemyKind Make(Entity.EntityName name, float health, float speed, float xp, int? answer)
    {
        var answers = answer is { } a ? new Entity.EntityStateTriggerTransition[] { new(Entity.EntityStateTriggerCondition.OnDamaged, [To(a)]) } : [];
        return new(name, health, new EnemyBody(false, new Vector2(0.75f, 1.3f), Mass: 3))
        {
            StartingState = StalkIdle,
            States = Stalk(speed, speed, strikeReach, noticeReach, answers),
            Knockback = 0.4f,
            More = p =>
            {
                GuardShield.Build(p, name, ShieldCentre, ShieldSize);
                p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = lungeX, forceY_MM = lungeY });
                if (answer is not null)
                    p.AddToRoot(new OnDamagedAction_TriggerEntityState { entityStater = p.Hub.entityStater! });
            },
            Markers = new Dictionary<string, Action<AnimationClip, float>>
            {
                ["Open"] = EnemyClips.On<GuardShield>(static s => s.AE_Open()),
                ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
                ["Close"] = EnemyClips.On<GuardShield>(static s => s.AE_Close()),
            },
            MarkerSounds = new Dictionary<string, string> { ["Open"] = "guarder_open", ["Windup"] = "guarder_windup", ["Push"] = "guarder_push", ["Close"] = "guarder_close" },
            Sound = SoundMana.DamagedSoundMaterial.Guarder,
            Xp = xp,
            Materials = MaterialDrops.Tough,
        };
    }
}
