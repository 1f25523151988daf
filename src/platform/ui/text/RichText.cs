/*
 * Turns a string with simple tags into a flat list of letters and inline sprites, which UiText
 * lays out and draws. Read goes through the text once, and at each '<' lets Obey try what stands
 * before the next '>'. Bold depth, open colours and link are locals of Read, so nothing carries
 * over between calls. Widths come from Typefaces, while X and Line stay unset until UiText breaks
 * the lines.
 */
using System.Text;

namespace Zarelle.Platform;

/// <summary>A letter or an inline sprite. Widths and places are for a font size of 1.</summary>
record struct Letter(int Code, bool Bold, Colour? Colour, string? Link, float Advance, int Sprite = -1)
{
    public float X;
    public int Line;
}

/// <summary>Reads the tags b, color, link and sprite. Anything else in angle brackets is shown as it stands.</summary>
public static class RichText
{
    /// <summary>
    /// UiText draws a sprite as a square of this side, so it sets the height too.
    /// </summary>
    const float SpriteAdvance = 1.15f;

    static readonly Dictionary<string, uint> ColourNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFF0000, ["green"] = 0x008000, ["blue"] = 0x0000FF, ["yellow"] = 0xFFFF00, ["white"] = 0xFFFFFF, ["black"] = 0,
        ["cyan"] = 0x00FFFF, ["aqua"] = 0x00FFFF, ["magenta"] = 0xFF00FF, ["fuchsia"] = 0xFF00FF, ["grey"] = 0x808080, ["gray"] = 0x808080,
        ["silver"] = 0xC0C0C0, ["orange"] = 0xFFA500, ["brown"] = 0xA52A2A, ["maroon"] = 0x800000, ["olive"] = 0x808000,
        ["lime"] = 0x00FF00, ["navy"] = 0x000080, ["teal"] = 0x008080, ["purple"] = 0x800080, ["darkblue"] = 0x0000A0,
        ["lightblue"] = 0xADD8E6,
    };

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name; null for anything else.</summary>
    public static Colour? ParseColour(string text)
    {
        if (ColourNames.TryGetValue(text, out var named)) return Colour.Hex(named);
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit)) return null;
        // Short forms double each digit, so #F80 becomes FF8800. Three bytes leave the alpha at 1.
        var bytes = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        return new Colour(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }

    internal static void Read(ReadOnlySpan<char> text, bool allBold, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        var (boldDepth, link) = (allBold ? 1 : 0, (string?)null);
        Stack<Colour>? colours = null;
        while (!text.IsEmpty)
        {
            Colour? colour = colours is { Count: > 0 } ? colours.Peek() : null;
            // A refused tag costs only its '<': in "1 < 2 <b>x" the first try is " 2 <b", and the
            // real tag is still found afterwards.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end].ToString(), colour))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A surrogate pair becomes one letter, so the list counts runes, as UiText.XBefore
            // does.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var code = rune.Value == '\t' ? ' ' : rune.Value;
            // Control codes have no width but stay in the list, since line breaking looks for '\n'
            // there.
            letters.Add(new Letter(code, boldDepth > 0, colour, link, code < ' ' ? 0 : Typefaces.Advance(code, boldDepth > 0)));
        }

        // Answers whether the tag was understood and so vanishes from the text. An unknown colour
        // or a bad sprite index ends in false and is shown as typed. "sprite=3 tint=1" adds sprite
        // 3 in the current colour; without the tint it is white.
        bool Obey(string tag, Colour? colour)
        {
            if (tag == "b") boldDepth++;
            else if (tag == "/b") boldDepth = Math.Max(boldDepth - 1, allBold ? 1 : 0);
            else if (tag == "/link") link = null;
            else if (tag == "/color") colours?.TryPop(out _);
            else if (ValueOf(tag, "link=") is { } id) link = id;
            else if (ValueOf(tag, "color=") is { } name && ParseColour(name) is { } parsed) (colours ??= []).Push(parsed);
            else if (int.TryParse((ValueOf(tag, "sprite index=") ?? ValueOf(tag, "sprite="))?.Split(' ')[0], out var index) && index >= 0)
                letters.Add(new Letter(0xFFFC, false, tag.Contains("tint=1") ? colour : Colour.White, link, SpriteAdvance, index));
            else return false;
            return true;
        }
    }

    static string? ValueOf(string tag, string start) =>
        tag.StartsWith(start, StringComparison.Ordinal) ? tag[start.Length..].Trim('"') : null;
}
