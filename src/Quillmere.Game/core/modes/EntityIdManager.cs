using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An enemy whose death is remembered; its identity is its place in the manager's list.</summary>
public sealed class EntityId : Component
{
    public bool neverRespawn;
    public bool alwaysRespawn;
}

/// <summary>
/// Gives every placed enemy a stable identity and hides the killed ones when a mode starts. The order of the list
/// is the save format: append, never reorder.
/// </summary>
public sealed class EntityIdManager : SceneSingleton<EntityIdManager>
{
    public List<EntityId> allEntityIds = [];

    public int GetEntityIndex(EntityId entityId) => allEntityIds.IndexOf(entityId);

    public EntityId? GetEntityIdFromIndex(int index) => index >= 0 && index < allEntityIds.Count ? allEntityIds[index] : null;

    /// <summary>The bow modes share one list; the melee mode has its own.</summary>
    public static List<int> GetDeadEntityIndexesArrayOn(Gamemode gamemode) =>
        gamemode == Gamemode.YellowMelee ? DataMane.gd.deadEnemyIndexes_yellowMelee : DataMane.gd.deadEnemyIndexes_yellow;

    public void AddAsDeadEntityOnCurrentGamemode(EntityId entityId)
    {
        var index = GetEntityIndex(entityId);
        if (index < 0)
            return;
        var list = GetDeadEntityIndexesArrayOn(GamemodeManager.currentGamemode);
        if (!list.Contains(index))
            list.Add(index);
    }

    public void PreKillDeadEntities(Gamemode gamemode)
    {
        if (gamemode == Gamemode.Blue || DebugSetting.On(static s => s.forceRespawnMobs))
            return;
        var cleared = GameDataServer.IsClearedCurrentGamemode();
        foreach (var index in GetDeadEntityIndexesArrayOn(gamemode))
        {
            // Indexes that point past the list (an old or edited save) are skipped.
            if (GetEntityIdFromIndex(index) is not { } e || !e.IsAlive || e.alwaysRespawn)
                continue;
            if (e.neverRespawn || !cleared)
                e.Object.SetActive(false);
        }
    }

    public void ReviveEntitiesOnCurrentGamemode()
    {
        var list = GetDeadEntityIndexesArrayOn(GamemodeManager.currentGamemode);
        foreach (var index in list.ToArray())
            if (GetEntityIdFromIndex(index) is { } e && e.IsAlive && !e.neverRespawn)
                list.Remove(index);
    }

    /// <summary>Authoring aid: appends every identity in the scene that the list lacks.</summary>
    public void SetAllEntityIds()
    {
        foreach (var e in Scene.FindAll<EntityId>(includeInactive: true))
            if (!allEntityIds.Contains(e))
                allEntityIds.Add(e);
    }
}
