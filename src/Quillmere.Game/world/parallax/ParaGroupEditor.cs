using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Authoring: the settings a group of background layers was made with. Play never reads them.</summary>
public sealed class ParaGroupEditor : Component
{
    public Parallaxer[] layers = [];
    public Transform[] spriteParents = [];
    public bool flipX;
    public bool flipY;
    public float firstY;
    public float lastY;
    public float paraLevelX = 1;
    public float paraLevelY = 1;
    public float scale = 1;
    public Color color = Color.White;
    public int sortingOrder;
}
