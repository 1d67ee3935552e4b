namespace Quillmere.Engine;

/// <summary>
/// Something an interface element draws: a picture, a coloured rectangle or text. It keeps its quads between frames
/// and rebuilds them only when it or its rectangle changed. With <see cref="RaycastTarget"/> it catches pointers.
/// </summary>
public abstract class UiGraphic : Component
{
    Color color = Color.White;
    UiRect? rect;
    bool dirty = true;
    int builtStamp = -1;

    internal readonly UiMesh mesh = new();

    public Color Color
    {
        get => color;
        set
        {
            if (color == value)
                return;
            color = value;
            SetDirty();
        }
    }

    /// <summary>Catches pointers over its rectangle, so nothing behind it gets them.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect Rect => rect ??= Object.Get<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>Asks for the quads to be rebuilt before the next draw.</summary>
    protected void SetDirty() => dirty = true;

    protected internal override void OnCreated() => _ = Rect;

    /// <summary>Rebuilds the quads when something changed; the rectangle's layout must be current.</summary>
    internal void EnsureMesh()
    {
        if (!dirty && builtStamp == Rect.Stamp && !NeedsRebuild())
            return;
        dirty = false;
        builtStamp = Rect.Stamp;
        mesh.Clear();
        Build(mesh);
    }

    /// <summary>For graphics that depend on more than their own fields and rectangle (text on its fonts).</summary>
    protected virtual bool NeedsRebuild() => false;

    /// <summary>Fills the quads in root space: use <see cref="UiRect.LocalRect"/> and <see cref="UiRect.ToRoot"/>.</summary>
    protected abstract void Build(UiMesh mesh);

    /// <summary>The graphic's quads as last built, for tests and tools.</summary>
    public UiMesh Mesh
    {
        get
        {
            EnsureMesh();
            return mesh;
        }
    }
}
