using System.Buffers;
using System.Collections.Concurrent;
using System.Text;

namespace Zarelle.Core;

// The file is laid out by hand, because every character of it is part of the format.
public static partial class SavedData
{
    const int PaddedLength = 100000;

    /// <summary>Texts that have been written. A save may come every second, so it makes no new one.</summary>
    static readonly ConcurrentStack<StringBuilder> SpareTexts = [];

    static readonly SearchValues<char> PlainCharacters =
        SearchValues.Create([.. Enumerable.Range(' ', 95).Select(code => (char)code).Except("\"\\")]);

    public static StringBuilder GenerateJSON(IEnumerable<KeyValuePair<string, string?>> entries)
    {
        if (!SpareTexts.TryPop(out var text)) text = new StringBuilder(PaddedLength);
        text.Clear().Append("{\n\t\"pairs\":[");
        var separator = "";
        foreach (var (key, value) in entries)
        {
            text.Append(separator).Append("\n\t\t{\n\t\t\t\"k\":\"");
            AppendEscaped(text, key, quotesMayBeEscaped: false);
            text.Append("\",\n\t\t\t\"v\":\"");
            AppendEscaped(text, value ?? "", quotesMayBeEscaped: value is ['{', ..]);
            text.Append("\"\n\t\t}");
            separator = ",";
        }
        return text.Append("\n\t]\n}");
    }

    public static void AddPadding(StringBuilder text)
    {
        if (text.Length < PaddedLength) text.Append('\n').Append(' ', PaddedLength - text.Length);
    }

    static void AppendEscaped(StringBuilder text, string value, bool quotesMayBeEscaped)
    {
        var plain = value.AsSpan().IndexOfAnyExcept(PlainCharacters) is >= 0 and var first ? first : value.Length;
        text.Append(value, 0, plain);
        for (var i = plain; i < value.Length; i++)
        {
            var character = value[i];
            if (quotesMayBeEscaped && value.AsSpan(i) is ['\\', '"', ..]) continue;
            if (character is '"' or '\\') text.Append('\\').Append(character);
            else if (char.IsSurrogatePair(value, i)) text.Append(character).Append(value[++i]);
            else if (character < ' ' || char.IsSurrogate(character)) text.Append($"\\u{(int)character:x4}");
            else text.Append(character);
        }
    }
}

public sealed class SavedDataParserPair
{
    public string? k, v;
}

public sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair?>? pairs;

    /// <summary>Of two pairs with one key, the last wins.</summary>
    public Dictionary<string, string?> ToDictionary()
    {
        var map = new Dictionary<string, string?>();
        foreach (var pair in pairs ?? [])
        {
            // Reading has taken one escape off a JSON value's quotes. A quote that still has one lies inside a string
            // of that JSON, and gets the other back: else GetJSON, or the next save, would take its last.
            if (pair?.k is { } key) map[key] = pair.v is ['{', ..] ? pair.v.Replace("\\\"", "\\\\\"") : pair.v;
        }
        return map;
    }
}
