using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// An area's mud: soft tiles lying half sunk on the rock floor and drawn over whoever wades in, and over each
/// run of them a trigger that tells bodies they are in mud and splashes muck where they meet the floor.
/// </summary>
public static class CaveMud
{
    /// <summary>How far the mud's surface stands above the floor it lies on (world units).</summary>
    const float depth = 0.5f;
    static readonly Color standInTint = Color.FromBytes(0x6b, 0x4a, 0x30);
    static readonly Color muck = Color.FromBytes(0x5a, 0x3f, 0x2a);

    /// <summary>
    /// Lays mud on every mud cell of the map, and on every cell of <paramref name="covering"/>: marks of things
    /// that lie hidden under it.
    /// </summary>
    public static (TileMap Tiles, MudTrigger[] Triggers) Build(Scene scene, TextMap map, IReadOnlyCollection<char>? covering = null)
    {
        Func<char, bool> isMud = c => c == AreaMap.Mud || (covering?.Contains(c) ?? false);
        var root = scene.Create("Mud");
        var tiles = root.CreateChild("Mud Tiles", new Vector3(0, depth - 1, 0)).Add<TileMap>();
        // In front of the characters, so feet sink out of sight; behind shots.
        tiles.SortingLayer = Core.sLayer_charaProjectile;
        tiles.SortingOrder = -10;
        var drawn = AreaArt.Has("mud/fill");
        tiles.Tile(AreaArt.Terrain("mud", "rock", SiblingRuleTile.SibingGroup.Platform), map, isMud, drawn ? Color.White : standInTint);

        var splash = Splash(root.CreateChild("Mud Splash"));
        var sound = new SoundPack { acs = [GameSounds.Get("mud_enter")], vol = 0.9f, pitchRange = 0.15f };
        var triggers = new List<MudTrigger>();
        foreach (var (x0, x1, y) in Runs(map, isMud))
        {
            var area = root.CreateChild($"Mud Trigger {x0},{y}", AreaMap.Foot(map, 0, y) with { X = map.Origin.X + (x0 + x1 + 1) * 0.5f });
            var box = area.Add<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector2(x1 - x0 + 1, depth + 0.1f);
            box.Offset = new Vector2(0, (depth - 0.1f) * 0.5f);
            triggers.Add(area.Add(new MudTrigger { onEnterAndExit_ps = splash, playSEOnEnter = true, in_sp = sound }));
        }
        return (tiles, [.. triggers]);
    }

    static void Tile(this TileMap tiles, Tile tile, TextMap map, Func<char, bool> isMud, Color tint)
    {
        tiles.Color = tint;
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
                if (isMud(map[x, y]))
                    tiles.SetTile(AreaMap.Cell(map, x, y), tile);
    }

    /// <summary>Each horizontal run of mud cells, as its first and last column and its row.</summary>
    static IEnumerable<(int X0, int X1, int Y)> Runs(TextMap map, Func<char, bool> isMud)
    {
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
            {
                if (!isMud(map[x, y]) || (x > 0 && isMud(map[x - 1, y])))
                    continue;
                var end = x;
                while (end + 1 < map.Width && isMud(map[end + 1, y]))
                    end++;
                yield return (x, end, y);
            }
    }

    static ParticleSystem Splash(SceneObject at)
    {
        var ps = at.Add<ParticleSystem>();
        ps.Sprite = AreaArt.Has("fx/mudsplash") ? AreaArt.Picture("fx/mudsplash") : AreaArt.Picture("fx/dust");
        ps.SortingLayer = Core.sLayer_charaProjectile;
        ps.Lifetime = new FloatRange(0.3f, 0.6f);
        ps.Speed = new FloatRange(1.5f, 3.5f);
        ps.Size = new FloatRange(0.12f, 0.26f);
        ps.Angle = 35;
        ps.Rotation = new FloatRange(0, 360);
        ps.Gravity = 0.5f;
        ps.StartColor = muck;
        ps.ColorOverLife = ColorGradient.FadeOut(muck, 0.5f);
        ps.RateOverTime = 0;
        ps.MaxParticles = 60;
        ps.PlayOnEnable = false;
        return ps;
    }
}
