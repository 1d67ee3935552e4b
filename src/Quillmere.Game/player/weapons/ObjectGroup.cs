using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Scene objects switched on and off together.</summary>
public sealed class ObjectGroup
{
    public SceneObject[] objects = [];

    public void SetAllActive(bool active)
    {
        foreach (var o in objects)
            o.SetActive(active);
    }
}
