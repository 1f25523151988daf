using System.Text.RegularExpressions;

namespace Zarelle.Core;

public static class UriExtensions
{
    /// <summary>The values stay escaped; a name with no value is left out.</summary>
    /// <exception cref="UriFormatException">A name occurs twice.</exception>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri link)
    {
        var query = new Dictionary<string, string>();
        foreach (Match entry in Regex.Matches(link.PathAndQuery, @"[?&](\w[\w.]*)=([^?&]+)"))
            if (!query.TryAdd(entry.Groups[1].Value, entry.Groups[2].Value))
                throw new UriFormatException($"The query names \"{entry.Groups[1].Value}\" twice.");
        return query;
    }
}
