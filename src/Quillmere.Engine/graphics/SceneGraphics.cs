namespace Quillmere.Engine;

/// <summary>What a scene draws: its live renderers, lights and cameras, and its light settings.</summary>
public sealed class SceneGraphics
{
    static readonly PerScene<SceneGraphics> all = new(static s => new SceneGraphics(s));

    readonly Scene scene;
    int loadCount;
    /// <summary>The renderers walked every frame; still sprites are filed in <see cref="StillSprites"/> instead.</summary>
    internal readonly SlotList<Renderer> Renderers = new();
    internal readonly StillSprites StillSprites = new();
    /// <summary>Sprites found still long enough during the frame's cull, filed once it is done.</summary>
    internal readonly List<SpriteRenderer> ToFile = [];
    internal readonly SlotList<Light2D> Lights = new();
    internal readonly List<Camera> Cameras = [];
    Color ambient = Color.White;
    bool lightingEnabled = true;
    uint seeds;

    SceneGraphics(Scene scene)
    {
        this.scene = scene;
        loadCount = scene.LoadCount;
    }

    public static SceneGraphics Of(Scene scene) => all.Of(scene).Fresh();

    /// <summary>The colour of unlit places, multiplied over the world; white draws no light pass unless a light is live.</summary>
    public Color Ambient
    {
        get => ambient;
        set => ambient = value;
    }

    /// <summary>Off draws the world fully lit, with no light pass.</summary>
    public bool LightingEnabled
    {
        get => lightingEnabled;
        set => lightingEnabled = value;
    }

    /// <summary>The camera the world is drawn through: the first live one.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[0] : null;

    public int RendererCount => Renderers.Count + StillSprites.Count;

    /// <summary>
    /// A seed for an effect's own random source (particles, flicker), counted per scene build, so effects vary
    /// among themselves, repeat from run to run, and never draw from the game's shared source.
    /// </summary>
    internal uint NextSeed() => ++seeds * 0x9E3779B9u;
    public int LightCount => Lights.Count;

    // Settings belong to the scene as it was built; a reload starts from the defaults again.
    SceneGraphics Fresh()
    {
        if (loadCount != scene.LoadCount)
        {
            loadCount = scene.LoadCount;
            ambient = Color.White;
            lightingEnabled = true;
            seeds = 0;
        }
        return this;
    }
}
