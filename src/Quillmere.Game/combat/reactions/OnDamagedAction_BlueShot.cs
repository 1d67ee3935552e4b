using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>On the final blow: records that the blue shot was made and shows what it reveals.</summary>
public sealed class OnDamagedAction_BlueShot : AbsOnDamagedAction
{
    public SceneObject? blue_go;

    public override void OnDamaged(AttackData a)
    {
        if (!a.isFinalBlow)
            return;
        GameDataServer.GD_Bool(DataBool.BlueShot, true);
        blue_go?.SetActive(true);
    }
}
