using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An enemy's laser: a ray from one of its muzzles, shown as a bright line that thins away, hitting what it meets first.</summary>
public sealed class LaserAttacker : Component, IFrameUpdate
{
    /// <summary>World units.</summary>
    public const float laserLength = 30, laserWidth = 0.0625f;
    /// <summary>Seconds of game time for the line to thin away.</summary>
    public const float fadeSec = 1;

    public Damager? damager;
    /// <summary>What the ray stops at and hits; a scene whose player is hit through another layer widens it.</summary>
    public LayerMask hitMask = Core.mapOrCharaOrCProjOrShieldMass_lm;
    public Transform[] muzzle_tfs = [];
    public LineRenderer? lr;
    public float lrWidth;
    Tween? width_tw;
    readonly Vector3[] points = new Vector3[2];

    public void FrameUpdate()
    {
        if (lr is null)
            return;
        lr.StartWidth = lrWidth;
        lr.EndWidth = lrWidth;
    }

    /// <summary>Animation event: fires from muzzle <paramref name="muzzleIndex"/>.</summary>
    public void AE_ShootLaser(int muzzleIndex)
    {
        if ((uint)muzzleIndex >= (uint)muzzle_tfs.Length)
            return;
        var muzzle = muzzle_tfs[muzzleIndex];
        var origin = muzzle.Position.XY();
        var dir = muzzle.Right.XY();
        var hit = Scene.Physics.Raycast(origin, dir, laserLength, hitMask, out var h);
        ShowLine(origin, hit ? h.Point : origin + dir * laserLength);
        if (hit && h.Collider is { } col)
            damager?.OnDetectCollider(col);
    }

    void ShowLine(Vector2 from, Vector2 to)
    {
        width_tw?.Kill();
        points[0] = new Vector3(from, 0);
        points[1] = new Vector3(to, 0);
        lr?.SetPositions(points);
        lrWidth = laserWidth;
        width_tw = Scene.Tweens.To(this, () => lrWidth, w => lrWidth = w, 0, fadeSec);
    }
}
