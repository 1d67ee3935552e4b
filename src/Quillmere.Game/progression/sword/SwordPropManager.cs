namespace Quillmere.Game;

/// <summary>
/// The melee sword's three properties (blade length, blade thickness, hilt length), each an index 0–10 kept in the
/// save record with 5 as the default. Forging above the default leans the sword toward Power (damage), below it
/// toward Speed (animation speed); the two degrees set those parameters and decide which moves a button accepts.
/// The rules are static; the scene's side reshapes the swords and refreshes the anvil and the move slots.
/// </summary>
public sealed partial class SwordPropManager : SceneSingleton<SwordPropManager>
{
    public enum SwordProp
    {
        Length = 0,
        Thickness = 1,
        HiltLength = 2,
    }

    public enum SwordPropDir
    {
        Power = 0,
        Speed = 1,
    }

    public static readonly int[] propIndex_default = [5, 5, 5];
    public static readonly int[] propIndex_max = [10, 10, 10];
    public const int MaxSwordPropDirDegree = 15;

    /// <summary>The direction parameters at degree 0 and at degree 15, by <see cref="SwordPropDir"/>.</summary>
    public static readonly float[] swordPropDirParam_min = [0.85f, 0.85f];
    public static readonly float[] swordPropDirParam_max = [3f, 2f];

    /// <summary>The hilt's x scale by hilt index.</summary>
    public static readonly float[] hiltLengthScales = [0.1f, 0.17f, 0.24f, 0.31f, 0.38f, 0.45f, 0.69f, 0.95f, 1.21f, 1.47f, 1.75f];

    /// <summary>Power degree: every step above a default, summed; Speed degree: every step below one, summed (each 0–15).</summary>
    public static int GetCurrentSwordPropDegree(SwordPropDir dir)
    {
        int power = 0, speed = 0;
        for (var p = 0; p < propIndex_default.Length; p++)
        {
            var degree = GameDataServer.GD_GetSwordPropDegree((SwordProp)p);
            power += Math.Max(degree, 0);
            speed += Math.Min(degree, 0);
        }
        return dir == SwordPropDir.Power ? power : Math.Abs(speed);
    }

    /// <summary>Steps forged in all: the anvil's cost row.</summary>
    public static int GetSwordPropTotalDegree() => GetCurrentSwordPropDegree(SwordPropDir.Power) + GetCurrentSwordPropDegree(SwordPropDir.Speed);

    /// <summary>The direction's parameter at a degree: from its minimum at 0 to its maximum at 15; with <paramref name="doFloor"/> cut to hundredths.</summary>
    public static float CalcSwordPropDirParam(SwordPropDir dir, int degree, bool doFloor)
    {
        var i = (int)dir;
        var value = swordPropDirParam_min[i] + (swordPropDirParam_max[i] - swordPropDirParam_min[i]) / MaxSwordPropDirDegree * degree;
        return doFloor ? MathF.Floor(value * 100) / 100 : value;
    }

    public static float GetCurrentSwordPropDirParam(SwordPropDir dir, bool doFloor) =>
        CalcSwordPropDirParam(dir, GetCurrentSwordPropDegree(dir), doFloor);

    public static float GetNextSwordPropDirParam(SwordPropDir dir, bool doFloor) =>
        CalcSwordPropDirParam(dir, Math.Min(GetCurrentSwordPropDegree(dir) + 1, MaxSwordPropDirDegree), doFloor);

    /// <summary>+1 above the default, −1 below it, 0 at it.</summary>
    public static int GetCurrentPropDirection(SwordProp prop) => Math.Sign(GameDataServer.GD_GetSwordPropDegree(prop));

    /// <summary>A property at either end (0 or 10) cannot be forged further either way; only a reset frees it.</summary>
    public static bool GetIsThereRoomToForge(SwordProp prop)
    {
        var index = GameDataServer.GD_GetSwordPropIndex(prop);
        return index > 0 && index < propIndex_max[(int)prop];
    }

    /// <summary>Shifts the held sword's centre: a long blade moves it out, a long hilt back.</summary>
    public static float GetSwordDegreeOfLength() =>
        Math.Abs(GameDataServer.GD_GetSwordPropDegree(SwordProp.Length)) - Math.Abs(GameDataServer.GD_GetSwordPropDegree(SwordProp.HiltLength) * 1.1f);

    public static float CalcValueWithStepAndMM(int stepCount, int step, float max, float min) => min + (max - min) / stepCount * step;
}
