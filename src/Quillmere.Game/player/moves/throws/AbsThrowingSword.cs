using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// A sword that leaves the hand: a body of the player's, hidden while it is back in the hand. The component stays
/// on the player while its object (<see cref="go"/>) flies, so it can bring the sword home whatever the flight meets.
/// </summary>
public abstract class AbsThrowingSword : Component
{
    /// <summary>Pitch spread of the throw's sound.</summary>
    protected const float throwPitchRange = 0.3f;

    public SwordFacade? swordFacade;
    public SceneObject go = null!;
    public Transform tf = null!;
    /// <summary>The end of the sword the string is tied to.</summary>
    public Transform swordPivot_tf = null!;
    /// <summary>Where the sword rests on the player when it is home.</summary>
    public Transform parent_tf = null!;
    /// <summary>The sword held in the hand, hidden while this one is out.</summary>
    public Transform swingingSword_tf = null!;
    public Body rb = null!;
    public PullingStringCon? pullingStringCon;
    public Damager? damager;

    /// <summary>Whether the sword is out of the hand.</summary>
    public bool IsOut => go.ActiveSelf;

    public abstract void Throw(float force);

    public void ActivateAs(BodyKind kind)
    {
        go.SetActive(true);
        rb.Simulated = true;
        rb.Kind = kind;
        swingingSword_tf.Object.SetActive(false);
        // The thrown sword flies with the blade and hilt the anvil gave the sword in the hand.
        SwordPropManager.SetSwordShapeOfCurrent(swordFacade);
    }

    public void Deactivate()
    {
        go.SetActive(false);
        rb.Simulated = false;
        tf.LocalPosition = Vector3.Zero;
        swingingSword_tf.Object.SetActive(true);
    }

    protected void PlayThrowSound()
    {
        if (SoundMana.Exists && SoundMana.I.shoot.Length > 1)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.shoot[1], 1, throwPitchRange);
    }
}
