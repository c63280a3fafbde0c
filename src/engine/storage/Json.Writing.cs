/*
 * Turns an object into JSON text by walking it with reflection. ToJson sets up the writer and
 * Write picks the JSON form by the value's runtime type; lists and WriteObject call Write again
 * for what they hold. The forms chosen are ones that the reading half of Json takes back.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillory.Engine;

public static partial class Json
{
    public static string ToJson(object? value, bool pretty = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = pretty, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer must be disposed before the buffer is read, as that flushes its last bytes.
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            Write(writer, value);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            // JSON has no NaN. Read back into a record, the null leaves the field at its initial
            // value.
            case null or float.NaN or double.NaN:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float or double:
                // The point is kept on whole values, so that a float never reads back as an integer.
                var digits = value.ToString()!;
                // 3 becomes 3.0, but 1E+20 stays as it is, since 1E+20.0 is not valid JSON.
                writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                break;
            // Texts, bools and floats are IConvertible too, so their cases must stay above this
            // one. Enumerations land here and are written as numbers.
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToInt64(null));
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (var item in items)
                {
                    Write(writer, item);
                }

                writer.WriteEndArray();
                break;
            default:
                WriteObject(writer, value);
                break;
        }
    }

    private static void WriteObject(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                // Keys must be strings; a map with other keys fails at this cast.
                writer.WritePropertyName((string)entry.Key);
                Write(writer, entry.Value);
            }
        }
        else
        {
            foreach (var field in FieldsOf(value.GetType()))
            {
                writer.WritePropertyName(NameOf(field));
                Write(writer, field.GetValue(value));
            }
        }

        writer.WriteEndObject();
    }
}
