using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The shape of an enemy's body: a box or a ball, its size in world units, set on its feet.</summary>
public sealed record EnemyBody(bool Round, Vector2 Size, float Mass = 1, float Gravity = 3);

/// <summary>One state of an enemy: what it is called, how long it lasts and what it does while it lasts, and where it goes next.</summary>
public sealed record EnemyState(Entity.EntityStateName Name, float MinSec, float MaxSec, params Func<EnemyParts, AbsEntityStateAction>[] Actions)
{
    public bool EndsByAnimation { get; init; }
    /// <summary>Ended by its animation, but by a later clip (a landing) rather than the end of its own.</summary>
    public bool EndsByLaterClip { get; init; }
    public bool Flip { get; init; }
    /// <summary>The clip the state plays when it is not the state's own ("None" keeps whatever plays: a held pose).</summary>
    public string? Clip { get; init; }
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
    /// <summary>What each marker of its drawn clips does ("Shoot" fires, "Push" leaps), beside the marker's sound.</summary>
    public IReadOnlyDictionary<string, Action<AnimationClip, float>> Markers { get; init; } = new Dictionary<string, Action<AnimationClip, float>>();
    /// <summary>Sounds for markers whose sound is not named KIND_MARKER ("Step" of the slime squelches).</summary>
    public IReadOnlyDictionary<string, string> MarkerSounds { get; init; } = new Dictionary<string, string>();
    public IReadOnlyList<EnemyState> States { get; init; } = [];
    public int StartingState { get; init; }
    public EntityFlipper.EnemyFlipX Flip { get; init; } = EntityFlipper.EnemyFlipX.MoveDir;
    /// <summary>How far hits push it, as a share of the hit's force: 0 for a kind rooted to the floor.</summary>
    public float Knockback { get; init; } = 1;
    /// <summary>Damage dealt to the player on touch; 0 for none.</summary>
    public float ContactDamage { get; init; } = 1;
    /// <summary>A separate, critical hitbox over the drawn head: centre and radii from the feet (units), facing right.</summary>
    public (Vector2 Centre, Vector2 Radii)? CriticalHead { get; init; }
    public bool HangsFromCeiling { get; init; }
    /// <summary>Its origin is the middle of its body (and of its drawing), so it turns about itself: wall polyps.</summary>
    public bool Centred { get; init; }
    /// <summary>Only the knife's slash harms it; arrows and bullets do nothing.</summary>
    public bool OnlyCutBySlash { get; init; }
    /// <summary>Plays its Hurt clip on every hit short of the last, as the kinds that shoot back do.</summary>
    public bool Flinches { get; init; }
    public bool Splashes { get; init; }
    /// <summary>Gone at once on the final blow (a popped skin): nothing is left to fall.</summary>
    public bool Vanishes { get; init; }
    /// <summary>Dies as a phantom: it freezes and fades away, whatever the blow.</summary>
    public bool FadesAway { get; init; }
    /// <summary>The drawn clips it plays (enemy/ART/STATE), when they are not its kind's own: a ghost drawn apart from its living kind.</summary>
    public string? Art { get; init; }
    /// <summary>The prefix of its pictures and animator states.</summary>
    public string ArtName => Art ?? Name.ToString();
    /// <summary>The colour its drawings are multiplied by: white for none, a pale see-through one for a ghost.</summary>
    public Color Tint { get; init; } = Color.White;
    public SoundMana.DamagedSoundMaterial Sound { get; init; } = SoundMana.DamagedSoundMaterial.Gut;
    public ParticleMane.DamagedParticle Particle { get; init; } = ParticleMane.DamagedParticle.Blood;
    /// <summary>The shot its shooter fires; shoot points are given relative to the feet.</summary>
    public ObjectPool.PoolingObject Shot { get; init; } = ObjectPool.PoolingObject.Acid;
    /// <summary>Shots fired back when hit, and on the final blow; none when null.</summary>
    public (ShootParam OnHit, ShootParam OnDeath)? ShootsBack { get; init; }
    /// <summary>Experience left on the final blow (the bow modes' fixed amount).</summary>
    public float Xp { get; init; } = 1;
    /// <summary>What it may leave for the forge on the final blow; nothing when null.</summary>
    public MaterialDropTable? Materials { get; init; }
    public IReadOnlyList<Vector2> ShootPoints { get; init; } = [];
    /// <summary>Each shoot point's turn (degrees about z, facing right), parallel to the points; a straight-flying shot leaves along its point's up.</summary>
    public IReadOnlyList<float> ShootAngles { get; init; } = [];
    /// <summary>What each shot is set going with (a first push); none for shots that fly by themselves.</summary>
    public ProjectileInitData? ShotStart { get; init; }
    /// <summary>Moved by plain physics instead of scripted velocity (crawlers that set their own velocity).</summary>
    public bool Rigid { get; init; }
    /// <summary>
    /// Shows a pooled health bar over itself once hit; off for a kind that shows its health its own way or has
    /// none worth showing (a practice bag, a one-shot ghost).
    /// </summary>
    public bool HealthBar { get; init; } = true;
    /// <summary>Parts beyond the shared ones: checkers, pushers.</summary>
    public Action<EnemyParts>? More { get; init; }
    /// <summary>Animation states and transitions beyond the clips: landing, hooks.</summary>
    public Action<AnimatorController>? MoreAnimation { get; init; }
}
