using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>The developers' tools. Each verb is a command of its own; the exit code is 0 only on success.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Quillmere's developer tools")
        {
            ShotsVerb.Build(),
            SheetsVerb.Build(),
            MapVerb.Build(),
            PlayVerb.Build(),
            BenchVerb.Build(),
            SoakVerb.Build(),
        };
        try
        {
            return root.Parse(args).Invoke();
        }
        catch (Engine.HeadlessRunFailedException e)
        {
            Console.Error.WriteLine("The game failed: " + e.Message);
            return 1;
        }
    }
}
