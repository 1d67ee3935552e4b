using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Passes the feet clips' footfall event on to the body's bob.</summary>
public sealed class SAnimBridgeForFeetAnimator : Component
{
    public CharaScriptAnimator charaScriptAnimator = null!;

    public void AE_SAnimBodyOnFeetLanded() => charaScriptAnimator.SAnimBodyOnFeetLanded();
}
