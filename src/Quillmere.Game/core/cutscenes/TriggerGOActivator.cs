using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Shows its objects while the player is inside this trigger, and hides them when the player leaves.</summary>
public sealed class TriggerGOActivator : Component, ITriggerListener
{
    public List<SceneObject> gos = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Object.CompareTag(Core.tag_chara))
            return;
        Log.Info($"triggered {other}");
        SetAll(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.CompareTag(Core.tag_chara))
            SetAll(false);
    }

    void SetAll(bool active)
    {
        foreach (var go in gos)
            go.SetActive(active);
    }
}
