using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Asks the player to rate the game. A desktop has no in-app store review, so this opens the store page of the
/// settings (<c>storePageAddress</c>) when one is set, and does nothing otherwise.
/// </summary>
public sealed class ReviewRequester : SceneSingleton<ReviewRequester>
{
    public static void RequestReview()
    {
        if (!Platform.HasServices || Platform.Services.Settings.storePageAddress is not { Length: > 0 } page)
            return;
        Platform.Services.OpenUrl(page);
    }
}
