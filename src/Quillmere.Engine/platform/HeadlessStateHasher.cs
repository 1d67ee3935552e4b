/*
 * Folds values into one running 64-bit hash; every overload ends in Add(ulong), so the order of
 * calls changes the result.
 */
using System.Numerics;

namespace Quillmere.Engine;

/// <summary>FNV-1a over the exact bits of what a run holds, so the smallest drift shows.</summary>
struct HeadlessStateHasher()
{
    const ulong Prime = 1099511628211;

    public ulong Value { get; private set; } = 14695981039346656037;

    public void Add(ulong v)
    {
        for (var i = 0; i < 8; i++)
        {
            // Takes the lowest byte first, whatever the machine's byte order.
            Value ^= (byte)(v >> (8 * i));
            Value *= Prime;
        }
    }

    public void Add(uint v) => Add((ulong)v);
    public void Add(long v) => Add((ulong)v);
    /// <summary>
    /// Raw bits tell 0f from -0f, which compare equal.
    /// </summary>
    public void Add(float v) => Add(BitConverter.SingleToUInt32Bits(v));

    public void Add(string s)
    {
        foreach (var ch in s)
            Add((uint)ch);
        // The closing zero keeps "ab" then "c" apart from "a" then "bc".
        Add(0u);
    }

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Quaternion q)
    {
        Add(q.X);
        Add(q.Y);
        Add(q.Z);
        Add(q.W);
    }
}
