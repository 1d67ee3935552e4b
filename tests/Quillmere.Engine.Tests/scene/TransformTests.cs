/*
 * Checks how transforms pass position, turn, scale and sibling order from parent to child. The
 * tests begin with NewScene, which restarts the process state and loads an empty scene, then build
 * small hierarchies and read world or local values back. Near allows for the rounding that
 * rotation leaves, while exact equality is kept for angles that must return just as written.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.SceneTests;

public sealed class TransformTests
{
    static Scene NewScene()
    {
        GameProcess.Restart();
        var scene = new Scene();
        scene.Load(new SceneDefinition("Test", _ => { }));
        return scene;
    }

    /// <summary>
    /// A NaN makes the comparison false, so it fails here instead of slipping through.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Mirroring_by_scale_or_by_half_turn_reaches_children(bool byRotation)
    {
        var scene = NewScene();
        var parent = scene.Create("parent", new Vector3(10, 0, 0));
        if (byRotation)
            parent.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        else
            parent.Transform.LocalScale = new Vector3(-1, 1, 0);
        var child = parent.CreateChild("child", new Vector3(2, 1, 0));
        // Both ways negate the child's local x: 10 - 2 = 8, while y stays 1.
        Near(new Vector3(8, 1, 0), child.Transform.Position);
        var facing = byRotation ? child.Transform.Right.X : child.Transform.LossyScale.X;
        Assert.Equal(-1, facing, 4);
    }

    [Fact]
    public void Zero_scales_never_give_NaN()
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        parent.Transform.LocalScale = new Vector3(0, 1, 0);
        var child = parent.CreateChild("child", new Vector3(1, 1, 0));
        // With the parent's x scale at zero, no local x can bring the child to world x 5, so x
        // need only be finite and y alone must arrive.
        child.Transform.Position = new Vector3(5, 5, 0);
        var values = new[] { child.Transform.Position, child.Transform.LocalPosition, child.Transform.LossyScale, child.Transform.Right };
        Assert.All(values, v => Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z)));
        Assert.Equal(5, child.Transform.Position.Y, 4);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_angles_read_back_as_written()
    {
        var scene = NewScene();
        var a = scene.Create("a", new Vector3(3, 4, 0));
        a.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = scene.Create("b", new Vector3(1, 2, 0));
        b.Transform.SetParent(a.Transform);
        Near(new Vector3(1, 2, 0), b.Transform.Position);
        // b had no world turn, so under a parent turned by 90 its local angle is 0 - 90, read back
        // as 270.
        Near(new Vector3(0, 0, 270), b.Transform.LocalEulerAngles);

        b.Transform.LocalEulerAngles = new Vector3(0, 180, 30);
        Assert.Equal(new Vector3(0, 180, 30), b.Transform.LocalEulerAngles);
        // The same turn can also be written (180, 0, 210), so ToEuler has to pick the form that
        // was put in.
        var round = Transform.ToEuler(Transform.FromEuler(new Vector3(0, 180, 30)));
        Near(new Vector3(0, 180, 30), round);
    }

    [Fact]
    public void A_child_moved_last_is_visited_after_its_siblings_and_a_root_after_the_other_roots()
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        var a = parent.CreateChild("a");
        var b = parent.CreateChild("b");
        var c = parent.CreateChild("c");
        a.Transform.SetAsLastSibling();
        Assert.Equal(["b", "c", "a"], parent.Transform.Children.Select(t => t.Object.Name));
        c.Transform.SetAsLastSibling();
        Assert.Equal(["b", "a", "c"], parent.Transform.Children.Select(t => t.Object.Name));
        Assert.Same(parent.Transform, a.Transform.Parent);

        var other = scene.Create("other");
        parent.Transform.SetAsLastSibling();
        // other was created later and so stood after parent until the move.
        Assert.True(parent.Transform.SiblingIndex > other.Transform.SiblingIndex);
    }
}
