/*
 * Forwards each call to a single TextStore, made on first use and kept in a static field. Its file
 * lies beside the data folder, not in it, so emptying that folder leaves the preferences alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarelle.Platform;

/// <summary>The key-value preferences. They reach the disk when flushed, and when the run ends in good order.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static TextStore? store;

    static TextStore Store => store ??= new TextStore(Storage.Beside(FileName));

    public static IReadOnlyDictionary<string, string> All => Store.All;

    public static bool HasKey(string key) => Store.Find(key) is not null;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = null) => Store.Find(key) ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);
    public static void DeleteKey(string key) => Store.Remove(key);
    public static void DeleteAll() => Store.Clear();
    /// <summary>
    /// Uses the field, not the property, so a flush before any use neither makes the store nor
    /// reads its file.
    /// </summary>
    public static void Flush() => store?.Flush();
}
