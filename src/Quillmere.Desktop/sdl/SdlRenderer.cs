using Quillmere.Engine;
using SDL;
using EngineBlend = Quillmere.Engine.BlendMode;

namespace Quillmere.Desktop;

/// <summary>
/// Submits a frame's <see cref="DrawList"/> to an SDL renderer: one geometry call per batch, with its blend
/// and clip, and the light buffer as a window-sized target multiplied over the world. Textures are uploaded
/// again whenever their version changes, and always sampled nearest.
/// </summary>
sealed unsafe class SdlRenderer : IDisposable
{
    /// <summary>The bytes R, G, B, A in memory, as <see cref="Texture.Pixels"/> holds them.</summary>
    public static readonly SDL_PixelFormat Rgba32 = BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;

    readonly SDL_Renderer* renderer;
    readonly Dictionary<int, Uploaded> textures = [];
    readonly List<int> stale = [];
    SDL_Texture* light;
    int lightWidth, lightHeight;
    int frame;

    sealed class Uploaded
    {
        public SDL_Texture* Handle;
        public int Version, Width, Height, LastUsed;
        /// <summary>Holds rows its texture dropped, so it is never forgotten.</summary>
        public bool Kept;
    }

    public SdlRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        Name = SDL3.SDL_GetRendererName(renderer) ?? "unknown";
    }

    public string Name { get; }

    /// <summary>The size of what is drawn on, in pixels.</summary>
    public (int Width, int Height) OutputSize
    {
        get
        {
            int w, h;
            SDL3.SDL_GetCurrentRenderOutputSize(renderer, &w, &h);
            return (w, h);
        }
    }

    public void Submit(DrawList list)
    {
        frame++;
        SetColor(list.ClearColor);
        SDL3.SDL_SetRenderClipRect(renderer, null);
        SDL3.SDL_RenderClear(renderer);

        var vertices = list.Vertices;
        var indices = list.Indices;
        var commands = list.Commands;
        fixed (Vertex* v = vertices)
        fixed (int* ix = indices)
        {
            for (var i = 0; i < commands.Count; i++)
            {
                var c = commands[i];
                switch (StepOf(c))
                {
                    case Step.Batch:
                        DrawBatch(c, v, vertices.Length, ix);
                        break;
                    case Step.BeginLight:
                        BeginLight(c.Ambient);
                        break;
                    case Step.EndLight:
                        EndLight();
                        break;
                }
            }
        }
        if (SDL3.SDL_GetRenderTarget(renderer) != null)
            EndLight();
        ForgetUnused();
    }

    /// <summary>What <see cref="Submit"/> does for one command.</summary>
    enum Step { None, Batch, BeginLight, EndLight }

    static Step StepOf(in DrawCommand c) => c.Kind switch
    {
        DrawCommandKind.Triangles when c.IndexCount > 0 => Step.Batch,
        DrawCommandKind.BeginLight => Step.BeginLight,
        DrawCommandKind.EndLight => Step.EndLight,
        _ => Step.None,
    };

    /// <summary>
    /// The draws <see cref="Submit"/> issues for a list: one geometry call a batch, and the light buffer laid over
    /// the world once each time it closes (also when the list leaves it open). Clears are not counted.
    /// </summary>
    public static int DrawCallsFor(DrawList list)
    {
        var calls = 0;
        var inLight = false;
        foreach (var c in list.Commands)
            switch (StepOf(c))
            {
                case Step.Batch:
                    calls++;
                    break;
                case Step.BeginLight:
                    inLight = true;
                    break;
                case Step.EndLight:
                    calls++;
                    inLight = false;
                    break;
            }
        return inLight ? calls + 1 : calls;
    }

    public void Present() => SDL3.SDL_RenderPresent(renderer);

    void DrawBatch(in DrawCommand c, Vertex* v, int vertexCount, int* ix)
    {
        var blend = ToSdl(c.Blend);
        SDL_Texture* texture = null;
        if (c.Texture is { } t)
        {
            texture = Upload(t);
            SDL3.SDL_SetTextureBlendMode(texture, blend);
        }
        else
            SDL3.SDL_SetRenderDrawBlendMode(renderer, blend);
        SetClip(c.Clip);
        // The engine's vertex has SDL's layout: position, float colour, texture coordinate.
        SDL3.SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)v, vertexCount, ix + c.IndexStart, c.IndexCount);
    }

    void SetClip(RectInt clip)
    {
        if (clip.Width == 0)
        {
            SDL3.SDL_SetRenderClipRect(renderer, null);
            return;
        }
        var r = new SDL_Rect { x = clip.X, y = clip.Y, w = Math.Max(0, clip.Width), h = Math.Max(0, clip.Height) };
        SDL3.SDL_SetRenderClipRect(renderer, &r);
    }

    void BeginLight(Color ambient)
    {
        var (w, h) = OutputSize;
        if (light == null || w != lightWidth || h != lightHeight)
        {
            if (light != null)
                SDL3.SDL_DestroyTexture(light);
            light = SDL3.SDL_CreateTexture(renderer, Rgba32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Math.Max(1, w), Math.Max(1, h));
            SDL3.SDL_SetTextureScaleMode(light, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            lightWidth = w;
            lightHeight = h;
        }
        SDL3.SDL_SetRenderTarget(renderer, light);
        SDL3.SDL_SetRenderClipRect(renderer, null);
        SetColor(ambient with { A = 1 });
        SDL3.SDL_RenderClear(renderer);
    }

    void EndLight()
    {
        SDL3.SDL_SetRenderTarget(renderer, null);
        SDL3.SDL_SetRenderClipRect(renderer, null);
        if (light == null)
            return;
        SDL3.SDL_SetTextureBlendMode(light, SDL_BlendMode.SDL_BLENDMODE_MOD);
        SDL3.SDL_RenderTexture(renderer, light, null, null);
    }

    SDL_Texture* Upload(Texture t)
    {
        if (!textures.TryGetValue(t.Id, out var u))
            textures[t.Id] = u = new Uploaded { Version = -1 };
        u.LastUsed = frame;
        if (u.Version == t.Version && u.Handle != null)
            return u.Handle;
        // One change behind, only the rows it touched go up; otherwise every row the texture still holds.
        var (from, to) = u.Handle != null && u.Version == t.Version - 1 ? t.LastChangedRows : (0, t.Height);
        if (u.Handle == null || u.Width != t.Width || u.Height != t.Height)
        {
            var old = u.Handle;
            // A kept texture is made to be drawn into, so that growing taller later can carry its dropped rows across.
            var access = u.Kept ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
            u.Handle = SDL3.SDL_CreateTexture(renderer, Rgba32, access, Math.Max(1, t.Width), Math.Max(1, t.Height));
            SDL3.SDL_SetTextureScaleMode(u.Handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            if (old != null && t.FirstKeptRow > 0)
                CopyRows(old, u.Handle, u.Width, Math.Min(u.Height, t.FirstKeptRow));
            if (old != null)
                SDL3.SDL_DestroyTexture(old);
            u.Width = t.Width;
            u.Height = t.Height;
            (from, to) = (0, t.Height);
        }
        from = Math.Max(from, t.FirstKeptRow);
        if (to > from)
        {
            var rows = new SDL_Rect { x = 0, y = from, w = t.Width, h = to - from };
            fixed (uint* p = t.Pixels)
                SDL3.SDL_UpdateTexture(u.Handle, &rows, (IntPtr)(p + (long)(from - t.FirstKeptRow) * t.Width), t.Width * 4);
        }
        u.Version = t.Version;
        return u.Handle;
    }

    /// <summary>
    /// Uploads a texture now, before anything draws it, so that it may drop the rows it will never change again
    /// (<see cref="Texture.DropRowsAbove"/>): this renderer keeps them from then on.
    /// </summary>
    public void Keep(Texture t)
    {
        if (t.FirstKeptRow > 0)
            throw new InvalidOperationException($"Texture '{t.Name}' has dropped rows already.");
        if (textures.Remove(t.Id, out var u) && u.Handle != null)
            SDL3.SDL_DestroyTexture(u.Handle);
        textures[t.Id] = new Uploaded { Version = -1, Kept = true };
        Upload(t);
    }

    /// <summary>Copies the top rows of one texture into another, pixel for pixel.</summary>
    void CopyRows(SDL_Texture* from, SDL_Texture* to, int width, int rows)
    {
        var target = SDL3.SDL_GetRenderTarget(renderer);
        SDL3.SDL_SetRenderTarget(renderer, to);
        SDL3.SDL_SetRenderClipRect(renderer, null);
        SDL3.SDL_SetTextureBlendMode(from, SDL_BlendMode.SDL_BLENDMODE_NONE);
        var area = new SDL_FRect { x = 0, y = 0, w = width, h = rows };
        SDL3.SDL_RenderTexture(renderer, from, &area, &area);
        SDL3.SDL_SetRenderTarget(renderer, target);
    }

    /// <summary>Frees textures that no frame has drawn for a while (a texture the game dropped).</summary>
    void ForgetUnused()
    {
        const int UnusedFrames = 600;
        if (frame % 60 != 0)
            return;
        stale.Clear();
        foreach (var (id, u) in textures)
            if (frame - u.LastUsed > UnusedFrames && !u.Kept)
                stale.Add(id);
        foreach (var id in stale)
        {
            SDL3.SDL_DestroyTexture(textures[id].Handle);
            textures.Remove(id);
        }
    }

    void SetColor(Color c)
    {
        var p = c.ToRgba32();
        SDL3.SDL_SetRenderDrawColor(renderer, (byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24));
    }

    static SDL_BlendMode ToSdl(EngineBlend b) => b switch
    {
        EngineBlend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
        EngineBlend.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    public void Dispose()
    {
        foreach (var u in textures.Values)
            if (u.Handle != null)
                SDL3.SDL_DestroyTexture(u.Handle);
        textures.Clear();
        if (light != null)
            SDL3.SDL_DestroyTexture(light);
        light = null;
    }
}
