namespace Quillmere.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Console.WriteLine(Game.GameInfo.Title);
        return 0;
    }
}
