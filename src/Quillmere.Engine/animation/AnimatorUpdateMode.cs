namespace Quillmere.Engine;

/// <summary>Which clock moves an animator or a cut scene: scaled game time, or real time that runs on in a pause.</summary>
public enum AnimatorUpdateMode : byte { Scaled, Unscaled }
