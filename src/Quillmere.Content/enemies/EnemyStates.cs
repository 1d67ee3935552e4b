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

    public static Func<EnemyParts, AbsEntityStateAction> Drift(float speed) =>
        p => p.Add(new StateAction_ChaseXY { movement = p.Scripted, moveSpeed = new Vector2(speed, speed) });
}
