namespace Orvane.Runtime;

/// <summary>A file that the game cannot use. The message names the file and says what is wrong with it.</summary>
public class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause)
{
    public string File { get; } = file;

    public string Problem { get; } = problem;
}
