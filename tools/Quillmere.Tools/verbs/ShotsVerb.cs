using System.CommandLine;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Engine;

namespace Quillmere.Tools;

/// <summary><c>shots DIR</c>: a PNG of every screen and area through the real renderer, in both languages and three window sizes.</summary>
static class ShotsVerb
{
    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768)];

    public static Command Build()
    {
        var dir = new Argument<DirectoryInfo>("DIR") { Description = "Folder for the pictures" };
        var only = new Option<string?>("--only") { Description = "Only the views whose names start with this" };
        var size = new Option<string?>("--size") { Description = "Only this window size, as WIDTHxHEIGHT (one of the three)" };
        var command = new Command("shots", "A PNG of every screen and area, in both languages") { dir, only, size };
        command.SetAction(r => Run(r.GetValue(dir)!, r.GetValue(only), r.GetValue(size)));
        return command;
    }

    static int Run(DirectoryInfo dir, string? only, string? size)
    {
        var sizes = Sizes.Where(s => size is null || size == string.Create(CultureInfo.InvariantCulture, $"{s.Width}x{s.Height}")).ToArray();
        if (sizes.Length == 0)
        {
            Console.Error.WriteLine($"shots: no window size {size}; the sizes are {string.Join(", ", Sizes.Select(s => $"{s.Width}x{s.Height}"))}");
            return 2;
        }
        dir.Create();
        var list = new DrawList();
        var count = 0;
        foreach (var view in ToolScenes.All.Where(v => only is null || v.Name.StartsWith(only, StringComparison.Ordinal)))
            foreach (var language in ToolScenes.Languages)
                foreach (var (w, h) in sizes)
                {
                    using var host = new HeadlessHost(view.Scene, new HeadlessOptions { Language = language, Width = w, Height = h });
                    if (view.Setup is not null)
                    {
                        host.Step();
                        view.Setup();
                    }
                    host.Step(view.SettleFrames);
                    SceneRenderer.Draw(host.Scene, list, w, h);
                    using var renderer = new OffscreenRenderer(w, h);
                    var path = Path.Combine(dir.FullName, string.Create(CultureInfo.InvariantCulture, $"{view.Name}-{language}-{w}x{h}.png"));
                    PngFile.Write(path, renderer.Render(list), w, h);
                    Console.WriteLine(path);
                    count++;
                }
        Console.WriteLine($"shots: {count} pictures in {dir.FullName}");
        return 0;
    }
}
