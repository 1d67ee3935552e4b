namespace Quillmere.Game;

/// <summary>A collectible: taken once, and shown taken from then on as the save record says.</summary>
public abstract class AbsInteractiveCollection : AbsInteractive
{
    // The item's bobbing (FloatLoop) is stopped in Collect once the scene helpers bring it.

    public abstract bool HasCollected();

    public abstract void OnCollect();

    public abstract void OnInteract();

    /// <summary>Puts the item in its taken look without using it: the save record says it was taken.</summary>
    public void Collect() => OnCollect();

    public override void Interact()
    {
        OnInteract();
        OnCollect();
    }
}
