namespace Quillmere.Engine;

/// <summary>How a looping tween starts its next pass.</summary>
public enum LoopType : byte
{
    /// <summary>Each pass runs from the start value again.</summary>
    Restart,
    /// <summary>Passes alternate forward and backward.</summary>
    Yoyo,
    /// <summary>Each pass carries on from where the last one ended, by the same change.</summary>
    Incremental,
}
