using StbImageWriteSharp;

namespace Quillmere.Tools;

/// <summary>Writes R, G, B, A pictures as PNG files.</summary>
static class PngFile
{
    public static void Write(string path, byte[] rgba, int width, int height)
    {
        using var stream = File.Create(path);
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
    }
}
