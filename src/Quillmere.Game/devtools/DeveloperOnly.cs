using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Shows its target only while the game runs in the editor or in developer mode (the board button).</summary>
public sealed class DeveloperOnly : Component, IFrameUpdate
{
    public SceneObject target = null!;

    public void FrameUpdate()
    {
        var on = Core.isDeveloping;
        if (target.ActiveSelf != on)
            target.SetActive(on);
    }
}
