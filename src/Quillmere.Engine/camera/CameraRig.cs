namespace Quillmere.Engine;

/// <summary>A scene's virtual cameras and the shakes under way, read by its <see cref="CameraBrain"/>.</summary>
public sealed class CameraRig
{
    static readonly PerScene<CameraRig> all = new(static _ => new CameraRig());

    internal readonly List<VirtualCamera> Cameras = [];
    internal readonly ImpulseSet Impulses = new();
    long enableCount;

    public static CameraRig Of(Scene scene) => all.Of(scene);

    public IReadOnlyList<VirtualCamera> VirtualCameras => Cameras;

    internal void Join(VirtualCamera v)
    {
        v.EnabledAt = ++enableCount;
        if (!Cameras.Contains(v))
            Cameras.Add(v);
    }

    internal void Leave(VirtualCamera v) => Cameras.Remove(v);

    /// <summary>The live camera of highest priority; among equals, the one enabled last.</summary>
    public VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var v in Cameras)
            if (best is null || v.Priority > best.Priority || v.Priority == best.Priority && v.EnabledAt > best.EnabledAt)
                best = v;
        return best;
    }
}
