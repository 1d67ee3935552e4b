namespace Quillmere.Game;

public static partial class GameDataServer
{
    public static int GD_GetMaterialCount(MaterialManager.MaterialName material) => gd.materialCounts[(int)material];

    public static void GD_AddMaterialCount(MaterialManager.MaterialName material, int adding) => gd.materialCounts[(int)material] += adding;

    static DataBool ObtainedFlag(MaterialManager.MaterialName material) => material switch
    {
        MaterialManager.MaterialName.Muscle => DataBool.YellowMelee_ObtainedMaterial_Muscle,
        MaterialManager.MaterialName.Bone => DataBool.YellowMelee_ObtainedMaterial_Bone,
        _ => DataBool.YellowMelee_ObtainedMaterial_String,
    };

    /// <summary>Marks the material as ever obtained, so the bag shows it.</summary>
    public static void GD_ArchiveObtainedMaterial(MaterialManager.MaterialName material) => GD_Bool(ObtainedFlag(material), true);

    public static bool GD_GetIfHaveObtainedMaterial(MaterialManager.MaterialName material) => GD_Bool(ObtainedFlag(material));
}

public static partial class GameDataServer
{
    /// <summary>Every owned count covers its entry of <paramref name="required"/> (by material).</summary>
    public static bool GD_IsMaterialsEnough(int[] required)
    {
        for (var i = 0; i < required.Length; i++)
            if (gd.materialCounts[i] < required[i])
                return false;
        return true;
    }

    public static void GD_ConsumeMaterials(int[] required)
    {
        for (var i = 0; i < required.Length; i++)
            gd.materialCounts[i] -= required[i];
    }

    public static void GD_AddMaterials(int[] adding)
    {
        for (var i = 0; i < adding.Length; i++)
            gd.materialCounts[i] += adding[i];
    }
}
