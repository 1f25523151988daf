namespace Zarelle.DevConsole;

/// <summary>A page with a scrolling list, which opens at its left edge.</summary>
public abstract class ListPage : Component
{
    const float NearBottom = 40;

    public ScrollArea scrollRect = null!;

    int shouldScrollDown;

    protected SceneObject List => scrollRect.Content.Object;
    protected bool IsNearBottom => scrollRect.VerticalPosition <= NearBottom / MathF.Max(scrollRect.Content.Height, 1);

    protected override void OnEnabled() => scrollRect.HorizontalPosition = 0;

    protected override void OnLateStep()
    {
        if (shouldScrollDown == 0) return;
        shouldScrollDown--;
        List.Get<UiLayout>()?.Refresh();
        scrollRect.VerticalPosition = 0;
    }

    /// <summary>Holds the list at its bottom for a few steps, while new rows take their size.</summary>
    protected void ScrollDown() => shouldScrollDown = 3;
}

/// <summary>A row that shows its first line, and all of its text once it is tapped.</summary>
public abstract class FoldingRow : Component
{
    public UiText text = null!;
    public Button button = null!;
    public UiRect rt = null!;

    bool show_full, update_size = true;

    public string full_text { get; private set; } = "";
    public string short_text { get; private set; } = "";

    protected abstract float Padding { get; }

    protected override void OnLoad() => button.Clicked.AddListener(() => Show(!show_full));

    protected override void OnStep()
    {
        if (update_size) (rt.Height, update_size) = (text.PreferredHeight + Padding, false);
    }

    protected void SetText(string whole, int longestFirstLine = int.MaxValue)
    {
        var first = whole.Split('\n')[0];
        (full_text, short_text) = (whole, first.Length > longestFirstLine ? first[..longestFirstLine] + "..." : first);
        Show(show_full);
    }

    void Show(bool full) => (show_full, text.Text, update_size) = (full, full ? full_text : short_text, true);
}
