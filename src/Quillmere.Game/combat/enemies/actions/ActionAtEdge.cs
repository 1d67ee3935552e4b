namespace Quillmere.Game;

/// <summary>What a walker does at a ledge; the value multiplies its walking direction.</summary>
public enum ActionAtEdge
{
    KeepGoing = 1,
    TurnAround = -1,
    Stop = 0,
}
