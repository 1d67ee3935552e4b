/*
 * Turns the enemy into a corpse in Play and stands it up again in Rewind. OnStarted records the
 * scale, renderers and colours while the enemy is still whole, and Rewind depends on that record.
 * Play changes the animator, physics material, colliders and sprites at once, while the squash
 * runs on as a tween. Rewind writes back the recorded scale and colours, but uses fixed values for
 * animator speed, physics material, sorting layer and sprite material, whatever they were before
 * death.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The enemy sinks into a grey, squashed corpse that stays; the one dying animation that can be undone.</summary>
public sealed class EntityDyingAnimation_Shrink : AbsEntityDyingAnimation
{
    /// <summary>Seconds of game time the squash takes.</summary>
    public const float dyingShrinkSec = 1;
    /// <summary>Animation speed of a corpse that keeps twitching.</summary>
    public const float lowerAniSpeedValue = 0.3f;
    public static readonly Color deadColor = new(0.83f, 0.83f, 0.83f, 1);

    public Animator? ani;
    public Body? rb;
    public Collider? mapWalker_coll;
    public Collider[] other_colls = [];
    public bool getGravity;
    public Vector2 scale = new(1, 0.5f);
    public bool dontSetSortingLayer;
    public bool lowerAniSpeed;

    Vector2 originalLocalScale;
    /// <summary>
    /// Entry i belongs with originalColors[i]; the two lists must be filled together and keep the
    /// same order.
    /// </summary>
    readonly List<SpriteRenderer> renderers = [];
    readonly List<Color> originalColors = [];

    protected override void OnStarted()
    {
        var s = Transform.LocalScale;
        originalLocalScale = new Vector2(s.X, s.Y);
        Object.GetAllInChildren(renderers, includeInactive: true);
        originalColors.Clear();
        foreach (var sr in renderers)
            originalColors.Add(sr.Color);
    }

    public override void Play()
    {
        if (ani is not null)
            ani.Speed = lowerAniSpeed ? lowerAniSpeedValue : 0;
        if (rb is not null)
        {
            SetBodyMaterial(rb, Core.deadEntity_pMate);
            if (getGravity)
                rb.GravityScale = 1;
        }
        SetColliderActive(mapWalker_coll, other_colls, false);
        // The factor multiplies the current scale: (2, 2) with the default factor ends at (2, 1),
        // and a mirrored, negative X stays mirrored.
        var s = Transform.LocalScale;
        Transform.TweenScale(new Vector3(s.X * scale.X, s.Y * scale.Y, 0), dyingShrinkSec).SetEase(Ease.OutCubic);
        foreach (var sr in Object.GetAllInChildren<SpriteRenderer>())
        {
            // Stuck arrows and knives keep their own look on the corpse.
            if (sr.Object.Layer == Core.layerIndex_cProjMass)
                continue;
            if (!dontSetSortingLayer)
                sr.SortingLayer = Core.sLayer_deadEntity;
            sr.Material = Core.deadEntity_mate;
            sr.Color = deadColor;
        }
    }

    public override void Rewind()
    {
        if (ani is not null)
            ani.Speed = 1;
        if (rb is not null)
            SetBodyMaterial(rb, Core.entity_pMate);
        // A squash still running would overwrite the scale restored on the next line.
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(originalLocalScale, 0);
        // Only other_colls come back here; the map walker stays on its no-collide layer.
        SetColliderActive(mapWalker_coll, other_colls, true);
        for (var i = 0; i < renderers.Count; i++)
        {
            var sr = renderers[i];
            sr.SortingLayer = Core.sLayer_entity;
            sr.Material = Core.darkMate;
            sr.Color = originalColors[i];
        }
    }

    static void SetBodyMaterial(Body rb, PhysicsMaterial m)
    {
        // Colliders attached to a different body below this one keep their own material.
        foreach (var c in rb.Object.GetAllInChildren<Collider>())
            if (c.AttachedBody == rb)
                c.Material = m;
    }
}
