namespace Harness;

/// <summary>Keeps the console's lines.</summary>
public sealed class RecordingConsole : IConsole
{
    /// <summary>Every line, warnings and errors included.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string line) => Lines.Add(line);

    public void Warning(string line) => Lines.Add(line);

    public void Error(string line)
    {
        Lines.Add(line);
        Errors.Add(line);
    }
}
