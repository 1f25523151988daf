using System.Collections.Concurrent;

namespace Zarelle.Platform;

/// <summary>Authored things by resource path. A path never reaches the file system, so one read from a save is safe to look up.</summary>
public sealed class ResourceTable
{
    readonly ConcurrentDictionary<(Type Kind, string Path), Lazy<object>> entries = [];

    public ResourceTable Add<T>(string path, T resource) where T : class => AddLazy(path, () => resource);

    /// <summary>Adds a resource that is made when it is first asked for.</summary>
    public ResourceTable AddLazy<T>(string path, Func<T> make) where T : class =>
        entries.TryAdd((typeof(T), path), new Lazy<object>(make)) ? this : throw new ArgumentException($"Two resources at \"{path}\".");

    public T? Find<T>(string? path) where T : class =>
        path is not null && entries.TryGetValue((typeof(T), path), out var entry) ? (T)entry.Value : null;
}

public static class Resources
{
    /// <summary>The resource of that kind at that path, or null.</summary>
    public static T? Find<T>(string? path) where T : class => Run.Current.Game.Resources.Find<T>(path);
}
