using System.Numerics;

namespace Quillmere.Game;

public sealed partial class OldEnemySystem
{
    public enum EnemyStateType
    {
        None = 0,
        Idle = 1,
        Chase = 2,
        Atk0 = 3,
        Atk1 = 4,
        Jump = 5,
        Walk = 6,
        WalkChase = 7,
        DashChase = 8,
    }

    public enum EnemyStateCondition
    {
        None = 0,
        CharaIsInRange_bool = 1,
    }

    public enum EnemyStateTriggerCondition
    {
        OnHitByChara = 0,
        OnDamaged = 1,
    }

    public enum EnemyFlipX
    {
        None = 0,
        TowardsTarget = 1,
        MoveDir = 2,
    }

    /// <summary>One authored state of the older enemy model: what it does, how long, and where it may go next.</summary>
    public sealed class EnemyState
    {
        public EnemyStateType stateType;
        public bool noAnimation;
        public bool endsByAnimEvent;
        /// <summary>Seconds of game time, drawn between the two; a minimum below 0 never ends by time.</summary>
        public Vector2 durationMM;
        public Vector2 force_jump, force_knockback, force_dash;
        public List<EnemyStateTransition> transitions = [];
        public List<EnemyStateTriggerTransition> triggerTransitions = [];
    }

    /// <summary>Where a state's end may lead: a weighted table, taken when its condition holds.</summary>
    public sealed class EnemyStateTransition
    {
        public EnemyStateCondition condition;
        public bool conditionValue_bool;
        /// <summary>Kept for authored data; no condition reads it.</summary>
        public float conditionValue_float;
        public List<StateWeight> stateTable = [];
    }

    /// <summary>A state that an event (a hit) starts at once, picked from a weighted table.</summary>
    public sealed class EnemyStateTriggerTransition
    {
        public EnemyStateTriggerCondition condition;
        public List<StateWeight> stateTable = [];
    }
}
