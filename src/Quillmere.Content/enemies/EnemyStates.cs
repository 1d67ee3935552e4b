using System.Numerics;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Short ways to write enemies' states and their next-state tables.</summary>
static class EnemyStates
{
    public static StateWeight To(int index, int weight = 1) => new(index, weight);

    /// <summary>The table taken when no earlier one holds.</summary>
    public static Entity.EntityStateTransition Otherwise(params StateWeight[] table) => new(Entity.EntityStateCondition.None, false, 0, table);

    /// <summary>The table taken while the player is within <paramref name="units"/>.</summary>
    public static Entity.EntityStateTransition IfPlayerWithin(float units, params StateWeight[] table) =>
        new(Entity.EntityStateCondition.CharaIsInRange_BoolAndFloat, true, units, table);

    public static Func<EnemyParts, AbsEntityStateAction> Walk(float speed, ActionAtEdge atEdge = ActionAtEdge.TurnAround) =>
        p => p.Add(new StateAction_Walk { movement = p.Scripted, moveSpeed = new Vector2(speed, 0), mapWalker_collider = p.Walker, actionAtEdge = atEdge });

    /// <summary>The states of <see cref="Stalk"/>, by their place in the list.</summary>
    public const int StalkWalk = 0, StalkIdle = 1, StalkStrike = 2, StalkApproach = 3;

    /// <summary>
    /// A walker that paces its ledge and rests; noticing the player within <paramref name="noticeReach"/> it plods
    /// closer, and within <paramref name="strikeReach"/> it turns to the player and plays its attack clip (Atk0),
    /// which ends the attack. <paramref name="answers"/> cut the pacing states short (a hit that makes it strike).
    /// </summary>
    public static EnemyState[] Stalk(float walkSpeed, float chaseSpeed, float strikeReach, float noticeReach,
        params Entity.EntityStateTriggerTransition[] answers) =>
    [
        new(Entity.EntityStateName.Walk, 1.5f, 3f, Walk(walkSpeed))
        {
            Flip = true,
            Next = [IfPlayerWithin(strikeReach, To(StalkStrike)), IfPlayerWithin(noticeReach, To(StalkApproach)), Otherwise(To(StalkIdle), To(StalkWalk, 2))],
            Triggers = answers,
        },
        new(Entity.EntityStateName.Idle, 0.6f, 1.2f)
        {
            Next = [IfPlayerWithin(strikeReach, To(StalkStrike)), IfPlayerWithin(noticeReach, To(StalkApproach)), Otherwise(To(StalkWalk))],
            Triggers = answers,
        },
        // It turns to the player as it winds up, so the blow always goes where the player is.
        new(Entity.EntityStateName.Atk0, 0, 0, static p => p.Add(new FaceThePlayer { e = p.Hub })) { EndsByAnimation = true, Next = [Otherwise(To(StalkIdle))] },
        new(Entity.EntityStateName.Walk, 0.8f, 1.2f, p => p.Add(new StateAction_ChaseX { movement = p.Scripted, moveSpeed = new Vector2(chaseSpeed, 0) }))
        {
            Flip = true,
            Next = [IfPlayerWithin(strikeReach, To(StalkStrike)), Otherwise(To(StalkIdle))],
            Triggers = answers,
        },
    ];

    public static Func<EnemyParts, AbsEntityStateAction> Drift(float speed) =>
        p => p.Add(new StateAction_ChaseXY { movement = p.Scripted, moveSpeed = new Vector2(speed, speed) });
}
