namespace Quillmere.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageKind
{
    /// <summary>The picture stretched over the rectangle (or fitted, with preserved aspect).</summary>
    Simple,
    /// <summary>Nine-slice: corners kept, edges and middle stretched.</summary>
    Sliced,
    /// <summary>Only a part is drawn, as a bar or a dial shows an amount.</summary>
    Filled,
}

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where filling starts: the side for a bar, the direction from the centre for a dial.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }
