using System.Reflection;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Authored;

/// <summary>
/// Finds lists that break an index the code or the save format relies on: the torch list and its special torches,
/// the arrow decorations, the inline sprites, the skill order, the lists read by game mode and by enemy kind, the
/// note sets and the dark rock of the depths. Entries that later areas bring are checked as soon as they exist.
/// </summary>
static class FixedIndexCheck
{
    public const int ReviewTorch = 4, MotherTorch = 15, MeleeStartTorch = 16, AfterShieldTorch = 20;
    public const int CaveEntranceTorch = 45, PhantomRoomTorch = 46;
    public const int ArrowDecoCount = 24;
    public const int NotesPerBowMode = 8;
    /// <summary>Rock at or below this world row is the dark kind.</summary>
    public const int DarkRockTop = -237;
    public const string DarkRockSet = "rockdark";
    public static readonly int[] InlineSpriteNumbers = [245, 262];
    public static readonly string[] InlineSpriteNames = ["Muscle", "Bone", "String", "DirPower", "DirSpeed"];
    static readonly int GamemodeCount = Enum.GetValues<Gamemode>().Length;

    public static List<string> Torches(ItemMane items)
    {
        var faults = new List<string>();
        var t = items.torches;
        Interactive_Torch? At(int i) => i < t.Length ? t[i] : null;
        if (t.Length > GameData.TorchCount)
            faults.Add($"ItemMane.torches has {t.Length} torches; the save keeps {GameData.TorchCount}");
        foreach (var g in t.Select((torch, i) => (torch, i)).Where(x => x.torch is not null).GroupBy(x => x.torch).Where(g => g.Count() > 1))
            faults.Add($"ItemMane.torches lists {g.Key!.Name} at {string.Join(", ", g.Select(x => x.i))}");
        if (At(ReviewTorch) is { } review && review.GetType() != typeof(Interactive_Torch))
            faults.Add($"ItemMane.torches[{ReviewTorch}] ({review.Name}) must be a plain torch: its lighting asks for the review");
        // Mother's torch has a kind of its own once that kind is written; until then any torch may stand there.
        if (typeof(Interactive_Torch).Assembly.GetType("Quillmere.Game.Interactive_Torch_Mother") is { } mother)
            for (var i = 0; i < t.Length; i++)
                if (t[i] is { } torch && (i == MotherTorch) != mother.IsInstanceOfType(torch))
                    faults.Add($"ItemMane.torches[{i}] ({torch.Name}): Mother's torch belongs at {MotherTorch} and only there");
        if (items._startingSpawnTorches.Length != GamemodeCount)
            faults.Add($"ItemMane._startingSpawnTorches has {items._startingSpawnTorches.Length} entries, one per game mode is {GamemodeCount}");
        foreach (var mode in new[] { Gamemode.Yellow, Gamemode.Blue })
            if (ItemMane.GetStartingSpawnTorchOf(mode) is var s && s != At(0))
                faults.Add($"ItemMane._startingSpawnTorches[{mode}] is {s?.Name ?? "empty"}, not torch 0");
        if (ItemMane.GetStartingSpawnTorchOf(Gamemode.YellowMelee) is { } melee && melee != At(MeleeStartTorch))
            faults.Add($"ItemMane._startingSpawnTorches[{Gamemode.YellowMelee}] is {melee.Name}, not torch {MeleeStartTorch}");
        if (t.Length > MeleeStartTorch && t.Length <= AfterShieldTorch)
            faults.Add($"ItemMane.torches stops at {t.Length - 1}: the melee mode's reset lights torch {AfterShieldTorch}");
        foreach (var (index, name, torch) in new[] { (CaveEntranceTorch, "caveEntrance_torch", items.caveEntrance_torch), (PhantomRoomTorch, "phantomRoom_torch", items.phantomRoom_torch) })
        {
            if (torch is not null && torch != At(index))
                faults.Add($"ItemMane.{name} ({torch.Name}) is not torches[{index}]");
            if (torch is null && At(index) is not null)
                faults.Add($"ItemMane.torches[{index}] exists but ItemMane.{name} is unset");
            if (At(index) is { emitFireParticle: true } lit)
                faults.Add($"ItemMane.torches[{index}] ({lit.Name}) must be flameless");
        }
        return faults;
    }

    public static List<string> Decorations(DecoMane decos)
    {
        var faults = new List<string>();
        if (decos.decos.Length < ArrowDecoCount)
            faults.Add($"DecoMane.decos has {decos.decos.Length} decorations, fewer than the {ArrowDecoCount} arrows");
        for (var i = 0; i < decos.decos.Length; i++)
        {
            var d = decos.decos[i];
            if (d is null)
                continue;
            if (d.decoIndex != i)
                faults.Add($"DecoMane.decos[{i}] ({d.Name}) says it is decoration {d.decoIndex}");
            if (d.isArrowDeco != i < ArrowDecoCount)
                faults.Add($"DecoMane.decos[{i}] ({d.Name}) is {(d.isArrowDeco ? "an arrow's" : "not an arrow's")}: arrows are 0–{ArrowDecoCount - 1}");
        }
        return faults;
    }

    public static List<string> InlineSprites(Fonts fonts)
    {
        var faults = new List<string>();
        foreach (var n in InlineSpriteNumbers)
            if (fonts.SpriteByNumber?.Invoke(n) is null)
                faults.Add($"the inline sprite {n} is not drawn");
        foreach (var n in InlineSpriteNames)
            if (fonts.SpriteByName?.Invoke(n) is null)
                faults.Add($"the inline sprite {n} is not drawn");
        return faults;
    }

    /// <summary>The order of the skills; their values are held to their texts by the skill set's own tests.</summary>
    public static List<string> Skills(SkillSet set)
    {
        var faults = new List<string>();
        if (set.skills.Length != SkillData.SkillTypeCount)
            faults.Add($"the skill set has {set.skills.Length} skills, not {SkillData.SkillTypeCount}");
        for (var i = 0; i < set.skills.Length; i++)
            if ((int)set.skills[i].skillType != i)
                faults.Add($"skill {i} is {set.skills[i].skillType}");
        return faults;
    }

    /// <summary>Every mode mark has a place for each mode or none (every mode).</summary>
    public static List<string> ModeMarks(Scene scene) =>
    [
        .. SceneValues.Of<GamemodeBools>(ScenePaths.Components(scene))
            .Where(x => x.Value.modes is { Length: var n } && n != 0 && n != GamemodeCount)
            .Select(x => $"{x.Path}.modes has {x.Value.modes.Length} entries, not one per game mode ({GamemodeCount})"),
    ];

    /// <summary>
    /// Lists read by enemy kind: the templates (entry k builds kind k), and every kind named by the placement lists (the
    /// static lists of <paramref name="placements"/>, the areas' by default) and by the summoners.
    /// </summary>
    public static List<string> EnemyLists(Scene scene, Type? placements = null)
    {
        var faults = new List<string>();
        if (EntityTemplateServer.Exists)
        {
            var templates = EntityTemplateServer.I.entity_pfs;
            for (var k = 0; k < templates.Count; k++)
            {
                if (templates[k] is not { } template)
                    continue;
                var o = template.Instantiate(new System.Numerics.Vector3(0, 1000, 0));
                var name = o.GetInChildren<Damageable_Entity>(true)?.damageableParams.entityName;
                if (name is not { } n || (int)n != k)
                    faults.Add($"EntityTemplateServer.entity_pfs[{k}] builds {name?.ToString() ?? "no enemy"}, not {(Entity.EntityName)k}");
                o.Destroy();
            }
        }
        placements ??= typeof(EnemyPlacements);
        foreach (var f in placements.GetFields(BindingFlags.Public | BindingFlags.Static))
            if (f.GetValue(null) is IReadOnlyList<Entity.EntityName> names)
                faults.AddRange(names.Select((n, i) => (n, i)).Where(x => EnemyKinds.Of(x.n) is null)
                    .Select(x => $"{placements.Name}.{f.Name}[{x.i}] is {x.n}, a kind with no description"));
        foreach (var s in SceneValues.Of<EntitySummonParam>(ScenePaths.Components(scene)))
            faults.AddRange(s.Value._entityList.Where(n => EnemyKinds.Of(n) is null).Select(n => $"{s.Path} summons {n}, a kind with no description"));
        return faults;
    }

    /// <summary>The last torch before the bow modes part ways; every note of both lies on the way to it.</summary>
    public const int LastSharedTorch = 14;

    /// <summary>Eight notes in each bow mode: never more, and all eight once the cave reaches the last shared torch.</summary>
    public static List<string> Notes(ItemMane items)
    {
        var faults = new List<string>();
        var whole = items.torches.Length > LastSharedTorch;
        foreach (var (name, notes) in new[] { ("blueNotes", items.blueNotes), ("yellowNotes", items.yellowNotes) })
        {
            if (notes.Length > NotesPerBowMode || (whole && notes.Length != NotesPerBowMode))
                faults.Add($"ItemMane.{name} has {notes.Length} notes, not {NotesPerBowMode}");
            if (notes.Where(n => n is not null).Distinct().Count() != notes.Count(n => n is not null))
                faults.Add($"ItemMane.{name} lists a note twice");
        }
        return faults;
    }

    public static List<string> DarkRock(Scene scene) =>
    [
        .. scene.FindAll<TileMap>(true).Where(m => m.Object.Layer == Quillmere.Game.Core.layerIndex_mapMass)
            .SelectMany(m => m.Cells().Where(c => c.Cell.Y <= DarkRockTop && c.Tile.Name == "rock").Select(c => (m, c.Cell)))
            .Select(x => $"{ScenePaths.Of(x.m.Object)}: the rock at ({x.Cell.X}, {x.Cell.Y}) is not of the {DarkRockSet} set"),
    ];
}
