using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// The player's calls into the play screen's input and the world's surface effects, which are being built
/// beside it. Each member forwards to its owner once that lands (named in each comment); until then the
/// stand-ins below read the keys the move buttons bind and puff dust on the map under the feet.
/// </summary>
public static class PlayerNeighbours
{
    /// <summary>Becomes <c>EnvEffectManager.EmitEnvParticleWithRay</c>.</summary>
    public static void EmitEnvParticleWithRay(Vector2 rayStartPos, Vector2 dir, float rayLength, int particleCount)
    {
        if (StandingPoint(rayStartPos, dir, rayLength) is { } at && ParticleMane.Exists)
            ParticleMane.I.EmitParticle(ParticleMane.I.chara_step, new Vector3(at, 0), particleCount);
    }

    /// <summary>Becomes <c>EnvEffectManager.PlayEnvSoundWithRay</c>.</summary>
    public static void PlayEnvSoundWithRay(Vector2 rayStartPos, Vector2 dir, float rayLength, float volMult)
    {
        if (StandingPoint(rayStartPos, dir, rayLength) is { } at && SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.step_1, volMult, 0.1f, at);
    }

    static Vector2? StandingPoint(Vector2 start, Vector2 dir, float length) =>
        Scene.Active.Physics.Raycast(start, dir, length, Core.map_lm, out var hit) ? hit.Point - dir * 0.25f : null;
}
