using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>Turns its object toward the trailing copy of the player, the short way, slowing as the gap closes.</summary>
public sealed class StateAction_Angler : AbsEntityStateAction
{
    /// <summary>Share of the remaining angle turned per second.</summary>
    public float angleSpeed;
    public System.Numerics.Vector2 targetOffset;

    public override void InState()
    {
        var aim = EntityTargetManager.I.delayedTargetPos + targetOffset;
        var a = Normalize(CommonUtility.GetAngle(Transform.Position2, aim));
        var euler = Transform.LocalEulerAngles;
        var z = Normalize(euler.Z);
        Transform.LocalEulerAngles = euler with { Z = euler.Z + angleSpeed * Time.Delta * ShortGap(a, z) };
    }

    /// <summary>The angle in [−180, 180).</summary>
    public static float Normalize(float deg) => Mathx.Repeat360(deg + 180) - 180;

    /// <summary>The turn from <paramref name="z"/> to <paramref name="a"/> the shorter way round.</summary>
    public static float ShortGap(float a, float z)
    {
        var diff = a - z;
        if (MathF.Abs(diff - 360) < MathF.Abs(diff))
            diff -= 360;
        if (MathF.Abs(diff + 360) < MathF.Abs(diff))
            diff += 360;
        return diff;
    }
}
