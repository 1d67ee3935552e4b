using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Moves its enemy between far, close and in range, and tells every distance-aware part of the enemy.
/// The levels nest: entering range passes through close, leaving close leaves range first.
/// </summary>
public sealed class EntityDistanceActioner : Component
{
    public EntityFacade e = null!;
    public Transform distance_tf = null!;
    public bool isClose;
    public bool isInRange;

    public void SetIsClose(bool new_isClose)
    {
        if (e.isDead)
            return;
        if (!new_isClose)
            SetIsInRange(false);
        if (new_isClose == isClose)
            return;
        isClose = new_isClose;
        // The map walker is off while far, and a collider switched off ends its zone contacts, so the detector
        // joins the walker only once waking has switched it on, and leaves it before sleeping switches it off.
        var move = Object.ActiveInHierarchy;
        if (move && !new_isClose)
            MoveDetector(false);
        Tell(new_isClose ? Level.IntoClose : Level.OutClose);
        if (move && new_isClose && isClose)
            MoveDetector(true);
    }

    public void SetIsInRange(bool new_isInRange)
    {
        if (e.isDead)
            return;
        if (new_isInRange)
            SetIsClose(true);
        if (new_isInRange == isInRange)
            return;
        isInRange = new_isInRange;
        Tell(new_isInRange ? Level.IntoRange : Level.OutRange);
    }

    /// <summary>A hit wakes the enemy fully.</summary>
    public void OnDamaged() => SetIsInRange(true);

    /// <summary>Back to far.</summary>
    public void ResetEntityDistance() => SetIsClose(false);

    // A waking enemy carries its detector; a sleeping one leaves it where it fell asleep.
    void MoveDetector(bool close)
    {
        var walker = e.mapWalker_tf;
        if (close)
            distance_tf.SetParent(walker, keepWorld: true);
        else
        {
            distance_tf.Position = walker.Position;
            distance_tf.SetParent(walker.Parent, keepWorld: true);
        }
    }

    enum Level { IntoClose, OutClose, IntoRange, OutRange }

    void Tell(Level level)
    {
        // A fresh list: a part told may change the level again. Level changes are rare, not per frame.
        var listeners = new List<IEntityDistanceAction>();
        e.Object.GetAllInChildren(listeners);
        foreach (var l in listeners)
        {
            switch (level)
            {
                case Level.IntoClose: l.OnIntoClose(); break;
                case Level.OutClose: l.OnOutClose(); break;
                case Level.IntoRange: l.OnIntoRange(); break;
                default: l.OnOutRange(); break;
            }
        }
    }
}
