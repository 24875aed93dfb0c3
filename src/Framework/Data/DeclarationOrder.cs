using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Orvane.Internal;

/// <summary>
/// Writes a record's members in the order they are declared, fields and properties mixed, where the serializer would
/// put every property before every field.
/// </summary>
internal static class DeclarationOrder
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Apply(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object || typeInfo.Properties.Count < 2)
            return;

        // Each class keeps its place among its bases, as the serializer has it; only its own members are reordered.
        var members = typeInfo.Properties
            .OrderBy(member => Depth(member.AttributeProvider as MemberInfo, typeInfo.Type))
            .ThenBy(member => Position(member.AttributeProvider as MemberInfo))
            .ToArray();
        typeInfo.Properties.Clear();
        foreach (var member in members)
            typeInfo.Properties.Add(member);
    }

    private static int Depth(MemberInfo? member, Type type)
    {
        var depth = 0;
        for (var current = type; current is not null && current != member?.DeclaringType; current = current.BaseType)
            depth++;
        return depth;
    }

    /// <summary>
    /// Fields, those behind automatic properties included, are laid down in the order they are written. A property
    /// without a field of its own follows them.
    /// </summary>
    private static int Position(MemberInfo? member) => member switch
    {
        FieldInfo field => field.MetadataToken,
        PropertyInfo property => property.DeclaringType?.GetField($"<{property.Name}>k__BackingField", OwnFields)
            ?.MetadataToken ?? int.MaxValue,
        _ => int.MaxValue,
    };
}
