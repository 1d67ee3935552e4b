using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>A puff of sand where a hit lands on the sandbag, bigger for the blow that would have been its last.</summary>
public sealed class SandPuff : AbsOnDamagedAction
{
    /// <summary>Grains in a puff, for a hit and for a critical one.</summary>
    const int grains = 7, criticalGrains = 14;

    public ParticleSystem? puff;

    public override void OnDamaged(AttackData a) =>
        puff?.Emit(a.isCritical || a.isFinalBlow ? criticalGrains : grains, new Vector3(a.hitPos, 0));
}
