namespace Quillmere.Game;

/// <summary>A collectible: taken once, and shown taken from then on as the save record says.</summary>
public abstract class AbsInteractiveCollection : AbsInteractive
{
    /// <summary>The item's bobbing, if it bobs; a taken item lies still.</summary>
    public FloatLoop? floatLoop;

    public abstract bool HasCollected();

    public abstract void OnCollect();

    public abstract void OnInteract();

    /// <summary>Puts the item in its taken look without using it: the save record says it was taken.</summary>
    public void Collect()
    {
        StopFloating();
        OnCollect();
    }

    public override void Interact()
    {
        OnInteract();
        StopFloating();
        OnCollect();
    }

    void StopFloating()
    {
        if (floatLoop is not null)
            floatLoop.Enabled = false;
    }
}
