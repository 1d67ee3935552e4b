using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>One corner of a triangle, laid out as the renderer's vertex: position in window pixels (from the top left), colour, texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Color color, Vector2 uv)
{
    public Vector2 Position = position;
    public Color Color = color;
    public Vector2 Uv = uv;
}

public enum BlendMode : byte
{
    /// <summary>Ordinary transparency.</summary>
    Alpha,
    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,
    /// <summary>Multiplies what is below, as the light buffer does over the world.</summary>
    Multiply,
}

public enum DrawCommandKind : byte
{
    /// <summary>Triangles from the vertex and index arrays.</summary>
    Triangles,
    /// <summary>Starts drawing into the light buffer, cleared to the ambient colour.</summary>
    BeginLight,
    /// <summary>Ends the light buffer and multiplies it over everything drawn so far.</summary>
    EndLight,
}

/// <summary>One step of a frame's drawing.</summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;
    public Texture? Texture;
    public BlendMode Blend;
    /// <summary>Scissor rectangle in window pixels (from the top left); width 0 means none.</summary>
    public RectInt Clip;
    public int IndexStart;
    public int IndexCount;
    /// <summary>For <see cref="DrawCommandKind.BeginLight"/>: the colour of unlit places.</summary>
    public Color Ambient;
}

/// <summary>An integer rectangle in window pixels from the top left.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}

/// <summary>
/// Everything a frame draws, in order, as batches of textured triangles. The scene fills it; the renderer
/// only submits it. Consecutive triangles with the same texture, blend and clip join one batch.
/// </summary>
public sealed class DrawList
{
    Vertex[] vertices = new Vertex[16384];
    int[] indices = new int[24576];
    readonly List<DrawCommand> commands = new(64);
    int vertexCount, indexCount;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Color ClearColor { get; set; } = Color.Black;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public IReadOnlyList<DrawCommand> Commands => commands;
    public int VertexCount => vertexCount;

    /// <summary>Batches of triangles this frame: the draw calls the renderer will make.</summary>
    public int TriangleBatches
    {
        get
        {
            var n = 0;
            foreach (var c in commands)
                if (c.Kind == DrawCommandKind.Triangles)
                    n++;
            return n;
        }
    }

    public RectInt CurrentClip { get; set; }

    public void Begin(int width, int height)
    {
        Width = width;
        Height = height;
        vertexCount = indexCount = 0;
        commands.Clear();
        CurrentClip = default;
    }

    public void BeginLight(Color ambient) => commands.Add(new DrawCommand { Kind = DrawCommandKind.BeginLight, Ambient = ambient });
    public void EndLight() => commands.Add(new DrawCommand { Kind = DrawCommandKind.EndLight });

    /// <summary>Reserves room for a shape and returns where its vertices start; join them with <see cref="AddIndex"/>.</summary>
    public int Reserve(Texture? texture, BlendMode blend, int vertexNeed, int indexNeed)
    {
        if (vertexCount + vertexNeed > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + vertexNeed));
        if (indexCount + indexNeed > indices.Length)
            Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + indexNeed));
        var n = commands.Count;
        if (n == 0 || commands[n - 1] is not { Kind: DrawCommandKind.Triangles } last || last.Texture != texture || last.Blend != blend || last.Clip != CurrentClip)
            commands.Add(new DrawCommand { Kind = DrawCommandKind.Triangles, Texture = texture, Blend = blend, Clip = CurrentClip, IndexStart = indexCount });
        return vertexCount;
    }

    public void AddVertex(in Vertex v) => vertices[vertexCount++] = v;

    public void AddIndex(int i)
    {
        indices[indexCount++] = i;
        var c = commands[^1];
        c.IndexCount++;
        commands[^1] = c;
    }

    /// <summary>A textured quad from four corners (clockwise from the top left) and a UV rectangle (u0, v0 top left; u1, v1 bottom right).</summary>
    public void Quad(Texture? texture, BlendMode blend, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color, Vector4 uv)
    {
        var b = Reserve(texture, blend, 4, 6);
        vertices[vertexCount++] = new Vertex(p0, color, new Vector2(uv.X, uv.Y));
        vertices[vertexCount++] = new Vertex(p1, color, new Vector2(uv.Z, uv.Y));
        vertices[vertexCount++] = new Vertex(p2, color, new Vector2(uv.Z, uv.W));
        vertices[vertexCount++] = new Vertex(p3, color, new Vector2(uv.X, uv.W));
        indices[indexCount++] = b;
        indices[indexCount++] = b + 1;
        indices[indexCount++] = b + 2;
        indices[indexCount++] = b;
        indices[indexCount++] = b + 2;
        indices[indexCount++] = b + 3;
        var c = commands[^1];
        c.IndexCount += 6;
        commands[^1] = c;
    }
}
