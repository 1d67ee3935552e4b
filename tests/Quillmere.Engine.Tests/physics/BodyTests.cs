/*
 * Runs small physics scenes frame by frame and checks how bodies move, rest, carry child colliders
 * and report contacts. Most tests use the scene, Box and Frames that come from PhysicsFixture; the
 * gravity test builds a scene of its own for each case. Walker, ContactLog and NormalProbe are
 * components put on the objects to drive them or to record what they are told.
 */
using System.Numerics;

namespace Quillmere.Engine.Tests;

/// <summary>Holds a walking speed each frame, as the player's walker does.</summary>
public sealed class Walker : Component, IFrameUpdate
{
    public float Speed;

    /// <summary>
    /// Sets only the sideways speed and hands the vertical one back, so gravity keeps working. The
    /// object must also have a Body.
    /// </summary>
    public void FrameUpdate()
    {
        var b = Get<Body>()!;
        b.Velocity = new Vector2(Speed, b.Velocity.Y);
    }
}

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_box_walks_fifty_tiles_of_merged_outline_without_snagging_and_comes_to_rest()
    {
        // Ground two cells deep with a ragged underside, so the outline has many corners but one flat top.
        const int width = 70;
        // Rows run from the bottom up, starting at y = -3. Row 2 is the top one, with its surface
        // at y = 0, and row 0 is the ragged underside with every third cell filled.
        var cells = new bool[width * 3];
        for (var x = 0; x < width; x++)
        {
            cells[(2 * width) + x] = true;
            cells[(1 * width) + x] = true;
            cells[x] = x % 3 == 0;
        }
        var map = scene.Create("Map");
        map.Add<TileMapCollider>().SetCells(new Vector2Int(0, -3), width, 3, cells);

        var walker = Box("Walker", new(5, 0.31f), new(0.6f, 0.6f), body: BodyKind.Dynamic);
        var body = walker.Get<Body>()!;
        body.GravityScale = 3;
        body.FreezeRotation = true;
        var legs = walker.Add<Walker>();
        // Lets the box settle first. It is 0.6 high and starts at 0.31, so it has 0.01 to fall
        // before resting at about 0.3.
        Frames(30);
        legs.Speed = 5;
        var frames = 0;
        // Fifty units at speed 5 take ten seconds, or 500 frames of 0.02. The limit of 1000 ends
        // the loop if the box gets stuck.
        while (body.Position.X < 55 && frames++ < 1000)
            Frames(1);
        Assert.True(body.Position.X >= 55, $"stuck at x = {body.Position.X}");
        legs.Speed = 0;
        Frames(100);
        Assert.InRange(MathF.Abs(body.Velocity.Y), 0, 0.0001f);
        Assert.InRange(body.Position.Y, 0.29f, 0.33f);
    }

    [Theory]
    [InlineData("scale")]
    [InlineData("turn")]
    public void A_mirrored_parent_with_flat_z_scale_carries_its_childrens_colliders(string mirror)
    {
        var parent = scene.Create("Parent", new Vector3(3, 0, 0));
        parent.Add<Body>().GravityScale = 0;
        // Both cases turn the child's local x around: by a negative scale, or by half a turn about
        // the y axis. The zero z scale makes the full 3D matrix impossible to invert.
        if (mirror == "scale")
            parent.Transform.LocalScale = new Vector3(-1, 1, 0);
        else
        {
            parent.Transform.LocalScale = new Vector3(1, 1, 0);
            parent.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        }
        var child = parent.CreateChild("Hand", new Vector3(1, 0.5f, 0));
        child.Transform.LocalScale = new Vector3(1, 1, 0);
        var hand = child.Add(new BoxCollider { Size = new(0.4f, 0.4f) });
        Frames(2);

        Assert.Same(parent.Get<Body>(), hand.AttachedBody);
        var bounds = hand.Bounds;
        Assert.True(float.IsFinite(bounds.X) && float.IsFinite(bounds.Width));
        // The mirrored offset puts the hand at 3 - 1 = 2. It is 0.4 wide, so the ray from the left
        // meets it at 1.8.
        Assert.Equal(2f, bounds.Center.X, 2);
        Assert.Equal(0.5f, bounds.Center.Y, 2);
        Assert.True(scene.Physics.Raycast(new(0, 0.5f), Vector2.UnitX, 10, LayerMask.All, out var hit));
        Assert.Same(hand, hit.Collider);
        Assert.Equal(1.8f, hit.Point.X, 3);

        parent.Get<Body>()!.Velocity = new(1, 0);
        // Fifty frames of 0.02 seconds at speed 1 carry the body, and the child's collider with
        // it, one unit from 2 to 3.
        Frames(50);
        Assert.Equal(3f, hand.Bounds.Center.X, 2);
    }

    [Fact]
    public void A_zero_scale_leaves_a_collider_without_shape_rather_than_NaN()
    {
        var o = Box("Flat", new(0, 0), new(1, 1));
        o.Transform.LocalScale = new Vector3(0, 1, 1);
        Frames(2);
        // At full scale the box would reach from -0.5 to 0.5 and stop this ray.
        Assert.False(scene.Physics.Raycast(new(-2, 0), Vector2.UnitX, 10, LayerMask.All, out _));
        Assert.False(float.IsNaN(o.Get<BoxCollider>()!.Bounds.X));
    }

    [Fact]
    public void Slow_motion_draws_between_steps_while_the_body_keeps_its_stepped_position()
    {
        var o = Box("Ball", new(0, 0), new(0.2f, 0.2f), trigger: true, body: BodyKind.Dynamic);
        var b = o.Get<Body>()!;
        b.GravityScale = 0;
        b.Velocity = new(1, 0);
        Time.Scale = 0.1f;
        var drawn = new List<float>();
        var stepped = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            Frames(1);
            drawn.Add(o.Transform.Position.X);
            stepped.Add(b.Position.X);
        }
        // Ten frames share one step: the body stands still between steps, the drawing keeps moving once it has two.
        Assert.True(stepped.Distinct().Count() <= 4);
        for (var i = 12; i < drawn.Count; i++)
            Assert.True(drawn[i] > drawn[i - 1], $"frame {i} did not move");
        // The drawn position trails the stepped one and must never run ahead of it, apart from
        // rounding.
        Assert.All(drawn.Zip(stepped), p => Assert.True(p.First <= p.Second + 1e-5f));
    }

    [Fact]
    public void Gravity_scale_drag_and_impulses_shape_motion_for_bodies_with_and_without_solids()
    {
        foreach (var trigger in new[] { true, false })
        {
            // Each case gets a fresh process state and scene, so nothing carries over from the one
            // before.
            GameProcess.Restart();
            var s = new Scene();
            var o = s.Create("Ball");
            var b = o.Add<Body>();
            o.Add(new CircleCollider { Radius = 0.2f, IsTrigger = trigger });
            b.GravityScale = 3;
            for (var i = 0; i < 50; i++)
                s.RunFrame(0.02);
            // Fifty steps of 0.02 make one second, so the speed equals the scaled gravity, about
            // -29.42.
            Assert.Equal(-9.80665f * 3, b.Velocity.Y, 1);
            b.AddForce(new Vector2(0, 11), ForceMode.Impulse);
            // The impulse shows at once, without another frame: -29.42 + 11 = -18.42, which holds
            // for a mass of 1.
            Assert.Equal((-9.80665f * 3) + 11, b.Velocity.Y, 1);
            b.GravityScale = 0;
            b.Velocity = new(4, 0);
            b.LinearDrag = 30;
            for (var i = 0; i < 50; i++)
                s.RunFrame(0.02);
            Assert.InRange(b.Velocity.Length(), 0, 0.01f);
        }
    }

    [Fact]
    public void Solid_bodies_report_collisions_to_the_body_and_the_collider_objects()
    {
        Box("Floor", new(0, -1), new(10, 1));
        var ball = scene.Create("Ball", new Vector3(0, 1, 0));
        // The body sits on the ball while the only collider sits on its child, so the two logs
        // show that both objects are told, and once each.
        ball.Add<Body>();
        var log = ball.Add<ContactLog>();
        var foot = ball.CreateChild("Foot");
        foot.Add(new CircleCollider { Radius = 0.25f });
        var footLog = foot.Add<ContactLog>();
        var listener = ball.Add<NormalProbe>();
        Frames(100);
        Assert.Equal(["hit:Floor"], log.Lines);
        Assert.Equal(["hit:Floor"], footLog.Lines);
        // The normal points up, from the floor towards the ball that listens.
        Assert.Equal(1f, listener.Normal.Y, 2);
    }

    sealed class NormalProbe : Component, ICollisionListener
    {
        public Vector2 Normal;
        public void OnCollisionEnter(in CollisionInfo c) => Normal = c.Normal;
    }
}
