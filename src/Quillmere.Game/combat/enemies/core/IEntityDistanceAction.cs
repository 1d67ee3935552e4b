namespace Quillmere.Game;

/// <summary>A part of an enemy told when the player comes close, goes away, comes into range and leaves it.</summary>
public interface IEntityDistanceAction
{
    void OnIntoClose();
    void OnOutClose();
    void OnIntoRange();
    void OnOutRange();
}
