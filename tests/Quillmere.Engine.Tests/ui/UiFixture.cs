using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests;

/// <summary>A fresh process and scene with one screen canvas of the reference size, and helpers to build and press.</summary>
sealed class UiFixture
{
    public readonly Scene Scene;
    public readonly Canvas Canvas;

    public UiFixture(int width = 1920, int height = 1080)
    {
        GameProcess.Restart();
        Scene = new Scene();
        Scene.Ui.ScreenSize = new Vector2(width, height);
        Canvas = Scene.Create("Canvas").Add<Canvas>();
    }

    /// <summary>An element with its lower-left corner at (x, y) of the canvas and the given size.</summary>
    public UiRect Box(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var r = Scene.Create(name, parent ?? Canvas.Transform).Add<UiRect>();
        r.Anchor(Vector2.Zero);
        r.Pivot = Vector2.Zero;
        r.Size = new Vector2(w, h);
        r.AnchoredPosition = new Vector2(x, y);
        return r;
    }

    public Image Picture(string name, float x, float y, float w, float h, Color color, Transform? parent = null)
    {
        var image = Box(name, x, y, w, h, parent).Object.Add<Image>();
        image.Color = color;
        return image;
    }

    public void Frame() => Scene.RunFrame(1 / 60.0);

    public void Down(Vector2 at, int id = Input.MouseId) => Input.QueuePointerDown(id, at, id != Input.MouseId);
    public void MoveTo(Vector2 at, int id = Input.MouseId) => Input.QueuePointerMove(id, at, id != Input.MouseId);
    public void Up(Vector2 at, int id = Input.MouseId) => Input.QueuePointerUp(id, at, id != Input.MouseId);

    public DrawList Draw()
    {
        var list = new DrawList();
        list.Begin((int)Scene.Ui.ScreenSize.X, (int)Scene.Ui.ScreenSize.Y);
        Scene.Ui.Draw(list);
        return list;
    }
}
