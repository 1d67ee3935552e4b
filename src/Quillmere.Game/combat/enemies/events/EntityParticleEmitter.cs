using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation event: a puff of particles from each of the enemy's active particle points.</summary>
public sealed class EntityParticleEmitter : Component
{
    /// <summary>A particle system and how many particles one emission gives.</summary>
    public readonly record struct ParticleType(ParticleSystem? ps, int count);

    public List<Transform> particlePoint_tfs = [];

    public static readonly ParticleType[] particleType = new ParticleType[4];

    protected override void OnStarted()
    {
        var m = ParticleMane.I;
        particleType[0] = new(m.blood, 6);
        particleType[1] = new(m.forge_flame, 8);
        particleType[2] = new(m.forge_smash, 6);
        particleType[3] = new(m.forge_smash, 10);
    }

    public void AE_EmitParticle(int type)
    {
        var t = particleType[type];
        foreach (var p in particlePoint_tfs)
            if (p.Object.ActiveSelf)
                ParticleMane.I.EmitParticle(t.ps, p.Position, t.count);
    }
}
