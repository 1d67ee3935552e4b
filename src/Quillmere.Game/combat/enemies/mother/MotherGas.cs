using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One of Mother's gas vents: it puffs a cloud and plays its blowing clip, and is busy until the clip says it is done.</summary>
public sealed class MotherGas : Component
{
    public const string emittingState = "MotherGasEmitting";
    /// <summary>Particles of one puff, the maximum exclusive.</summary>
    public const int puffMin = 25, puffMaxExclusive = 40;

    public ParticleSystem? gas_ps;
    public Animator? ani;
    public bool isEmitting { get; private set; }

    public void Emit()
    {
        isEmitting = true;
        gas_ps?.Emit(GameRandom.Shared.Range(puffMin, puffMaxExclusive));
        ani?.Play(emittingState, 0, 0);
    }

    public void AE_FinishedEmitting() => isEmitting = false;
}
