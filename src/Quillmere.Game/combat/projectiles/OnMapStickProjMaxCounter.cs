using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Caps the arrows and knives left stuck in the world, oldest out first. A projectile that goes back to its pool
/// by any way leaves its list at once, so the cap never takes one that is flying again.
/// </summary>
public sealed class OnMapStickProjMaxCounter : SceneSingleton<OnMapStickProjMaxCounter>
{
    public enum StickProjType
    {
        Arrow = 0,
        Knife = 1,
    }

    public static readonly int[] maxCounts = [40, 12];

    public List<Dier_Projectile>[] onMapStickProj_dierss = [];
    readonly Dictionary<Dier_Projectile, IDisposable> watches = [];

    protected override void OnCreated() => MakeLists();

    void MakeLists() => onMapStickProj_dierss = [new List<Dier_Projectile>(64), new List<Dier_Projectile>(16)];

    public static void AddOnMapStickProj(StickProjType type, Dier_Projectile dier)
    {
        if (Exists)
            I.Add(type, dier);
    }

    void Add(StickProjType type, Dier_Projectile dier)
    {
        if (onMapStickProj_dierss.Length == 0)
            MakeLists();
        var list = onMapStickProj_dierss[(int)type];
        if (list.Contains(dier))
            return;
        list.Add(dier);
        watches[dier] = dier.OnReturnedToPool.Subscribe(Forget);
        while (list.Count > maxCounts[(int)type])
        {
            // Out of the list before it dies, so the loop ends however its death goes.
            var oldest = list[0];
            Forget(oldest);
            oldest.Destroy();
        }
    }

    void Forget(Dier_Projectile dier)
    {
        foreach (var list in onMapStickProj_dierss)
            list.Remove(dier);
        if (watches.Remove(dier, out var watch))
            watch.Dispose();
    }

    protected override void OnDestroyed()
    {
        foreach (var watch in watches.Values)
            watch.Dispose();
        watches.Clear();
    }
}
