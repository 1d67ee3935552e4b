namespace Quillmere.Game;

/// <summary>An enemy in mud: mud does not slow or change enemies.</summary>
public sealed class MudEnterer_Entity : AbsMudEnterer
{
    protected override void OnSetInMud(bool inMud) { }
}
