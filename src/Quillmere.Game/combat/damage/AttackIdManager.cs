using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Issues the ids that tell one swing or flight from the next; one counter for the whole process, never reused.</summary>
public static class AttackIdManager
{
    static readonly ProcessStatic<int[]> latest = new(() => new int[1]);

    /// <summary>The last id handed out; 0 before the first.</summary>
    public static int latestAttackId => latest.Value[0];

    /// <summary>The next id; the first is 1, so the empty slots of a damageable's ring (0) never match one.</summary>
    public static int IssueAttackId() => ++latest.Value[0];
}
