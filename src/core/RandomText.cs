/*
 * Builds a string by picking characters at indices from the caller's function.
 */
namespace Zarelle.Core;

static class RandomText
{
    /// <summary>
    /// The upper bound passed to range must be exclusive, as an index equal to characters.Length
    /// would throw.
    /// </summary>
    public static string Of(string characters, int length, Func<int, int, int> range) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => characters[range(0, characters.Length)]));
}
