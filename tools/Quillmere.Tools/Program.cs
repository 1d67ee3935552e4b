namespace Quillmere.Tools;

static class Program
{
    static int Main(string[] args) => 0;
}
