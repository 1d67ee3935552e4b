/*
 * Shows each interact text on the act button in Japanese and in English and measures the laid-out
 * label, so a new or longer verb that wraps or overflows fails here.
 */
using Quillmere.Engine;

namespace Quillmere.Game.Tests.Ui;

/// <summary>The act button of the play screen: the verb of what the player stands by.</summary>
public sealed class ActButtonTests
{
    /// <summary>
    /// A bare interactive that can always be used; the test only changes its text id.
    /// </summary>
    sealed class Thing : AbsInteractive
    {
        public override bool CanInteract() => true;

        public override void Interact() { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_verb_keeps_to_one_line_inside_the_round_button(bool japanese)
    {
        using var w = new UiWorld();
        Game.Core.sl = japanese ? Game.Core.SystemLanguage.Japanese : Game.Core.SystemLanguage.English;
        var thing = w.Scene.Create("Thing").Add<Thing>();
        var verb = ItemMane.I.actBtnTmp!;
        foreach (var id in Enum.GetValues<TextData.InteractTextId>())
        {
            thing.interactTextId = id;
            ItemMane.I.ShowInteractBtn(thing);
            // The label gets a frame to take up the new verb before it is measured.
            w.Host.Step();
            var text = TextData.GetInteractText(id);
            Assert.Equal(text, verb.Text);
            Assert.True(verb.Layout.Lines.Count == 1, $"\"{text}\" takes {verb.Layout.Lines.Count} lines");
            // The small allowance keeps float rounding from failing a verb that just fits.
            Assert.True(verb.Layout.Size.X <= verb.Rect.LocalRect.Width + 0.01f, $"\"{text}\" is wider than its button");
        }
    }
}
