/*
 * Builds a converter for each enumeration type the serializer asks about. Values go out as numbers
 * and map keys as names, and reading a string value shares the key's parser, so both accept the
 * same texts.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Internal;

/// <summary>Writes an enumeration as a number, but as its name where it is a map's key. Reads either form.</summary>
internal sealed class EnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    private sealed class Converter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// A number must fit 32 bits but need not belong to a declared member, since ToObject does
        /// not check that.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? ReadAsPropertyName(ref reader, typeToConvert, options)
                : (T)Enum.ToObject(typeToConvert, reader.GetInt32());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString("D"));

        /// <summary>
        /// Case is ignored and digits parse too, so a key without a declared name, written as 7,
        /// reads back. An unknown name raises JsonException.
        /// </summary>
        public override T ReadAsPropertyName(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Enum.TryParse(reader.GetString(), ignoreCase: true, out T value) ? value : throw new JsonException();

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());
    }
}
