namespace Tests;

/// <summary>A data folder on the real disk that is looked at after every step of a write or a move.</summary>
/// <param name="afterStep">Is told what the step did, once it is done.</param>
internal sealed class SteppedFolder(string folder, Action<string> afterStep) : DiskFileStore(folder)
{
    private protected override FileStream Create(string path)
    {
        var file = base.Create(path);
        afterStep($"created {Path.GetFileName(path)}");
        return file;
    }

    private protected override void FlushToDisk(FileStream file)
    {
        base.FlushToDisk(file);
        afterStep($"flushed {Path.GetFileName(file.Name)}");
    }

    private protected override void Rename(string path, string newPath)
    {
        base.Rename(path, newPath);
        afterStep($"renamed {Path.GetFileName(path)} to {Path.GetFileName(newPath)}");
    }
}
