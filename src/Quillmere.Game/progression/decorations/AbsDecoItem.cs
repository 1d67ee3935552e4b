using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Base of the entries in the decoration lists.</summary>
public abstract class AbsDecoItem : Component;
