using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>The scene's surface effects: which dust and sound each kind of ground gives to steps, slides and hits.</summary>
public static class CaveSurfaces
{
    static readonly Color stoneDust = Color.FromBytes(0x94, 0x85, 0x97);
    static readonly Color sawdust = Color.FromBytes(0xa4, 0x7a, 0x48);
    static readonly Color spatter = Color.FromBytes(0xb0, 0x44, 0x5a);

    /// <summary>The tag of built timber that is no tile, such as a lift's deck: steps on it sound of wood.</summary>
    public const string TimberTag = "Timber";

    /// <summary>Makes the scene's one surface-effect manager, searching the given tile maps in order.</summary>
    public static EnvEffectManager Build(Scene scene, TileMap[] maps, Tile stone)
    {
        var o = scene.Create("Surface Effects");
        var dust = ParticleSet.Puff(o, "Stone Dust", stoneDust, up: true);
        return o.Add(new EnvEffectManager
        {
            map_tms = maps,
            envEffectPack_Tiles =
            [
                new EnvEffectPack_Tile
                {
                    packName_JFC = "stone",
                    tileBases = [stone],
                    pss = [dust],
                    sp = Step("step_stone"),
                },
            ],
            envEffectPack_Tags =
            [
                new EnvEffectPack_Tag
                {
                    packName_JFC = "timber deck",
                    tag = TimberTag,
                    pss = [ParticleSet.Puff(o, "Deck Sawdust", sawdust, up: true)],
                    sp = Step("step_wood"),
                },
            ],
        });
    }

    /// <summary>Timber, in a tile map the manager already searches: steps on it knock hollow and raise a little sawdust.</summary>
    public static void AddTimber(EnvEffectManager surfaces, Tile plank) =>
        Add(surfaces, "timber", plank, "Sawdust", sawdust, "step_wood");

    /// <summary>Living flesh, in a tile map the manager already searches: steps on it squelch and spatter a little blood.</summary>
    public static void AddFlesh(EnvEffectManager surfaces, Tile flesh) =>
        Add(surfaces, "flesh", flesh, "Spatter", spatter, "step_flesh");

    static void Add(EnvEffectManager surfaces, string pack, Tile tile, string dustName, Color dustColor, string step)
    {
        var dust = ParticleSet.Puff(surfaces.Object, dustName, dustColor, up: true);
        surfaces.envEffectPack_Tiles =
        [
            .. surfaces.envEffectPack_Tiles,
            new EnvEffectPack_Tile
            {
                packName_JFC = pack,
                tileBases = [tile],
                pss = [dust],
                sp = Step(step),
            },
        ];
    }

    /// <summary>The sound of a step on one kind of ground.</summary>
    static SoundPack Step(string clip) => new() { acs = [GameSounds.Get(clip)], vol = 0.8f, pitchRange = 0.2f };

    /// <summary>A later area's mud, searched after the maps the manager has, so the rock under it is found first.</summary>
    public static void AddMud(EnvEffectManager surfaces, TileMap mud) => surfaces.map_tms = [.. surfaces.map_tms, mud];

    /// <summary>A later area's rock tile steps like stone; its cells lie in a tile map the manager already searches.</summary>
    public static void Join(EnvEffectManager surfaces, Tile stone)
    {
        var pack = surfaces.envEffectPack_Tiles[0];
        pack.tileBases = [.. pack.tileBases, stone];
    }
}
