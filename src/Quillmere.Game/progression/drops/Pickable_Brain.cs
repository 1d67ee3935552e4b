namespace Quillmere.Game;

/// <summary>A brain dropped where a level can still be earned; taking it only clears it away.</summary>
public sealed class Pickable_Brain : AbsPickable
{
    public override void OnPicked() { }
}
