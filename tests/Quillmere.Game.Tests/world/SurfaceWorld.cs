/*
 * Builds the small scene in which the surface tests fire their rays and hits. The scene callback
 * fills the fields, which tests then read to see which particle systems emitted and where the
 * sound source went. The tests reach the manager through static calls that take no world, so it
 * has to be in the scene before they run. Disposing the world disposes its host.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.World;

/// <summary>
/// A floor of stone cells from x 0 to 5 at y 0, a wall cell of dirt at (6, 1), a wooden crate at x 10 and the
/// surface manager with a pack for each: stone emits through two systems, dirt through one, wood through three.
/// </summary>
sealed class SurfaceWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public TileMap Map = null!;
    public Tile Stone = null!, Dirt = null!;
    public ParticleSystem[] StoneDust = [], DirtDust = [], WoodChips = [];
    public EnvEffectPack_Tile StonePack = null!;
    public AudioSource Se = null!;

    public SurfaceWorld()
    {
        Host = new HeadlessHost(new SceneDefinition("Surfaces", scene =>
        {
            var white = Quillmere.Content.GameArt.Atlas.White;
            Stone = new PlainTile("stone", white);
            Dirt = new PlainTile("dirt", white);
            var rock = scene.Create("Rock");
            rock.Layer = Game.Core.layerIndex_mapMass;
            rock.Tag = Game.Core.tag_mapTile;
            Map = rock.Add<TileMap>();
            Map.Fill(new Vector2Int(0, 0), new Vector2Int(5, 0), Stone);
            Map.SetTile(new Vector2Int(6, 1), Dirt);
            // Solid cells are stored row by row from the bottom, at y * 7 + x, so the dirt cell
            // (6, 1) is index 13. The collider gets them separately from the tiles: it stops the
            // ray, the map names the tile, and a change to one needs the same change in the other.
            var solid = new bool[7 * 2];
            for (var x = 0; x < 6; x++)
                solid[x] = true;
            solid[7 + 6] = true;
            rock.Add<TileMapCollider>().SetCells(new Vector2Int(0, 0), 7, 2, solid);

            // The box reaches half a unit each way from its middle, so it covers x 10 to 11 and y
            // 0 to 1. Its tag must equal the one in the wood pack below.
            var crate = scene.Create("Crate", new Vector3(10.5f, 0.5f, 0));
            crate.Layer = Game.Core.layerIndex_mapMass;
            crate.Tag = "Wood";
            crate.Add<BoxCollider>().Size = Vector2.One;

            scene.Create("Particles").Add<ParticleMane>();
            var sound = scene.Create("Sound");
            // This is the only source the sound code is given, so its position tells a test where
            // a sound was played.
            Se = sound.CreateChild("SE").Add<AudioSource>();
            sound.Add(new SoundMana { auss_se = [Se] });
            // The systems come before the packs because the packs hold these same arrays; counting
            // them here counts what a pack emitted.
            StoneDust = Systems(scene, 2);
            DirtDust = Systems(scene, 1);
            WoodChips = Systems(scene, 3);
            // Kept in a field so that a test can check by reference that the lookup returns this
            // very pack.
            StonePack = new EnvEffectPack_Tile { tileBases = [Stone], pss = StoneDust, sp = Pack() };
            scene.Create("Surfaces").Add(new EnvEffectManager
            {
                map_tms = [Map],
                envEffectPack_Tiles = [StonePack, new EnvEffectPack_Tile { tileBases = [Dirt], pss = DirtDust }],
                envEffectPack_Tags = [new EnvEffectPack_Tag { tag = "Wood", pss = WoodChips, sp = Pack() }],
            });
        }));
        Host.Step();
    }

    public static int[] Counts(ParticleSystem[] pss) => [.. pss.Select(p => p.ParticleCount)];

    public int Total => StoneDust.Concat(DirtDust).Concat(WoodChips).Sum(p => p.ParticleCount);

    static SoundPack Pack() => new() { acs = [Quillmere.Content.GameSounds.Get("step_stone")] };

    static ParticleSystem[] Systems(Scene scene, int n) =>
        [.. Enumerable.Range(0, n).Select(_ =>
        {
            var ps = scene.Create("Dust").Add<ParticleSystem>();
            // With no particles of their own, the systems hold only what a test emits.
            ps.PlayOnEnable = false;
            ps.Lifetime = 5;
            return ps;
        })];

    public void Dispose() => Host.Dispose();
}
