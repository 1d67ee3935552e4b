using System.Numerics;
using Quillmere.Engine;
using SDL;

namespace Quillmere.Desktop.Tests;

/// <summary>
/// A texture that dropped its top rows once the renderer had them: the renderer still draws those rows, draws the
/// rows written after the drop (only they are sent), and carries the dropped rows across when the texture grows.
/// </summary>
public sealed unsafe class KeptTextureTests
{
    const int Width = 4, Rows = 4;
    const uint Red = 0xFF0000FFu, Green = 0xFF00FF00u, Blue = 0xFFFF0000u, Clear = 0xFF000000u;

    [Fact]
    public void Dropped_rows_stay_drawn_beside_later_writes_and_through_growing()
    {
        var surface = SDL3.SDL_CreateSurface(Width, 2 * Rows, SdlRenderer.Rgba32);
        var sdl = SDL3.SDL_CreateSoftwareRenderer(surface);
        Assert.True(sdl != null, SDL3.SDL_GetError());
        var renderer = new SdlRenderer(sdl);
        try
        {
            var texture = new Texture("kept", Width, Rows);
            Array.Fill(texture.Pixels, Red, 0, Width * Rows / 2);
            texture.MarkChanged();
            renderer.Keep(texture);
            texture.DropRowsAbove(Rows / 2);
            Assert.Equal(Width * Rows / 2, texture.Pixels.Length);

            Write(texture, 3, Green);
            Assert.Equal([Red, Red, Clear, Green, Clear, Clear, Clear, Clear], Column(renderer, sdl, texture));

            // Twice as tall: the dropped rows come across from the renderer's copy, the kept ones from memory.
            texture.Resize(Width, 2 * Rows);
            Write(texture, 6, Blue);
            Write(texture, 2, Green);
            Assert.Equal([Red, Red, Green, Green, Clear, Clear, Blue, Clear], Column(renderer, sdl, texture));
            Assert.Throws<InvalidOperationException>(() => texture.Resize(2 * Width, 2 * Rows));
        }
        finally
        {
            renderer.Dispose();
            SDL3.SDL_DestroyRenderer(sdl);
            SDL3.SDL_DestroySurface(surface);
        }
    }

    static void Write(Texture texture, int row, uint colour)
    {
        Array.Fill(texture.Pixels, colour, (row - texture.FirstKeptRow) * Width, Width);
        texture.MarkChanged(row, row + 1);
    }

    /// <summary>Draws the texture pixel for pixel at the top left, over black, and reads back its first column.</summary>
    static uint[] Column(SdlRenderer renderer, SDL_Renderer* sdl, Texture texture)
    {
        var list = new DrawList();
        list.Begin(Width, 2 * Rows);
        float w = texture.Width, h = texture.Height;
        list.Quad(texture, BlendMode.Alpha, new Vector2(0, 0), new Vector2(w, 0), new Vector2(w, h), new Vector2(0, h), Color.White, new Vector4(0, 0, 1, 1));
        renderer.Submit(list);
        var read = SDL3.SDL_RenderReadPixels(sdl, null);
        var rgba = SDL3.SDL_ConvertSurface(read, SdlRenderer.Rgba32);
        SDL3.SDL_DestroySurface(read);
        try
        {
            var column = new uint[2 * Rows];
            for (var y = 0; y < column.Length; y++)
                column[y] = *(uint*)((byte*)rgba->pixels + y * rgba->pitch);
            return column;
        }
        finally
        {
            SDL3.SDL_DestroySurface(rgba);
        }
    }
}
