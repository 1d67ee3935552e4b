using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>A note lying in the cave. Reading it marks it read in its set, shows its text, and tints the paper.</summary>
public sealed class InteractiveCollection_Note : AbsInteractiveCollection
{
    /// <summary>The paper's pictures: tinted once the note was read.</summary>
    public SpriteRenderer[] srs = [];
    public ItemMane.Note note;
    public string content_jp = "", content_en = "";

    public string content => Core.isJp ? content_jp : content_en;

    /// <summary>Its place in its set, which is its place in the save record; −1 while the hub does not list it.</summary>
    public int noteIndex => ItemMane.GetNoteIndex(note, this);

    public override bool CanInteract() => true;

    public override bool HasCollected() => noteIndex >= 0 && GameDataServer.GetNoteRead((int)note, noteIndex);

    public override void OnInteract()
    {
        if (noteIndex >= 0)
            GameDataServer.SetNoteRead((int)note, noteIndex, true);
        if (SoundMana.Exists)
            SoundMana.I.Play(SoundMana.AudioCate.SE, SoundMana.I.paper, 1, 0.1f);
        if (ItemMane.Exists)
            ItemMane.I.readingNote_panel?.SetContentAndShow(note, content);
    }

    public override void OnCollect() => Tint(srs, Core.takenNoteColor);

    internal static void Tint(SpriteRenderer[] renderers, Color color)
    {
        foreach (var sr in renderers)
            sr.Color = color;
    }
}
