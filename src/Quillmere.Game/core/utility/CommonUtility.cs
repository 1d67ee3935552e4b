using System.Globalization;
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Small operations shared by every part of the game: draws from min-max pairs and lotteries, weighted picks,
/// angle arithmetic, keyed-table minimums, searches toward the parent, and a few text and position helpers.
/// Integer draws exclude the upper bound; real draws include both ends.
/// </summary>
public static partial class CommonUtility
{
    /// <summary>The action a child button reports.</summary>
    public enum BtnAction
    {
        Click = 0,
        Down = 1,
        Up = 2,
    }

    /// <summary>Left, down, right, up: the nudges used to step off a tile edge.</summary>
    public static readonly Vector2[] adjustments = [new(-1, 0), new(0, -1), new(1, 0), new(0, 1)];

    static GameRandom Random => GameRandom.Shared;

    public static float GetValueFromMM(Vector2 mm) => Random.Range(mm.X, mm.Y);
    public static int GetValueFromMM(Vector2Int mm) => Random.Range(mm.X, mm.Y);
    public static int GetValueFromMM(int[] mm) => Random.Range(mm[0], mm[1]);
    public static Vector2 GetValueFromMM(Vector2 x_mm, Vector2 y_mm) => new(GetValueFromMM(x_mm), GetValueFromMM(y_mm));
    public static float GetValueFromRange(float range) => Random.Range(-range, range);
    public static Vector2 GetValueFromRange(Vector2 range) => new(Random.Range(-range.X, range.X), Random.Range(-range.Y, range.Y));

    public static Vector2 RandomizePos(Vector2 pos, float rangeX, float rangeY) =>
        new(Random.Range(pos.X - rangeX, pos.X + rangeX), Random.Range(pos.Y - rangeY, pos.Y + rangeY));

    public static Vector2 RandomizePos(Vector2 pos, Vector2 radius_mm) =>
        new(Random.Range(pos.X + radius_mm.X, pos.X + radius_mm.Y), Random.Range(pos.Y - radius_mm.X, pos.Y + radius_mm.Y));

    /// <summary>"a_b" as the integer pair (a, b + 1); a part that does not parse reads as 0.</summary>
    public static Vector2Int GetMMFromString(string str)
    {
        var parts = str.Split('_');
        var a = ParseInt(parts[0]);
        var b = parts.Length > 1 ? ParseInt(parts[1]) : 0;
        return new Vector2Int(a, b + 1);
    }

    /// <summary>"a_b" draws from a to b, both included; otherwise the text as an integer (0 when it does not parse).</summary>
    public static int GetIntFromString(string str) =>
        str.Contains('_') ? GetValueFromMM(GetMMFromString(str)) : ParseInt(str);

    static int ParseInt(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>True with the given chance (a fraction, not a percent).</summary>
    public static bool Lottery(float percentage) => Random.Value < percentage;

    /// <summary>floor(chance / 100), plus one more with probability (chance mod 100) %.</summary>
    public static int LotteryFromChancePer100(float chancePer100)
    {
        if (!(chancePer100 > 0))
            return 0;
        var whole = (int)chancePer100 / 100;
        var rest = chancePer100 % 100f;
        return whole + (Random.Range(0f, 100f) < rest ? 1 : 0);
    }

    /// <summary>An index drawn with the given weights; -1 when they add up to nothing.</summary>
    public static int WeightedPick(IReadOnlyList<int> chances)
    {
        var total = 0;
        foreach (var c in chances)
            total += c;
        if (total <= 0)
            return -1;
        var a = Random.Range(0, total);
        for (var i = 0; i < chances.Count; i++)
        {
            if (a < chances[i])
                return i;
            a -= chances[i];
        }
        return 0;
    }

    /// <summary>Several distinct picks; once the weights run out the picks are -1.</summary>
    public static List<int> WeightedPicks(IReadOnlyList<int> chances, int pickCount)
    {
        var result = new List<int>();
        var copy = chances.ToArray();
        for (var i = 0; i < pickCount; i++)
        {
            var p = WeightedPick(copy);
            result.Add(p);
            if (p != -1)
                copy[p] = 0;
        }
        return result;
    }

    public static float GetAngle(Vector2 start, Vector2 target) => MathF.Atan2(target.Y - start.Y, target.X - start.X) * 57.29578f;

    /// <summary>The signed shortest turn in [-180, 180]; exactly 180 gives -180 and -180 gives 180.</summary>
    public static float GetAngleGap(float degFrom, float degTo)
    {
        static float Wrap(float a)
        {
            var b = a + 180f;
            b -= 360f * MathF.Floor(b / 360f);
            return b - 180f;
        }
        var t = Wrap(degTo) - Wrap(degFrom);
        var alternative = t < 0 ? t + 360f : t - 360f;
        return MathF.Abs(t) < MathF.Abs(alternative) ? t : alternative;
    }

    /// <summary>Both angles brought into [0, 360) and compared without wrapping (359 and 1 differ by 358).</summary>
    public static bool IsAnglesSimilar(float angle1, float angle2, float threshold)
    {
        var a = angle1 - 360f * MathF.Floor(angle1 / 360f);
        var b = angle2 - 360f * MathF.Floor(angle2 / 360f);
        return MathF.Abs(a - b) < threshold;
    }

    public static void LerpAngle(Transform rotaterTf, float targetAngle, float lerpValue)
    {
        var e = rotaterTf.LocalEulerAngles;
        var z = e.Z + Mathx.Clamp01(lerpValue) * GetAngleGap(e.Z, targetAngle);
        rotaterTf.LocalEulerAngles = new Vector3(e.X, e.Y, z);
    }

    public static int GetDirX(Transform from, Transform to) => to.Position.X - from.Position.X >= 0 ? 1 : -1;

    public static int GetDirX(Transform from, Transform to, float zeroThreshold)
    {
        var dx = to.Position.X - from.Position.X;
        return MathF.Abs(dx) < zeroThreshold ? 0 : dx >= 0 ? 1 : -1;
    }

    /// <summary>Sets an existing key in place or appends it.</summary>
    public static void SetValueToDic<T>(Dictionary<string, T> dic, string key, T value) => dic[key] = value;

    public static float GetMinValueFromDic(IReadOnlyDictionary<string, float> dic, float defaultValue)
    {
        var min = defaultValue;
        foreach (var v in dic.Values)
            if (v < min)
                min = v;
        return min;
    }

    public static int IncrementIntInRange(int num, int minNum, int maxNum) => num + 1 > maxNum ? minNum : num + 1;

    /// <summary>Lets a value die out toward zero on scaled time without changing sign.</summary>
    public static void LerpToZero(ref float value, float speed, float zeroThreshold)
    {
        if (value == 0)
            return;
        var k = Mathx.Clamp01(Time.Delta * speed);
        var next = value * (1 - k);
        next = value > 0 ? MathF.Max(next, 0) : MathF.Min(next, 0);
        value = MathF.Abs(next) < zeroThreshold ? 0 : next;
    }

    /// <summary>An opening colour tag with a quoted colour, the text, and the closing tag.</summary>
    public static string ColorTag(string text, string colorId) => "<color=\"" + colorId + "\">" + text + "</color>";

    public static string GetRoughPosStr(Vector2 pos) =>
        string.Create(CultureInfo.InvariantCulture, $"({(int)pos.X / 10}, {(int)pos.Y / 10})");

    /// <summary>Moves a point off the nearest tile edge: half a unit into the neighbouring tile, or 0.15 back into its own.</summary>
    public static Vector2 AdjustPosToTilePos(Vector2 pos, bool toTile)
    {
        // Fractions measured from the cell's lower-left corner, so negative coordinates find their real nearest edge.
        var fx = pos.X - MathF.Floor(pos.X);
        var fy = pos.Y - MathF.Floor(pos.Y);
        Span<float> candidates = [fx, fy, 1 - fx, 1 - fy];
        var c = 0;
        for (var i = 1; i < 4; i++)
            if (candidates[i] < candidates[c])
                c = i;
        return pos + (toTile ? 0.5f : -0.15f) * adjustments[c];
    }

    public static void SetObjectsActive(IReadOnlyList<SceneObject> gos, int activeIndex)
    {
        for (var i = 0; i < gos.Count; i++)
            gos[i].SetActive(i == activeIndex);
    }

    /// <summary>The first component of the type on the object or up to four levels above it.</summary>
    public static T? SearchComponentTowardParent<T>(SceneObject? go) where T : class
    {
        var t = go?.Transform;
        for (var level = 0; level < 5 && t is not null; level++, t = t.Parent)
            if (t.Object.Get<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> SearchComponentsTowardParent<T>(SceneObject? go) where T : class
    {
        var list = new List<T>(32);
        var t = go?.Transform;
        for (var level = 0; level < 5 && t is not null; level++, t = t.Parent)
            if (t.Object.Get<T>() is { } found)
                list.Add(found);
        return list;
    }
}
