namespace Quillmere.Game;

/// <summary>A child button of the move screens, told apart from the others by its kind alone.</summary>
public sealed class ChildBtn_Motion : ChildBtn;
