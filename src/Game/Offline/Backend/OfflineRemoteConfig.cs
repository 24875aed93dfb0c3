using System.Text.Json;
using Orvane.Internal;

namespace App;

/// <summary>
/// A remote configuration whose server is an optional file: one JSON object of keys and values. A fetch keeps a copy
/// of it, which the next start activates.
/// </summary>
public sealed class OfflineRemoteConfig(IFileStore files, IConsole console) : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    private const string FetchedName = "remote-config.fetched.json";

    private Dictionary<string, object?> _active = [];
    private IReadOnlyDictionary<string, object?> _defaults = new Dictionary<string, object?>();

    public bool LastFetchSucceeded => files.SizeOf(FetchedName) is not null;

    public Task Activate()
    {
        _active = Read(FetchedName) ?? [];
        return Task.CompletedTask;
    }

    public Task SetDefaults(IReadOnlyDictionary<string, object?> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>A file that cannot be used is reported, and the last good copy stays.</summary>
    public Task Fetch()
    {
        try
        {
            if (Read(FileName) is { } values && (values.Count > 0 || LastFetchSucceeded))
                files.Write(FetchedName, JsonSerializer.Serialize(values));
        }
        catch (IOException e)
        {
            Warn(FetchedName, $"cannot be written ({e.Message})");
        }

        return Task.CompletedTask;
    }

    public bool GetBool(string key) => Get(key, values => values.GetBool(key));

    public long GetLong(string key) => Get(key, values => values.GetLong(key));

    public double GetDouble(string key) => Get(key, values => values.GetDouble(key));

    public string GetString(string key) => Get(key, values => values.GetString(key));

    private T Get<T>(string key, Func<IRemoteConfigValues, T> read)
    {
        try
        {
            if (_active.ContainsKey(key))
                return read(new LocalRemoteConfigBridge(_active));
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Warn(FileName, $"\"{key}\" is ignored. {e.Message}");
        }

        return read(new LocalRemoteConfigBridge(_defaults));
    }

    /// <summary>Every value as text; empty without the file, and null if the file cannot be used.</summary>
    private Dictionary<string, object?>? Read(string name)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(files.Read(name) ?? "{}") ?? [];
            return values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value.ToString());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException)
        {
            Warn(name, $"is ignored. {e.Message}");
            return null;
        }
    }

    private void Warn(string name, string problem) => console.Warning($"{files.PathOf(name)}: {problem}");
}
