namespace Orvane.Runtime;

/// <summary>A name in the data folder that stands for something other than a file, which is therefore not opened.</summary>
public sealed class NotAFileException(string path, FileKind kind, bool isLink)
    : IOException($"{path} {ProblemOf(kind, isLink)}")
{
    public FileKind Kind { get; } = kind;

    /// <summary>What is wrong, in words that follow the file's name.</summary>
    public string Problem { get; } = ProblemOf(kind, isLink);

    private static string ProblemOf(FileKind kind, bool isLink)
    {
        var what = kind switch
        {
            FileKind.Folder => "a folder",
            FileKind.NamedPipe => "a named pipe",
            FileKind.Socket => "a socket",
            FileKind.Device => "a device",
            _ => null,
        };
        return what is null ? "is empty, or not a file" : $"is not a file but {(isLink ? "a link to " : "")}{what}";
    }
}
