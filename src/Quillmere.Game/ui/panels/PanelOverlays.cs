namespace Quillmere.Game;

/// <summary>The pooled dim overlays of panels, from the object pool.</summary>
public static class PanelOverlays
{
    public static Overlay? Take() =>
        ObjectPool.Exists ? ObjectPool.I.GetObject(ObjectPool.PoolingObject.Overlay)?.Get<Overlay>() : null;

    public static void Return(Overlay overlay)
    {
        if (ObjectPool.Exists)
            ObjectPool.I.ReturnObject(overlay.Object, ObjectPool.PoolingObject.Overlay);
    }
}
