using System.Text;

namespace Harness;

/// <summary>A data folder in memory, whose reads and writes can be made to fail.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, StringBuilder> _files = [];
    private readonly Dictionary<string, Exception> _readFailures = [];

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool IsFull { get; set; }

    public string PathOf(string name) => $"memory/{name}";

    public long? SizeOf(string name) => _files.GetValueOrDefault(name)?.Length;

    public string? Read(string name) =>
        _readFailures.TryGetValue(name, out var failure) ? throw failure : _files.GetValueOrDefault(name)?.ToString();

    public void Write(string name, string text)
    {
        CheckRoom();
        _files[name] = new StringBuilder(text);
    }

    public void Append(string name, string text)
    {
        CheckRoom();
        if (!_files.TryAdd(name, new StringBuilder(text)))
            _files[name].Append(text);
    }

    public void Move(string name, string newName) =>
        _files[newName] = _files.Remove(name, out var text) ? text : throw new FileNotFoundException(name);

    /// <summary>Puts records into the save, as an earlier run would have left them.</summary>
    public MemoryFileStore WithRecords(params ReadOnlySpan<(string Key, string Text)> records)
    {
        var preferences = new Preferences(this, _ => { });
        foreach (var (key, text) in records)
            preferences.Set(key, text);
        preferences.Flush();
        return this;
    }

    /// <summary>Makes every read of a file throw, as a device that has gone wrong would.</summary>
    public MemoryFileStore FailReading(string name, Exception failure)
    {
        _readFailures[name] = failure;
        return this;
    }

    private void CheckRoom()
    {
        if (IsFull)
            throw new IOException("No space left on device");
    }
}
