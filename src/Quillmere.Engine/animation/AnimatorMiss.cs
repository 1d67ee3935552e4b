namespace Quillmere.Engine;

public enum AnimatorMissKind : byte { State, Parameter, Layer }

/// <summary>
/// A name some code or transition asked an animator for that its machine lacks. Each distinct one is kept once per
/// process in <see cref="Animator.Misses"/>, so a check can play the scene and then list what was asked in vain.
/// </summary>
public readonly record struct AnimatorMiss(Animator Animator, string Controller, AnimatorMissKind Kind, string Name);
