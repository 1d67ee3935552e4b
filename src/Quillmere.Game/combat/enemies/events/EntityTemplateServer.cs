using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The template of every enemy kind, entry k for the kind of value k, so enemies can bring more enemies.</summary>
public sealed class EntityTemplateServer : SceneSingleton<EntityTemplateServer>
{
    public readonly List<Template?> entity_pfs = [];

    /// <summary>A new enemy of the kind at the position, unturned; none when the kind has no template.</summary>
    public static SceneObject? SummonEntity(Entity.EntityName entityName, Vector2 pos)
    {
        var list = I.entity_pfs;
        var i = (int)entityName;
        if (i >= list.Count || list[i] is not { } template)
        {
            Log.Error($"{entityName}: no enemy template");
            return null;
        }
        return template.Instantiate(new Vector3(pos, 0));
    }
}
