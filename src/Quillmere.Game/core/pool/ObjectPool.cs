using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Objects that come and go often are never destroyed: each kind waits as inactive children of its own parent,
/// is handed out (the first inactive one, else a new copy of the kind's template) and taken back.
/// </summary>
public sealed class ObjectPool : SceneSingleton<ObjectPool>
{
    public enum PoolingObject
    {
        Arrow = 0,
        Xp = 1,
        Acid = 2,
        Virus = 3,
        Acid_TargetLinear = 4,
        Virus_TargetLinear = 5,
        DamageNumber = 6,
        SpiderBaby = 7,
        Overlay = 8,
        DebugOverlayText = 9,
        UIBar_EntityHealthDefault = 10,
        Drip = 11,
        Tooth = 12,
        BlackVirus = 13,
        BloodBall = 14,
        Material = 15,
        Brain = 16,
        ThrowingSword = 17,
        ThrowingKnife = 18,
        AcidRed = 19,
        LightningEffect = 20,
        WaveEffect = 21,
        /// <summary>The drawn burst an enemy shot leaves where it ends.</summary>
        ShotPop = 22,
        /// <summary>The shooting sphere's spore, aimed at where the player stands.</summary>
        Spore = 23,
        /// <summary>The burst viruser's volley, flying out from its pores.</summary>
        PoreSpore = 24,
    }

    public const int KindCount = 25;

    /// <summary>Run on an object before it is placed and shown.</summary>
    public delegate void ActionToObject(SceneObject go);

    public Transform?[] poolParentTfs = new Transform?[KindCount];
    public Template?[] poolingTemplates = new Template?[KindCount];
    public UiRect? damageNumberParent_rtf;
    public List<PoolingObject> enemyObjects = [PoolingObject.SpiderBaby];

    public SceneObject? GetObject(PoolingObject poolingObject, ActionToObject? BeforeSetAsActive = null, Vector2? initialPos = null, bool setActive = true)
    {
        var go = FindOrCreateObject(poolingObject);
        if (go is null)
            return null;
        BeforeSetAsActive?.Invoke(go);
        var p = go.Transform.Position;
        var xy = initialPos ?? new Vector2(p.X, p.Y);
        go.Transform.Position = new Vector3(xy, GameRandom.Shared.Range(-5f, 0f));
        if (setActive)
            go.SetActive(true);
        return go;
    }

    public SceneObject? FindOrCreateObject(PoolingObject poolingObject)
    {
        var parent = poolParentTfs[(int)poolingObject];
        if (parent is null)
        {
            Log.Error($"No pool parent for {poolingObject}");
            return null;
        }
        foreach (var child in parent.Children)
            if (!child.Object.ActiveSelf && !child.Object.IsDestroyed)
                return child.Object;
        if (poolingTemplates[(int)poolingObject] is not { } template)
        {
            Log.Error($"No pool template for {poolingObject}");
            return null;
        }
        // Built inactive so that its components wake only when the caller shows it.
        return template.Instantiate(Scene, parent, Vector3.Zero, Quaternion.Identity, active: false);
    }

    public void ReturnObject(SceneObject go, PoolingObject poolingObject)
    {
        go.SetActive(false);
        go.Transform.SetParent(poolParentTfs[(int)poolingObject], keepWorld: true);
        go.Transform.LocalPosition = Vector3.Zero;
    }

    public bool IsEnemyObject(PoolingObject poolingObject) => enemyObjects.Contains(poolingObject);
}
