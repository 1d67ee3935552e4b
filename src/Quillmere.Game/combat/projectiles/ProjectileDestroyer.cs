using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Ends a flying projectile: far from the player, when its time is up, or on touching rock, a shield or the player.
/// Enemies never end it here; its damager decides what a hit does.
/// </summary>
public sealed class ProjectileDestroyer : Component, IFrameUpdate, ITriggerListener, ICollisionListener
{
    /// <summary>Squared world distance from the player beyond which a projectile is gone (about 55 units).</summary>
    public const float destroyDistance = 3000;
    const float guardedVolume = 0.8f, guardedPitchRange = 0.3f;

    public Dier_Projectile? dier;
    public bool destroyOnCollide;
    /// <summary>Seconds of game time; 0 or less never runs out.</summary>
    public float untilAutoDestroy;
    public bool useUntilAutoDestroyMM;
    public Vector2 untilAutoDestroy_mm;

    /// <summary>The life time of this flight, seconds of game time; 0 or less means none.</summary>
    public float untilAutoDestroyOnThisTime;
    public float untilDestroyCounter;

    protected override void OnDisabled() => untilDestroyCounter = 0;

    public void SetUntilAutoDestroy(float? value)
    {
        untilDestroyCounter = 0;
        untilAutoDestroyOnThisTime = value ?? (useUntilAutoDestroyMM ? CommonUtility.GetValueFromMM(untilAutoDestroy_mm) : untilAutoDestroy);
    }

    public void SetDestroyOnCollide(bool value) => destroyOnCollide = value;

    public void FrameUpdate()
    {
        if (dier is null)
            return;
        if (CharaCon.Exists && Vector3.DistanceSquared(Transform.Position, CharaCon.I.Transform.Position) > destroyDistance)
        {
            dier.Destroy();
            return;
        }
        if (untilAutoDestroyOnThisTime <= 0)
            return;
        untilDestroyCounter += Time.Delta;
        if (untilDestroyCounter > untilAutoDestroyOnThisTime)
            dier.Destroy();
    }

    public void OnTriggerEnter(Collider other) => OnContact(other);

    public void OnCollisionEnter(in CollisionInfo collision) => OnContact(collision.Other);

    void OnContact(Collider col)
    {
        if ((!destroyOnCollide && col.Object.CompareTag(Core.tag_mapTile)) || !Object.ActiveInHierarchy || dier is null)
            return;
        // Rung at the touch: the shot's own damager may end it on the same blow, and with it this routine.
        if (col.Object.CompareTag(Core.tag_shield) && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.guarded, guardedVolume, guardedPitchRange);
        StartRoutine(DestroyAtEndOfFrame(col, dier.poolGeneration));
    }

    IEnumerator<Wait> DestroyAtEndOfFrame(Collider col, int generation)
    {
        yield return Wait.EndOfFrame;
        // Back in the pool and out again since the touch: that touch belonged to an earlier flight.
        if (dier is null || dier.poolGeneration != generation)
            yield break;
        var o = col.Object;
        if (o.CompareTag(Core.tag_shield) || o.CompareTag(Core.tag_mapTile) || o.Layer == Core.layerIndex_charaMass)
            dier.Destroy();
    }
}
