using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>State that a system keeps beside a scene without the scene knowing it; made on first use.</summary>
internal sealed class PerScene<T> where T : class
{
    readonly ConditionalWeakTable<Scene, T> table = new();
    readonly Func<Scene, T> create;

    public PerScene(Func<Scene, T> create) => this.create = create;

    public T Of(Scene scene)
    {
        if (table.TryGetValue(scene, out var found))
            return found;
        var made = create(scene);
        table.Add(scene, made);
        return made;
    }
}
