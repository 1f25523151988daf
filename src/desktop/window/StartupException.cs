namespace Zarelle.Desktop;

/// <summary>Something about the machine or the options keeps the game from starting. The message is one line, for the user.</summary>
public sealed class StartupException(string message) : Exception(message);
