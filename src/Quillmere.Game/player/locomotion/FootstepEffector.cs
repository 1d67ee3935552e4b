using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Dust and sound at the feet, from what lies under them; called by the feet's clips and by landings.
/// A landing after a long fall throws more dust.
/// </summary>
public sealed class FootstepEffector : Component
{
    /// <summary>Seconds in the air before a landing throws extra dust…</summary>
    public const float longFallSec = 1.5f;
    /// <summary>…and how many particles each further whole second adds.</summary>
    public const int particlesPerFallSec = 3;

    public Transform frontFootRayStartPos_tf = null!;
    public Transform backFootRayStartPos_tf = null!;
    public float rayLength = 0.3f;
    public SoundPack?[] sps = [];
    public bool isMuted;

    public static int ParticleCountAfter(float secInAir) =>
        1 + particlesPerFallSec * (int)MathF.Max(secInAir - longFallSec, 0);

    public void AEX_EmitFootstepParticle()
    {
        if (!CharaDataServer.charaHasBody)
            return;
        var count = ParticleCountAfter(CharaDataServer.secInAir);
        EnvEffectManager.EmitEnvParticleWithRay(backFootRayStartPos_tf.Position.XY(), -Vector2.UnitY, rayLength, count);
    }

    public void AEX_PlayFootstepSound()
    {
        if (!CharaDataServer.charaHasBody || isMuted)
            return;
        var volMult = CharaDataServer.cAnimator.ani.Speed;
        EnvEffectManager.PlayEnvSoundWithRay(frontFootRayStartPos_tf.Position.XY(), -Vector2.UnitY, rayLength, volMult);
    }

    public void AEX_PlaySound(int index)
    {
        if (!CharaDataServer.charaHasBody || isMuted || (uint)index >= (uint)sps.Length)
            return;
        SoundMana.I.Play(SoundMana.AudioCate.SE, sps[index]);
    }

    public void MuteOneSec() => CharaCoroutineStore.I.AddCoroutine("MuteOneSec", MuteForASecond);

    IEnumerator<Wait> MuteForASecond()
    {
        isMuted = true;
        yield return Wait.Seconds(1);
        isMuted = false;
    }

    public void SetMute(bool mute) => isMuted = mute;
}
