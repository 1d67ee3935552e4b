using System.Numerics;

namespace Quillmere.Engine;

/// <summary>
/// Text on the interface, with markup (see <see cref="RichText"/>), wrapping in Latin and Japanese, alignment,
/// a typewriter's visible-character count, pages, spacing and shrinking to fit. Latin is drawn in the pixel font,
/// Japanese from the installed font. It lays itself out again only when something changed.
/// </summary>
public sealed class TextLabel : UiGraphic
{
    readonly List<TextChar> chars = [];
    readonly TextLayout layout = new();
    string text = "";
    float fontSize = 40, characterSpacing, lineSpacing, minSize = 20, maxSize = 40;
    bool bold, wrap = true, autoSize, markup = true, layoutDirty = true;
    TextAlignX alignX;
    TextAlignY alignY;
    TextOverflow overflow;
    int maxVisible = int.MaxValue, page = 1;
    Vector2 laidOutSize = new(-1);
    int fontsVersion = -1, atlasHeight = -1;
    float usedSize;

    public TextLabel() => RaycastTarget = false;

    public string Text { get => text; set => SetLayout(ref text, value ?? ""); }
    /// <summary>The em of the text in interface units (a 40 draws the pixel font at four units to its pixel).</summary>
    public float FontSize { get => fontSize; set => SetLayout(ref fontSize, MathF.Max(0, Mathx.Finite(value, fontSize))); }
    public bool Bold { get => bold; set => SetLayout(ref bold, value); }
    public bool Wrap { get => wrap; set => SetLayout(ref wrap, value); }
    /// <summary>Reads the markup; off, every character is shown as it stands.</summary>
    public bool Markup { get => markup; set => SetLayout(ref markup, value); }
    public TextAlignX AlignX { get => alignX; set => SetLayout(ref alignX, value); }
    public TextAlignY AlignY { get => alignY; set => SetLayout(ref alignY, value); }
    public TextOverflow Overflow { get => overflow; set => SetLayout(ref overflow, value); }
    public float CharacterSpacing { get => characterSpacing; set => SetLayout(ref characterSpacing, Mathx.Finite(value)); }
    public float LineSpacing { get => lineSpacing; set => SetLayout(ref lineSpacing, Mathx.Finite(value)); }
    /// <summary>Shrinks the size (from <see cref="MaxSize"/> down to <see cref="MinSize"/>) until the text fits its box.</summary>
    public bool AutoSize { get => autoSize; set => SetLayout(ref autoSize, value); }
    public float MinSize { get => minSize; set => SetLayout(ref minSize, MathF.Max(1, Mathx.Finite(value, minSize))); }
    public float MaxSize { get => maxSize; set => SetLayout(ref maxSize, MathF.Max(1, Mathx.Finite(value, maxSize))); }

    /// <summary>How many characters show, counting spaces, line breaks and sprites but not tags: the typewriter's count.</summary>
    public int MaxVisibleCharacters
    {
        get => maxVisible;
        set
        {
            value = Math.Max(0, value);
            if (value == maxVisible)
                return;
            maxVisible = value;
            SetDirty();
        }
    }

    /// <summary>The page shown in page mode, from 1.</summary>
    public int PageToDisplay
    {
        get => page;
        set
        {
            value = Math.Max(1, value);
            if (value == page)
                return;
            page = value;
            SetDirty();
        }
    }

    /// <summary>Pages of the current layout (1 unless paged and too tall).</summary>
    public int PageCount
    {
        get
        {
            EnsureLayout();
            return layout.PageCount;
        }
    }

    /// <summary>Characters of the text once tags are taken out.</summary>
    public int CharacterCount
    {
        get
        {
            EnsureLayout();
            return chars.Count;
        }
    }

    /// <summary>The size the text takes: its widest line and its height.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            EnsureLayout();
            return layout.Size;
        }
    }

    /// <summary>The size chosen by shrinking to fit (the font size without it).</summary>
    public float UsedSize
    {
        get
        {
            EnsureLayout();
            return usedSize;
        }
    }

    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    public IReadOnlyList<TextChar> Characters
    {
        get
        {
            EnsureLayout();
            return chars;
        }
    }

    void SetLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        layoutDirty = true;
        SetDirty();
    }

    protected override bool NeedsRebuild() =>
        layoutDirty || fontsVersion != Fonts.Current.Version || atlasHeight != Fonts.Current.Atlas.Texture.Height || Rect.LocalRect.Size != laidOutSize;

    void EnsureLayout()
    {
        var fonts = Fonts.Current;
        var box = Rect.LocalRect.Size;
        if (!layoutDirty && fontsVersion == fonts.Version && box == laidOutSize)
            return;
        layoutDirty = false;
        laidOutSize = box;
        var settings = new TextLayoutSettings
        {
            Width = box.X,
            Height = box.Y,
            Wrap = wrap,
            AlignX = alignX,
            AlignY = alignY,
            Overflow = overflow,
            CharacterSpacing = characterSpacing,
            LineSpacing = lineSpacing,
        };
        usedSize = fontSize;
        if (autoSize)
            usedSize = FitSize(settings);
        RichText.Parse(text, Color.White, usedSize, bold, chars, markup);
        layout.Run(chars, settings);
        // Measuring may have found the Japanese font for the first time.
        fontsVersion = fonts.Version;
    }

    float FitSize(in TextLayoutSettings settings)
    {
        int lo = (int)MathF.Ceiling(MathF.Min(minSize, maxSize)), hi = (int)MathF.Floor(MathF.Max(minSize, maxSize));
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            RichText.Parse(text, Color.White, mid, bold, chars, markup);
            layout.Run(chars, settings);
            var fits = layout.Size.Y <= settings.Height + 1e-3f && (wrap || layout.Size.X <= settings.Width + 1e-3f);
            if (fits)
            {
                best = mid;
                lo = mid + 1;
            }
            else
                hi = mid - 1;
        }
        return best;
    }

    protected override void Build(UiMesh mesh)
    {
        var atlas = Fonts.Current.Atlas;
        // Rasterising may grow the atlas, which moves every glyph's texture coordinates: build again if it did.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            EnsureLayout();
            var before = atlas.Texture.Height;
            mesh.Clear();
            Fill(mesh, atlas);
            atlasHeight = atlas.Texture.Height;
            if (atlasHeight == before)
                return;
        }
    }

    void Fill(UiMesh mesh, GlyphAtlas atlas)
    {
        var r = Rect.LocalRect;
        var m = Rect.ToRoot;
        var screenScale = ScreenScale(m);
        var snap = m.M12 == 0 && m.M21 == 0 && Rect.Canvas?.RootCanvas.Space != CanvasSpace.World;
        var shownPage = Math.Clamp(page, 1, layout.PageCount) - 1;
        var fonts = Fonts.Current;
        var count = Math.Min(maxVisible, chars.Count);
        for (var i = 0; i < count; i++)
        {
            var c = chars[i];
            var p = layout.Placed[i];
            if (p.Page != shownPage || c.IsBreak || c.IsSpace)
                continue;
            var penX = r.X + p.X + c.SpaceBefore;
            var baseline = r.YMax - p.Baseline;
            var tint = Color * c.Color;
            if (c.Sprite is { } s)
            {
                var w = c.Size * s.Width / Math.Max(1, s.Height);
                var spriteColor = c.Tint ? tint : Color.White.WithAlpha(Color.A);
                Quad(mesh, s.Texture, new Rect(penX, baseline - 0.2f * c.Size, w, c.Size), m, spriteColor, s.Uv, snap);
                continue;
            }
            var font = fonts.FontFor(c.CodePoint);
            var pixels = Math.Max(1, (int)MathF.Round(c.Size * screenScale));
            if (!font.TryGetBitmap(c.CodePoint, c.Bold, pixels, out var at, out var box) || at.Width == 0)
                continue;
            var glyph = new Rect(penX + box.Left * c.Size, baseline + (box.Top - box.Height) * c.Size, box.Width * c.Size, box.Height * c.Size);
            Quad(mesh, atlas.Texture, glyph, m, tint, atlas.Uv(at), snap);
        }
    }

    static void Quad(UiMesh mesh, Texture texture, Rect r, Matrix3x2 m, Color color, Vector4 uv, bool snap)
    {
        if (!snap)
        {
            mesh.Rect(texture, r, m, color, uv);
            return;
        }
        // Whole window pixels keep the pixel font's strokes even.
        var min = Vector2.Transform(r.Min, m);
        var max = Vector2.Transform(r.Max, m);
        var a = new Vector2(MathF.Round(MathF.Min(min.X, max.X)), MathF.Round(MathF.Min(min.Y, max.Y)));
        var b = new Vector2(MathF.Round(MathF.Max(min.X, max.X)), MathF.Round(MathF.Max(min.Y, max.Y)));
        mesh.Quad(texture, a, new Vector2(b.X, a.Y), b, new Vector2(a.X, b.Y), color, uv);
    }

    /// <summary>Window pixels per interface unit, from the element's mapping (and the camera's, on a world canvas).</summary>
    float ScreenScale(Matrix3x2 m)
    {
        var s = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        if (Rect.Canvas?.RootCanvas is { Space: CanvasSpace.World } world)
        {
            var o = world.RootToScreen(Vector2.Zero);
            s *= Vector2.Distance(world.RootToScreen(Vector2.UnitX), o);
        }
        return s > 0 && float.IsFinite(s) ? s : 1;
    }
}
