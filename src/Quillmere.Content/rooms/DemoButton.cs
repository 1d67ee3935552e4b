using Quillmere.Engine;

namespace Quillmere.Content;

/// <summary>A button of the first room: a click rings out and throws sparks from the lantern.</summary>
public sealed class DemoButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public AudioSource Speaker = null!;
    public AudioClip Click = null!;
    public ParticleSystem Sparks = null!;
    public Transform SparkAt = null!;
    public Image Face = null!;

    public void OnPointerDown(PointerEventData e) => Transform.LocalScale = new System.Numerics.Vector3(0.94f, 0.94f, 1);
    public void OnPointerUp(PointerEventData e) => Transform.LocalScale = System.Numerics.Vector3.One;

    public void OnPointerClick(PointerEventData e)
    {
        Speaker.PlayOneShot(Click);
        Sparks.Emit(24, SparkAt.Position);
    }
}
