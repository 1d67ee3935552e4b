using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The gun's shot. Held, it aims with the world slowed; let go, one instant ray leaves the muzzle, pierces what
/// it meets through one damager, stops at the first wall and is drawn as a fading line. Each shot spends a bullet
/// (until Blue is cleared), kicks the aim pad and the camera.
/// </summary>
public sealed class MotionAction_GunShoot : AbsMotionAction
{
    public const float slow = 0.5f;
    /// <summary>Once Blue is cleared the aim slows the world further still.</summary>
    public const float clearedSlowMult = 0.4f;
    /// <summary>World units one shot reaches, and the length of every cast along it.</summary>
    public const float rayBudget = 30;
    public const float recoilPerShot = 0.85f;
    public const float shotImpulse = 1, criticalImpulse = 1.5f;
    public const float shotVolume = 0.8f, shotPitchRange = 0.1f;
    /// <summary>Casts one shot may make at most: every collider is met once, so this is only a guard.</summary>
    public const int maxCasts = 32;

    /// <summary>What the ray meets: the map, enemy bodies and projectile hit boxes.</summary>
    public static readonly LayerMask rayMask = LayerMask.Of(Core.layerIndex_mapMass, Core.layerIndex_entityMass, Core.layerIndex_projHitBox);

    public Weapon_Gun weapon_gun = null!;
    /// <summary>Every collider on the ray is hit through this one damager.</summary>
    public Damager damager = null!;

    readonly List<RaycastHit> castHits = [];
    /// <summary>The colliders this shot has met so far; none is met twice.</summary>
    readonly List<Collider> met = [];

    public override void OnLaunch() => Aim();

    public override void OnFinish() => Shoot();

    public override void OnBreak() { }

    public override void OnMotioning() { }

    static bool cleared => GameDataServer.GD_Bool(DataBool.Cleared_Blue);

    void Aim()
    {
        if (weapon_gun.isForceReloading || weapon_gun.ammo <= 0)
            return;
        var f = cleared ? clearedSlowMult : 1;
        Motion.SetSlow(f * SkillData.GetNowSkillValue(SkillData.SkillType.SupportShot) * slow);
    }

    void Shoot()
    {
        if (DeathMane.Exists && DeathMane.I.dying)
            return;
        Motion.SetSlow(1);
        var phantom = CutSceneManager.CS_ShootingPhantom;
        if (weapon_gun.ammo <= 0)
        {
            if (phantom && SoundMana.Exists)
                SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.shotEmpty, 1, 0);
            return;
        }
        if (!cleared)
            weapon_gun.UseOneAmmo(phantom);
        if (TouchPad.Exists)
            TouchPad.I.recoilAmount += recoilPerShot;
        weapon_gun.ResetAutoReloadCounter();
        CameraManager.GenerateCameraImpulse(shotImpulse);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.gunshot, shotVolume, shotPitchRange);
        var end = LaserAttack();
        if (ParticleMane.Exists)
        {
            var from = PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.MuzzleForGraphic).Position;
            ParticleMane.I.DrawGunRay([from, new Vector3(end, 0)]);
        }
    }

    /// <summary>
    /// Fires the piercing ray and returns where it is drawn to. Each cast is the full length from where the last
    /// one hit; the budget falls by each hit's distance from the muzzle. A collider is met at most once per shot,
    /// also one the muzzle starts inside, so the ray always ends.
    /// </summary>
    public Vector2 LaserAttack()
    {
        var muzzle = PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.MuzzleForRay);
        var origin = muzzle.Position.XY();
        var dir = AimDirection(muzzle);
        met.Clear();
        // A muzzle pushed into rock or into an enemy: what it is inside is hit first, right at the muzzle.
        if (Scene.Physics.OverlapPoint(origin, rayMask) is { } inside && Meet(inside))
            return origin;
        var start = origin;
        var budget = rayBudget;
        for (var i = 0; i < maxCasts && budget > 0; i++)
        {
            if (Ray(start, muzzle) is not { } hit)
                return origin + (dir * rayBudget);
            if (Meet(hit.Collider))
                return hit.Point;
            budget -= Vector2.Distance(origin, hit.Point);
            start = hit.Point;
            if (budget <= 0)
                return hit.Point;
        }
        return start;
    }

    /// <summary>Tells the damager of a collider; true when it is a wall, which stops the ray.</summary>
    bool Meet(Collider col)
    {
        met.Add(col);
        damager.OnDetectCollider(col);
        if (col.Object.CompareTag(Core.tag_entityCritical))
            CameraManager.GenerateCameraImpulse(criticalImpulse);
        return col.Object.Layer == Core.layerIndex_mapMass;
    }

    /// <summary>One cast along the aim from <paramref name="start"/>: the nearest collider this shot has not met yet.</summary>
    public RaycastHit? Ray(Vector2 start, Transform muzzle)
    {
        Scene.Physics.RaycastAll(start, AimDirection(muzzle), rayBudget, rayMask, castHits);
        foreach (var h in castHits)
            if (!met.Contains(h.Collider))
                return h;
        return null;
    }

    /// <summary>The muzzle's right, turned by its facing (the sign of its world x scale).</summary>
    static Vector2 AimDirection(Transform muzzle)
    {
        var right = muzzle.Right;
        var s = muzzle.LossyScale.X;
        return new Vector2(right.X * s, right.Y * s);
    }
}
