/*
 * Checks when trigger contacts are entered, kept and left, for bodies that sweep, jump or rest,
 * and for callbacks that change the scene. Most tests put a ContactLog on one party and compare
 * its lines with an exact list, so a missing, doubled or misplaced event fails. Frames last 0.02
 * seconds, so a velocity of 40 moves a body 0.8 units a frame, more than the width of the targets
 * it must not skip.
 */
using System.Numerics;

namespace Quillmere.Engine.Tests;

public sealed class TriggerTests : PhysicsFixture
{
    /// <summary>
    /// Gravity is off, so the arrow keeps its height and the velocity alone decides where it is in
    /// each frame.
    /// </summary>
    SceneObject Arrow(Vector2 at, Vector2 velocity)
    {
        var arrow = Box("Arrow", at, new Vector2(0.5f, 0.06f), trigger: true, body: BodyKind.Dynamic);
        var b = arrow.Get<Body>()!;
        b.GravityScale = 0;
        b.Velocity = velocity;
        return arrow;
    }

    [Fact]
    public void A_fast_arrow_never_passes_a_thin_target_and_meets_targets_nearest_first()
    {
        // Many start offsets, so that every phase of a 0.8-unit step against the targets is tried.
        for (var i = 0; i < 100; i++)
        {
            // Each offset gets a process and scene of its own, so no arrow meets the targets of an
            // earlier round; the fixture's scene stays empty here.
            GameProcess.Restart();
            var s = new Scene();
            // The offsets run from 0 to about 1.36, more than one whole step. As 0.8 is no
            // multiple of 0.0137, the offsets past the first step fall between the earlier ones.
            var x0 = -3f - (i * 0.0137f);
            var arrow = s.Create("Arrow", new Vector3(x0, 0, 0));
            var body = arrow.Add<Body>();
            body.GravityScale = 0;
            arrow.Add(new BoxCollider { Size = new(0.5f, 0.06f), IsTrigger = true });
            var log = arrow.Add<ContactLog>();
            // Far is created before Near, so creation order cannot pass for order of distance.
            // Their centres are 0.5 apart, so a single step can meet both, and the sweep has to
            // sort them.
            foreach (var (name, x) in new[] { ("Far", 1.5f), ("Near", 1f) })
                s.Create(name, new Vector3(x, 0, 0)).Add(new BoxCollider { Size = new(0.4f, 1f), IsTrigger = true });
            body.Velocity = new Vector2(40, 0);
            for (var f = 0; f < 20; f++)
                s.RunFrame(0.02);
            var enters = log.Lines.Where(l => l.StartsWith("enter")).ToList();
            Assert.Equal(["enter:Near", "enter:Far"], enters);
            Assert.Contains("exit:Near", log.Lines);
        }
    }

    [Fact]
    public void A_kinematic_trigger_reports_solids_and_triggers_it_sweeps_over()
    {
        var mover = Box("Mover", new(-3, 0), new(0.5f, 0.5f), trigger: true, body: BodyKind.Kinematic);
        var log = mover.Add<ContactLog>();
        Box("Wall", new(0, 0), new(0.3f, 2));
        Box("Zone", new(2, 0), new(0.3f, 2), trigger: true);
        mover.Get<Body>()!.Velocity = new(10, 0);
        Frames(60);
        // Mover overlaps a target while their centres are within 0.25 + 0.15 = 0.4. It leaves Wall
        // at x = 0.4 and reaches Zone at 1.6, so the first exit comes before the second enter.
        Assert.Equal(["enter:Wall", "exit:Wall", "enter:Zone", "exit:Zone"], log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_collider_of_a_body_meets_what_it_passes_however_far_from_the_others(bool jumps)
    {
        // One body, three triggers spread up and down it: each row's zone is met by its own collider only.
        var rider = Box("Rider", new(-6, 0), new(0.5f, 0.5f), trigger: true, body: BodyKind.Kinematic);
        foreach (var (name, y) in new[] { ("Reach", 5f), ("Foot", -5f) })
            rider.CreateChild(name, new Vector3(0, y, 0)).Add(new BoxCollider { Size = new(0.5f, 0.5f), IsTrigger = true });
        // The logs sit on the zones, not on the rider, so each one names the collider that came
        // through its own row.
        var logs = new[] { ("High", 5f), ("Mid", 0f), ("Low", -5f) }
            .Select(z => Box(z.Item1, new(0, z.Item2), new(0.3f, 1), trigger: true).Add<ContactLog>()).ToArray();
        if (jumps)
        {
            Frames(2);
            // The first jump lands on the zones and the second leaves them. No velocity is set, so
            // the events must come from the change of position.
            rider.Transform.Position = new Vector3(0, 0, 0);
            Frames(2);
            rider.Transform.Position = new Vector3(6, 0, 0);
            Frames(2);
        }
        else
        {
            rider.Get<Body>()!.Velocity = new(10, 0);
            // Sixty frames of 0.2 units carry the rider from -6 to 6, the same ends as the jumps.
            Frames(60);
        }
        Assert.Equal(["enter:Reach", "exit:Reach"], logs[0].Lines);
        Assert.Equal(["enter:Rider", "exit:Rider"], logs[1].Lines);
        Assert.Equal(["enter:Foot", "exit:Foot"], logs[2].Lines);
    }

    [Fact]
    public void Static_and_sleeping_pairs_stay_until_something_ends_them()
    {
        var zone = Box("Zone", new(0, 0), new(2, 2), trigger: true);
        var log = zone.Add<ContactLog>();
        log.Stays = true;
        Box("Rock", new(0.5f, 0), new(0.5f, 0.5f));
        Frames(3);
        // Neither object has a body or moves. The first frame gives the enter and the other two
        // give one stay each.
        Assert.Equal(["enter:Rock", "stay:Rock", "stay:Rock"], log.Lines);
    }

    /// <summary>
    /// A name added here needs a case in the switch below; without one nothing ends the overlap and
    /// the test fails for want of an exit.
    /// </summary>
    public static TheoryData<string> Endings => ["move", "disable", "deactivate", "destroy", "layer", "unsimulate"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void Exit_is_raised_however_the_overlap_ends(string how)
    {
        var zone = Box("Zone", new(0, 0), new(2, 2), trigger: true);
        var log = zone.Add<ContactLog>();
        var visitor = Box("Visitor", new(0, 0), new(0.5f, 0.5f), body: BodyKind.Kinematic);
        // Set before the first frame for the "layer" case, where moving the visitor to layer 5 is
        // then enough to end the overlap. The other cases leave the visitor's layer alone.
        scene.Physics.SetLayerCollision(0, 5, false);
        Frames(2);
        Assert.Equal(["enter:Visitor"], log.Lines);
        switch (how)
        {
            case "move": visitor.Transform.Position = new(10, 0, 0); break;
            case "disable": visitor.Get<BoxCollider>()!.Enabled = false; break;
            case "deactivate": visitor.SetActive(false); break;
            case "destroy": visitor.Destroy(); break;
            case "layer": visitor.Layer = 5; break;
            case "unsimulate": visitor.Get<Body>()!.Simulated = false; break;
        }
        Frames(2);
        Assert.Equal(["enter:Visitor", "exit:Visitor"], log.Lines);
    }

    [Fact]
    public void Reparenting_alone_ends_no_overlap()
    {
        var zone = Box("Zone", new(0, 0), new(2, 2), trigger: true);
        var log = zone.Add<ContactLog>();
        var holder = scene.Create("Holder", new Vector3(5, 5, 0));
        var visitor = Box("Visitor", new(0, 0), new(0.5f, 0.5f));
        Frames(2);
        // The holder is at (5, 5), so keepWorld is what leaves the visitor inside the zone. The
        // log must then show neither an exit nor a second enter.
        visitor.Transform.SetParent(holder.Transform, keepWorld: true);
        Frames(2);
        Assert.Equal(["enter:Visitor"], log.Lines);
    }

    [Fact]
    public void Callbacks_may_destroy_and_reparent_both_parties_without_breaking_the_pass()
    {
        var arrow = Arrow(new(-2, 0), new(30, 0));
        var log = arrow.Add<ContactLog>();
        var targets = new[] { 0f, 0.3f, 0.6f }.Select((x, i) => Box($"T{i}", new(x, 0), new(0.2f, 1), trigger: true)).ToArray();
        var holder = scene.Create("Holder");
        // The handler changes both parties while the pass that called it may have more targets to
        // report: a step is 0.6 units and the targets are 0.3 apart.
        log.OnEvent = (kind, other) =>
        {
            if (kind != "enter")
                return;
            other.Object.Destroy();
            other.Transform.SetParent(holder.Transform);
            arrow.Transform.SetParent(holder.Transform);
            targets[2].SetActive(false);
        };
        Frames(20);
        Assert.Equal("enter:T0", log.Lines[0]);
        Assert.Contains("enter:T1", log.Lines);
        // T2 was deactivated during the first enter, before its turn came, whereas T1 was left
        // alone then and must still be reported.
        Assert.DoesNotContain("enter:T2", log.Lines);
        Assert.False(targets[0].IsAlive());
    }

    [Fact]
    public void A_trigger_that_stops_its_body_is_left_where_it_met_the_target()
    {
        // The tip starts at -0.88 and the face is at -0.2, a gap of 0.68, so the meeting falls
        // inside a single 0.8 step.
        var arrow = Arrow(new(-1.13f, 0), new(40, 0));
        var log = arrow.Add<ContactLog>();
        Box("Target", new(0, 0), new(0.4f, 1), trigger: true);
        log.OnEvent = (kind, other) =>
        {
            if (kind == "enter")
                arrow.Get<Body>()!.Simulated = false;
        };
        // An arrow that kept flying would cover 8 units in ten frames and end far outside the
        // range below.
        Frames(10);
        // The arrow's tip (0.25 ahead of its centre) is no further in than one sweep step past the face at -0.2.
        var tip = arrow.Transform.Position.X + 0.25f;
        Assert.InRange(tip, -0.2f, 0f);
    }

    [Fact]
    public void The_layer_matrix_filters_triggers()
    {
        var zone = Box("Zone", new(0, 0), new(2, 2), trigger: true);
        var log = zone.Add<ContactLog>();
        var rock = Box("Rock", new(0, 0), new(0.5f, 0.5f));
        rock.Layer = 3;
        scene.Physics.SetLayerCollision(0, 3, false);
        Frames(2);
        Assert.Empty(log.Lines);
        // Nothing moves between the two halves, so allowing the pair again must by itself raise
        // the enter for an overlap that already exists.
        scene.Physics.SetLayerCollision(0, 3, true);
        Frames(2);
        Assert.Equal(["enter:Rock"], log.Lines);
    }
}
