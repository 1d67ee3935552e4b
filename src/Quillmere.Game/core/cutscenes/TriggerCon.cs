using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Blue's phantom room: anything entering this trigger starts the phantom-shooting cut scene.</summary>
public sealed class TriggerCon : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => CutSceneManager.PlayCutScene(CutSceneManager.CutScene.ShootingPhantomOnBlue);
}
