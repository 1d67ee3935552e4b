using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>
/// The glow that shows a kill aura is on: a child object with one coloured light, built switched off so that the
/// aura's owner lights it only while the aura strikes.
/// </summary>
public static class KillGlow
{
    /// <summary>A switched-off child "Kill Aura" of <paramref name="parent"/> with a light of the given colour, radius (world units) and strength.</summary>
    public static SceneObject Build(SceneObject parent, Color color, float radius, float intensity)
    {
        var o = parent.CreateChild("Kill Aura");
        var light = o.Add<Light2D>();
        light.Color = color;
        light.Radius = radius;
        light.Intensity = intensity;
        o.SetActive(false);
        return o;
    }
}
