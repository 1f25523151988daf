namespace Zarelle.Platform;

/// <summary>On a text's object, gives it words as it loads; says them before, so that their letters are painted ahead.</summary>
public interface IForetellsWords
{
    /// <summary>Read on the window's thread; null if it will give none.</summary>
    string? WordsAhead { get; }
}
