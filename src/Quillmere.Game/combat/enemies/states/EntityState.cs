using System.Numerics;

namespace Quillmere.Game;

public static partial class Entity
{
    /// <summary>What a state is called; its name is also the animation state's suffix.</summary>
    public enum EntityStateName
    {
        None = 0,
        Idle = 1,
        Walk = 2,
        Chase = 3,
        Shoot = 4,
        Jump = 5,
        Dash = 6,
        Atk0 = 7,
        Atk1 = 8,
        Atk2 = 9,
        Atk3 = 10,
        Atk4 = 11,
        Atk5 = 12,
        Atk6 = 13,
        Atk7 = 14,
    }

    /// <summary>When a transition applies at the end of a state.</summary>
    public enum EntityStateCondition
    {
        None = 0,
        CharaIsInRange_BoolAndFloat = 1,
        isGround = 2,
    }

    /// <summary>What can cut a state short.</summary>
    public enum EntityStateTriggerCondition
    {
        OnHitByChara = 0,
        OnDamaged = 1,
        OnCharaEnterOrExitRange = 2,
        OnDetectedWall = 3,
        OnMissedWall = 4,
    }

    /// <summary>One authored state of an enemy: its animation, how long it lasts, its actions and where it goes next.</summary>
    public sealed class EntityState
    {
        public string memo { get; init; } = "";
        public string stateNameOnAni { get; init; } = "";
        public EntityStateName stateName { get; init; }
        public bool stateEndsByAE { get; init; }
        /// <summary>Seconds of game time, drawn at each start; a minimum of 0 or less means no timer.</summary>
        public Vector2 duration_mm { get; init; }
        public bool flipWhileState { get; init; }
        public IReadOnlyList<AbsEntityStateAction> entityStateActions { get; init; } = [];
        public int minIntervalCount { get; init; }
        public IReadOnlyList<EntityStateTransition> transitions { get; init; } = [];
        public IReadOnlyList<EntityStateTriggerTransition> triggerTransitions { get; init; } = [];
    }

    /// <summary>Where a state goes when it ends, if the condition holds.</summary>
    public sealed record EntityStateTransition(EntityStateCondition condition, bool conditionValue_bool, float conditionValue_float, IReadOnlyList<StateWeight> stateTable);

    /// <summary>Where a state goes at once when the condition is raised.</summary>
    public sealed record EntityStateTriggerTransition(EntityStateTriggerCondition condition, IReadOnlyList<StateWeight> stateTable);
}

/// <summary>An entry of a next-state table: a state's position in the enemy's list and its weight.</summary>
public readonly record struct StateWeight(int index, int weight);
