using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One car of a lift pair: using it sends it to the other car's height, with the player aboard.</summary>
public sealed class Interactive_Elevator : AbsInteractive
{
    public ElevatorParent? elevatorParent;
    /// <summary>The car itself: it moves, and the player rides it.</summary>
    public Transform? elevator_tf;
    /// <summary>Walls around the car, up only while it carries the player.</summary>
    public SceneObject? invWall_go;
    /// <summary>The car's floor: off on the car that runs empty.</summary>
    public Collider[] platform_colls = [];

    public override bool CanInteract() => elevatorParent is { isRunning: false };

    public override void Interact()
    {
        // The act button stays up on a car, so a press during a ride reaches here too.
        if (CanInteract())
            elevatorParent!.OnElevatorInteracted(this);
    }
}
