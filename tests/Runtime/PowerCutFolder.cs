namespace Tests;

/// <summary>
/// A data folder on the real disk whose power goes off before the given step of a write. When it comes back, each file
/// holds only what was forced to the disk, and a file written since then in any other way comes back empty, as one
/// that the disk never got to.
/// </summary>
internal sealed class PowerCutFolder : DiskFileStore
{
    private readonly string _folder;
    private readonly Dictionary<string, byte[]> _kept = [];
    private int _stepsLeft;

    /// <param name="folder">Every file already there has reached the disk.</param>
    /// <param name="steps">How many steps of writing are made before the power goes.</param>
    public PowerCutFolder(string folder, int steps) : base(folder)
    {
        _folder = folder;
        _stepsLeft = steps;
        foreach (var path in SavedFiles())
            _kept[path] = File.ReadAllBytes(path);
    }

    /// <summary>Closes the folder, as the power cut does, and puts back what the disk has kept.</summary>
    public void ComeBack()
    {
        Dispose();
        foreach (var path in SavedFiles())
            File.WriteAllBytes(path, _kept.GetValueOrDefault(path, []));
    }

    private protected override FileStream Create(string path)
    {
        Step();
        var file = base.Create(path);
        _kept[path] = [];
        return file;
    }

    private protected override void FlushToDisk(FileStream file)
    {
        Step();
        base.FlushToDisk(file);
        using var reader = new FileStream(file.Name, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[reader.Length];
        reader.ReadExactly(bytes);
        _kept[file.Name] = bytes;
    }

    private protected override void Rename(string path, string newPath)
    {
        Step();
        base.Rename(path, newPath);
        _kept[newPath] = _kept.Remove(path, out var kept) ? kept : [];
    }

    private IEnumerable<string> SavedFiles() =>
        Directory.GetFiles(_folder).Where(path => Path.GetFileName(path) != "game.lock");

    private void Step()
    {
        if (_stepsLeft-- == 0)
            throw new PowerCutException();
    }
}

/// <summary>Stops a write where the power went.</summary>
internal sealed class PowerCutException : Exception;
