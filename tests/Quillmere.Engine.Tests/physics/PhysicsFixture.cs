/*
 * Gives physics tests a scene, helpers that place boxes and step frames, and a component that
 * records contact callbacks as strings. The constructor restarts the process, then adds the log
 * sink and creates the scene. Dispose checks what the sink collected.
 */
using System.Numerics;

namespace Quillmere.Engine.Tests;

/// <summary>A fresh process and an empty scene, stepped frame by frame as the game is; logged exceptions fail the test.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected readonly Scene scene;
    readonly List<LogEntry> problems = [];

    protected PhysicsFixture()
    {
        GameProcess.Restart();
        Log.AddSink(e =>
        {
            if (e.Level is LogLevel.Exception or LogLevel.Error)
                problems.Add(e);
        });
        scene = new Scene();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // xUnit disposes the instance after each test, so an error logged inside a callback fails
        // a test whose own assertions passed.
        Assert.Empty(problems);
    }

    protected void Frames(int n, double dt = 0.02)
    {
        for (var i = 0; i < n; i++)
            scene.RunFrame(dt);
    }

    protected SceneObject Box(string name, Vector2 at, Vector2 size, bool trigger = false, BodyKind? body = null)
    {
        var o = scene.Create(name, new Vector3(at, 0));
        // Without a body kind the object gets a collider alone, which is how the tests make walls
        // and zones that stay put.
        if (body is { } kind)
        {
            var b = o.Add<Body>();
            b.Kind = kind;
        }
        var c = o.Add<BoxCollider>();
        c.Size = size;
        c.IsTrigger = trigger;
        return o;
    }
}

/// <summary>Writes down every contact it is told of, as "enter:Other" and the like.</summary>
public sealed class ContactLog : Component, ITriggerListener, ICollisionListener
{
    public readonly List<string> Lines = [];
    public Action<string, Collider>? OnEvent;
    public bool Stays;

    void Note(string kind, Collider other)
    {
        // Stays repeat while a contact lasts, so they are written on request only; OnEvent hears
        // of them regardless, after the line is written.
        if (kind != "stay" || Stays)
            Lines.Add($"{kind}:{other.Name}");
        OnEvent?.Invoke(kind, other);
    }

    public void OnTriggerEnter(Collider other) => Note("enter", other);
    public void OnTriggerStay(Collider other) => Note("stay", other);
    public void OnTriggerExit(Collider other) => Note("exit", other);
    public void OnCollisionEnter(in CollisionInfo c) => Note("hit", c.Other);
    public void OnCollisionStay(in CollisionInfo c) => Note("stay", c.Other);
    public void OnCollisionExit(in CollisionInfo c) => Note("part", c.Other);
}
