using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvane.Runtime;

/// <summary>
/// The save: texts by key, written together at the end of every frame that changed one. The file is read at first use,
/// and a damaged one is set aside in favour of its backup.
/// </summary>
public sealed class Preferences(IFileStore files, Action<string> tellPlayer)
{
    public const string FileName = "preferences.json";
    public const string BackupName = FileName + ".bak";

    private const float RetrySeconds = 2;

    private SortedDictionary<string, string>? _values;
    private bool _isDirty;
    private bool _isFrozen;
    private float? _untilRetry;

    /// <summary>Where the player finds the save; for messages.</summary>
    public string FilePath => files.PathOf(FileName);

    private SortedDictionary<string, string> Values => _values ??= Load();

    /// <summary>The text under a key; empty if there is none.</summary>
    /// <exception cref="ContentException">The file is there but cannot be read.</exception>
    public string Get(string key) => Values.GetValueOrDefault(key, "");

    public void Set(string key, string text)
    {
        if (Get(key) == text)
            return;

        Values[key] = text;
        _isDirty = true;
    }

    /// <summary>Never writes again: for a start-up that has failed and must leave the file as it is.</summary>
    public void Freeze() => _isFrozen = true;

    /// <summary>
    /// Writes what has changed. After a failure, waits until <paramref name="elapsed"/> adds up to a pause.
    /// </summary>
    public void Flush(float elapsed = float.PositiveInfinity)
    {
        _untilRetry -= elapsed;
        if (!_isDirty || _isFrozen || _untilRetry > 0)
            return;

        var name = FileName;
        try
        {
            var text = Serialize();
            files.Write(name, text);
            name = BackupName;
            files.Write(name, text);
            _isDirty = false;
            _untilRetry = null;
        }
        catch (IOException e)
        {
            if (_untilRetry is null)
                tellPlayer($"{files.PathOf(name)} could not be saved ({e.Message}). The game will keep trying.");
            _untilRetry = RetrySeconds;
        }
    }

    private SortedDictionary<string, string> Load()
    {
        try
        {
            if (Read(FileName, out var setAside) is { } saved)
                return saved;

            var backup = Read(BackupName, out var backupSetAside);
            if (backup is not null || (setAside ?? backupSetAside) is not null)
            {
                var problem = setAside is null ? "is missing" : $"was damaged and has been kept as {setAside}";
                var outcome = backup is null
                    ? "There is no usable backup, so the game starts afresh."
                    : "Your progress has been restored from the backup.";
                tellPlayer($"{FilePath} {problem}. {outcome}");
            }

            _isDirty = backup is not null;
            return backup ?? new SortedDictionary<string, string>(StringComparer.Ordinal);
        }
        catch (IOException e)
        {
            throw new ContentException(FilePath, $"cannot be read ({e.Message})", e);
        }
    }

    private SortedDictionary<string, string>? Read(string name, out string? setAside)
    {
        setAside = null;
        if (files.Read(name) is not { } text)
            return null;

        try
        {
            return JsonElements.Read(name, text, root =>
            {
                var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
                foreach (var member in root.EnumerateObject())
                    values.Add(member.Name, member.Value.Text());
                return values;
            });
        }
        catch (ContentException)
        {
            setAside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}")
                .First(candidate => files.SizeOf(candidate) is null);
            files.Move(name, setAside);
            return null;
        }
    }

    private string Serialize()
    {
        using var buffer = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in Values)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
