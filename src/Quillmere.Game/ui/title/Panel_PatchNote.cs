using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>What is new in this version: shown above the title at the first start of a newer build, and on request later.</summary>
public sealed class Panel_PatchNote : AbsPanel
{
    /// <summary>The hint that the notes can be read again later; shown only when the panel came up by itself.</summary>
    public SceneObject? youcanchecklater_go;

    /// <summary>Shows the notes when this build is newer than the one that last showed them.</summary>
    public void TryShow()
    {
        if (!GameDataServer.IsLastLaunchedGameVersionOld())
            return;
        youcanchecklater_go?.SetActive(true);
        Show();
    }

    public override void OnShowingStarted() => GameDataServer.UpdateGameVersion();

    public override void OnHidingCompleted() => youcanchecklater_go?.SetActive(false);
}
