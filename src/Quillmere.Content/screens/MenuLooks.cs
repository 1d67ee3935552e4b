using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// What the menu's look settings reach in the world: the dark look that brightness tints, the light that follows
/// the player while the light setting is on, and the decoration that low quality leaves out.
/// </summary>
public static class MenuLooks
{
    static readonly Color AidColor = Color.FromBytes(0xd8, 0xd0, 0xc0);

    /// <summary>Every world sprite and tile map on the plain look takes the dark look, which brightness tints.</summary>
    public static void ShareDarkLook(Scene scene, Core core)
    {
        var dark = new Material("Dark");
        core._darkMate = dark;
        foreach (var r in scene.FindAll<Renderer>(includeInactive: true))
            if (r.Material == Material.Default && r is SpriteRenderer or TileMap)
                r.Material = dark;
    }

    /// <summary>A wide, soft light on the player, shown by the light flag.</summary>
    public static Flag_ToggleGO PlayerLight(SceneObject player)
    {
        var o = player.CreateChild("Setting Light");
        var light = o.Add<Light2D>();
        light.Color = AidColor;
        light.Radius = 12f;
        light.Intensity = 0.55f;
        var flag = player.CreateChild("Setting Light Flag").Add(new Flag_ToggleGO { dataBool = DataBool.Setting_Light, gamemodeBools = new() { modes = [] }, activeOnTrue_gos = [o] });
        o.SetActive(GameDataServer.GD_Bool(DataBool.Setting_Light));
        return flag;
    }

    /// <summary>The far backdrop layers are left out in low quality.</summary>
    public static void LeaveOutInLowQuality(IEnumerable<SceneObject> decoration)
    {
        foreach (var o in decoration)
            o.Add<LowQualityHidden>();
    }
}
