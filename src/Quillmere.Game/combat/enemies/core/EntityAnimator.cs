using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Plays an enemy's state animations and switches its animation and map walker on while the player is close.
/// Animation states are named with the enemy's prefix: "Slime_Walk".
/// </summary>
public sealed class EntityAnimator : Component, IEntityDistanceAction
{
    public EntityFacade e = null!;
    public string nameInAnimator = "";
    /// <summary>Each enemy's animation runs up to this share faster or slower, so a group never moves in step.</summary>
    public float playSpeedRandomRange;
    public bool idleAnimation;
    public bool noGravityUntilOnIntoRange;
    public bool hasResumedGravityScale;
    public float originalGravityScale = 1;

    protected override void OnCreated()
    {
        if (noGravityUntilOnIntoRange)
        {
            originalGravityScale = e.rb.GravityScale;
            e.rb.GravityScale = 0;
        }
        Switch(false);
        if (e.ani is { } ani)
            ani.Speed = 1 + CommonUtility.GetValueFromRange(playSpeedRandomRange);
    }

    void Switch(bool on)
    {
        if (e.ani is { } ani)
            ani.Enabled = on;
        e.mapWalker_tf.Object.SetActive(on);
    }

    public void PlayStateAnimation(string stateNameOnAni)
    {
        if (string.IsNullOrEmpty(stateNameOnAni) || stateNameOnAni == "None" || e.ani is not { } ani)
            return;
        var state = nameInAnimator + "_" + stateNameOnAni;
        // Idle goes on if it already plays; every other state restarts.
        if (stateNameOnAni == "Idle")
            ani.Play(state);
        else
            ani.Play(state, 0, 0);
    }

    public void OnIntoClose()
    {
        Switch(true);
        if (idleAnimation && e.entityStater?.currentState is null)
            PlayStateAnimation("Idle");
    }

    public void OnOutClose() => Switch(false);

    public void OnIntoRange()
    {
        if (!noGravityUntilOnIntoRange || hasResumedGravityScale)
            return;
        hasResumedGravityScale = true;
        e.rb.GravityScale = originalGravityScale;
    }

    public void OnOutRange() { }
}
