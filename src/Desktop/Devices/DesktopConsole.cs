namespace Desktop;

/// <summary>Writes every line to <c>game.log</c>, and warnings and errors to standard error as well.</summary>
internal sealed class DesktopConsole(IFileStore files) : IConsole
{
    private readonly BoundedLog _log = new(files, "game.log");

    public void Info(string line) => _log.WriteLine(line);

    public void Warning(string line) => Report("warning: " + line);

    public void Error(string line) => Report("error: " + line);

    private void Report(string line)
    {
        _log.WriteLine(line);
        Console.Error.WriteLine(line);
    }
}
