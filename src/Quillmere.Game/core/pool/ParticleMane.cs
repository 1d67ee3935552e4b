/*
 * Callers ask for an effect by kind, and the methods here turn that into a particle system, a
 * position and a count, all ending in EmitParticle, which drops requests it can't serve.
 * Scene-assigned systems may be null or missing from an array, and that effect is then skipped.
 * The gun ray works apart from this: DrawGunRay sets the line and starts an alpha value, and
 * FrameUpdate lowers it until the far end of the line is transparent.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The one place that emits particles from the scene's named systems, and draws the fading gun ray.</summary>
public sealed class ParticleMane : SceneSingleton<ParticleMane>, IFrameUpdate
{
    public enum DyingSplashParticle
    {
        Red = 0,
        BigRed = 1,
        Black = 2,
        RedRed = 3,
        BigRedRed = 4,
    }

    public enum DamagedParticle
    {
        /// <summary>
        /// Still an index: EmitDamagedParticle looks up slot 0 for it, so nothing shows only while
        /// that slot is null or absent.
        /// </summary>
        None = 0,
        Blood = 1,
    }

    public enum ArrowDecoParticle
    {
        None = 0,
    }

    /// <summary>Below this height the cave is the dark kind, and map hits throw black chips.</summary>
    public const float DarkRockBelowY = -237;

    public ParticleSystem? hit_map, hit_map_black, hit_flesh, death_flesh, death_black, blood, bloodDrip, knifeRicochet, mud,
        motherMist, motherLaser, motherLaserHit, knifeExplode, knifeSlash, healed, forge_flame, forge_smash, torch_blueFire,
        torch_greenFire, arrow_break;
    public ParticleSystem? chara_step, chara_stepBack, chara_step_black, chara_step_blackBack;
    public ParticleSystem?[] arrowDeco_pss = [];
    public ParticleSystem?[] dyingEntity_pss = [];
    /// <summary>
    /// Parallel to dyingEntity_pss and indexed by DyingSplashParticle; X and Y are the bounds of
    /// the random count.
    /// </summary>
    public Vector2Int[] dyingEntityEmitCount_mms = [];
    public ParticleSystem?[] damaged_pss = [];
    public LineRenderer? gunRay_lr;
    /// <summary>The flash at the gun's muzzle and the sparks where its ray ends.</summary>
    public ParticleSystem? gunMuzzleFlash, gunRayEnd;
    /// <summary>
    /// Null means no ray is fading, which lets FrameUpdate return at once.
    /// </summary>
    float? gunRayAlpha_;

    public void EmitParticle(ParticleSystem? ps, Vector3 pos, int count)
    {
        // A negative count is logged as a caller's mistake, while zero or a null system is
        // silently ignored.
        if (count < 0)
        {
            Log.Info($"{count}: Invalid ParticleCount");
            return;
        }
        if (ps is not null && count > 0)
            ps.Emit(count, pos);
    }

    public void EmitDeathFleshParticle(Transform tf, bool black) =>
        EmitParticle(black ? death_black : death_flesh, tf.Position, GameRandom.Shared.Range(10, 20));

    public void EmitDyingSplashParticle(Vector2 pos, DyingSplashParticle kind, float countMult)
    {
        var i = (int)kind;
        if (i >= dyingEntity_pss.Length || i >= dyingEntityEmitCount_mms.Length)
            return;
        var mm = dyingEntityEmitCount_mms[i];
        // The cast drops the fraction: a draw of 5 with countMult 0.5 gives 2.5 and emits 2, and a
        // result below 1 emits nothing.
        EmitParticle(dyingEntity_pss[i], new Vector3(pos, 0), (int)(countMult * GameRandom.Shared.Range(mm.X, mm.Y)));
    }

    public void EmitDamagedParticle(Vector2 pos, DamagedParticle kind, int count)
    {
        if ((int)kind < damaged_pss.Length)
            EmitParticle(damaged_pss[(int)kind], new Vector3(pos, 0), count);
    }

    public void EmitArrowDecoParticle(Vector3 pos, int[] count_mm, int arrowDecoParticle)
    {
        if (arrowDecoParticle < 0 || arrowDecoParticle >= arrowDeco_pss.Length)
            return;
        var at = pos + new Vector3(CommonUtility.GetValueFromRange(0.07f), CommonUtility.GetValueFromRange(0.07f), 0);
        EmitParticle(arrowDeco_pss[arrowDecoParticle], at, CommonUtility.GetValueFromMM(count_mm));
    }

    public ParticleSystem? GetArrowDecoPs(int index) => index >= 0 && index < arrowDeco_pss.Length ? arrowDeco_pss[index] : null;

    /// <summary>
    /// The boundary belongs to the dark side: a hit at y = -237 throws black chips, one at -236.9
    /// does not.
    /// </summary>
    public void EmitMapHitParticle(Vector3 pos, int count) =>
        EmitParticle(pos.Y > DarkRockBelowY ? hit_map : hit_map_black, pos, count);

    /// <summary>The effect of a projectile's death: 0 none, 1 arrow, 2 gut, 3 blood.</summary>
    public void EmitProjecltileDestroyParticle(int effect, Vector3 pos)
    {
        var ps = effect switch
        {
            1 => arrow_break,
            2 => hit_flesh,
            3 => bloodDrip,
            _ => null,
        };
        if (ps is not null)
            EmitParticle(ps, pos, GameRandom.Shared.Range(1, 4));
    }

    public void DrawGunRay(ReadOnlySpan<Vector3> poss)
    {
        if (gunRay_lr is null)
            return;
        gunRay_lr.SetPositions(poss);
        gunRay_lr.EndColor = Color.White;
        gunRayAlpha_ = 1;
        // An empty span has no first or last point, so the particles are skipped.
        if (poss.Length == 0)
            return;
        EmitParticle(gunMuzzleFlash, poss[0], GameRandom.Shared.Range(5, 8));
        EmitParticle(gunRayEnd, poss[^1], GameRandom.Shared.Range(6, 10));
    }

    public void FrameUpdate()
    {
        if (gunRayAlpha_ is not { } alpha || gunRay_lr is null)
            return;
        // Alpha falls by 10 per second of scaled time, so the ray lasts about 0.1 s, or six frames
        // at 60 fps, and longer while a hit stop slows time.
        alpha -= 10 * Time.Delta;
        if (alpha > 0)
        {
            gunRayAlpha_ = alpha;
            gunRay_lr.EndColor = Color.White.WithAlpha(alpha);
        }
        else
        {
            gunRayAlpha_ = null;
            gunRay_lr.EndColor = Color.White.WithAlpha(0);
        }
    }
}
