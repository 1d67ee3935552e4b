using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Plays a panel's scroll sounds, only while that panel is shown.</summary>
public sealed class ScrollSoundPlayer : Component
{
    public AbsPanel? requireToBeShown_panel;

    public void PlayScrollSound(int soundIndex)
    {
        if (requireToBeShown_panel is null || requireToBeShown_panel.isShown)
            UiSounds.PlaySE(m => soundIndex >= 0 && soundIndex < m.scrolls.Length ? m.scrolls[soundIndex] : null);
    }
}
