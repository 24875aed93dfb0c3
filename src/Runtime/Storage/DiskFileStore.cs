using System.Text;

namespace Orvane.Runtime;

/// <summary>A data folder on disk, held against other copies of the game for as long as this is open.</summary>
public class DiskFileStore : IFileStore, IDisposable
{
    private readonly string _folder;
    private readonly FileStream _lock;

    /// <exception cref="ContentException">The folder cannot be used.</exception>
    /// <exception cref="FolderInUseException">Another copy of the game has it.</exception>
    public DiskFileStore(string folder)
    {
        _folder = folder;
        var lockPath = PathOf("game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw new FolderInUseException(folder, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(folder, $"the data folder cannot be used ({e.Message})", e);
        }
    }

    public string PathOf(string name) => Path.Combine(_folder, name);

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    // A link that leads nowhere takes its name too: the system looks at the link itself when its target is missing.
    public bool IsTaken(string name) => Path.Exists(PathOf(name));

    public string? Read(string name)
    {
        var path = PathOf(name);
        string? text = null;
        Access(() =>
        {
            CheckIsFile(name);

            // A link that leads nowhere is read, and fails as such.
            if (File.Exists(path))
                text = File.ReadAllText(path);
        });
        return text;
    }

    // A power cut keeps what reached the disk, in the order it got there: the old file stays whole until the new one
    // is there in full to take its name.
    public void Write(string name, string text) => Access(() =>
    {
        var temporary = PathOf(name + ".tmp");
        using (var file = Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            FlushToDisk(file);
        }

        Rename(temporary, PathOf(name));
    });

    // Opening a named pipe to write to it waits for a reader, which may never come.
    public void Append(string name, string text) => Access(() =>
    {
        CheckIsFile(name);
        File.AppendAllText(PathOf(name), text);
    });

    /// <summary>Tells, without opening it, whether a read or an append would refuse the name.</summary>
    /// <exception cref="NotAFileException">The name stands for a folder, a pipe or a device.</exception>
    public void CheckIsFile(string name)
    {
        var path = PathOf(name);
        var kind = FileKinds.Of(path);
        if (kind is not (FileKind.File or FileKind.None))
            throw new NotAFileException(path, kind, isLink: new FileInfo(path).LinkTarget is not null);
    }

    public void Move(string name, string newName) => Access(() =>
    {
        // A folder in a file's place is set aside like a damaged file, but replaces nothing.
        if (Directory.Exists(PathOf(name)))
            Directory.Move(PathOf(name), PathOf(newName));
        else
            Rename(PathOf(name), PathOf(newName));
    });

    public void Dispose() => _lock.Dispose();

    // The steps of a write, where a test cuts the power.
    private protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    private protected virtual void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);

    private protected virtual void Rename(string path, string newPath) => File.Move(path, newPath, overwrite: true);

    private static void Access(Action access)
    {
        try
        {
            access();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }
}
