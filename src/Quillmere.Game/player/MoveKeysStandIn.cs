using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Jumps from the keys the jump buttons will bind (Space, W), until the play screen's move buttons take
/// over: a press tries a jump and each physics step while held lifts. Remove it when they land.
/// </summary>
public sealed class MoveKeysStandIn : Component, IFrameUpdate, IStepUpdate
{
    public void FrameUpdate()
    {
        if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.W))
            CharaDataServer.cImpulser.TryJump();
    }

    public void StepUpdate()
    {
        if (Input.GetKey(Key.Space) || Input.GetKey(Key.W))
            CharaDataServer.cImpulser.AddFlightForce();
    }
}
