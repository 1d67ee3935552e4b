using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The area around a thing where the act button offers it: a trigger box standing on the thing's foot.</summary>
public static class ActArea
{
    public static InteractiveTrigger Add(SceneObject owner, AbsInteractive interactive, Vector2 size)
    {
        var area = owner.CreateChild("Area");
        area.Layer = CollisionLayers.Interaction;
        var box = area.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Offset = new Vector2(0, size.Y / 2);
        return area.Add(new InteractiveTrigger { interactive = interactive });
    }
}
