using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What the clips' events and the hits do: leaps, dashes, knockback, the shot, blood and sounds.</summary>
public sealed partial class OldEnemySystem
{
    /// <summary>Blood specks per particle point of one <see cref="EmitParticle"/>.</summary>
    const int bloodCount = 6;
    const float sePitchRange = 0.1f;

    /// <summary>The overrides a shot is set going with, reused from shot to shot.</summary>
    readonly ProjectileInitData shotStart = new();

    public void Jump()
    {
        if (rb is not null && currentState is { } s)
            rb.AddForce(new Vector2(s.force_jump.X * DirToTarget(), s.force_jump.Y), ForceMode.Impulse);
    }

    public void Dash()
    {
        if (rb is not null && currentState is { } s)
            rb.AddForce(new Vector2(s.force_dash.X * DirToTarget(), s.force_dash.Y), ForceMode.Impulse);
    }

    int DirToTarget() => Core.targetTf is not { } t || t.Position.X - Transform.Position.X >= 0 ? 1 : -1;

    public void KnockBack(Vector2 force)
    {
        knockbacking = true;
        rb?.AddForce(new Vector2((1 - knockbackResistance.X) * force.X, (1 - knockbackResistance.Y) * force.Y), ForceMode.Impulse);
    }

    /// <summary>One shot from the pool at the shoot point, turned as the body is.</summary>
    public void Shoot()
    {
        if (!ObjectPool.Exists || shootPointTf is null)
            return;
        var rotation = (bodyTf ?? Transform).Rotation;
        var go = ObjectPool.I.GetObject(poolingObject, o => o.Transform.Rotation = rotation, shootPointTf.Position2);
        if (go is null)
            return;
        if (go.GetInChildren<ProjectileCon>() is { } con)
        {
            if (projSpeed != 0)
                con.speed = projSpeed;
            if (untilAutoDestroy != 0)
                con.secUntilDestroy = untilAutoDestroy;
            con.Init();
        }
        // The flight itself is the newer projectile parts': they take the same overrides.
        shotStart.enableOverrideProjSpeed = projSpeed != 0;
        shotStart.speed_mm = new Vector2(projSpeed);
        shotStart.enableOverrideUntilAutoDestroy = untilAutoDestroy != 0;
        shotStart.untilAutoDestroy = untilAutoDestroy;
        go.Get<ProjectileFacade>()?.Initialize(shotStart);
    }

    /// <summary>Type 0, the only one: blood at each active particle point.</summary>
    public void EmitParticle(int type)
    {
        if (type != 0 || !ParticleMane.Exists)
            return;
        foreach (var p in particlePoint_tfs)
            if (p.Object.ActiveInHierarchy)
                ParticleMane.I.EmitParticle(ParticleMane.I.blood, p.Position, bloodCount);
    }

    public void PlaySE(object clipObject)
    {
        if (clipObject is not AudioClip clip || !SoundMana.Exists)
            return;
        if (aus is not null)
        {
            SoundMana.I.Play(aus, clip, 1, sePitchRange);
            return;
        }
        Log.Error("I must play SE but dont have AudioSource", this);
        SoundMana.I.Play(SoundMana.AudioCate.SE, clip, 1, sePitchRange);
    }
}
