using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Health arithmetic, the attack-id memory, the bar and the hit's particles and sound.</summary>
public partial class Damageable
{
    /// <summary>World units above the player at which the "Undead" toggle says it refilled the health.</summary>
    const float undeadOverlayAbove = 2;

    /// <summary>Changes health by the amount (hearts: by one, by its sign); true when health is now 0 or less.</summary>
    public bool AddHealth(float adding, float leavingHp)
    {
        if (isChara)
            adding *= DebugSetting.CharaDamageMult;
        if (healthType == HealthType.Discrete)
        {
            if (adding > 0)
                health_current += 1;
            else if (adding < 0)
                health_current = leavingHp > 0 ? MathF.Max(health_current - 1, 1) : health_current - 1;
        }
        else
            health_current = health_current + adding > leavingHp ? health_current + adding : leavingHp;
        health_current = MathF.Min(health_current, _health_max);
        if (!haveTriggeredMoxibility && health_current <= 0 && damageableParams._moxibility > 0
            && GameRandom.Shared.Range(0f, 100f) <= damageableParams._moxibility)
        {
            health_current = 1;
            haveTriggeredMoxibility = true;
        }
        if (isChara && health_current <= 0 && DebugMane.GetDebugToggle(DebugMane.DebugToggle.Undead))
        {
            DebugMane.SendValueToDebugOverlay(Transform.Position.XY() + new System.Numerics.Vector2(0, undeadOverlayAbove), "<color=red>Undead", 0);
            health_current = _health_max;
        }
        return health_current <= 0;
    }

    public bool IsAttackIdAlreadyAssigned(int id, bool fromSharedDamageable)
    {
        if (!fromSharedDamageable && atkIdSharedDamageable is not null && atkIdSharedDamageable.IsAttackIdAlreadyAssigned(id, true))
            return true;
        return Array.IndexOf(takenAttackIds, id) >= 0;
    }

    public void AssignTakenAttackId(int id, bool fromSharedDamageable)
    {
        if (!fromSharedDamageable)
            atkIdSharedDamageable?.AssignTakenAttackId(id, true);
        takenAttackIds[replacingIndex] = id;
        replacingIndex = (replacingIndex + 1) % attackIdMemory;
    }

    public static SoundMana.DamagedSoundType GetDamagedSoundType(bool isCritical, bool isFinalBlow, bool isMelee) =>
        (SoundMana.DamagedSoundType)((isFinalBlow ? 1 : 0) + (isCritical ? 2 : 0) + (isMelee ? 4 : 0));

    /// <summary>Shows the bar once the first hit has landed on an enemy that generates one, and sets its value.</summary>
    public void UpdateHealthBar()
    {
        if (healthBar is null && generatingUIBar is not null && haveAttacked)
            healthBar = UIBarServer.GenerateUIBar(generatingUIBar);
        if (healthBar is null)
            return;
        healthBar.SetVisible(true, null);
        healthBar.SetValue(health_current, _health_max, null);
    }

    /// <summary>On an enemy's death: hides the bar, and gives a generated one back once hidden and forgets it.</summary>
    void HideAndReturnHealthBar()
    {
        if (healthBar is not { } bar)
            return;
        var g = generatingUIBar;
        if (g is not null)
            healthBar = null;
        bar.SetVisible(false, () =>
        {
            if (bar.IsAlive() && g.IsAlive())
                UIBarServer.ReturnUIBar(bar.Object, g!);
        });
    }

    void EmitDamagedParticle(AttackData a, float damage)
    {
        if (damage == 0 || damageableParams._damagedParticle == ParticleMane.DamagedParticle.None || !ParticleMane.Exists)
            return;
        ParticleMane.I.EmitDamagedParticle(a.hitPos, damageableParams._damagedParticle, a.isCritical ? 10 : 5);
    }

    void PlayDamagedSound(SoundMana.DamagedSoundType type)
    {
        if (damageableParams._damagedSoundMaterial != SoundMana.DamagedSoundMaterial.None && SoundMana.Exists)
            SoundMana.I.PlayDamagedSound(damageableParams._damagedSoundMaterial, type);
    }

    /// <summary>Authoring aids for converting old data; the game's flow never calls them.</summary>
    public void MigrateXp(float xp) => xp_override = xp;
    public void MigrateHealth(float health) => health_max_override = health;
    public void MigrateCriticalDamageMultOverride(float mult) => criticalDamageMult_override = mult;

    /// <summary>Floats the hit's base damage half a unit above the hit.</summary>
    public void ShowDamageNumber(AttackData a) =>
        DamageNumberDisplayer.I.ShowDamageNumber(a.baseDamage, a.hitPos + new System.Numerics.Vector2(0, 0.5f));
}
