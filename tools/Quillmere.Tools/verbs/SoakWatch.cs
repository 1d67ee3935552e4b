using System.Globalization;
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Tools;

/// <summary>
/// What the soak looks for, a few times a second: a NaN in the player's or an awake enemy's position or velocity,
/// the player out of the cave, the game paused for too long, a panel that pauses left up too long, and a move that
/// never ends. Its first finding is kept and stops the run.
/// </summary>
sealed class SoakWatch(Scene scene)
{
    /// <summary>Cells beyond the outermost tile of the cave that still count as inside it.</summary>
    const float OutsideMarginCells = 16;
    /// <summary>Real seconds the game may stay at time scale 0, or a pausing panel stay up, before it counts as stuck.</summary>
    public const double PauseLimitSec = 300;
    /// <summary>Game seconds one move may run before it counts as stuck.</summary>
    public const double MoveLimitSec = 60;

    int load = -1;
    Vector2 low, high;
    List<EntityFacade> enemies = [];
    List<AbsPanel> pausers = [];
    readonly Dictionary<AbsPanel, double> shownSince = [];
    double pausedSince = -1, moveSince;
    Motion? move;

    public string? Finding { get; private set; }

    /// <param name="realNow">Real seconds since the run began.</param>
    /// <param name="gameNow">Scaled game seconds since the run began.</param>
    public void Look(double realNow, double gameNow)
    {
        if (Finding is not null)
            return;
        if (scene.LoadCount != load)
            OnLoaded();
        LookAtThePlayer(gameNow);
        LookAtEnemies();
        LookAtPauses(realNow);
    }

    void OnLoaded()
    {
        load = scene.LoadCount;
        (low, high) = CaveBounds(scene);
        enemies = scene.FindAll<EntityFacade>(includeInactive: true);
        pausers = scene.FindAll<AbsPanel>(includeInactive: true).Where(static p => p.setTimeScaleOnShowingComplete).ToList();
        shownSince.Clear();
        pausedSince = -1;
        move = null;
    }

    /// <summary>The box around every tile of the cave, widened by a margin, in world units.</summary>
    static (Vector2 Low, Vector2 High) CaveBounds(Scene scene)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var map in scene.FindAll<TileMapCollider>(includeInactive: true))
        {
            var at = map.Transform.Position;
            var from = new Vector2(at.X, at.Y) + new Vector2(map.Origin.X, map.Origin.Y) * map.CellSize;
            low = Vector2.Min(low, from);
            high = Vector2.Max(high, from + new Vector2(map.Width, map.Height) * map.CellSize);
        }
        return (low - new Vector2(OutsideMarginCells), high + new Vector2(OutsideMarginCells));
    }

    void LookAtThePlayer(double gameNow)
    {
        if (!CharaDataServer.Exists)
            return;
        var p = CharaDataServer.cTf.Position;
        var v = CharaDataServer.cRb.Velocity;
        if (!IsFinite(p) || !IsFinite(v))
        {
            Finding = $"the player's position {Show(p)} or velocity {Show(v)} is not a number";
            return;
        }
        if (low.X <= high.X && (p.X < low.X || p.Y < low.Y || p.X > high.X || p.Y > high.Y))
        {
            Finding = $"the player is out of the cave at {Show(p)} (the cave runs from {Show(low)} to {Show(high)})";
            return;
        }
        var now = CharaDataServer.currentMotion;
        if (now != move)
            (move, moveSince) = (now, gameNow);
        else if (move is not null && gameNow - moveSince > MoveLimitSec)
            Finding = string.Create(CultureInfo.InvariantCulture, $"the move {move.Object.Name} has run for {gameNow - moveSince:0} game seconds");
    }

    void LookAtEnemies()
    {
        foreach (var e in enemies)
        {
            if (e.Object.IsDestroyed || !e.Object.ActiveInHierarchy || e.isDead)
                continue;
            var p = e.mapWalker_tf.Position;
            var v = e.rb.Velocity;
            if (!IsFinite(p) || !IsFinite(v))
            {
                Finding = $"the enemy {e.Object.Name} has position {Show(p)} and velocity {Show(v)}";
                return;
            }
        }
    }

    void LookAtPauses(double realNow)
    {
        if (Time.Scale > 0)
            pausedSince = -1;
        else if (pausedSince < 0)
            pausedSince = realNow;
        else if (realNow - pausedSince > PauseLimitSec)
        {
            Finding = string.Create(CultureInfo.InvariantCulture, $"the game has stood at time scale 0 for {realNow - pausedSince:0} real seconds ({Shown()})");
            return;
        }
        foreach (var panel in pausers)
        {
            if (!panel.isShown)
            {
                shownSince.Remove(panel);
                continue;
            }
            if (!shownSince.TryGetValue(panel, out var since))
                shownSince[panel] = realNow;
            else if (realNow - since > PauseLimitSec)
            {
                Finding = string.Create(CultureInfo.InvariantCulture, $"the panel {panel.Object.Name} has been up for {realNow - since:0} real seconds");
                return;
            }
        }
    }

    string Shown()
    {
        var names = pausers.Where(static p => p.isShown).Select(static p => p.Object.Name).ToList();
        return names.Count == 0 ? "no pausing panel up" : "up: " + string.Join(", ", names);
    }

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
    static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
    static string Show(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.##}, {v.Y:0.##})");
    static string Show(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.##}, {v.Y:0.##})");
}
