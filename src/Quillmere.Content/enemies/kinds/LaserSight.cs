using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The laser's lock-on warning: while it winds up, a thin line runs from its snout to the rock it points at, faint
/// while it is still turning and flickering hard once it has locked, so a player sees exactly where the beam will go.
/// It shows only while the firing state runs, so a wind-up cut short by waking, sleep or death leaves no line behind.
/// </summary>
public sealed class LaserSight : Component, IFrameUpdate
{
    /// <summary>World units across: while aiming, and the two widths it flickers between once locked.</summary>
    const float aimWidth = 0.03f, lockedThin = 0.025f, lockedWide = 0.07f;
    /// <summary>Flickers per second of game time once locked.</summary>
    const float flickerHz = 12;

    public EntityFacade e = null!;
    public Transform muzzle = null!;
    public LineRenderer line = null!;
    public Entity.EntityStateName firingState = Entity.EntityStateName.Shoot;
    public bool aiming, locked;
    readonly Vector3[] points = new Vector3[2];

    public void AE_Aim() => (aiming, locked) = (true, false);

    public void AE_Lock() => (aiming, locked) = (true, true);

    public void AE_Hide() => (aiming, locked) = (false, false);

    /// <summary>Whether the warning is on screen now.</summary>
    public bool Showing => aiming && !e.isDead && e.entityStater?.currentState?.stateName == firingState;

    public void FrameUpdate()
    {
        if (!Showing)
        {
            aiming = locked = false;
            line.StartWidth = line.EndWidth = 0;
            return;
        }
        var from = muzzle.Position.XY();
        var dir = muzzle.Right.XY();
        var to = Scene.Physics.Raycast(from, dir, LaserAttacker.laserLength, Core.map_lm, out var hit, includeTriggers: false)
            ? hit.Point : from + dir * LaserAttacker.laserLength;
        points[0] = new Vector3(from, 0);
        points[1] = new Vector3(to, 0);
        line.SetPositions(points);
        var width = !locked ? aimWidth : (MathF.Floor(Time.Now * flickerHz) % 2 == 0 ? lockedWide : lockedThin);
        line.StartWidth = line.EndWidth = width;
    }
}
