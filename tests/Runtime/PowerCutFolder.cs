namespace Tests;

/// <summary>
/// A data folder on the real disk whose power goes off before the given step of a write: opening a file, forcing it to
/// the disk, or giving it its name once it is closed. The folder's own flush and rename run as they are: only the files
/// it opens are watched, to learn what was forced to the disk. When the power comes back, a file holds only what was
/// there before or was forced to the disk; one written since in any other way comes back empty, as one that the disk
/// never got to.
/// </summary>
internal sealed class PowerCutFolder : DiskFileStore
{
    private readonly string _folder;
    private readonly Dictionary<string, byte[]> _before = [];
    private readonly List<byte[]> _forced = [];
    private int _stepsLeft;

    /// <param name="folder">Every file already there has reached the disk.</param>
    /// <param name="steps">How many steps of writing are made before the power goes.</param>
    public PowerCutFolder(string folder, int steps) : base(folder)
    {
        _folder = folder;
        _stepsLeft = steps;
        foreach (var path in SavedFiles())
            _before[path] = File.ReadAllBytes(path);
    }

    /// <summary>Closes the folder, as the power cut does, and puts back what the disk has kept.</summary>
    public void ComeBack()
    {
        Dispose();
        foreach (var path in SavedFiles())
        {
            var bytes = File.ReadAllBytes(path);
            var isKept = _before.TryGetValue(path, out var old) && old.SequenceEqual(bytes)
                || _forced.Exists(forced => forced.SequenceEqual(bytes));
            if (!isKept)
                File.WriteAllBytes(path, []);
        }
    }

    private protected override FileStream Create(string path)
    {
        Step();
        return new WatchedFile(this, path);
    }

    private IEnumerable<string> SavedFiles() =>
        Directory.GetFiles(_folder).Where(path => Path.GetFileName(path) != "game.lock");

    private void Step()
    {
        if (_stepsLeft-- == 0)
            throw new PowerCutException();
    }

    /// <summary>Tells its folder what it had forced to the disk, and where the power went.</summary>
    private sealed class WatchedFile(PowerCutFolder folder, string path)
        : FileStream(path, FileMode.Create, FileAccess.Write)
    {
        public override void Flush(bool flushToDisk)
        {
            if (!flushToDisk)
            {
                base.Flush(flushToDisk);
                return;
            }

            folder.Step();
            base.Flush(flushToDisk);
            using var reader = new FileStream(Name, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[reader.Length];
            reader.ReadExactly(bytes);
            folder._forced.Add(bytes);
        }

        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (disposing)
                folder.Step();
        }
    }
}

/// <summary>Stops a write where the power went.</summary>
internal sealed class PowerCutException : Exception;
