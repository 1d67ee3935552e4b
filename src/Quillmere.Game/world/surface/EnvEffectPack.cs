using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The dust and sound of one kind of surface: particle systems emitted together and a sound pack.</summary>
public class EnvEffectPack
{
    /// <summary>A label for authors.</summary>
    public string packName_JFC = "";
    public ParticleSystem[] pss = [];
    public SoundPack? sp;

    /// <summary>
    /// Shares <paramref name="totalCount"/> between the systems, truncated but at least one each, so even a
    /// count of 0 shows one particle per system.
    /// </summary>
    public void EmitParticle(Vector2 pos, int totalCount)
    {
        if (pss.Length == 0 || !ParticleMane.Exists)
            return;
        var each = Math.Max(totalCount / pss.Length, 1);
        foreach (var ps in pss)
            ParticleMane.I.EmitParticle(ps, new Vector3(pos, 0), each);
    }

    public void PlaySound(Vector2 pos, float volMult)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, sp, pos, volMult);
    }
}

/// <summary>The pack of the tiles it lists.</summary>
public sealed class EnvEffectPack_Tile : EnvEffectPack
{
    public Tile[] tileBases = [];
}

/// <summary>The pack of colliders with its tag.</summary>
public sealed class EnvEffectPack_Tag : EnvEffectPack
{
    public string tag = "";
}
