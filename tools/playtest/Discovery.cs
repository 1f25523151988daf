using System.Text.Json;

namespace Zarelle.Playtest;

static class Discovery
{
    /// <summary>One of each class of a kind, by name: the type's, in lower case with hyphens, without its suffix.</summary>
    public static IEnumerable<(string Name, T Found)> All<T>(string suffix) =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        let stem = type.Name.EndsWith(suffix, StringComparison.Ordinal) ? type.Name[..^suffix.Length] : type.Name
        orderby stem
        select (JsonNamingPolicy.KebabCaseLower.ConvertName(stem), (T)Activator.CreateInstance(type)!);
}
