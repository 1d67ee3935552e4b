using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>The forging materials that enemies drop: their names and pictures.</summary>
public sealed class MaterialManager : SceneSingleton<MaterialManager>
{
    /// <summary>Indexes the saved counts; fixed by the save format.</summary>
    public enum MaterialName
    {
        Muscle = 0,
        Bone = 1,
        String = 2,
    }

    public static int materialTypeCount => 3;

    /// <summary>The picture of each material, by <see cref="MaterialName"/>.</summary>
    public Sprite?[] material_sps = new Sprite?[3];

    public static Sprite? GetMaterialSprite(MaterialName material) =>
        Exists && (int)material < I.material_sps.Length ? I.material_sps[(int)material] : null;

    /// <summary>Takes <paramref name="required"/> (by material) from the bag when every count covers it; else takes nothing.</summary>
    public static bool TryConsumeMaterials(int[] required)
    {
        if (DebugMane.GetDebugToggle(DebugMane.DebugToggle.InfinityMaterials))
            return true;
        if (!GameDataServer.GD_IsMaterialsEnough(required))
            return false;
        GameDataServer.GD_ConsumeMaterials(required);
        return true;
    }

    public void ObtainMaterials(MaterialName material, int count)
    {
        GameDataServer.GD_AddMaterialCount(material, count);
        GameDataServer.GD_ArchiveObtainedMaterial(material);
    }

    /// <summary>An inline sprite tag naming the material's picture by its member name.</summary>
    public static string GetMaterialSpriteAssetTag(MaterialName material) => $"<sprite name=\"{material}\">";
}
