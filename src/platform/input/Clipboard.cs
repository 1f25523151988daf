/*
 * Passes reads and writes of the clipboard's text to the IClipboard that the current run's Outside
 * holds, which is one kept in memory unless another was given.
 */
namespace Zarelle.Platform;

public interface IClipboard
{
    string Text { get; set; }
}

public sealed partial record Outside
{
    /// <summary>Unless one is given, a clipboard of the run's own.</summary>
    public IClipboard Clipboard { get; init; } = new PrivateClipboard();

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

public static class Clipboard
{
    public static string Text
    {
        get => Run.Current.Outside.Clipboard.Text;
        set => Run.Current.Outside.Clipboard.Text = value;
    }
}
