using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// An enemy's own sounds and its dying clip: a call when it notices the player, a cry on each hit, a last one and
/// the dead clip on the final blow, and whatever its clips' markers sound.
/// </summary>
public sealed class EnemyVoice : AbsOnDamagedAction, IEntityDistanceAction
{
    public AudioClip? wake, hurt, death;
    public Animator? ani;
    public EntityFacade? e;
    /// <summary>The animator state of the dying clip, and of the flinch a hit plays (none for most kinds).</summary>
    public string? deadState, hurtState;

    /// <summary>Sounds from the map walker, where the enemy is now, not from the root left where it was placed.</summary>
    public void AE_Say(AudioClip clip)
    {
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE_Spatial, clip, 1, 0.08f, (e?.mapWalker_tf ?? Transform).Position2);
    }

    public override void OnDamaged(AttackData a)
    {
        if (a.isFinalBlow)
        {
            Say(death);
            if (deadState is not null)
                ani?.Play(deadState);
            return;
        }
        Say(hurt);
        if (hurtState is not null)
            ani?.Play(hurtState);
    }

    /// <summary>
    /// Animation event at the end of the flinch: a hit cut the state's clip short, so a state that ends with its clip
    /// ends now (an attack cut off by the flinch is lost), and any other goes back to its own clip.
    /// </summary>
    public void AE_FlinchOver()
    {
        if (e?.entityStater?.currentState is not { } state || e.isDead)
            return;
        if (state.stateEndsByAE)
            e.entityStater.AEX_TransToNextState();
        else
            e.entityAnimator.PlayStateAnimation(state.stateNameOnAni);
    }

    void Say(AudioClip? clip)
    {
        if (clip is not null)
            AE_Say(clip);
    }

    public void OnIntoRange() => Say(wake);
    public void OnIntoClose() { }
    public void OnOutClose() { }
    public void OnOutRange() { }
}
