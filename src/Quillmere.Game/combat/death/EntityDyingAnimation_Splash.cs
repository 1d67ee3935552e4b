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
        // On an enemy's root the splash bursts where its map walker fell, not where the enemy was placed.
        var at = (Object.Get<EntityFacade>()?.mapWalker_tf ?? Transform).Position2;
        if (ParticleMane.Exists)
            ParticleMane.I.EmitDyingSplashParticle(at + new Vector2(0, particleOffsetY), particle, particleCountMult);
        Hide_Instant();
    }

    public override void Rewind() { }
}
