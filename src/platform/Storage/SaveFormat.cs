using System.Buffers;
using System.Text;
using System.Text.Json;

namespace GlitterGrill.Platform;

/// <summary>A save's text: one flat JSON object of integers.</summary>
internal static class SaveFormat
{
    public static ReadOnlySpan<byte> Write(KeyValuePair<string, int>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteNumber(key, value);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    /// <summary>Adds every readable integer to <paramref name="values"/>, and tells whether the text was sound.</summary>
    public static bool Read(ReadOnlySpan<byte> text, Dictionary<string, int> values)
    {
        if (text.StartsWith(Encoding.UTF8.Preamble))
        {
            text = text[Encoding.UTF8.Preamble.Length..];
        }

        // Were this the final block, a 125 cut short would pass for a 12.
        var reader = new Utf8JsonReader(text, isFinalBlock: false, default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            var sound = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || !reader.TrySkip())
                {
                    return false;
                }

                if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
                {
                    values[key] = value;
                }
                else
                {
                    sound = false;
                }
            }

            return sound && reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
