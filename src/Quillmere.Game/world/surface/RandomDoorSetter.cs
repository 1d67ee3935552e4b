using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Authoring: the door and vine pictures the level tool picks from when dressing a doorway. Play does not read them.</summary>
public sealed class RandomDoorSetter : Component
{
    public bool setDoor;
    public Sprite[] doorSprites = [];
    public bool setVine;
    public Sprite[] vineSprites = [];
}
