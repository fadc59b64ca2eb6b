/*
 * Turns a value into JSON text by recursion over its runtime type. Of hands the root to Write,
 * which writes scalars directly, while dictionaries, sequences and other objects open a JSON
 * container and call Write again for what they hold. The calls share one writer, so a container
 * must be closed before its call returns. Nothing records visited objects, so a value must not
 * lead back to itself.
 */
using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Baize.Lab;

/// <summary>
/// What a verb answers, written as the serializer's defaults would write it, but by walking the value's public properties: the
/// serializer's own walk needs code generated at run time for each shape, which the bench's compiled workbench does not have.
/// </summary>
internal static class Json
{
    public static string Of(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes into the buffer, so the text is read only
        // after this block.
        using (var writer = new Utf8JsonWriter(buffer))
            Write(writer, value);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        // Strings and dictionaries are also IEnumerable, so their cases must come before that one.
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case Enum choice:
                writer.WriteNumberValue(Convert.ToInt64(choice, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case decimal number:
                writer.WriteNumberValue(number);
                break;
            // Kept apart from the other integers because Convert.ToInt64 overflows above
            // 9223372036854775807.
            case ulong number:
                writer.WriteNumberValue(number);
                break;
            case byte or sbyte or short or ushort or int or uint or long:
                writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case IDictionary entries:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in entries)
                {
                    // JSON names must be strings, so an int key 7 becomes "7".
                    writer.WritePropertyName($"{entry.Key}");
                    Write(writer, entry.Value);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                // Fields are not looked at, so a value tuple, whose items are fields, comes out as
                // {}.
                foreach (var property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                {
                    // A set-only property has nothing to read, and an indexer cannot be read
                    // without arguments.
                    if (property.GetMethod is null || property.GetIndexParameters().Length > 0)
                        continue;
                    writer.WritePropertyName(property.Name);
                    Write(writer, property.GetValue(value));
                }
                writer.WriteEndObject();
                break;
        }
    }
}
