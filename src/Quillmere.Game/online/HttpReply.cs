namespace Quillmere.Game;

/// <summary>A reply from the game's server: the status code, or none when the request failed before one came.</summary>
public sealed record HttpReply(int? Status, string Body, string? Error)
{
    public bool Succeeded => Status is >= 200 and < 300 && Error is null;
}
