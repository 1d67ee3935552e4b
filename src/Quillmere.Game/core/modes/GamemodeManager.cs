using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Holds the current mode for the whole process and reconfigures the game when a mode starts.</summary>
public sealed partial class GamemodeManager : SceneSingleton<GamemodeManager>
{
    static readonly ProcessStatic<Gamemode> current = new(() => Gamemode.Yellow);

    /// <summary>Survives scene reloads; written only by <see cref="StartGamemode"/>.</summary>
    public static Gamemode currentGamemode
    {
        get => current.Value;
        private set => current.Value = value;
    }

    /// <summary>Lets tests play a mode without starting it.</summary>
    internal static void SetCurrentGamemodeForTests(Gamemode mode) => currentGamemode = mode;

    public static SkillData.SkillPool GetCurrentSkillPool() =>
        currentGamemode == Gamemode.YellowMelee ? SkillData.SkillPool.YellowMelee : SkillData.SkillPool.YellowBow;

    public static bool GetCharaHasBody() => true;
}
