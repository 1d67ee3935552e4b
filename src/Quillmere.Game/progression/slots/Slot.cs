namespace Quillmere.Game;

/// <summary>The slot pools by id. Every slot structure is indexed by pool so that further pools can join the moves'.</summary>
public static partial class Slot
{
    public enum SlotPoolId
    {
        Motion = 0,
    }
}
