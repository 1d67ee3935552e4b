using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>What the developers' room gives the scene: its map and layers, its arrival point and its creatures.</summary>
public sealed record LegacyRoomParts(TextMap Map, Parallaxer[] Layers, MarkedPlaces Places, Transform Arrival, Rect Bounds, IReadOnlyList<SceneObject> Creatures) : ICaveArea;

/// <summary>
/// The developers' room: a closed hall of plain rock far west of the Old Dig, reached by no path, where the older
/// kind of creature lives and the target cursor works. A developer arrives by the board's teleport.
/// </summary>
public static class LegacyRoom
{
    static readonly CaveBackdrop.Layer[] layers = CaveBackdrop.Depths("olddig",
        Color.FromBytes(0x70, 0x6c, 0x80), Color.FromBytes(0x78, 0x72, 0x88), Color.FromBytes(0x86, 0x7e, 0x92));

    public static LegacyRoomParts Build(Scene scene, CaveMouthParts mouth)
    {
        var (map, _, _) = AreaBuild.Ground(scene, mouth, "legacy-room", "rock");
        var backdrop = AreaBuild.Dress(scene, map, "olddig", layers);
        var root = scene.Create("Legacy Room");
        var arrival = root.CreateChild("Arrival", AreaMap.Places(map, AreaMap.Start).Single()).Transform;
        var creatures = LegacyEnemies.Spawn(scene, map, root.CreateChild("Creatures").Transform);
        var bounds = new Rect(map.Origin.X, map.Origin.Y, map.Width, map.Height);
        return new LegacyRoomParts(map, backdrop, new MarkedPlaces([], [], []), arrival, bounds, creatures);
    }

    /// <summary>
    /// Gives the room its screen and managers: the creatures' damage numbers, the target cursor (shown only while
    /// the player is in the room) with its sounds, and the board's teleport to the arrival point.
    /// </summary>
    public static MeleeCursor Wire(LegacyRoomParts room, SceneObject managers, PlayScreen.Parts screen)
    {
        managers.Add<EnemyMane>();
        var sound = managers.GetInChildren<SoundMana>()!;
        (sound.meleeCursor_start, sound.meleeCursor_end, sound.targetLocked) =
            (GameSounds.Get("melee_cursor_start"), GameSounds.Get("melee_cursor_end"), GameSounds.Get("target_locked"));
        var cursor = MeleeCursorLayer.Build(screen.Canvas.Transform, screen.Pad, managers.GetInChildren<ObjectPool>()!);
        room.Arrival.Parent!.Object.Add(new RoomPresence { bounds = room.Bounds, gos = [cursor.Object] });
        cursor.Object.SetActive(false);
        managers.Get<DebugMane>()!.legacyRoomPlace_tf = room.Arrival;
        return cursor;
    }
}
