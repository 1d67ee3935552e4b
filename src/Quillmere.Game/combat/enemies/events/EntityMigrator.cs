using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>An authoring aid for moving enemies to a new layout: the old copies show faintly while the new ones are placed.</summary>
public sealed class EntityMigrator : Component
{
    static readonly Color faint = new(1, 1, 1, 0.15f);

    public Transform? oldEntityParent_tf;
    public Transform? newEntityParent_tf;
    public List<EntityTemplate> entityTemplates = [];
    public List<EntityPack> entityPacks = [];

    protected override void OnStarted()
    {
        if (oldEntityParent_tf is null)
            return;
        foreach (var sr in oldEntityParent_tf.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sr.Color = faint;
    }
}

/// <summary>A named enemy template offered to the authoring aid.</summary>
public sealed record EntityTemplate(string name, Template template);

/// <summary>An old enemy and the new one that takes its place.</summary>
public sealed record EntityPack(Transform oldEntity_tf, Transform newEntity_tf);
