using System.Numerics;
using System.Reactive.Linq;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Mother's laser: while on, a beam leaves the muzzle along its right every 70 ms of game time, strikes the first
/// thing in its way through a damager and is drawn as a trail of particles up to where it ends.
/// </summary>
public sealed class LaserEmitter : Component
{
    /// <summary>World units.</summary>
    public const float maxRayLength = 30;
    /// <summary>Seconds of game time between two firings.</summary>
    public const float tickSec = 0.07f;
    /// <summary>Emission points of one beam at most, which also bounds a zero spacing.</summary>
    public const int maxEmitPoints = 200;
    const float sameSpotSq = 0.00001f * 0.00001f;

    public Damageable? mother_damageable;
    public Transform? muzzle_tf;
    public Damager? damager;
    /// <summary>Units between two beam particles, picked anew at each step.</summary>
    public Vector2 emitGap_mm = new(0.3f, 0.6f);
    public int emitCountOfOnePos = 1, emitCountOfHitPos = 6;
    /// <summary>What the beam stops at: the cave, the player, the player's shots and shields (a scene whose player is hit through another layer widens it).</summary>
    public LayerMask hitMask = Core.mapOrCharaOrCProjOrShieldMass_lm;

    Routine? laser_tick;
    IDisposable? death_sub;

    /// <summary>Whether the beam is firing.</summary>
    public bool isLaserOn => laser_tick is { IsRunning: true };

    protected override void OnStarted() =>
        death_sub = mother_damageable?.OnDied.Take(1).Subscribe(_ => OnMotherDied());

    protected override void OnDestroyed()
    {
        death_sub?.Dispose();
        AE_DisableLaser();
    }

    void OnMotherDied()
    {
        if (Core.Exists && Core.I.motherMist_coro is { } mist)
        {
            mist.Stop();
            Core.I.motherMist_coro = null;
        }
        AE_DisableLaser();
    }

    /// <summary>Turns the beam on. A beam already on keeps one timer: the old one is dropped before the new one starts.</summary>
    public void AE_EnableLaser()
    {
        AE_DisableLaser();
        laser_tick = StartRoutine(Ticking());
    }

    public void AE_DisableLaser()
    {
        laser_tick?.Stop();
        laser_tick = null;
    }

    IEnumerator<Wait> Ticking()
    {
        // Owed time carries over, so the beam fires every 70 ms on average whatever the frame rate.
        var owed = 0f;
        while (true)
        {
            yield return Wait.Frame;
            owed += Time.Delta;
            while (owed >= tickSec)
            {
                owed -= tickSec;
                FireBeam();
            }
        }
    }

    /// <summary>One firing: the ray, the hit handed to the damager, and the particles from the muzzle to the end.</summary>
    public void FireBeam()
    {
        if (muzzle_tf is null)
            return;
        var s = muzzle_tf.Position.XY();
        var dir = muzzle_tf.Right.XY();
        Vector2 p;
        if (Scene.Physics.Raycast(s, dir, maxRayLength, hitMask, out var hit) && hit.Collider is { } col)
        {
            damager?.OnDetectCollider(col);
            p = hit.Point;
        }
        else
            p = s + dir * maxRayLength;
        EmitBeam(s, p);
    }

    void EmitBeam(Vector2 s, Vector2 p)
    {
        if (!ParticleMane.Exists)
            return;
        var pm = ParticleMane.I;
        var along = p - s;
        var u = along.LengthSquared() < sameSpotSq ? Vector2.Zero : Vector2.Normalize(along);
        var length = along.Length();
        var q = s;
        var rng = GameRandom.Shared;
        for (var n = 0; n < maxEmitPoints; n++)
        {
            pm.EmitParticle(pm.motherLaser, new Vector3(q, 0), emitCountOfOnePos);
            q += u * rng.Range(emitGap_mm.X, emitGap_mm.Y);
            if ((q - s).Length() >= length)
                break;
        }
        pm.EmitParticle(pm.motherLaserHit, new Vector3(p, 0), emitCountOfHitPos);
    }
}
