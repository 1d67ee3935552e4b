namespace Quillmere.Game;

/// <summary>A state action holding a movement that it leaves alone; kept for enemies authored with it.</summary>
public class AbsMover : AbsEntityStateAction
{
    public AbsMovement movement = null!;
}
