namespace Orvane.Runtime;

/// <summary>
/// A file that grows a line at a time. When it is full it becomes <c>name.old</c> and starts afresh. A line that cannot
/// be written is dropped: a log is not worth stopping the game for.
/// </summary>
public sealed class BoundedLog(IFileStore files, string name, long limit = 512 * 1024)
{
    public void WriteLine(string line)
    {
        try
        {
            if (files.SizeOf(name) + line.Length >= limit)
                files.Move(name, name + ".old");
            files.Append(name, line + "\n");
        }
        catch (IOException)
        {
        }
    }
}
