namespace Zarelle.Core;

static class RandomText
{
    public static string Of(string characters, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => characters[Rng.Range(0, characters.Length)]));
}
