/*
 * Brings the typed overloads down to the one that takes SdkParameter items, which serializes the
 * event and hands the line to a BoundedLog.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace App;

/// <summary>Writes each event at once, as one line of JSON.</summary>
public sealed class OfflineAnalytics(IFileStore files) : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// The encoder keeps letters such as é readable, and the number handling writes NaN and
    /// infinity as text, where the serializer would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedLog _log = new(files, FileName);

    public void LogEvent(string name, string key, int value) => LogEvent(name, new SdkParameter(key, value));

    public void LogEvent(string name, string key, long value) => LogEvent(name, new SdkParameter(key, value));

    public void LogEvent(string name, string key, double value) => LogEvent(name, new SdkParameter(key, value));

    public void LogEvent(string name, string key, string value) => LogEvent(name, new SdkParameter(key, value));

    public void LogEvent(string name, params SdkParameter[] parameters)
    {
        // Keys must differ, since ToDictionary throws on a duplicate. One parameter gives
        // {"name":"win","parameters":{"how":"bomb"}}.
        var line = new { name, parameters = parameters.ToDictionary(item => item.Key, item => item.Value) };
        _log.WriteLine(JsonSerializer.Serialize(line, Options));
    }
}
