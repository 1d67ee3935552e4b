/*
 * Checks PartOverlap.Test, which tells whether one part of a collider overlaps a part of another,
 * against the library's own Collision.TestOverlap. EachKind builds five colliders in the fixture's
 * scene, and a part is then addressed by collider, shape index and child index. One test compares
 * both answers over random pairs and placements. The other measures what repeated calls allocate,
 * then changes a radius and expects the answer to follow.
 */
using System.Numerics;
using CsCheck;
using nkast.Aether.Physics2D.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillmere.Engine.Tests;

public sealed class PartOverlapTests : PhysicsFixture
{
    /// <summary>One collider of each kind of shape, the chain's parts with a corner and a closed loop among them.</summary>
    Collider[] EachKind()
    {
        var circle = scene.Create("Circle").Add<CircleCollider>();
        circle.Radius = 0.4f;
        var box = scene.Create("Box").Add<BoxCollider>();
        box.Size = new Vector2(1.2f, 0.3f);
        var capsule = scene.Create("Capsule").Add<CapsuleCollider>();
        capsule.Size = new Vector2(0.5f, 1.4f);
        var edge = scene.Create("Edge").Add<EdgeCollider>();
        edge.SetPoints([new(-1, 0), new(0, 0.5f), new(1, 0)]);
        var loop = scene.Create("Loop").Add<EdgeCollider>();
        loop.SetPoints([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.6f)]);
        loop.Loop = true;
        // The tests index into the colliders' shapes directly, so a frame runs first to let the
        // settings above take effect.
        Frames(1);
        return [circle, box, capsule, edge, loop];
    }

    [Fact]
    public void Kept_proxies_answer_as_the_library_does_for_every_pair_of_parts()
    {
        var kinds = EachKind();
        // The widest shapes reach 1 from their origin, so offsets up to 2.5 give touching and
        // separated pairs alike. The same index may be drawn twice, which tests a collider against
        // itself.
        Gen.Int[0, kinds.Length - 1].Select(Gen.Int[0, kinds.Length - 1], Gen.Float[-2.5f, 2.5f], Gen.Float[-2.5f, 2.5f], Gen.Float[-4f, 4f]).Sample((ia, ib, x, y, turn) =>
        {
            var a = kinds[ia];
            var b = kinds[ib];
            var xa = new ATransform(new(x, y), turn);
            var xb = ATransform.Identity;
            for (var sa = 0; sa < a.shapes.Count; sa++)
                for (var ca = 0; ca < a.shapes[sa].ChildCount; ca++)
                    for (var sb = 0; sb < b.shapes.Count; sb++)
                        for (var cb = 0; cb < b.shapes[sb].ChildCount; cb++)
                        {
                            var expected = Collision.TestOverlap(a.shapes[sa], ca, b.shapes[sb], cb, ref xa, ref xb);
                            if (PartOverlap.Test(a, sa, ca, ref xa, b, sb, cb, ref xb) != expected)
                                return false;
                        }
            return true;
        });
    }

    [Fact]
    public void A_part_tested_again_allocates_nothing_and_a_rebuilt_shape_gets_fresh_proxies()
    {
        var kinds = EachKind();
        var circle = (CircleCollider)kinds[0];
        var edge = kinds[3];
        var xa = new ATransform(new(0, 0.2f), 0);
        var xb = ATransform.Identity;
        Assert.True(PartOverlap.Test(circle, 0, 0, ref xa, edge, 0, 1, ref xb));
        // This counter covers the current thread alone, so tests running beside this one do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            PartOverlap.Test(circle, 0, 0, ref xa, edge, 0, 1, ref xb);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A smaller circle no longer reaches the edge: the old proxy, with the old radius, must not be used.
        circle.Radius = 0.05f;
        Frames(1);
        // The centre is now 0.3 above the edge's peak at (0, 0.5). A radius of 0.05 misses it and
        // 0.6 reaches it; the first radius, 0.4, would reach it too and fail the next assertion.
        var far = new ATransform(new(0, 0.8f), 0);
        Assert.False(PartOverlap.Test(circle, 0, 0, ref far, edge, 0, 1, ref xb));
        circle.Radius = 0.6f;
        Frames(1);
        Assert.True(PartOverlap.Test(circle, 0, 0, ref far, edge, 0, 1, ref xb));
    }
}
