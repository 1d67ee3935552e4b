using Quillmere.Engine;

namespace Quillmere.Game;

public sealed partial class GamemodeManager
{
    /// <summary>Sets the camera's follow damping a moment after a mode starts, so the first frame does not sweep.</summary>
    public void SetCameraDampingWithDelayed() => StartRoutine(DampingAfterStart());

    static IEnumerator<Wait> DampingAfterStart()
    {
        yield return Wait.Seconds(0.1f);
        CameraDamping?.Invoke(Core.cmDamping);
    }

    /// <summary>The camera manager's damping setter, given by the world's camera once it exists in the scene.</summary>
    public static Action<float>? CameraDamping { get; set; }

    partial void StartGamemodeSteps(Gamemode gamemode)
    {
        if (CharaDataServer.Exists)
            CharaDataServer.cLooks.SetCharaLooksWithGamemode(gamemode);
        SkillData.ApplySkillLv();
        SetCameraDampingWithDelayed();
    }
}
