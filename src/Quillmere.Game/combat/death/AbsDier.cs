using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What happens when a damageable's health runs out; dead from the final blow until resurrected.</summary>
public abstract class AbsDier : Component
{
    public bool isDead { get; set; }

    /// <param name="a">The final blow; none when killed outright.</param>
    public abstract void OnDie(AttackData? a);

    public abstract void OnResurrect();

    public void Die(AttackData? a)
    {
        isDead = true;
        OnDie(a);
    }

    public void Resurrect()
    {
        isDead = false;
        OnResurrect();
    }
}
