using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Raises the enemy's wall triggers: a wall straight ahead, or the ground ahead giving out.</summary>
public sealed class StateAction_CheckWall : AbsEntityStateAction
{
    /// <summary>How far (units) past its own edge the enemy looks for a wall.</summary>
    const float reach = 0.1f;
    /// <summary>The miss ray dips this much per unit ahead, so it grazes the floor in front.</summary>
    const float missDip = 0.01f;

    public EntityFacade e = null!;
    public Collider mapWalker_col = null!;
    public bool triggerOnDetectedWall;
    public bool triggerOnMissedWall;

    public override void InState()
    {
        var b = mapWalker_col.Bounds;
        var from = new Vector2(b.Center.X, b.Y);
        var f = e.mapWalkerFacingDir;
        var length = b.Width / 2 + reach;
        if (triggerOnDetectedWall && Scene.Physics.Raycast(from, new Vector2(f, 0), length, Core.map_lm, out _, includeTriggers: false))
        {
            ShowOnOverlay("DetectedWall");
            e.entityStater?.TryTriggerState(Entity.EntityStateTriggerCondition.OnDetectedWall);
        }
        if (triggerOnMissedWall && !Scene.Physics.Raycast(from, Vector2.Normalize(new Vector2(f, -missDip)), length, Core.map_lm, out _, includeTriggers: false))
        {
            ShowOnOverlay("MissedWall");
            e.entityStater?.TryTriggerState(Entity.EntityStateTriggerCondition.OnMissedWall);
        }
    }

    void ShowOnOverlay(string text)
    {
        var at = Transform.Children.Count > 0 ? Transform.Children[0] : Transform;
        DebugMane.SendValueToDebugOverlay(at.Position.XY(), text, 0);
    }
}
