namespace Zarelle.Core;

public sealed record GUIStyle(float FontSize, bool Bold, Colour TextColour);

public static class GUIStyles
{
    public static readonly GUIStyle label_bold_24 = new(24, Bold: true, Colour.White);
}

/// <summary>Developer text, over everything else.</summary>
public static class GUIUtils
{
    public const int CanvasOrder = 3000;

    /// <summary>Shows a label until the next step, so call it in every step that should have it.</summary>
    public static void OutlinedLabel(Rect position, string text, GUIStyle style, Colour outline_color)
    {
        var canvas = Scenes.Lasting.Root.Child("Developer label").Add(new Canvas { Order = CanvasOrder });
        canvas.Object.Child("Text")
            .With(new UiRect { AnchorMin = default, AnchorMax = default, AnchoredPosition = position.Centre, SizeDelta = position.Size })
            .With(new UiText(text)
            {
                FontSize = style.FontSize, Bold = style.Bold, Colour = style.TextColour, Align = TextAlign.TopLeft,
                OutlineColour = outline_color, OutlineWidth = 1 / style.FontSize,
            });
        canvas.After(0, canvas.Object.Destroy);
    }
}
