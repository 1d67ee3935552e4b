namespace Quillmere.Game;

/// <summary>The shield's death: nothing happens.</summary>
public sealed class Dier_Shield : AbsDier
{
    public override void OnDie(AttackData? a) { }

    public override void OnResurrect() { }
}
