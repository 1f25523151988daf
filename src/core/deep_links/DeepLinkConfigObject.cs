namespace Zarelle.Core;

/// <summary>The links that the game accepts, by platform.</summary>
public sealed record DeepLinkConfigObject(params PlatformDeepLinkData[] platform_deep_link_data);

public sealed record PlatformDeepLinkData(string platform, DeepLinkData[] deep_links, bool enabled = true);

public sealed record DeepLinkData(string scheme, string authority, string route, bool enabled = true)
{
    public bool Matches(Uri link)
    {
        var (linkScheme, linkAuthority) = AsWritten(link);
        return scheme == linkScheme && authority == linkAuthority && route.Trim('/') == link.AbsolutePath.Trim('/');
    }

    // Uri lowers the case of both, and links are told apart by case.
    static (string scheme, string authority) AsWritten(Uri link)
    {
        var text = link.OriginalString.Trim();
        var colon = text.IndexOf(':');
        var rest = text[(colon + 1)..];
        if (!rest.StartsWith("//", StringComparison.Ordinal)) return (text[..colon], "");
        var end = rest.IndexOfAny(['/', '?', '#'], 2);
        return (text[..colon], end < 0 ? rest[2..] : rest[2..end]);
    }
}

/// <summary>Marks a class whose methods answer the links of one scheme and authority.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DLControllerAttribute(string authority = "", string scheme = "enginedl") : Attribute
{
    public readonly string scheme = scheme, authority = authority;
}

/// <summary>Marks a controller's method. Its parameters are filled by name from the link's query.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DLRouteAttribute(string route = "") : Attribute
{
    public readonly string route = route;
}
