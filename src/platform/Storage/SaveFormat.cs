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
    /// else on one line, else without the keys that are not the game's, the largest first, and then without the
    /// game's own, the least needed first, until it fits.
    /// </summary>
    /// <param name="used">Keys that the game has asked for or set, and so its own.</param>
    /// <param name="gamesKeys">Every key that the game can read, the most needed first; asked for only when it is needed.</param>
    /// <returns>The text, and how many keys it leaves out.</returns>
    public static (byte[] Text, int LeftOut) Write(
        KeyValuePair<string, int>[] values, IReadOnlySet<string> used, Func<IReadOnlyList<string>> gamesKeys)
    {
        if (Written(values, indented: true) is { Length: <= SmallFile.MostBytes } text)
        {
            return (text, 0);
        }

        if (Written(values, indented: false) is { Length: <= SmallFile.MostBytes } line)
        {
            return (line, 0);
        }

        // The game's keys in its own order, then those it used, then the rest, each the smaller first as written.
        var games = gamesKeys().Index().ToLookup(key => key.Item, key => key.Index);
        var kept = values.OrderBy(pair => games[pair.Key].DefaultIfEmpty(int.MaxValue).First())
            .ThenBy(pair => !used.Contains(pair.Key))
            .ThenBy(pair => JsonEncodedText.Encode(pair.Key, Letters).EncodedUtf8Bytes.Length)
            .Select(pair => pair.Key)
            .ToArray();

        // The most that fit, found by halving.
        var (fits, tooMany) = (0, kept.Length);
        while (tooMany - fits > 1)
        {
            var middle = (fits + tooMany) / 2;
            (fits, tooMany) = Written(Only(values, kept[..middle]), indented: false).Length <= SmallFile.MostBytes ? (middle, tooMany) : (fits, middle);
        }

        return (Written(Only(values, kept[..fits]), indented: false), kept.Length - fits);
    }

    private static KeyValuePair<string, int>[] Only(KeyValuePair<string, int>[] values, string[] keys)
    {
        var kept = keys.ToHashSet();
        return [.. values.Where(pair => kept.Contains(pair.Key))];
    }

    private static byte[] Written(KeyValuePair<string, int>[] values, bool indented)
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

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Adds every readable integer to <paramref name="values"/>, and tells whether the text was sound.</summary>
    public static bool Read(ReadOnlySpan<byte> text, Dictionary<string, int> values)
    {
        if (text.StartsWith(Encoding.UTF8.Preamble))
        {
            text = text[Encoding.UTF8.Preamble.Length..];
        }

        // Were this the final block, a 125 cut short would pass for a 12. No value within what is read can be nested
        // deeper than the reader goes, so each is skipped whole, and the keys after it are kept.
        var options = new JsonReaderOptions { MaxDepth = SmallFile.MostBytes };
        var reader = new Utf8JsonReader(text, isFinalBlock: false, new JsonReaderState(options));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            var sound = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = KeyAt(ref reader);
                if (!reader.Read() || !reader.TrySkip())
                {
                    return false;
                }

                if (key is not null && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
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

    /// <returns>Null for a key that is sound JSON but no text, as half of a letter written as an escape is.</returns>
    private static string? KeyAt(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
