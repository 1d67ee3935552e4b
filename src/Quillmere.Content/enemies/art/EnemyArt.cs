using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// The creatures' and their shots' clips, drawn in art/enemies.txt (enemy/KIND/STATE, enemy/shot/SHOT/STATE) and
/// timed here. Every kind faces right; all clips of a kind share one canvas and pivot. Clips by kind (markers in
/// brackets):
/// <code>
/// Slime    Idle~  Walk~ [Step]                                        Hurt  Dead~
/// Header   Idle~  Walk~ [Step]  Atk0 [Windup, Push]  (the butt)     Hurt  Dead~
/// Hopper   Idle~  Jump [Windup, Push, CheckLanded]  Fall~  Land [Land] Hurt  Dead~
/// Hill     Idle~  Shoot [Windup, Shoot]                               Hurt  Dead~
/// Viruser  Idle~  Shoot [Windup, Shoot]                               Hurt  Dead~
/// Dripper  Idle~  Shoot [Windup, Shoot]                               Hurt  Dead~
/// Climber  Idle~  Walk~ [Step]                                        Hurt  Dead~
/// Gut      Idle~                                                      Hurt [Spill]  Dead~
/// Sandbag  Idle~                                                      Hurt  Dead~   (drawn in art/sandbag.txt)
/// Cross    Idle~  Shoot [Windup, Shoot]  (four ways)                  Hurt  Dead~   (drawn in art/enemies-air.txt, as below)
/// Sphere   Idle~  Walk~  Atk0 [Windup, Push]  (the dash)              Hurt  Dead~
/// ShootingSphere  Idle~  Walk~  Shoot [Windup, Shoot]                 Hurt  Dead~
/// Balloon  Idle~  Walk~  Atk0 [Windup, Shoot]  (the puff)             Hurt  Dead~
/// Laser    Idle~  Shoot [Windup, Lock, Fire, Unlock]                  Hurt  Dead~
/// Needler  Idle~  Walk~ [Step]  Shoot [Windup, Shoot]                 Hurt  Dead~
/// XpBomb   Idle~  Walk~  (fleeing)                                    Hurt  Dead~
/// Blue     Idle~                                                      Hurt  Dead    (and Gone, the glow it leaves)
/// Cock, BigSlime, Beetle, Guarder, GuarderTa, HeaderRed, HopperRed, DoubleHeader, FastClimber, Trap: the walkers
/// of the deeper cave, drawn in art/enemies-ground.txt and timed in the second part of the table below.
/// AcidBlob, VirusShot, Drop, GutShot, Tooth, Spore: Fly~  Pop   (a tooth shows one Fly frame at random)
/// </code>
/// (~ loops.) Clip names are the animator's state names: <c>Slime_Idle</c>, <c>AcidBlob_Pop</c>.
/// </summary>
public static class EnemyArt
{
    /// <summary>The kinds drawn so far, by the animator prefix each plays its states under.</summary>
    public static IReadOnlyList<string> Kinds { get; } = [
        "Slime", "Header", "Hopper", "Hill", "Viruser", "Dripper", "Climber", "Gut", "Sandbag",
        "Sticker", "TaSticker", "TaViruser", "BurstViruser", "Fountain", "Tongue", "Wall", "Virusing", "Others",
        "Cross", "Sphere", "ShootingSphere", "Balloon", "Laser", "Needler", "XpBomb", "Blue",
        "Cock", "CockPhantom", "BigSlime", "Beetle", "Guarder", "GuarderTa", "HeaderRed", "HopperRed", "DoubleHeader", "FastClimber", "Trap",
        "Mother", "MotherWhip",
    ];

    public static IReadOnlyList<string> Shots { get; } = ["AcidBlob", "VirusShot", "Drop", "GutShot",
        "Spit", "EmberSpit", "DarkSpore", "PoreSpore", "BloodBall", "Tooth", "Spore"];

    /// <summary>
    /// The Header's head, its weak spot: centre and radii in world units from the pivot (the point between its feet),
    /// facing right. A critical collider that matches it covers what a player sees as the head.
    /// </summary>
    public static readonly (Vector2 Centre, Vector2 Radii) HeaderHead = (new Vector2(1f, 18f) / 16f, new Vector2(6.6f, 6.2f) / 16f);

    static readonly Lazy<Dictionary<string, EnemyClip>> clips = new(Load);

    /// <summary>The clip of a kind or shot in a state; an unknown pair is a content mistake and throws.</summary>
    public static EnemyClip Clip(string owner, string state) =>
        clips.Value.TryGetValue(owner + "_" + state, out var c) ? c : throw new KeyNotFoundException($"No enemy clip \"{owner}_{state}\".");

    public static bool Has(string owner, string state) => clips.Value.ContainsKey(owner + "_" + state);

    /// <summary>Every clip of a kind or shot, in the order above.</summary>
    public static IReadOnlyList<EnemyClip> ClipsOf(string owner) => [.. clips.Value.Values.Where(c => c.Owner == owner)];

    /// <summary>
    /// A state machine with one state per clip of <paramref name="owner"/>, named as the clips are, starting in the
    /// first (Idle, or a shot's Fly). Transitions and parameters are the enemy's own to add.
    /// </summary>
    public static AnimatorController Controller(string owner, string spritePath, Action<AnimationClip, EnemyClipMarker>? bind = null)
    {
        var c = new AnimatorController(owner);
        foreach (var clip in ClipsOf(owner))
            c.State(clip.Name, clip.ToAnimation(spritePath, bind));
        return c;
    }

    /// <summary>The first frame of a kind's idle clip: its still picture.</summary>
    public static Sprite Still(string owner) => ClipsOf(owner)[0].Frames[0];

    // Seconds per frame. Wind-ups hold their frames long enough to read (about half a second before the release).
    static readonly Spec[] cock = [Loop("Idle", 0.2f), Loop("Walk", 0.07f, ("Step", 0), ("Step", 2)),
        Once("Atk0", [0.18f, 0.2f, 0.22f, 0.08f, 0.12f, 0.16f], ("Windup", 0), ("Push", 3)), Once("Hurt", 0.1f), Loop("Dead", 1f)];

    static readonly (string Owner, Spec[] Clips)[] table =
    [
        ("Slime", [Loop("Idle", 0.2f), Loop("Walk", 0.13f, ("Step", 0)), Once("Hurt", 0.1f), Loop("Dead", 0.6f)]),
        ("Header", [Loop("Idle", 0.22f), Loop("Walk", 0.11f, ("Step", 0), ("Step", 3)),
            Once("Atk0", [0.16f, 0.18f, 0.26f, 0.08f, 0.14f, 0.22f], ("Windup", 0), ("Push", 3)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Hopper", [Loop("Idle", 0.2f), Once("Jump", [0.18f, 0.24f, 0.1f, 0.2f], ("Windup", 0), ("Push", 2), ("CheckLanded", 3)),
            Loop("Fall", 0.12f), Once("Land", [0.1f, 0.14f], ("Land", 0)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Hill", [Loop("Idle", 0.3f), Once("Shoot", [0.16f, 0.16f, 0.2f, 0.12f, 0.14f, 0.16f], ("Windup", 0), ("Shoot", 3)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Viruser", [Loop("Idle", 0.16f), Once("Shoot", [0.14f, 0.14f, 0.22f, 0.1f, 0.12f, 0.14f], ("Windup", 0), ("Shoot", 3)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Dripper", [Loop("Idle", 0.22f), Once("Shoot", [0.15f, 0.15f, 0.15f, 0.18f, 0.12f, 0.16f], ("Windup", 0), ("Shoot", 4)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Climber", [Loop("Idle", 0.25f), Loop("Walk", 0.09f, ("Step", 0), ("Step", 2)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Gut", [Loop("Idle", 0.24f), Once("Hurt", [0.08f, 0.12f, 0.16f], ("Spill", 1)), Loop("Dead", 1f)]),
        ("Sandbag", [Loop("Idle", 0.45f), Once("Hurt", [0.07f, 0.1f, 0.12f, 0.12f, 0.14f, 0.2f]), Loop("Dead", 0.3f)]),
        .. FleshArt.Clips,
        // The floaters of the Shaft and the Gullet (art/enemies-air.txt).
        ("Cross", [Loop("Idle", 0.3f), Once("Shoot", [0.15f, 0.18f, 0.2f, 0.22f, 0.1f, 0.2f], ("Windup", 0), ("Shoot", 4)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Sphere", [Loop("Idle", 0.16f), Loop("Walk", 0.1f), Once("Atk0", [0.15f, 0.17f, 0.2f, 0.1f, 0.14f, 0.16f], ("Windup", 0), ("Push", 3)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("ShootingSphere", [Loop("Idle", 0.16f), Loop("Walk", 0.1f), Once("Shoot", [0.15f, 0.18f, 0.22f, 0.1f, 0.12f, 0.14f], ("Windup", 0), ("Shoot", 3)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Balloon", [Loop("Idle", 0.4f), Loop("Walk", 0.3f), Once("Atk0", [0.16f, 0.18f, 0.2f, 0.16f, 0.14f, 0.2f], ("Windup", 0), ("Shoot", 4)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Laser", [Loop("Idle", 0.4f), Once("Shoot", [0.2f, 0.18f, 0.18f, 0.18f, 0.16f, 0.08f, 0.14f, 0.2f], ("Windup", 0), ("Lock", 2), ("Fire", 5), ("Unlock", 7)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Needler", [Loop("Idle", 0.25f), Loop("Walk", 0.16f, ("Step", 0), ("Step", 2)), Once("Shoot", [0.16f, 0.18f, 0.2f, 0.14f, 0.12f, 0.16f], ("Windup", 0), ("Shoot", 4)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("XpBomb", [Loop("Idle", 0.18f), Loop("Walk", 0.08f), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Blue", [Loop("Idle", 0.9f), Once("Hurt", 0.1f), Once("Dead", [0.14f, 0.14f, 0.6f])]),
        // The walkers of the deeper cave. Every wind-up holds about half a second or more before its blow.
        ("Cock", cock),
        // Its ghost in the phantom room, drawn apart in cold light, moves as it does.
        ("CockPhantom", cock),
        ("BigSlime", [Loop("Idle", 0.25f), Once("Jump", [0.3f, 0.35f, 0.1f, 0.2f], ("Windup", 0), ("Push", 2), ("CheckLanded", 3)),
            Loop("Fall", 0.12f), Once("Land", [0.12f, 0.18f], ("Land", 0)),
            Once("Shoot", [0.2f, 0.2f, 0.2f, 0.15f, 0.25f], ("Windup", 0), ("Bud", 3)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Beetle", [Loop("Idle", 0.25f), Loop("Walk", 0.12f, ("Step", 0), ("Step", 2)), Once("Atk0", [0.18f, 0.16f, 0.16f, 0.2f], ("Windup", 0)),
            Loop("Dash", 0.06f, ("Step", 0), ("Step", 2)), Loop("Atk1", 0.15f, ("Daze", 0)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Guarder", [Loop("Idle", 0.25f), Loop("Walk", 0.16f, ("Step", 0), ("Step", 2)),
            Once("Atk0", [0.12f, 0.2f, 0.22f, 0.18f, 0.08f, 0.16f, 0.14f, 0.14f], ("Open", 0), ("Windup", 1), ("Push", 4), ("Close", 7)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("GuarderTa", [Loop("Idle", 0.22f), Loop("Walk", 0.13f, ("Step", 0), ("Step", 2)),
            Once("Atk0", [0.1f, 0.16f, 0.18f, 0.14f, 0.08f, 0.14f, 0.12f, 0.12f], ("Open", 0), ("Windup", 1), ("Push", 4), ("Close", 7)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("HeaderRed", [Loop("Idle", 0.2f), Loop("Walk", 0.09f, ("Step", 0), ("Step", 3)),
            Once("Atk0", [0.14f, 0.16f, 0.2f, 0.08f, 0.12f, 0.14f, 0.08f, 0.12f, 0.2f], ("Windup", 0), ("Push", 3), ("Push", 6)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("HopperRed", [Loop("Idle", 0.2f), Once("Jump", [0.16f, 0.24f, 0.1f, 0.2f], ("Windup", 0), ("Push", 2), ("CheckLanded", 3)),
            Loop("Fall", 0.12f), Once("Land", [0.1f, 0.14f], ("Land", 0)), Once("Atk0", [0.06f, 0.14f, 0.16f, 0.14f], ("Shoot", 1)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("DoubleHeader", [Loop("Idle", 0.22f), Loop("Walk", 0.12f, ("Step", 0), ("Step", 3)),
            Once("Atk0", [0.16f, 0.2f, 0.26f, 0.08f, 0.14f, 0.22f], ("Windup", 0), ("Push", 3)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("FastClimber", [Loop("Idle", 0.2f), Loop("Walk", 0.05f, ("Step", 0), ("Step", 2)), Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        ("Trap", [Loop("Idle", 0.3f), Once("Atk0", [0.16f, 0.16f, 0.16f, 0.16f, 0.05f, 0.1f, 0.5f, 0.2f, 0.25f], ("Windup", 0), ("Bite", 5), ("Rest", 7)),
            Once("Hurt", 0.1f), Loop("Dead", 1f)]),
        .. MotherArt.Clips,
        .. LegacyArt.Clips,
        ("AcidBlob", [Loop("Fly", 0.1f), Once("Pop", 0.06f)]),
        ("VirusShot", [Loop("Fly", 0.08f), Once("Pop", 0.06f)]),
        ("Drop", [Loop("Fly", 0.12f), Once("Pop", 0.06f)]),
        ("GutShot", [Loop("Fly", 0.09f), Once("Pop", 0.06f)]),
        ("Tooth", [Loop("Fly", 0.1f), Once("Pop", 0.06f)]),
        ("Spore", [Loop("Fly", 0.1f), Once("Pop", 0.06f)]),
    ];

    /// <summary>A clip's timing: one frame time for all frames, or one per frame (its length is the frame count).</summary>
    internal readonly record struct Spec(string State, float FrameSec, float[]? PerFrame, bool Loop, (string Name, int Frame)[] Markers);

    internal static Spec Loop(string state, float sec, params (string, int)[] markers) => new(state, sec, null, true, markers);
    internal static Spec Once(string state, float sec, params (string, int)[] markers) => new(state, sec, null, false, markers);
    internal static Spec Once(string state, float[] perFrame, params (string, int)[] markers) => new(state, 0, perFrame, false, markers);

    static Dictionary<string, EnemyClip> Load()
    {
        var result = new Dictionary<string, EnemyClip>(StringComparer.Ordinal);
        foreach (var (owner, specs) in table)
        {
            var folder = Shots.Contains(owner) ? $"enemy/shot/{owner}" : $"enemy/{owner}";
            foreach (var s in specs)
            {
                var frames = GameArt.Atlas.Frames($"{folder}/{s.State}").ToArray();
                if (frames.Length == 0)
                    throw new KeyNotFoundException($"No picture \"{folder}/{s.State}\" for the clip {owner}_{s.State}.");
                var durations = s.PerFrame ?? Enumerable.Repeat(s.FrameSec, frames.Length).ToArray();
                if (durations.Length != frames.Length)
                    throw new InvalidDataException($"{owner}_{s.State} times {durations.Length} frames but is drawn with {frames.Length}.");
                var markers = s.Markers.Select(m => m.Frame < frames.Length
                    ? new EnemyClipMarker(m.Name, m.Frame, EnemyClip.StartOf(durations, m.Frame))
                    : throw new InvalidDataException($"{owner}_{s.State} marks \"{m.Name}\" at frame {m.Frame} of {frames.Length}.")).ToArray();
                var clip = new EnemyClip(owner, s.State, frames, durations, s.Loop, markers);
                result.Add(clip.Name, clip);
            }
        }
        return result;
    }
}
