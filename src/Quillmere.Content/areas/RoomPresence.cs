using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Shows its objects while the player stands inside a rectangle of the world, and hides them otherwise.</summary>
public sealed class RoomPresence : Component, IFrameUpdate
{
    public Rect bounds;
    public List<SceneObject> gos = [];

    bool? inside;

    public void FrameUpdate()
    {
        var now = CharaCon.Exists && bounds.Contains(CharaCon.I.Transform.Position2);
        if (now == inside)
            return;
        inside = now;
        foreach (var go in gos)
            go.SetActive(now);
    }
}
