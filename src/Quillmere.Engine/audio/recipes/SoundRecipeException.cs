namespace Quillmere.Engine;

/// <summary>A mistake in a sound recipe file. The message starts with the file and line, as "file:line: what".</summary>
public sealed class SoundRecipeException(string file, int line, string problem)
    : FormatException($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
