using System.Numerics;
using System.Reactive.Subjects;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Anything that can be hurt. A hit is refused when it repeats one of the last eight attack ids; an accepted hit
/// deals its damage (unless invulnerable), then pushes the target back, stops time a moment and shakes the camera.
/// </summary>
public partial class Damageable : Component, IEntityDistanceAction
{
    /// <summary>Continuous health is an amount; discrete health counts hearts, one per hit or heal.</summary>
    public enum HealthType
    {
        Continuous = 0,
        Discrete = 1,
    }

    /// <summary>How many accepted attack ids a target remembers.</summary>
    public const int attackIdMemory = 8;
    /// <summary>Base damage at which a hit stops time the longest.</summary>
    public const float hitStopFullDamage = 30;
    /// <summary>Longest hit stop, seconds of real time.</summary>
    public const float hitStopMaxSec = 0.05f;
    public const float cameraImpulseOnHit = 0.5f;

    public HealthType healthType;
    public AbsDier? dier;
    public AbsMovement? movement;
    public AbsUIBar? healthBar;
    public GeneratingUIBar? generatingUIBar;
    public Invulnerabler? invulnerabler;
    /// <summary>Another part of the same creature whose memory of attack ids this one also consults and writes.</summary>
    public Damageable? atkIdSharedDamageable;
    public DamageableParams damageableParams = new();
    public float health_max_override;
    public float xp_override;
    public float criticalDamageMult_override;
    public bool onlyDamagedByKnifeSwing;
    /// <summary>Off for targets that are no kind of the cave (the developers' room): their deaths are not saved.</summary>
    public bool countsKill = true;

    public float health_current { get; set; }
    public bool haveAttacked;
    public bool haveTriggeredMoxibility;

    readonly int[] takenAttackIds = new int[attackIdMemory];
    int replacingIndex;
    readonly Subject<AttackData?> _onDied = new();
    readonly List<AbsOnDamagedAction> reactions = [];
    bool dealing;

    /// <summary>The final blow's record; none when the target was killed outright.</summary>
    public IObservable<AttackData?> OnDied => _onDied;

    /// <summary>
    /// Where the target is now: its moved body when it has one. An enemy's damageable sits on its root, which stays
    /// where the enemy was placed while its map walker roams.
    /// </summary>
    public Vector2 bodyPosition => (movement?.rb ?? (Component)this).Transform.Position2;

    public virtual float _health_max => health_max_override != 0 ? health_max_override : damageableParams._health_max;
    public bool isDead => dier is not null && dier.isDead;
    public DamageableParams _damageableParams => damageableParams;
    public float _xp_override => xp_override;
    public float _criticalDamageMult_override => criticalDamageMult_override;

    public virtual void OnIntoClose() { }
    public virtual void OnOutClose() { }
    public virtual void OnIntoRange() { }
    public virtual void OnOutRange() { }

    protected virtual bool isChara => false;

    protected override void OnStarted()
    {
        if (!isChara)
            SetStartingHealth();
    }

    public void ResetHealth() => health_current = _health_max;

    public void SetStartingHealth() => ResetHealth();

    public float GetHealthRatio() => _health_max > 0 ? Math.Clamp(health_current / _health_max, 0, 1) : 0;

    /// <summary>The whole intake of one hit; true when it counted (dealt, or absorbed by invulnerability).</summary>
    public bool TakeDamage(AttackData a)
    {
        if (onlyDamagedByKnifeSwing && a.damager is not Damager_Sword)
            return false;
        // A target killed outright keeps its health, so being dead refuses hits as well: nothing dies twice.
        if (health_current <= 0 || isDead)
            return false;
        if (a.attackId is { } id)
        {
            if (IsAttackIdAlreadyAssigned(id, false))
                return false;
            AssignTakenAttackId(id, false);
        }
        haveAttacked = true;
        if (invulnerabler is null || !invulnerabler.isInvulnerable)
            DealDamaged(a);
        Knockback(a);
        HitStop(a);
        CameraManager.GenerateCameraImpulse(cameraImpulseOnHit);
        return true;
    }

    void Knockback(AttackData a)
    {
        if (movement is null)
            return;
        var d = bodyPosition.X - a.hitPos.X >= 0 ? 1 : -1;
        var fx = CommonUtility.GetValueFromMM(a.baseForceX_mm);
        var fy = CommonUtility.GetValueFromMM(a.baseForceY_mm);
        var k = damageableParams._knockbackMult;
        movement.AddImpulse(new Vector2(d * fx * k, fy * k));
    }

    void HitStop(AttackData a)
    {
        if (CharaDataServer.Exists && CharaDataServer.isSupermanMovementEnabled)
            return;
        var sec = GetHitStopSec(a.baseDamage, a.hitStopMult, damageableParams._hitStopMult);
        if (sec > 0 && Core.Exists)
            Core.I.HitStop(sec, 0);
    }

    /// <summary>Seconds of real time a hit freezes the game; heavier hits up to <see cref="hitStopMaxSec"/>.</summary>
    public static float GetHitStopSec(float baseDamage, float attackerMult, float targetMult) =>
        MathF.Min(baseDamage / hitStopFullDamage, 1) * hitStopMaxSec * attackerMult * targetMult;

    /// <summary>Deals the damage without the id check, knockback or hit stop; the reactions below run inside it.</summary>
    public void DealDamaged(AttackData a)
    {
        invulnerabler?.BeInvulnerableOnDamaged(a);
        var damage = CalcDamage(a);
        var final = AddHealth(-damage, a.leavingHp);
        if (DebugMane.ShowsOverlay)
            DebugMane.SendValueToDebugOverlay(a.hitPos + new Vector2(0, 1),
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} ({1})", health_current, -damage), 0);
        UpdateHealthBar();
        if (a.effect_visual)
            EmitDamagedParticle(a, damage);
        if (a.effect_sound)
            PlayDamagedSound(GetDamagedSoundType(a.isCritical, final, a.isMelee));
        a.SetDataAfterDamaged(final, health_current, _health_max);
        RunReactions(a);
        if (final && !isDead)
            OnFinalBlow(a);
    }

    void RunReactions(AttackData a)
    {
        // A reaction may pass damage back into this same target; that nested pass gets its own list.
        var list = dealing ? [] : reactions;
        var outer = dealing;
        dealing = true;
        try
        {
            list.Clear();
            Object.GetAllInChildren(list);
            // A damageable nested inside this one (the player's shield) keeps its reactions to itself.
            foreach (var r in list)
                if (r.IsAlive && r.Object.GetInParent<Damageable>() == this)
                    r.OnDamaged(a);
        }
        finally
        {
            dealing = outer;
            list.Clear();
        }
    }

    void OnFinalBlow(AttackData a)
    {
        _onDied.OnNext(a);
        dier?.Die(a);
        if (!isChara)
            HideAndReturnHealthBar();
        haveAttacked = false;
        if (countsKill && CharaDataServer.currentSkillPool != SkillData.SkillPool.YellowBow)
            GameDataServer.AddEntityKillCount((int)damageableParams._entityName);
    }

    public virtual float CalcDamage(AttackData a) => a.baseDamage;

    /// <summary>Kills at once, with no record and no reaction; health stays as it was. Needs a dier.</summary>
    public void ForceKill()
    {
        if (dier is null)
        {
            Log.Warning("ForceKill on a damageable without a dier", this);
            return;
        }
        if (dier.isDead)
            return;
        PlayDamagedSound(SoundMana.DamagedSoundType.NormalFinalBlow);
        _onDied.OnNext(null);
        dier.Die(null);
    }
}
