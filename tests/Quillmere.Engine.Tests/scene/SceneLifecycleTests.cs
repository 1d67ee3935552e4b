/*
 * Checks the order and number of component callbacks through creation, activation, update,
 * destruction and reload. NewScene restarts the process and loads a scene from a lambda, and the
 * tests then run frames by hand. Probe writes each hook to a journal the test owns, so the order
 * across several objects can be compared as one list. Its OnUpdate lets a test change the scene,
 * or throw, from inside the update pass.
 */
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.SceneTests;

public sealed class SceneLifecycleTests
{
    /// <summary>Writes what happened to a shared journal.</summary>
    sealed class Probe : Component, IFrameUpdate
    {
        /// <summary>
        /// OnCreated already writes here without a null check, so give the journal in the
        /// initializer, before the component is added.
        /// </summary>
        public List<string> Journal = null!;
        public Action<Probe>? OnUpdate;
        protected internal override void OnCreated() => Journal.Add($"create {Name}");
        protected internal override void OnEnabled() => Journal.Add($"enable {Name}");
        protected internal override void OnDisabled() => Journal.Add($"disable {Name}");
        protected internal override void OnStarted() => Journal.Add($"start {Name}");
        protected internal override void OnDestroyed() => Journal.Add($"destroy {Name}");
        public void FrameUpdate()
        {
            // Written before OnUpdate runs, so an update that throws or destroys things is still
            // on record.
            Journal.Add($"update {Name}");
            OnUpdate?.Invoke(this);
        }
    }

    /// <summary>
    /// Load has run the build lambda by the time this returns, so tests can use the objects they
    /// captured in it straight away.
    /// </summary>
    static Scene NewScene(Action<Scene> build)
    {
        GameProcess.Restart();
        var scene = new Scene();
        scene.Load(new SceneDefinition("Test", build));
        return scene;
    }

    [Fact]
    public void Every_component_is_created_before_any_starts_and_updates_follow_starts()
    {
        var journal = new List<string>();
        var scene = NewScene(s =>
        {
            s.Create("a").Add(new Probe { Journal = journal });
            s.Create("b").Add(new Probe { Journal = journal });
        });
        scene.RunFrame(1 / 60.0);
        // Each object is created and enabled in turn, but no start comes before the last of these,
        // so a start may count on the other objects being there.
        Assert.Equal(["create a", "enable a", "create b", "enable b", "start a", "start b", "update a", "update b"], journal);
    }

    [Fact]
    public void A_destroyed_object_reads_as_none_only_after_the_frame_and_its_hooks_run_once()
    {
        var journal = new List<string>();
        SceneObject? victim = null;
        var scene = NewScene(s => victim = s.Create("v"));
        victim!.Add(new Probe { Journal = journal });
        scene.RunFrame(1 / 60.0);
        // Drops the lines of creation and the first update, leaving just the teardown to compare.
        journal.Clear();

        victim.Destroy();
        // The second call must add nothing: the hooks are expected once each.
        victim.Destroy();
        Assert.True(victim.IsAlive());
        // Ending the frame directly, without running one, carries out the destruction with no
        // update in between to add to the journal.
        scene.EndFrame();
        Assert.False(victim.IsAlive());
        Assert.Equal(["disable v", "destroy v"], journal);
        Assert.Null(scene.FindByName("v"));
    }

    [Fact]
    public void Destroying_and_reparenting_inside_updates_breaks_nothing()
    {
        var journal = new List<string>();
        Probe? first = null, second = null, third = null;
        var scene = NewScene(s =>
        {
            first = s.Create("first").Add(new Probe { Journal = journal });
            second = s.Create("second").Add(new Probe { Journal = journal });
            third = s.Create("third").Add(new Probe { Journal = journal });
        });
        // Set after loading, because the handler needs all three probes and the pass reaches first
        // before the other two.
        first!.OnUpdate = p =>
        {
            // Destroy a later member of the pass, deactivate another, and move this one under it.
            second!.Object.Destroy();
            third!.Object.SetActive(false);
            p.Transform.SetParent(third.Transform);
        };
        scene.RunFrame(1 / 60.0);
        // Without this the second frame could repeat the changes; now it shows only what the first
        // one left behind.
        first.OnUpdate = null;
        scene.RunFrame(1 / 60.0);

        Assert.False(second!.IsAlive);
        // Nothing deactivated first itself: it is inactive because its new parent, third, is.
        Assert.False(first.Object.ActiveInHierarchy);
        Assert.Equal(third!.Transform, first.Transform.Parent);
        // second still updated in the frame it was destroyed (destruction waits for the frame's end); the inactive ones never again.
        Assert.Equal(1, journal.Count(j => j == "update second"));
        Assert.Equal(1, journal.Count(j => j == "update first"));
        Assert.Equal(0, journal.Count(j => j == "update third"));
    }

    [Fact]
    public void Inactive_objects_create_their_components_when_first_activated()
    {
        var journal = new List<string>();
        SceneObject? sleeper = null;
        var scene = NewScene(s =>
        {
            sleeper = s.Create("sleeper");
            // Deactivated before the probe is added, so that the component never sits on an active
            // object until the call below.
            sleeper.SetActive(false);
            sleeper.Add(new Probe { Journal = journal });
        });
        scene.RunFrame(1 / 60.0);
        Assert.Empty(journal);
        sleeper!.SetActive(true);
        scene.RunFrame(1 / 60.0);
        Assert.Equal(["create sleeper", "enable sleeper", "start sleeper", "update sleeper"], journal);
    }

    [Fact]
    public void A_reload_rebuilds_the_scene_and_forgets_its_objects()
    {
        var builds = 0;
        SceneObject? old = null;
        var scene = NewScene(s =>
        {
            builds++;
            // The assignment happens in the first build alone, so after the reload old still
            // refers to the first object, which must no longer be alive.
            old ??= s.Create("kept?");
            s.Create("fresh");
        });
        // Read after the first load, so the test checks the increase and not a fixed count.
        var loads = scene.LoadCount;
        // This only asks for the reload; the next frame carries it out and runs the build lambda a
        // second time.
        scene.RequestReload();
        scene.RunFrame(1 / 60.0);
        Assert.Equal(2, builds);
        Assert.False(old!.IsAlive());
        Assert.Equal(loads + 1, scene.LoadCount);
        Assert.NotNull(scene.FindByName("fresh"));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        var logged = new List<LogEntry>();
        var scene = NewScene(s =>
        {
            // The failing probe is created first, so an update from good shows that the pass went
            // on after the throw.
            s.Create("bad").Add(new Probe { Journal = journal, OnUpdate = _ => throw new InvalidOperationException("boom") });
            s.Create("good").Add(new Probe { Journal = journal });
        });
        // Subscribed after the scene is loaded, so the list holds what is logged from here on.
        Log.Written += logged.Add;
        scene.RunFrame(1 / 60.0);
        Assert.Contains("update good", journal);
        Assert.Contains(logged, e => e.Level == LogLevel.Exception && e.Message.Contains("boom"));
    }
}
