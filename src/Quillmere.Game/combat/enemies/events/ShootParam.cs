using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A burst of shots: which shot, from which of a shooter's points, how many, and what each is set going with.</summary>
public sealed class ShootParam
{
    public ObjectPool.PoolingObject shooting;
    public int[] muzzleIndexes = [];
    /// <summary>Shots per burst, the maximum exclusive.</summary>
    public Vector2Int count_mm;
    /// <summary>A point may fire more than once in one burst.</summary>
    public bool allowMuzzleStreak;
    public bool overridePData;
    public ProjectileInitData pData = new();

    /// <summary>Fires the burst from <paramref name="shooter"/>'s points, each drawn at random; returns the points that fired.</summary>
    public List<int> ShootFrom(EntityShooter shooter)
    {
        var fired = new List<int>();
        var n = CommonUtility.GetValueFromMM(count_mm);
        if (n <= 0)
            return fired;
        var candidates = new List<int>(muzzleIndexes);
        while (candidates.Count > 0 && n > 0)
        {
            var muzzle = candidates[GameRandom.Shared.Range(0, candidates.Count)];
            shooter.Shoot(shooting, muzzle, overridePData ? pData : null);
            if (!fired.Contains(muzzle))
                fired.Add(muzzle);
            if (!allowMuzzleStreak)
                candidates.Remove(muzzle);
            n--;
        }
        return fired;
    }
}
