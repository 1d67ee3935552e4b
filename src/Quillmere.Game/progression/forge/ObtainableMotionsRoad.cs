namespace Quillmere.Game;

/// <summary>
/// The moves one sword property teaches on the way: by property index, the slot item id of the move learned when the
/// property reaches that index, or <see cref="None"/>.
/// </summary>
public sealed class ObtainableMotionsRoad
{
    public const int None = -1;

    public int[] motions_slotItems = [None, None, None, None, None, None, None, None, None, None, None];

    public int ItemAt(int index) => index >= 0 && index < motions_slotItems.Length ? motions_slotItems[index] : None;
}
