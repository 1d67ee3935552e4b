using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Switches a collider off while the player stands in this trigger (a floor that lets the player through).</summary>
public sealed class ColliderSwitcher : Component, ITriggerListener
{
    public Collider? col;

    public void OnTriggerEnter(Collider other)
    {
        if (col is not null && other.Object.CompareTag(Core.tag_chara))
            col.Enabled = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (col is not null && other.Object.CompareTag(Core.tag_chara))
            col.Enabled = true;
    }
}
