using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>Serves every described kind's template by its name, so enemies can bring out more enemies (a slime's buds).</summary>
public static class EnemyTemplates
{
    public static EntityTemplateServer Install(SceneObject on)
    {
        var server = on.Add<EntityTemplateServer>();
        foreach (var kind in EnemyKinds.All)
        {
            var i = (int)kind.Name;
            while (server.entity_pfs.Count <= i)
                server.entity_pfs.Add(null);
            server.entity_pfs[i] = EnemyBuilder.Template(kind);
        }
        return server;
    }
}
