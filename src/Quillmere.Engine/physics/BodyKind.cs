namespace Quillmere.Engine;

/// <summary>How a body moves: pushed by forces and contacts, driven by its velocity alone, or not at all.</summary>
public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>A force acts over the next step; an impulse changes the velocity at once.</summary>
public enum ForceMode { Force, Impulse }
