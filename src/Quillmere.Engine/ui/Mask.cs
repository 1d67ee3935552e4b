namespace Quillmere.Engine;

/// <summary>Clips what is under its object to its rectangle (its screen bounding box), for lists that scroll.</summary>
public sealed class Mask : Component
{
    UiRect? rect;
    public UiRect Rect => rect ??= Object.Get<UiRect>() ?? Object.Add(new UiRect());
}
