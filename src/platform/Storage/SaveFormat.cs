using System.Text.Encodings.Web;
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace GlitterGrill.Platform;

/// <summary>A save's text: one flat JSON object of integers.</summary>
internal static class SaveFormat
{
    /// <summary>Letters are written as they are, not escaped, so that a save read back is not written larger.</summary>
    private static readonly JavaScriptEncoder Letters = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>
    /// Never larger than <see cref="SmallFile.MostBytes"/>, which is all that is read back: indented where that fits,
    /// else on one line, else without the longest of the keys that the game has not used, and then of those it has,
    /// until it fits.
    /// </summary>
    public static ReadOnlySpan<byte> Write(KeyValuePair<string, int>[] values, IReadOnlySet<string> used)
    {
        if (Written(values, indented: true) is { Length: <= SmallFile.MostBytes } text)
        {
            return text;
        }

        if (Written(values, indented: false) is { Length: <= SmallFile.MostBytes } line)
        {
            return line;
        }

        // The most that fit, found by halving.
        var byLength = values.Select(pair => pair.Key).OrderBy(key => !used.Contains(key)).ThenBy(key => key.Length).ToArray();
        var (fits, tooMany) = (0, byLength.Length);
        while (tooMany - fits > 1)
        {
            var middle = (fits + tooMany) / 2;
            (fits, tooMany) = Written(Only(values, byLength[..middle]), indented: false).Length <= SmallFile.MostBytes ? (middle, tooMany) : (fits, middle);
        }

        return Written(Only(values, byLength[..fits]), indented: false);
    }

    private static KeyValuePair<string, int>[] Only(KeyValuePair<string, int>[] values, string[] keys)
    {
        var kept = keys.ToHashSet();
        return [.. values.Where(pair => kept.Contains(pair.Key))];
    }

    private static ReadOnlySpan<byte> Written(KeyValuePair<string, int>[] values, bool indented)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented, Encoder = Letters }))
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
