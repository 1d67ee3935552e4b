namespace Quillmere.Game;

/// <summary>A chase that moves nothing; kept so enemies authored with it still load.</summary>
public sealed class MoverXY_Chase : AbsEntityStateAction
{
    public float moveSpeed;
}
