/*
 * Checks the scene's spatial queries: raycasts, circle casts, overlaps and a collider's closest
 * point. Each test lays out boxes, circles or tiles at known places and runs one frame before it
 * queries. The expected distances, points and normals follow from that layout by simple
 * arithmetic, and are compared to two or three decimals.
 */
using System.Numerics;

namespace Quillmere.Engine.Tests;

public sealed class QueryTests : PhysicsFixture
{
    [Fact]
    public void A_piercing_ray_cast_again_from_each_hit_finds_the_next_target_and_stops_at_a_wall()
    {
        foreach (var x in new[] { 10f, 15f, 20f })
            Box($"Enemy{x}", new(x, 0), new(1, 1)).Layer = 11;
        Box("Wall", new(25, 0), new(1, 4)).Layer = 10;
        Box("Beyond", new(28, 0), new(1, 1)).Layer = 11;
        Frames(1);
        var mask = LayerMask.Of(10, 11);
        var met = new List<string>();
        var from = Vector2.Zero;
        // Each new ray starts on the face just hit, at x = 9.5, 14.5 and 19.5, so the loop relies
        // on a ray ignoring the box whose face it starts on. If it met that box again, the loop
        // would never end. The break at the wall keeps Beyond out, though its face at 27.5 is in
        // range.
        while (scene.Physics.Raycast(from, Vector2.UnitX, 30, mask, out var hit))
        {
            met.Add(hit.Collider.Name);
            if (hit.Collider.Object.Layer == 10)
                break;
            from = hit.Point;
        }
        Assert.Equal(["Enemy10", "Enemy15", "Enemy20", "Wall"], met);
    }

    [Fact]
    public void Rays_see_triggers_unless_asked_not_to_and_respect_the_mask()
    {
        Box("Zone", new(2, 0), new(1, 1), trigger: true);
        Box("Rock", new(4, 0), new(1, 1)).Layer = 3;
        Frames(1);
        var hits = new List<RaycastHit>();
        scene.Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 10, LayerMask.All, hits);
        Assert.Equal(["Zone", "Rock"], hits.Select(h => h.Collider.Name));
        // Zone's near face is at 2 - 0.5 = 1.5. Rock's is at 3.5, and 3.5 of a ray length of 10
        // gives the fraction 0.35.
        Assert.Equal(1.5f, hits[0].Distance, 3);
        Assert.Equal(-1f, hits[0].Normal.X, 3);
        Assert.Equal(0.35f, hits[1].Fraction, 3);

        Assert.True(scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, LayerMask.All, out var solid, includeTriggers: false));
        Assert.Equal("Rock", solid.Collider.Name);
        Assert.False(scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10, LayerMask.Of(5), out _));
        // A length of 1 ends short of the first face at 1.5.
        Assert.False(scene.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 1, LayerMask.All, out _));
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_or_a_solid_tile_skips_it()
    {
        var map = scene.Create("Map");
        map.Add<TileMapCollider>().SetCells(new Vector2Int(0, 0), 3, 1, [true, true, true]);
        Box("Box", new(6, 0.5f), new(1, 1));
        Frames(1);
        // The start is in the middle one of three solid cells, so the ray must also cross into the
        // third cell at x = 2 without reporting a hit.
        Assert.True(scene.Physics.Raycast(new(1.5f, 0.5f), Vector2.UnitX, 10, LayerMask.All, out var hit));
        Assert.Equal("Box", hit.Collider.Name);
        Assert.True(scene.Physics.Raycast(new(1.5f, 2f), -Vector2.UnitY, 5, LayerMask.All, out var down));
        Assert.Equal("Map", down.Collider.Name);
        Assert.Equal(1f, down.Point.Y, 2);
        Assert.Equal(1f, down.Normal.Y, 3);
    }

    [Fact]
    public void Circle_casts_and_overlaps_find_what_they_touch()
    {
        Box("Floor", new(0, -0.5f), new(10, 1));
        Box("Post", new(3, 1), new(0.5f, 2), trigger: true);
        Frames(1);
        Assert.True(scene.Physics.CircleCast(new(0, 3), 0.5f, -Vector2.UnitY, 10, LayerMask.All, out var hit));
        Assert.Equal("Floor", hit.Collider.Name);
        // The distance is how far the centre travels: from y = 3 to 0.5, where a circle of radius
        // 0.5 rests on the floor's top at 0.
        Assert.Equal(2.5f, hit.Distance, 2);
        Assert.Equal(0f, hit.Point.Y, 2);
        Assert.Equal(1f, hit.Normal.Y, 2);
        Assert.True(scene.Physics.CircleCast(new(0, 1), 0.25f, Vector2.UnitX, 10, LayerMask.All, out var side));
        Assert.Equal("Post", side.Collider.Name);
        // Post's left face is at 2.75, less the radius of 0.25.
        Assert.Equal(2.5f, side.Distance, 2);

        Assert.Equal("Floor", scene.Physics.OverlapPoint(new(1, -0.2f), LayerMask.All)?.Name);
        Assert.Null(scene.Physics.OverlapPoint(new(1, 0.2f), LayerMask.All));
        var found = new List<Collider>();
        Assert.Equal(2, scene.Physics.OverlapCircle(new(2.8f, 0.1f), 0.3f, LayerMask.All, found));
        Assert.Equal(1, scene.Physics.OverlapCircle(new(2.8f, 0.1f), 0.3f, LayerMask.All, found, includeTriggers: false));
        Assert.Equal(1, scene.Physics.OverlapBox(new(3, 1.5f), new(0.2f, 0.2f), 45, LayerMask.All, found));
        // The list held Floor after the previous call, so finding Post first shows that a query
        // does not append to old results.
        Assert.Equal("Post", found[0].Name);
    }

    [Fact]
    public void Closest_point_lies_on_the_surface_or_is_the_point_inside()
    {
        var box = Box("Box", new(0, 0), new(2, 2)).Get<BoxCollider>()!;
        var ring = scene.Create("Ring", new Vector3(5, 0, 0)).Add(new CircleCollider { Radius = 1 });
        Frames(1);
        // A point outside is brought to the nearest face, here x = 1 with y kept; a point inside
        // comes back as it is.
        Assert.Equal(new Vector2(1, 0.5f), Round(box.ClosestPoint(new(3, 0.5f))));
        Assert.Equal(new Vector2(0.2f, 0.3f), Round(box.ClosestPoint(new(0.2f, 0.3f))));
        Assert.Equal(new Vector2(5, 1), Round(ring.ClosestPoint(new(5, 4))));
    }

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
