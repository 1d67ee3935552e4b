using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Developer operations that no button calls: drops, resets of the bag and the sword, a test shot and a UI probe.</summary>
public sealed partial class DebugMane
{
    /// <summary>Where a test drop lands, from the player's body, and where the test shot starts, in world units.</summary>
    public static readonly Vector2 testDropOffset = new(-1, 1), testProjOffset = new(1, 1);
    /// <summary>The test shot's push (impulse, mass × units per second).</summary>
    public static readonly Vector2 testProjImpulse = new(50, 2);

    /// <summary>A test projectile: a template with a body.</summary>
    public Template? testProj;

    public void DropMaterial(MaterialManager.MaterialName material)
    {
        if (CharaDataServer.Exists)
            DroppableItemServer.DropMaterial(material, new Vector3(CharaDataServer.cRb.Position + testDropOffset, 0), 1);
    }

    public static void ResetOwnedMaterials() => DataMane.gd.materialCounts = new int[DataMane.gd.materialCounts.Length];

    public static void ResetSwordProp()
    {
        DataMane.gd.swordPropIndexes = [5, 5, 5];
        if (SwordPropManager.Exists)
            SwordPropManager.I.UpdateSwordsShape();
    }

    public void ShootTestingProj()
    {
        if (testProj is null || !CharaDataServer.Exists)
            return;
        var shot = testProj.Instantiate(Scene, null, CharaDataServer.cTf.Position + new Vector3(testProjOffset, 0), Quaternion.Identity);
        shot.Get<Body>()?.AddForce(testProjImpulse, ForceMode.Impulse);
    }

    /// <summary>Logs the interface objects under the mouse: the topmost that catches pointers and every rectangle it sits in there.</summary>
    public void LogRaycasted()
    {
        var at = Input.MousePosition;
        for (var o = Scene.Ui.Raycast(at); o is not null; o = o.Transform.Parent?.Object)
            if (o.Get<UiRect>() is { } r && r.ContainsScreenPoint(at))
                Engine.Log.Info(o.Name, o);
    }
}
