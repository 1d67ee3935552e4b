using Quillmere.Desktop;
using Quillmere.Engine;
using SDL;

namespace Quillmere.Tools;

/// <summary>SDL's software renderer drawing into a surface of its own, so pictures come from the real renderer without a window.</summary>
sealed unsafe class OffscreenRenderer : IDisposable
{
    static readonly SDL_PixelFormat Rgba32 = SdlRenderer.Rgba32;

    readonly SDL_Surface* surface;
    readonly SDL_Renderer* renderer;
    readonly SdlRenderer submit;

    public OffscreenRenderer(int width, int height)
    {
        Width = width;
        Height = height;
        surface = SDL3.SDL_CreateSurface(width, height, Rgba32);
        if (surface == null)
            throw new InvalidOperationException("No surface: " + SDL3.SDL_GetError());
        renderer = SDL3.SDL_CreateSoftwareRenderer(surface);
        if (renderer == null)
            throw new InvalidOperationException("No software renderer: " + SDL3.SDL_GetError());
        submit = new SdlRenderer(renderer);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the list and reads the picture back as R, G, B, A bytes, rows from the top.</summary>
    public byte[] Render(DrawList list)
    {
        submit.Submit(list);
        SDL3.SDL_RenderPresent(renderer);
        var read = SDL3.SDL_RenderReadPixels(renderer, null);
        if (read == null)
            throw new InvalidOperationException("Could not read the picture back: " + SDL3.SDL_GetError());
        var rgba = SDL3.SDL_ConvertSurface(read, Rgba32);
        SDL3.SDL_DestroySurface(read);
        try
        {
            var bytes = new byte[Width * Height * 4];
            for (var y = 0; y < Height; y++)
                new ReadOnlySpan<byte>((byte*)rgba->pixels + y * rgba->pitch, Width * 4).CopyTo(bytes.AsSpan(y * Width * 4));
            return bytes;
        }
        finally
        {
            SDL3.SDL_DestroySurface(rgba);
        }
    }

    public void Dispose()
    {
        submit.Dispose();
        SDL3.SDL_DestroyRenderer(renderer);
        SDL3.SDL_DestroySurface(surface);
    }
}
