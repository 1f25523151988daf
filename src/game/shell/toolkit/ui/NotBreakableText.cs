namespace Zarelle.Game;

/// <summary>Keeps its object's text on one line.</summary>
public sealed class NotBreakableText : Component
{
    protected override void OnFirstEnabled()
    {
        var label = Object.Require<UiText>();
        label.Text = label.Text.Replace(' ', '\u00A0');
    }
}
