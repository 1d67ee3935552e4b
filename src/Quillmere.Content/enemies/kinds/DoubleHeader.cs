using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;
using static Quillmere.Content.EnemyStates;

namespace Quillmere.Content;

/// <summary>
/// A broad shelled walker carrying two soft heads on stalks. Each head is a weak spot, and the first blow to land
/// on one knocks it clean off, tumbling; it fights on headless, rocking back and throwing its weight at the player.
/// </summary>
public static class DoubleHeader
{
    const float buttReach = 2.4f, noticeReach = 5f;
    /// <summary>Where the heads sit on their stalks, from the feet (units, facing right), and how big they are.</summary>
    static readonly Vector2[] heads = [new(-0.47f, 1.33f), new(0.41f, 1.33f)];
    const float headRadius = 0.3f;
    static readonly Vector2 lungeX = new(2f, 2.4f), lungeY = Vector2.Zero;

    public static readonly EnemyKind Kind = new(Entity.EntityName.DoubleHeader, 14, new EnemyBody(false, new Vector2(1.3f, 1.1f), Mass: 3))
    {
        StartingState = StalkIdle,
        States = Stalk(0.9f, 1f, buttReach, noticeReach),
        More = static p =>
        {
            p.AddToRoot(new EntityImpulser { e = p.Hub, forceX_MM = lungeX, forceY_MM = lungeY });
            for (var i = 0; i < heads.Length; i++)
                Head(p, i);
        },
        Markers = new Dictionary<string, Action<AnimationClip, float>>
        {
            ["Push"] = EnemyClips.On<EntityImpulser>(static i => i.AEX_AddImpulseTowardTargetX()),
        },
        MarkerSounds = new Dictionary<string, string> { ["Windup"] = "doubleheader_wake", ["Push"] = "hopper_jump" },
        Xp = 15,
        Materials = MaterialDrops.Tough,
    };

    /// <summary>
    /// One head: its own picture and critical collider on a body that rides along with the walker until the blow
    /// that breaks it off makes it fall free.
    /// </summary>
    static void Head(EnemyParts p, int i)
    {
        var head = p.Walker.Object.CreateChild($"Head {i}", new Vector3(heads[i], 0));
        head.Layer = Core.layerIndex_entityMass;
        head.Tag = Core.tag_entityCritical;
        var rb = head.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 3 });
        var col = head.Add(new CircleCollider { Radius = headRadius, IsTrigger = true });
        var sr = head.Add<SpriteRenderer>();
        sr.SortingLayer = Core.sLayer_entity;
        sr.SortingOrder = 1;
        sr.Sprite = GameArt.Get("enemy/DoubleHeader/Head");
        head.Add(new RidesOnStalk { rb = rb, walker = p.Walker.Transform, seat = new Vector3(heads[i], 0) });
        p.AddToRoot(new OnDamagedAction_BreakPart { trigger_coll = col, detaching_rb = rb, detaching_coll = col, detaching_sr = sr });
    }

    /// <summary>
    /// Carries a head with the walker while it is on its stalk: a body of its own does not follow its parent by
    /// itself. Once broken off (no longer kinematic) it falls as it will.
    /// </summary>
    sealed class RidesOnStalk : Component, IStepUpdate
    {
        public Body rb = null!;
        public Transform walker = null!;
        /// <summary>Where it sits, in the walker's own frame (units).</summary>
        public Vector3 seat;

        public void StepUpdate()
        {
            if (rb.Kind == BodyKind.Kinematic)
                rb.MovePosition(walker.TransformPoint(seat).XY());
        }
    }
}
