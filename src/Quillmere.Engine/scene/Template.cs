using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// A recipe for an object tree, written as code by the content. Each copy is built afresh inside a batch,
/// so all its components exist before any of them is created.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    public SceneObject Instantiate(Transform? parent = null) => Instantiate(Scene.Active, parent, null, null);

    public SceneObject Instantiate(Vector3 position, Transform? parent = null) => Instantiate(Scene.Active, parent, position, null);

    public SceneObject Instantiate(Scene scene, Transform? parent, Vector3? position, Quaternion? rotation, bool active = true)
    {
        using (scene.Batch())
        {
            var root = scene.Create(Name, parent);
            if (!active)
                root.SetActive(false);
            if (position is { } p)
                root.Transform.Position = p;
            if (rotation is { } r)
                root.Transform.Rotation = r;
            build(root);
            return root;
        }
    }
}
