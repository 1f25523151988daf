namespace Zarelle.Accounts;

public sealed record CellText(string Message);

/// <summary>What a wheel shares with its cells.</summary>
public sealed class ScrollViewContext
{
    public Action<ScrollViewCell>? OnPressedCell;
    public Action<int>? OnSelectedIndexChanged;

    public int selectedIndex
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnSelectedIndexChanged?.Invoke(value);
        }
    } = -1;
}

/// <summary>The year wheel. Its few cells go round and round, taking on the texts that come into view.</summary>
public sealed class ScrollView : Component
{
    const float StepSeconds = 0.25f;

    public WheelScroller scroller = null!;

    /// <summary>One more than are seen at rest, so that one can leave as another arrives.</summary>
    public List<ScrollViewCell> cells = [];

    public Action<int>? onSelectedIndexChanged;

    readonly ScrollViewContext context = new();
    IReadOnlyList<CellText> data = [];

    public void UpdateData(IReadOnlyList<CellText> texts) => (data, scroller.cellCount) = (texts, texts.Count);
    public void SelectNextCell() => StepBy(1);
    public void SelectPrevCell() => StepBy(-1);

    public void SelectCell(int index)
    {
        if (index < 0 || index >= data.Count) return;
        scroller.ScrollTo(index, StepSeconds);
        context.selectedIndex = index;
    }

    protected override void OnLoad()
    {
        context.OnPressedCell = cell => SelectCell(cell.DataIndex);
        context.OnSelectedIndexChanged = index => onSelectedIndexChanged?.Invoke(index);
        cells.ForEach(cell => cell.SetContext(context));
        scroller.onUpdatePosition.AddListener(UpdatePosition);
        scroller.onItemSelected.AddListener(index => context.selectedIndex = index);
    }

    void StepBy(int cellCount)
    {
        if (scroller.Velocity == 0) SelectCell(scroller.ClosestIndex + cellCount);
    }

    void UpdatePosition(float position)
    {
        var top = position - cells.Count / 2f;
        for (int first = (int)MathF.Ceiling(top), index = first; index < first + cells.Count; index++)
        {
            var cell = cells[(index % cells.Count + cells.Count) % cells.Count];
            cell.SetVisible(index >= 0 && index < data.Count);
            if (!cell.IsVisible) continue;
            cell.DataIndex = index;
            cell.UpdateContent(data[index]);
            cell.UpdatePosition((index - top) / cells.Count);
        }
    }
}

/// <summary>One year of the wheel, posed by its "scroll" clip: 0 is the top, a half the middle and 1 the bottom.</summary>
public sealed class ScrollViewCell : Component
{
    /// <summary>The animator's id of the clip that poses a cell; it knows its states by name.</summary>
    public static readonly string scrollTriggerHash = "scroll";

    static readonly Colour Selected = new(0, 1, 1, 100 / 255f), Unselected = new(1, 1, 1, 77 / 255f);

    public Animator animator = null!;
    public UiText message = null!;
    public UiImage image = null!;
    public Button button = null!;

    ScrollViewContext? context;
    float currentPosition;

    public int DataIndex { get; set; }
    public bool IsVisible => Object.Active;

    public void SetContext(ScrollViewContext shared) => context = shared;
    public void SetVisible(bool visible) => Object.Active = visible;

    public void UpdateContent(CellText text) =>
        (message.Text, image.Colour) = (text.Message, context?.selectedIndex == DataIndex ? Selected : Unselected);

    public void UpdatePosition(float position)
    {
        animator.Play(scrollTriggerHash, currentPosition = position);
        animator.Speed = 0;
    }

    protected override void OnLoad() => button.Clicked.AddListener(() => context?.OnPressedCell?.Invoke(this));
    protected override void OnEnabled() => UpdatePosition(currentPosition);
}
