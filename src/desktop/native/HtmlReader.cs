/*
 * Turns HTML into a title and a list of passages with regular expressions alone: unseen parts are
 * cut out, the rest is split at block tags, and Words reduces each piece to plain text.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Zarelle.Desktop;

/// <summary>Reads the little HTML that packaged pages use: a title, headings, paragraphs, list items and bold words.</summary>
static class HtmlReader
{
    const RegexOptions Loosely = RegexOptions.IgnoreCase | RegexOptions.Singleline;

    public static BrowserPage Read(string html)
    {
        var title = Words(Regex.Match(html, "<title>(.*?)</title>", Loosely).Groups[1].Value);
        var body = Regex.Replace(html, @"<(head|title|script|style)\b.*?</\1>|<!--.*?-->", "", Loosely);
        // The split points have no width, so each piece keeps its opening tag for the heading
        // test; empty pieces are dropped below.
        var passages = Regex.Split(body, @"(?=<(?:h[1-6]|p|li|div|br)\b)|(?<=</(?:h[1-6]|p|li|div)>)", Loosely)
            .Select(block => new Passage(Words(block), IsHeading: Regex.IsMatch(block, "^<h[1-6]", Loosely)));
        return new BrowserPage(title, [.. passages.Where(passage => passage.Text != "")]);
    }

    /// <summary>
    /// Bold tags stay. Entities are decoded last, so that an escaped angle bracket is not taken for
    /// a tag.
    /// </summary>
    static string Words(string html) =>
        WebUtility.HtmlDecode(Regex.Replace(Regex.Replace(html, "<(?!/?b>)[^>]*>", ""), @"\s+", " ").Trim());
}
