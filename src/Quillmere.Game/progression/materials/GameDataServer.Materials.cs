namespace Quillmere.Game;

public static partial class GameDataServer
{
    public static int GD_GetMaterialCount(MaterialManager.MaterialName material) => gd.materialCounts[(int)material];

    public static void GD_AddMaterialCount(MaterialManager.MaterialName material, int adding) => gd.materialCounts[(int)material] += adding;

    public static bool GD_IsMaterialEnough(MaterialManager.MaterialName material, int requiring) => gd.materialCounts[(int)material] >= requiring;

    /// <summary>The flag that says a material was ever obtained, by material.</summary>
    static readonly DataBool[] ifHaveObtainedMaterial_dataBools =
    [
        DataBool.YellowMelee_ObtainedMaterial_Muscle,
        DataBool.YellowMelee_ObtainedMaterial_Bone,
        DataBool.YellowMelee_ObtainedMaterial_String,
    ];

    /// <summary>Marks the material as ever obtained, so the bag shows it.</summary>
    public static void GD_ArchiveObtainedMaterial(MaterialManager.MaterialName material) => GD_Bool(ifHaveObtainedMaterial_dataBools[(int)material], true);

    public static bool GD_GetIfHaveObtainedMaterial(MaterialManager.MaterialName material) => GD_Bool(ifHaveObtainedMaterial_dataBools[(int)material]);
}

public static partial class GameDataServer
{
    /// <summary>Every owned count covers its entry of <paramref name="required"/> (by material).</summary>
    public static bool GD_IsMaterialsEnough(int[] required)
    {
        for (var i = 0; i < MaterialKinds(required); i++)
            if (gd.materialCounts[i] < required[i])
                return false;
        return true;
    }

    public static void GD_ConsumeMaterials(int[] required)
    {
        for (var i = 0; i < MaterialKinds(required); i++)
            gd.materialCounts[i] -= required[i];
    }

    public static void GD_AddMaterials(int[] adding)
    {
        for (var i = 0; i < MaterialKinds(adding); i++)
            gd.materialCounts[i] += adding[i];
    }

    /// <summary>Only the kinds of material that exist count; a shorter table leaves the rest out.</summary>
    static int MaterialKinds(int[] perMaterial) => Math.Min(MaterialManager.materialTypeCount, perMaterial.Length);
}
