/*
 * Builds objects from JSON text by walking its elements alongside the wanted .NET types. Public
 * calls pass through Parse, which keeps the document open during the walk and turns conversion
 * failures into JsonException. Read makes one value by its type; for lists, maps and records it
 * gives Fill a new instance, and Fill calls Read again for what is inside. Field names come from
 * the same helper that writing uses, so both directions agree.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Quillory.Engine;

public static partial class Json
{
    /// <summary>The first text read takes long; a host may read one on another thread while its window opens.</summary>
    public static void WarmUp() => ToMap("""{"a":[1,"b",{"c":true,"d":null}],"e":2.5}""");

    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T));

    /// <summary>
    /// A text of just null reads as null for a class or nullable type, and is refused here.
    /// </summary>
    public static object FromJson(string json, Type type) =>
        Parse(json, root => Read(root, type)) ?? throw new JsonException($"Expected {type.Name}, found null.");

    /// <summary>Sets the fields that the text gives a value and keeps the others. A rejected text changes nothing.</summary>
    public static void Overwrite(string json, object target) => Parse(json, root => Fill(root, target));

    /// <summary>Reads any object: its values become texts, longs, doubles, bools, lists, maps or null.</summary>
    public static Dictionary<string, object?> ToMap(string json) => FromJson<Dictionary<string, object?>>(json);

    private static object? Parse(string json, Func<JsonElement, object?> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The result must be complete before the document is disposed on return, so read may
            // not hand back a JsonElement.
            return read(document.RootElement);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            // Such errors come from a text where a number belongs, 2.5 for an integer, or an
            // unknown enumeration name.
            throw new JsonException(error.Message, error);
        }
    }

    private static object? Read(JsonElement element, Type type)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // Null for an int is not caught here: it goes on to GetInt64, which throws.
        if (element.ValueKind == JsonValueKind.Null && (optional is not null || !type.IsValueType))
        {
            return null;
        }

        type = optional ?? type;
        // Enumerations go first, because GetTypeCode would report their underlying integer type.
        if (type.IsEnum)
        {
            return element.ValueKind == JsonValueKind.String
                ? Enum.Parse(type, element.GetString()!, ignoreCase: true)
                : Enum.ToObject(type, element.GetInt64());
        }

        // Integers are read as a long and then converted: 300 for a byte makes ChangeType throw
        // OverflowException.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => element.GetString(),
            TypeCode.Boolean => element.GetBoolean(),
            TypeCode.Single => element.GetSingle(),
            TypeCode.Double => element.GetDouble(),
            not TypeCode.Object => Convert.ChangeType(element.GetInt64(), type),
            _ when type == typeof(object) => ReadUntyped(element),
            _ when type.IsArray => ReadArray(element, type.GetElementType()!),
            _ => Fill(element, Activator.CreateInstance(type, nonPublic: true)!),
        };
    }

    private static object ReadUntyped(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => Fill(element, new Dictionary<string, object?>()),
        JsonValueKind.Array => Fill(element, new List<object?>()),
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? (object)whole : element.GetDouble(),
        _ => element.GetBoolean(),
    };

    private static Array ReadArray(JsonElement element, Type itemType)
    {
        var array = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            array.SetValue(Read(item, itemType), index++);
        }

        return array;
    }

    private static object Fill(JsonElement element, object target)
    {
        var type = target.GetType();
        switch (target)
        {
            case IList list:
                foreach (var item in element.EnumerateArray())
                {
                    list.Add(Read(item, type.GenericTypeArguments[0]));
                }

                break;
            case IDictionary map:
                foreach (var member in element.EnumerateObject())
                {
                    // A repeated name overwrites, so the last one wins.
                    map[member.Name] = Read(member.Value, type.GenericTypeArguments[1]);
                }

                break;
            default:
                FillFields(element, target);
                break;
        }

        // A struct is boxed here and its fields are set in that box, so the caller must use what
        // is returned.
        return target;
    }

    // Everything is read before anything is set, so one bad member leaves the whole target as it was.
    private static void FillFields(JsonElement element, object target)
    {
        var found = new List<(FieldInfo Field, object? Value)>();
        foreach (var field in FieldsOf(target.GetType()))
        {
            if (element.TryGetProperty(NameOf(field), out var member) && member.ValueKind != JsonValueKind.Null)
            {
                // A nested record is built anew, not merged: members missing from the text keep a
                // fresh instance's values, not the target's.
                found.Add((field, Read(member, field.FieldType)));
            }
        }

        foreach (var (field, value) in found)
        {
            field.SetValue(target, value);
        }
    }
}
