namespace Quillmere.Engine;

/// <summary>The ear of the scene, usually on the camera. Spatial sources are heard from the latest enabled listener.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnabled() => AudioMixer.Shared.AddListener(this);

    protected internal override void OnDisabled() => AudioMixer.Shared.RemoveListener(this);

    protected internal override void OnDestroyed() => AudioMixer.Shared.RemoveListener(this);
}
