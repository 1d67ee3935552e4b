using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Throws experience orbs out of the pool with a random push and size. The blue mode has no experience.</summary>
public sealed class XpDropper : Singleton<XpDropper>
{
    /// <summary>After the first mode is cleared, every orb of the old kind is worth this much there.</summary>
    public const float clearedYellowXp = 300;

    public static readonly Vector2 defaultForceX_mm = new(-1, 1), defaultForceY_mm = new(0.5f, 1.5f);

    public Vector2 scaleX_mm = new(0.95f, 1.75f);
    public Vector2 scaleY_mm = new(0.95f, 1.75f);

    public void DropXp(float value, Vector2 pos, bool isUnifiedXp, Vector2? forceX_mm = null, Vector2? forceY_mm = null)
    {
        if (CharaDataServer.isMode_Blue || !ObjectPool.Exists)
            return;
        if (ObjectPool.I.GetObject(ObjectPool.PoolingObject.Xp, initialPos: pos)?.Get<Pickable_Xp>() is not { } xp)
            return;
        if (!isUnifiedXp && GamemodeManager.currentGamemode == Gamemode.Yellow && GameDataServer.GD_Bool(DataBool.Cleared_Yellow) && value > 0)
            value = clearedYellowXp;
        xp.SetXpValue(value);
        xp.AddRandomForce(forceX_mm ?? defaultForceX_mm, forceY_mm ?? defaultForceY_mm);
        xp.Transform.LocalScale = new Vector3(CommonUtility.GetValueFromMM(scaleX_mm), CommonUtility.GetValueFromMM(scaleY_mm), 0);
    }
}
