/*
 * Describes a page as a title and an ordered list of passages, and makes two ready-made pages,
 * each with a heading, a line of explanation and the address last as plain text.
 */
namespace Zarelle.Content;

public sealed record Passage(string Text, bool IsHeading = false);

/// <summary>What the browser panel shows.</summary>
public sealed record BrowserPage(string Title, IReadOnlyList<Passage> Passages)
{
    public static BrowserPage OpenedOutside(string url) =>
        new("Web page", [new("Look in your web browser", IsHeading: true), new("This page has been opened there:"), new(url)]);

    public static BrowserPage Unavailable(string url) =>
        new("Web page",
            [new("This page is not available", IsHeading: true), new("Please check your connection and try again later."), new(url)]);
}
