/*
 * Turns a RecordTable into file bytes and back in two layers of JSON: each field is first
 * serialized to its own JSON text, which then becomes a string member of the outer object. Write
 * calls ValueJson for the inner layer, and Parse calls ParseValue to undo it. Damage is handled
 * per layer: a broken outer object loses the whole record, while a broken inner value loses only
 * its own key. No state is kept between calls.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Marzipop.Framework;

/// <summary>
/// The record file: one JSON object without white space, a member per key in the record's order, each holding as a
/// string the JSON of its stored value, {"m_type":n,"m_content":"…","m_enumType":"…"}.
/// </summary>
static class RecordFile
{
    static readonly JsonWriterOptions FileWriting = new() { Encoder = RecordJsonEscaping.File };
    static readonly JsonWriterOptions ValueWriting = new() { Encoder = RecordJsonEscaping.Value };

    public static byte[] Write(RecordTable table)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, FileWriting))
        {
            writer.WriteStartObject();
            foreach (var (key, field) in table.Fields)
                writer.WriteString(key, ValueJson(field));
            writer.WriteEndObject();
        }
        // Disposing the writer flushes it, so the buffer is complete only after the using block.
        return buffer.WrittenSpan.ToArray();
    }

    public static string ValueJson(SingleField field)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, ValueWriting))
        {
            writer.WriteStartObject();
            writer.WriteNumber("m_type", (int)field.m_type);
            // A null would be written as a JSON null, which ParseValue rejects, and the key would
            // be lost on the next load.
            writer.WriteString("m_content", field.m_content ?? "");
            writer.WriteString("m_enumType", field.m_enumType);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The record in a file's bytes, or null when they are not a JSON object. A member that is not a stored value,
    /// a tag outside the known ones included, is left out.
    /// </summary>
    public static RecordTable? Parse(ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var document = Document(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var table = new RecordTable();
            // When a key occurs twice, the later valid value wins but keeps the earlier one's
            // place.
            foreach (var member in document.RootElement.EnumerateObject())
                if (member.Value.ValueKind == JsonValueKind.String && ParseValue(member.Value.GetString()!) is { } field)
                    table.SetField(member.Name, field);
            return table;
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException or ArgumentException)
        {
            // Null makes RecordStore set the file aside and turn to the last good copy.
            return null;
        }
    }

    static JsonDocument Document(ReadOnlySpan<byte> bytes)
    {
        // A file written by hand may carry a byte-order mark, and in UTF-16 too.
        if (HasByteOrderMark(bytes))
        {
            // The JSON parser rejects a byte-order mark, so the reader strips it and decodes by
            // it.
            using var reader = new StreamReader(new MemoryStream(bytes.ToArray()), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return JsonDocument.Parse(reader.ReadToEnd());
        }
        // The document keeps reading from its memory while in use, so it gets an array of its own
        // instead of the span.
        return JsonDocument.Parse(bytes.ToArray());
    }

    static bool HasByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) || bytes.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE])
        || bytes.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF]);

    static SingleField? ParseValue(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            // Members absent from the JSON keep the defaults set here, and unknown names are
            // ignored.
            var field = new SingleField();
            foreach (var member in document.RootElement.EnumerateObject())
                switch (member.Name)
                {
                    case "m_type" when member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var type)
                        && Enum.IsDefined((FieldType)type):
                        field.m_type = (FieldType)type;
                        break;
                    case "m_content" when member.Value.ValueKind == JsonValueKind.String:
                        field.m_content = member.Value.GetString();
                        break;
                    case "m_enumType" when member.Value.ValueKind == JsonValueKind.String:
                        field.m_enumType = member.Value.GetString()!;
                        break;
                    // Reached when a known name failed its guard above: "m_type":"1" is a string,
                    // not a number, so the whole value is refused.
                    case "m_type" or "m_content" or "m_enumType":
                        return null;
                }
            return field;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
