using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Animation events that shake the scale of the enemy's parts: a quiver before it strikes.</summary>
public sealed class EntityTweener : Component
{
    const float shakeSec = 0.6f;
    const float shakeStrength = 0.08f;
    const int vibrato = 10;
    const float randomness = 90;

    public List<Transform> tfs = [];

    /// <summary>Shakes one part: an index, or a random one of the range "a_b".</summary>
    public void AE_Shake(string stringMM) =>
        tfs[CommonUtility.GetIntFromString(stringMM)].TweenShakeScale(shakeSec, shakeStrength, vibrato, randomness, fadeOut: true);

    public void AE_ShakeWithParam(MotherShakeParam msp)
    {
        foreach (var i in msp.tf_indexes)
            tfs[i].TweenShakeScale(msp.duration, msp.strength, vibrato, randomness, fadeOut: true);
    }
}
