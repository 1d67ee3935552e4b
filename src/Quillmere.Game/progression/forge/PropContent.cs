using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One property's row on the anvil panel: a button group at each end and the 11 dots of its index.</summary>
public sealed class PropContent
{
    /// <summary>What a button group shows, one object at a time.</summary>
    public enum BtnState
    {
        Forge = 0,
        Reset = 1,
        NoFurther = 2,
        MaterialsShort = 3,
    }

    public SceneObject?[] btnToPower_gos = new SceneObject?[4];
    public SceneObject?[] btnToSpeed_gos = new SceneObject?[4];
    public UiRect?[] dot_rtfs = new UiRect?[11];
    public Image?[] dot_imgs = new Image?[11];

    public static void Show(SceneObject?[] group, BtnState state)
    {
        for (var i = 0; i < group.Length; i++)
            group[i]?.SetActive(i == (int)state);
    }
}
