using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A group of enemies kept hidden until the player first reaches the area that reveals them.</summary>
public sealed class EntityRevealActioner : Component
{
    public List<SceneObject> entity_gos = [];
    public bool revealed;

    protected override void OnStarted()
    {
        foreach (var go in entity_gos)
            go.SetActive(false);
    }

    public void RevealEntities()
    {
        if (revealed)
            return;
        revealed = true;
        foreach (var go in entity_gos)
            go.SetActive(true);
    }
}
