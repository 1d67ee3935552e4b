using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>What every area of the cave gives the scene: its map, its parallax layers (the first is left out in low quality) and its marks.</summary>
public interface ICaveArea
{
    TextMap Map { get; }
    Parallaxer[] Layers { get; }
    MarkedPlaces Places { get; }
}

/// <summary>
/// The knife mode's side of the cave, torches 16 to 44: the Old Dig from the daylit ground west of the Cave Mouth,
/// the Village under the bow's cave, the Pens and the Mire beneath it, the Altar in the dark rock and the Heart,
/// where Mother lies. Their
/// enemies and things belong to that mode only; their torches stand at their fixed indexes in every mode.
/// </summary>
public sealed record KnifeCave(OldDigParts Dig, VillageParts Village, ThePensParts Pens, TheMireParts Mire, TheAltarParts Altar, TheHeartParts Heart)
{
    /// <summary>Each area's first torch: the list's order is part of the save format.</summary>
    public const int FirstVillageTorchIndex = 21, FirstPensTorchIndex = 27, FirstMireTorchIndex = 33;

    public static KnifeCave Build(Scene scene, CaveMouthParts mouth) =>
        new(OldDig.Build(scene, mouth), Content.Village.Build(scene, mouth), ThePens.Build(scene, mouth), TheMire.Build(scene, mouth), TheAltar.Build(scene, mouth), TheHeart.Build(scene, mouth));

    /// <summary>The areas in the order the player meets them.</summary>
    public IEnumerable<ICaveArea> Areas => [Dig, Village, Pens, Mire, Altar, Heart];

    public IEnumerable<CaveTorches.TorchPlace> Torches =>
    [
        .. CaveTorches.Route(CaveTorches.FirstMeleeTorchIndex, Dig.Places.Torches),
        .. CaveTorches.Route(FirstVillageTorchIndex, Village.Places.Torches),
        .. CaveTorches.Route(FirstPensTorchIndex, Pens.Places.Torches),
        .. CaveTorches.Route(FirstMireTorchIndex, Mire.Places.Torches),
        .. CaveTorches.Route(TheAltar.FirstTorchIndex, Altar.RouteTorches),
        new(TheAltar.AltarTorchIndex, Altar.AltarTorch, CaveTorches.TorchKind.Altar),
        new(TheHeart.TorchIndex, Heart.Torch),
    ];

    public IEnumerable<(IReadOnlyList<Vector3> Marks, Find[] Finds)> Finds =>
    [
        (Dig.Places.Finds, FindPlacements.OldDig), (Village.Places.Finds, FindPlacements.Village),
        (Pens.Places.Finds, FindPlacements.ThePens), (Mire.Places.Finds, FindPlacements.TheMire),
        (Altar.Places.Finds, FindPlacements.TheAltar),
    ];

    /// <summary>Each area's enemies under a holder of its own, in the save order of the areas.</summary>
    public List<SceneObject> SpawnEnemies(Scene scene) =>
    [
        EnemyPlacements.Spawn(scene, "Old Dig", Dig.Places.Enemies, EnemyPlacements.OldDig),
        EnemyPlacements.Spawn(scene, "Village", Village.Places.Enemies, EnemyPlacements.Village),
        EnemyPlacements.Spawn(scene, "The Pens", Pens.Places.Enemies, EnemyPlacements.ThePens),
        EnemyPlacements.Spawn(scene, "The Mire", Mire.Places.Enemies, EnemyPlacements.TheMire),
        EnemyPlacements.Spawn(scene, "The Altar", Altar.Places.Enemies, EnemyPlacements.TheAltar),
        EnemyPlacements.Spawn(scene, "The Heart", Heart.Places.Enemies, EnemyPlacements.TheHeart),
    ];

    /// <summary>Mother and her whips, the last holder of <see cref="SpawnEnemies"/>: her fight wakes them itself.</summary>
    public SceneObject HeartEnemies(List<SceneObject> enemies) => enemies[^1];

    /// <summary>
    /// The areas' things at their marks: the dig's lift and sealed mouth, the knife and the shield, the villagers and the revive toy, the
    /// two anvils, the altar's scene and the gate it opens. With the enemies, all of it is shown only in the knife's mode.
    /// </summary>
    public void PlaceThings(Scene scene, SceneObject managers, ItemMane items, List<SceneObject> enemies)
    {
        var modes = managers.Get<GamemodeManager>()!;
        var flags = managers.Get<FlagServer>()!;
        OldDig.ShutMouth(scene, modes, flags, Dig);
        var (_, altarFlag) = AltarScene.Build((Interactive_Torch_Alter)items.torches[TheAltar.AltarTorchIndex]!, Altar);
        flags.toggleGO_flags = [.. flags.toggleGO_flags, altarFlag];
        modes.gamemodeGOss.Add(Content.Finds.OnlyIn(Gamemode.YellowMelee, "Part 2 areas",
            [.. enemies, Heart.MeleeOnly, .. OldDig.PlaceThings(scene, Dig), .. Content.Village.PlaceThings(scene, Village), Altar.MeleeOnly,
             Anvils.Build(scene, Village.Anvil).Object, Anvils.Build(scene, Mire.Anvil).Object]));
        MeleeGear.Build(scene, Dig.KnifeFoot, Dig.ShieldFoot);
    }
}
