/*
 * Turns records into JSON and back with one shared set of options, so that what Set writes, Get
 * can read. Nothing is cached: Get parses the preference text on each call, and a change to the
 * returned record is kept only after another Set.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Orvane.Internal;

namespace Orvane;

/// <summary>Stores each record as one line of JSON in the host's preferences.</summary>
public sealed class JsonDataManager : IDataManager
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DecimalPointConverter<float>(), new DecimalPointConverter<double>(), new EnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DeclarationOrder.Apply } },
    };

    public Task Initialize() => Task.CompletedTask;

    /// <exception cref="DamagedRecordException">The stored text is not a <typeparamref name="T"/> in JSON.</exception>
    public T Get<T>(string key, T defaultValue)
    {
        var preferences = Host.Current.Preferences;
        var text = preferences.Get(key);
        // Empty text counts as no record, so it never reaches the parser, which would reject it.
        if (text.Length == 0)
            return defaultValue;

        try
        {
            // The stored text null yields null for a reference type, and the default replaces it.
            return JsonSerializer.Deserialize<T>(text, Options) ?? defaultValue;
        }
        catch (JsonException e)
        {
            throw new DamagedRecordException(preferences.FilePath, $"The record \"{key}\" is damaged (at {e.Path}).", e);
        }
    }

    public void Set<T>(string key, T value) =>
        Host.Current.Preferences.Set(key, JsonSerializer.Serialize(value, Options));
}
