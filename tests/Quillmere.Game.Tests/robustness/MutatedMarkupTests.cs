using System.Numerics;
using CsCheck;
using Quillmere.Content;
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Robustness;

/// <summary>
/// Text with markup of any shape, broken tags, absurd sizes, unknown pictures, stray surrogates, is laid out and
/// drawn without a throw, and every laid-out size and drawn corner is a finite number.
/// </summary>
public sealed class MutatedMarkupTests
{
    static readonly string[] values =
    [
        "", "0", "-1", "+10", "-1000", "50%", "0%", "1e38", "-1e38", "1e39", "NaN", "Infinity", "abc", "2em", "-3em",
        "999999999999", "#ff0000", "#zz", "#12345678", "red", "\"green\"", "\"", "=", " ", "Muscle", "Bone", "99999",
    ];

    static Gen<string> Pick(params string[] choices) => Gen.Int[0, choices.Length - 1].Select(i => choices[i]);

    static readonly Gen<string> value = Pick(values);

    /// <summary>A tag of the text layer's, well or badly formed, or a piece of ordinary text.</summary>
    static readonly Gen<string> piece = Gen.OneOf(
        value.Select(static v => $"<color={v}>"),
        value.Select(static v => $"<size={v}>"),
        value.Select(static v => $"<space={v}>"),
        value.Select(static v => $"<line-height={v}>"),
        value.Select(value, static (v, w) => $"<sprite={v} tint color={w}>"),
        value.Select(static v => $"<sprite name={v}>"),
        value.Select(static v => $"<sprite index={v}>"),
        Pick("<b>", "</b>", "</color>", "</size>", "</line-height>", "<", ">", "</", "<>", "<<b>>", "<sprite>", "<sprite=\"x>"),
        Pick("a", "word ", "灯りの洞窟", "。", "「", "\n", "\r\n", "\t", " ", "\ud83d", "\ude00", "😀", "\0"),
        Gen.String[0, 6]);

    static readonly Gen<string> markup = Gen.OneOf(
        piece.Array[0, 40].Select(static p => string.Concat(p)),
        // A deep nest, past the depth the parser keeps.
        Gen.Int[30, 80].Select(static n => string.Concat(Enumerable.Repeat("<size=+1><color=red>x", n))));

    [Fact]
    public void Any_markup_lays_out_and_draws_with_finite_sizes()
    {
        using var host = new HeadlessHost(new SceneDefinition("Markup", Build), new HeadlessOptions { RecordSound = false, Width = 640, Height = 360 });
        var labels = host.Scene.FindAll<TextLabel>();
        markup.Sample(text =>
        {
            foreach (var label in labels)
                label.Text = text;
            host.Step();
            foreach (var label in labels)
            {
                Assert.True(float.IsFinite(label.PreferredSize.X) && float.IsFinite(label.PreferredSize.Y), "the size of " + label.Object.Name);
                Assert.True(label.PageCount >= 1);
            }
            foreach (var v in host.LastFrame.Vertices)
                Assert.True(float.IsFinite(v.Position.X) && float.IsFinite(v.Position.Y) && float.IsFinite(v.Uv.X) && float.IsFinite(v.Uv.Y));
        }, iter: 300, threads: 1);
    }

    /// <summary>Labels in each way the game sets them: wrapped in pages, sized to fit, on one running line, typed out.</summary>
    static void Build(Scene s)
    {
        GameArt.ShareWithText();
        var canvas = s.Create("Canvas").Add<Canvas>();
        Label(s, canvas, "Paged", l => { l.Wrap = true; l.Overflow = TextOverflow.Page; l.PageToDisplay = 1; });
        Label(s, canvas, "Fitted", l => { l.AutoSize = true; l.MinSize = 4; l.MaxSize = 60; l.Wrap = true; });
        Label(s, canvas, "Running", l => { l.Wrap = false; l.CharacterSpacing = 3; l.LineSpacing = -20; });
        Label(s, canvas, "Typed", l => { l.Wrap = true; l.MaxVisibleCharacters = 7; l.AlignX = TextAlignX.Center; });
    }

    static void Label(Scene s, Canvas canvas, string name, Action<TextLabel> setUp)
    {
        var box = s.Create(name, canvas.Transform).Add<UiRect>();
        box.Size = new Vector2(300, 80);
        var label = box.Object.Add<TextLabel>();
        label.FontSize = 30;
        setUp(label);
    }
}
