namespace Quillmere.Game;

/// <summary>The tuning of one kind of target, shared by every target of that kind; authored, read-only in play.</summary>
public sealed class DamageableParams
{
    /// <summary>The enemy kind, which indexes the saved kill counts.</summary>
    public Entity.EntityName _entityName;
    public SoundMana.DamagedSoundMaterial _damagedSoundMaterial = SoundMana.DamagedSoundMaterial.None;
    public ParticleMane.DamagedParticle _damagedParticle = ParticleMane.DamagedParticle.None;
    public float _health_max;
    public float _knockbackMult = 1;
    public float _hitStopMult = 1;
    /// <summary>Chance per hundred of surviving one lethal hit with 1 health.</summary>
    public float _moxibility;
    public float _criticalDamageMult = 2;
    public bool _keepCriticalInExplosion;
    public float _xp;
    public bool _dropXpAtHalf;
    public float _unifiedXp_default;
    public float _unifiedXp_min;
    public int _fallOffCountOfUnifiedXp;

    public Entity.EntityName entityName => _entityName;
    public SoundMana.DamagedSoundMaterial damagedSoundMaterial => _damagedSoundMaterial;
    public ParticleMane.DamagedParticle damagedParticle => _damagedParticle;
    public float health_max => _health_max;
    public float knockbackMult => _knockbackMult;
    public float hitStopMult => _hitStopMult;
    public float moxibility => _moxibility;
    public float criticalDamageMult => _criticalDamageMult;
    public bool keepCriticalInExplosion => _keepCriticalInExplosion;
    public float xp => _xp;
    public bool dropXpAtHalf => _dropXpAtHalf;
    public float unifiedXp_default => _unifiedXp_default;
    public float unifiedXp_min => _unifiedXp_min;
    public int fallOffCountOfUnifiedXp => _fallOffCountOfUnifiedXp;

    /// <summary>Experience of one orb of unified experience: the more of this kind were killed, the less, down to the minimum.</summary>
    public float CalcUnifiedXp()
    {
        if (_fallOffCountOfUnifiedXp < 1)
            return _unifiedXp_default;
        var k = GameDataServer.GetEntityKillCount((int)_entityName);
        return _unifiedXp_default + (_unifiedXp_min - _unifiedXp_default) * Math.Clamp((float)k / _fallOffCountOfUnifiedXp, 0, 1);
    }
}
