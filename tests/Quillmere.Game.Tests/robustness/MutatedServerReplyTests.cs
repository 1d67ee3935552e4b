using System.Text;
using CsCheck;
using Quillmere.Game.Tests.Online;

namespace Quillmere.Game.Tests.Robustness;

/// <summary>
/// Whatever the server sends back, torn, reordered, mistyped, enormous or not text at all, the information
/// record's reader never throws: it gives a whole record or none, and the game goes offline on none.
/// </summary>
public sealed class MutatedServerReplyTests
{
    static readonly string[] good = OnlineWorld.Record().Split(',');

    static readonly string[] oddFields =
    [
        "", " ", "none", "LoadSponsor", "-1", "2147483648", "99999999999999999999", "1.5", "1e3", "0x10", "٣",
        "2026-02-30 12:00:00", "0001-01-01 00:00:00", "9999-12-31T23:59:59Z", "2026-01-31T25:00:00", "-br--br-", "a/b//c/",
        "/", "\n", "\0", "\ud800", "😀", new string('x', 100_000), string.Concat(Enumerable.Repeat("n/", 20_000)),
    ];

    /// <summary>The good record with fields replaced, dropped, added or swapped, or cut short anywhere.</summary>
    static readonly Gen<string> mutated = Gen.OneOf(
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Int[0, oddFields.Length - 1], Gen.Int[0, 3], static (at, odd, how) =>
        {
            var f = good.ToList();
            switch (how)
            {
                case 0: f[at] = oddFields[odd]; break;
                case 1: f.RemoveAt(at); break;
                case 2: f.Insert(at, oddFields[odd]); break;
                default: (f[at], f[(at + odd) % f.Count]) = (f[(at + odd) % f.Count], f[at]); break;
            }
            return string.Join(',', f);
        }),
        Gen.Int[0, string.Join(',', good).Length].Select(static n => string.Join(',', good)[..n]),
        Gen.Byte.Array[0, 200].Select(static b => Encoding.UTF8.GetString(b)),
        Gen.String[0, 300]);

    [Fact]
    public void Any_reply_gives_a_whole_record_or_none_and_never_throws() =>
        mutated.Sample(body =>
        {
            if (InfoRecord.Parse(body) is not { } r)
                return;
            Assert.Equal(5, r.ServerNumbers.Length);
            Assert.NotEqual(default, r.ServerTime);
            if (r.Info is { } n)
                Assert.All((string[])[n.Jp, n.En, n.CommentJp, n.CommentEn], Assert.NotNull);
            if (r.SponsorLists is { } s)
                Assert.All(s.Special.Concat(s.Normal), Assert.NotNull);
        }, iter: 2000);
}
