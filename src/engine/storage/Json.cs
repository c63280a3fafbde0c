using System.Collections.Concurrent;
using System.Reflection;

namespace Quillory.Engine;

/// <summary>
/// JSON by field name: an object's public fields are its members. Covers numbers, texts, enumerations, arrays, lists,
/// text-keyed maps and nested records. Bad text raises <see cref="System.Text.Json.JsonException"/>.
/// </summary>
/// <remarks>The library's own serialiser is avoided because warming it up costs more than the whole first frame.</remarks>
public static partial class Json
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return Array.FindAll(fields, field => !field.FieldType.IsSubclassOf(typeof(Delegate)));
    });

    private static string NameOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector2).Namespace ? field.Name.ToLowerInvariant() : field.Name;
}
