using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The enemy bursts into a splash and is gone.</summary>
public sealed class EntityDyingAnimation_Splash : AbsEntityDyingAnimation
{
    public ParticleMane.DyingSplashParticle particle;
    public float particleOffsetY;
    public int particleCountMult = 1;

    public override void Play()
    {
        if (ParticleMane.Exists)
            ParticleMane.I.EmitDyingSplashParticle(Transform.Position.XY() + new Vector2(0, particleOffsetY), particle, particleCountMult);
        Hide_Instant();
    }

    public override void Rewind() { }
}
