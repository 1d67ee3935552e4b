namespace Quillmere.Game;

/// <summary>The sight's five numeric parameters, indexing <see cref="SightParamStore"/>.</summary>
public enum SightParamType
{
    FillAmount = 0,
    Size = 1,
    OffsetX = 2,
    AdditionalCount = 3,
    SightSpriteType = 4,
}
