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
    private const string Restored = "Your progress has been restored from the backup.";

    private SortedDictionary<string, string>? _values;
    private SortedDictionary<string, string>? _saved;
    private bool _isFromSave;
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
    /// Takes every text from the backup in place of the save's, for a save that holds a text the game cannot use. Until
    /// <see cref="KeepBackup"/> nothing is written or moved, and <see cref="DropBackup"/> goes back to the save.
    /// </summary>
    /// <returns>
    /// False, and nothing changes, unless the save's own texts are in use and the backup reads as other texts.
    /// </returns>
    public bool TryBackup()
    {
        if (!_isFromSave || _saved is not null)
            return false;

        SortedDictionary<string, string>? backup;
        try
        {
            backup = files.Read(BackupName) is { } text ? Parse(BackupName, text) : null;
        }
        catch (Exception e) when (e is IOException or ContentException)
        {
            return false;
        }

        if (backup is null || backup.SequenceEqual(Values))
            return false;

        (_saved, _values) = (Values, backup);
        return true;
    }

    /// <summary>Gives up the backup that <see cref="TryBackup"/> took, and goes back to the save's texts.</summary>
    public void DropBackup()
    {
        if (_saved is not null)
            (_values, _saved) = (_saved, null);
    }

    /// <summary>
    /// Settles on the backup that <see cref="TryBackup"/> took: the save is kept aside as it is, the player is told,
    /// and the backup's texts are saved in its place.
    /// </summary>
    /// <exception cref="ContentException">The save cannot be moved aside; it is left where it is.</exception>
    public void KeepBackup()
    {
        if (_saved is null)
            throw new InvalidOperationException("No backup has been taken");

        try
        {
            var setAside = SetAside(FileName);
            tellPlayer($"{FilePath} was damaged and has been kept as {setAside}. {Restored}");
        }
        catch (IOException e)
        {
            throw new ContentException(FilePath, $"cannot be set aside ({e.Message})", e);
        }

        (_saved, _isFromSave, _isDirty) = (null, false, true);
    }

    /// <summary>
    /// Writes what has changed. After a failure, waits until <paramref name="elapsed"/> adds up to a pause.
    /// </summary>
    public void Flush(float elapsed = float.PositiveInfinity)
    {
        _untilRetry -= elapsed;
        if (!_isDirty || _isFrozen || _saved is not null || _untilRetry > 0)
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
            if (Read(FileName, out var problem) is { } saved)
            {
                _isFromSave = true;
                return saved;
            }

            var backup = Read(BackupName, out var backupProblem);
            if (backup is not null || (problem ?? backupProblem) is not null)
            {
                var outcome = backup is null
                    ? "There is no usable backup, so the game starts afresh."
                    : Restored;
                tellPlayer($"{FilePath} {problem ?? "is missing"}. {outcome}");
            }

            _isDirty = backup is not null;
            return backup ?? new SortedDictionary<string, string>(StringComparer.Ordinal);
        }
        catch (IOException e)
        {
            throw new ContentException(FilePath, $"cannot be read ({e.Message})", e);
        }
    }

    /// <param name="problem">What was wrong with a file that has been set aside.</param>
    private SortedDictionary<string, string>? Read(string name, out string? problem)
    {
        problem = null;
        try
        {
            return files.Read(name) is { } text ? Parse(name, text) : null;
        }
        catch (NotAFileException e)
        {
            problem = $"{e.Problem}, and has been kept as {SetAside(name)}";
        }
        catch (ContentException)
        {
            problem = $"was damaged and has been kept as {SetAside(name)}";
        }

        return null;
    }

    private static SortedDictionary<string, string> Parse(string name, string text) =>
        JsonElements.Read(name, text, root =>
        {
            var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in root.EnumerateObject())
                values.Add(member.Name, member.Value.Text());
            return values;
        });

    /// <returns>The name that the file has been given.</returns>
    private string SetAside(string name)
    {
        var setAside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}")
            .First(candidate => !files.IsTaken(candidate));
        files.Move(name, setAside);
        return setAside;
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
