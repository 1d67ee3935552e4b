using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Draws a lift's chain through its points every frame, so it follows the car.</summary>
public sealed class ElevatorChainRenderer : Component, ILateUpdate
{
    public LineRenderer? chain_lr;
    /// <summary>The chain's points in order, from the rock down to the car.</summary>
    public Transform[] point_tfs = [];

    protected override void OnStarted()
    {
        if (chain_lr is not null)
            chain_lr.PositionCount = point_tfs.Length;
        LateUpdate();
    }

    public void LateUpdate()
    {
        if (chain_lr is null)
            return;
        for (var i = 0; i < point_tfs.Length; i++)
            chain_lr.SetPosition(i, point_tfs[i].Position);
    }
}
