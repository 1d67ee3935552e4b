using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The shape of an enemy's body: a box or a ball, its size in world units, set on its feet.</summary>
public sealed record EnemyBody(bool Round, Vector2 Size, float Mass = 1, float Gravity = 3);

/// <summary>
/// One animation of an enemy: its state suffix ("Walk"), length in seconds, whether it loops, how the look
/// squashes over it (x and y scale keys), and the events fired at given seconds.
/// </summary>
public sealed record EnemyClip(string State, float Seconds, bool Loop, params (float t, Vector2 scale)[] Squash)
{
    public IReadOnlyList<(float t, Action<AnimationClip, float> add)> Events { get; init; } = [];
}

/// <summary>One state of an enemy: what it is called, how long it lasts and what it does while it lasts, and where it goes next.</summary>
public sealed record EnemyState(Entity.EntityStateName Name, float MinSec, float MaxSec, params Func<EnemyParts, AbsEntityStateAction>[] Actions)
{
    public bool EndsByAnimation { get; init; }
    public bool Flip { get; init; }
    public int MinInterval { get; init; }
    public IReadOnlyList<Entity.EntityStateTransition> Next { get; init; } = [];
    public IReadOnlyList<Entity.EntityStateTriggerTransition> Triggers { get; init; } = [];
}

/// <summary>
/// Everything that makes one kind of enemy: health and body, its look and clips, its states, what it deals on
/// contact, how it dies, and what it sounds like when hit.
/// </summary>
public sealed record EnemyKind(Entity.EntityName Name, float Health, EnemyBody Body)
{
    /// <summary>The picture's stand-in colour until the kind has its own picture.</summary>
    public Color Tint { get; init; } = Color.White;
    public IReadOnlyList<EnemyClip> Clips { get; init; } = [];
    public IReadOnlyList<EnemyState> States { get; init; } = [];
    public int StartingState { get; init; }
    public EntityFlipper.EnemyFlipX Flip { get; init; } = EntityFlipper.EnemyFlipX.MoveDir;
    /// <summary>Damage dealt to the player on touch; 0 for none.</summary>
    public float ContactDamage { get; init; } = 1;
    /// <summary>The head is a separate, critical hitbox this high above the feet (units); 0 for none.</summary>
    public float CriticalHeadY { get; init; }
    public bool HangsFromCeiling { get; init; }
    public bool Splashes { get; init; }
    public SoundMana.DamagedSoundMaterial Sound { get; init; } = SoundMana.DamagedSoundMaterial.Gut;
    public ParticleMane.DamagedParticle Particle { get; init; } = ParticleMane.DamagedParticle.Blood;
    /// <summary>The shot its shooter fires; shoot points are given relative to the feet.</summary>
    public ObjectPool.PoolingObject Shot { get; init; } = ObjectPool.PoolingObject.Acid;
    public IReadOnlyList<Vector2> ShootPoints { get; init; } = [];
    /// <summary>Moved by plain physics instead of scripted velocity (crawlers that set their own velocity).</summary>
    public bool Rigid { get; init; }
    /// <summary>Parts beyond the shared ones: checkers, pushers.</summary>
    public Action<EnemyParts>? More { get; init; }
    /// <summary>Animation states and transitions beyond the clips: landing, hooks.</summary>
    public Action<AnimatorController>? MoreAnimation { get; init; }
}
