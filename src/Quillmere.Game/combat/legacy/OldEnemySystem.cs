using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The older enemy model in one component: it wakes when the player comes near or when hit, runs a small state
/// machine of idling, walking, chasing and attacks, turns to face, and shoots, bleeds and cries out from its
/// animation's events. Its health and death belong to the <see cref="Battler"/> beside it.
/// </summary>
public sealed partial class OldEnemySystem : Component, IStepUpdate
{
    /// <summary>The player this near (units, in the plane) wakes it.</summary>
    public const float wakeDistance = 20;
    /// <summary>Seconds of game time a weightless enemy stays knocked back before it moves on its own again.</summary>
    public const float knockbackLockSec = 0.35f;
    /// <summary>Largest random depth given with a random scale: it sorts crowded enemies apart.</summary>
    const float randomDepthMax = 3;

    // ---- parts ----
    public Battler battler = null!;
    public Body? rb;
    public Animator? ani;
    public Collider? massCollider;
    public Transform? bodyTf;
    public AudioSource? aus;

    // ---- looks ----
    public bool enable_randomScale;
    public Vector2 randomScaleRange;
    public bool enable_idleAnimOnAwake;
    public string nameInAnimator = "";
    public float aniSpeedRandomRange;

    // ---- activation ----
    public bool activeWhenDamaged;
    public bool check { get; private set; }
    public bool active { get; private set; }

    // ---- motion ----
    /// <summary>Units per second per physics step second: the step is multiplied in, as the model always did.</summary>
    public float speed;
    public bool enable_angling;
    public float angleSpeed;
    public bool enable_rotation;
    /// <summary>Degrees per second about the depth axis.</summary>
    public float rotationSpeed = 100;
    public int walkDir = 1;
    /// <summary>At a ledge the walk turns to −this on the left and this on the right: 1 turns back, −1 walks off.</summary>
    public int motionTypeAtEdge = 1;
    public EnemyFlipX flipX;
    /// <summary>Share of a knockback's push (per axis) that the enemy shrugs off.</summary>
    public Vector2 knockbackResistance;

    // ---- shooting ----
    public ObjectPool.PoolingObject poolingObject;
    public Transform? shootPointTf;
    /// <summary>0 keeps the projectile's own.</summary>
    public float projSpeed, untilAutoDestroy;

    // ---- particles ----
    public List<Transform> particlePoint_tfs = [];

    // ---- runtime ----
    public Vector2 prevPosision;
    public float stuckCounter;
    public bool knockbacking;
    public float knockbackLockTimer;
    /// <summary>Moving less than this (units) in a step counts toward being stuck.</summary>
    public readonly float stuckDistanceThreshold = 0.01f;
    /// <summary>Seconds of game time stuck before the walk turns round.</summary>
    public readonly float stuckSecThreshold = 0.1f;

    // ---- states ----
    public bool enable_enemyState;
    public List<EnemyState> states = [];
    public int entryStateIndex;
    /// <summary>Units, in the plane: the range of <see cref="EnemyStateCondition.CharaIsInRange_bool"/>.</summary>
    public float atkRangeDistance;
    public EnemyState? currentState { get; private set; }

    protected override void OnStarted()
    {
        if (enable_randomScale)
        {
            var tf = battler.scalingTf ?? Transform;
            var r = randomScaleRange;
            tf.LocalScale = new Vector3(GameRandom.Shared.Range(1 - r.X, 1 + r.X), GameRandom.Shared.Range(1 - r.Y, 1 + r.Y), 0);
            var p = tf.Position;
            tf.Position = p with { Z = GameRandom.Shared.Range(0f, randomDepthMax) };
        }
        if (ani is not null)
            ani.Speed = GameRandom.Shared.Range(1 - aniSpeedRandomRange, 1 + aniSpeedRandomRange);
        if (!check)
            SetChecked(true);
    }

    protected override void OnDisabled() => Deactivate();

    public void SetChecked(bool check)
    {
        if (this.check == check)
            return;
        this.check = check;
        if (ani is not null)
            ani.Enabled = check;
        if (!check)
            Deactivate();
    }

    public void SetEnemyActive(bool active)
    {
        if (this.active == active)
            return;
        if (!active)
        {
            Deactivate();
            return;
        }
        this.active = true;
        if (enable_idleAnimOnAwake)
            ani?.Play(AnimName("Idle"), 0, 0);
        if (enable_enemyState)
            StartState(entryStateIndex);
    }

    void Deactivate()
    {
        active = false;
        EndEnemyCoroutines();
    }

    public void OnDamaged()
    {
        if (activeWhenDamaged)
            SetEnemyActive(true);
        TryTriggerState(EnemyStateTriggerCondition.OnDamaged);
    }

    public void StepUpdate()
    {
        // The clips run while the enemy is checked. (They used to be switched off at every step until the next
        // check, which froze an enemy that nothing re-checks, with its shots and its state ends, for good.)
        if (ani is not null)
            ani.Enabled = check;
        if (CharaCon.Exists && Vector2.Distance(Transform.Position2, CharaCon.I.Transform.Position2) < wakeDistance)
            SetEnemyActive(true);
        if (!(check || battler.isProj) || !active)
            return;
        if (flipX != EnemyFlipX.None && !Face())
            return;
        if (enable_angling && !(battler.isBlue && GameDataServer.GD_Bool(DataBool.BlueShot)) && bodyTf is not null && Core.targetTf is { } target)
            TurnToward(bodyTf, target.Position2, angleSpeed);
        if (enable_rotation && bodyTf is not null)
        {
            var e = bodyTf.LocalEulerAngles;
            bodyTf.LocalEulerAngles = e with { Z = e.Z + Time.Delta * rotationSpeed };
        }
        if (knockbacking && rb is not null && rb.GravityScale == 0)
        {
            knockbackLockTimer += Time.Delta;
            if (knockbackLockTimer > knockbackLockSec)
            {
                knockbackLockTimer = 0;
                knockbacking = false;
                stuckCounter = 0;
            }
        }
        RunStateStep();
    }

    /// <summary>Turns to face as <see cref="flipX"/> says; false while an attack or a jump holds the facing (the step stops).</summary>
    bool Face()
    {
        if (currentState?.stateType is EnemyStateType.Atk0 or EnemyStateType.Atk1 or EnemyStateType.Jump)
            return false;
        var right = flipX == EnemyFlipX.MoveDir ? walkDir == 1
            : Core.targetTf is not { } t || t.Position.X - 0.5f - Transform.Position.X >= 0;
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = e with { Y = right ? 0 : 180 };
        return true;
    }

    /// <summary>Turns a transform about the depth axis toward a point, by a share of the gap per second.</summary>
    static void TurnToward(Transform tf, Vector2 aim, float share)
    {
        var a = StateAction_Angler.Normalize(CommonUtility.GetAngle(tf.Position2, aim));
        var e = tf.LocalEulerAngles;
        tf.LocalEulerAngles = e with { Z = e.Z + share * Time.Delta * StateAction_Angler.ShortGap(a, StateAction_Angler.Normalize(e.Z)) };
    }
}
