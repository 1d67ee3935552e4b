using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>ADAPTER: what a move button needs of a move, until the move model lands and implements it.</summary>
public interface IBtnMotion
{
    /// <summary>The move is aimed (with the touch pad) rather than simply run.</summary>
    bool IsDirectional { get; }
}

/// <summary>ADAPTER: the move slot a move button shows, until the slot editor's slots land.</summary>
public interface IMotionSlot
{
    IBtnMotion? motion { get; }
}

/// <summary>ADAPTER: where move buttons report presses and releases: the move runner, once it lands.</summary>
public static class MotionLink
{
    public static Action<IBtnMotion, AbsBtn, CommonUtility.BtnAction, PointerEventData?>? OnMotionBtnActed { get; set; }

    public static void Send(IBtnMotion motion, AbsBtn btn, CommonUtility.BtnAction action, PointerEventData? data) =>
        OnMotionBtnActed?.Invoke(motion, btn, action, data);
}
