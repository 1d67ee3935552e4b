using System.Text;

namespace Quillmere.Game;

/// <summary>
/// The save file's scrambling: each byte of the UTF-8 text XOR-ed with the key's bytes in turn.
/// The key is part of the file format and never changes.
/// </summary>
public static class SaveScrambler
{
    public const string Key = "torchlightinthedeepcave";

    static readonly byte[] keyBytes = Encoding.ASCII.GetBytes(Key);

    /// <summary>XORs the bytes in place and returns them.</summary>
    public static byte[] Xor(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= keyBytes[i % keyBytes.Length];
        return bytes;
    }

    public static byte[] Scramble(string text) => Xor(Encoding.UTF8.GetBytes(text));

    public static string Unscramble(byte[] bytes) => Encoding.UTF8.GetString(Xor((byte[])bytes.Clone()));

    /// <summary>True when the bytes read as plain JSON: an object or array from first to last character.</summary>
    public static bool LooksPlain(byte[] bytes, out string text)
    {
        text = "";
        if (bytes.Length < 2)
            return false;
        try
        {
            // A file saved by a text editor may begin with a byte-order mark; it is not part of the JSON.
            text = new UTF8Encoding(false, true).GetString(bytes).TrimStart('\uFEFF').Trim();
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
        return text.Length >= 2 && (text[0] == '{' && text[^1] == '}' || text[0] == '[' && text[^1] == ']');
    }
}
