using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The player's damageable: its health kind, bar and tuning follow the mode; its maximum follows the skills.</summary>
public sealed class Damageable_Chara : Damageable
{
    /// <summary>Width of the melee mode's health box per point of maximum health, in canvas units.</summary>
    public const float healthBoxWidthPerHealth = 2.4f;

    public UiRect? healthBoxForYellowMelee_rtf;
    /// <summary>Index 0 for the bow modes, 1 for the melee mode.</summary>
    public AbsUIBar?[] healthBars = new AbsUIBar?[2];
    public DamageableParams[] damageableParamss = [new(), new()];
    public float c_health_max;

    public override float _health_max => c_health_max;

    protected override bool isChara => true;

    public void SetWithGamemode(Gamemode mode)
    {
        var i = (int)CharaDamageableType.GetCharaDamageableTypeOn(mode);
        healthType = CharaDamageableType.healthTypes[i];
        healthBar = healthBars[i];
        damageableParams = damageableParamss[i];
        UpdateMaxHeart();
        health_current = c_health_max;
        UpdateHealthBar();
    }

    /// <summary>Takes the maximum from the skills; health itself stays.</summary>
    public void UpdateMaxHeart()
    {
        var max = SkillData.GetNowMaxHealth();
        if (CharaDataServer.currentSkillPool == SkillData.SkillPool.YellowMelee && healthBoxForYellowMelee_rtf is { } box)
            box.Size = box.Size with { X = max * healthBoxWidthPerHealth };
        c_health_max = max;
        UpdateHealthBar();
    }

    /// <summary>Heals by the amount (hearts: by one), with sparkles on the body and a chime.</summary>
    public void Heal(float amount)
    {
        if (amount <= 0 || health_current >= c_health_max)
            return;
        AddHealth(amount, 0);
        UpdateHealthBar();
        if (ParticleMane.Exists && PosOnCharaServer.Exists)
        {
            var count = (int)(1 + 9 * MathF.Min(amount / (0.2f * c_health_max), 1));
            ParticleMane.I.EmitParticle(ParticleMane.I.healed, PosOnCharaServer.I.GetPosOnChara(PosOnCharaServer.PosOnChara.Body).Position, count);
        }
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.healNichi);
    }

    public void SetHp_Full() => Heal(c_health_max);

    public void SetHp_Low() => Heal(c_health_max * GameRandom.Shared.Range(0.08f, 0.32f) - health_current);
}
