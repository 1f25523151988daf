namespace Zarelle.Core;

/// <summary>The links that the game accepts, by platform.</summary>
public sealed record DeepLinkConfigObject(params PlatformDeepLinkData[] platform_deep_link_data);

public sealed record PlatformDeepLinkData(string platform, DeepLinkData[] deep_links, bool enabled = true);

public sealed record DeepLinkData(string scheme, string authority, string route, bool enabled = true)
{
    public bool Matches(Uri link) => scheme == link.Scheme && authority == link.Authority && route.Trim('/') == link.AbsolutePath.Trim('/');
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
