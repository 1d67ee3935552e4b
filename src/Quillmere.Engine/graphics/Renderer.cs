namespace Quillmere.Engine;

/// <summary>
/// Something drawn in the world. Renderers sort by sorting layer, then order, then z (farther first), then by
/// when they joined, and only the parts that meet the camera's view are drawn.
/// </summary>
public abstract class Renderer : Component, ISlotted
{
    static long nextSequence;

    string sortingLayer = "Default";
    int sortingLayerIndex;

    int ISlotted.Slot { get; set; } = -1;
    internal long Sequence { get; } = Interlocked.Increment(ref nextSequence);

    /// <summary>The name of the sorting layer, one of <see cref="SortingLayers.Names"/>.</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            sortingLayerIndex = SortingLayers.IndexOf(value);
        }
    }

    public int SortingLayerIndex => sortingLayerIndex;

    /// <summary>Within a layer, higher orders are drawn over lower ones.</summary>
    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Tint, multiplied by the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override void OnEnabled() => SceneGraphics.Of(Scene).Renderers.Add(this);
    protected internal override void OnDisabled() => SceneGraphics.Of(Scene).Renderers.Remove(this);

    /// <summary>Adds to the queue each part that meets <paramref name="view"/> (world units).</summary>
    internal abstract void Collect(RenderQueue queue, Rect view);

    /// <summary>Draws one part that <see cref="Collect"/> queued.</summary>
    internal abstract void Draw(int part, in WorldPass pass);

    internal Color DrawColor => Color * Material.Color;

    internal float SortZ => Transform.Position.Z;
}
