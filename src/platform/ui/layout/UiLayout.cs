namespace Zarelle.Platform;

/// <summary>
/// Places its object's active child rectangles, from the top left. It acts only when they or their sizes change,
/// so they can be animated in between.
/// </summary>
public abstract class UiLayout : UiComponent
{
    readonly List<UiRect> items = [];
    int arrangedFor;

    /// <summary>At each side, and at the top and the bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether its own rectangle grows and shrinks to hold the children, as a scrolling list's must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Happens by itself at the end of every step; call it to read the result sooner.</summary>
    public void Refresh()
    {
        items.Clear();
        var shape = new HashCode();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true } child || child.Get<UiRect>() is not { } item) continue;
            Prepare(item);
            child.Get<UiLayout>()?.Refresh();
            child.Get<UiText>()?.Fit();
            items.Add(item);
            shape.Add(HashCode.Combine(item, item.Size));
        }
        shape.Add(HashCode.Combine(Rect.Size, Padding, Settings));
        var now = shape.ToHashCode();
        if (now == arrangedFor) return;
        arrangedFor = now;
        Arrange(items);
    }

    /// <summary>A hash of whatever else the arrangement depends on.</summary>
    private protected abstract int Settings { get; }

    protected override void OnEnabled() => Refresh();
    protected override void OnPresentationStep() => Refresh();

    private protected abstract void Prepare(UiRect item);
    private protected abstract void Arrange(List<UiRect> items);

    /// <param name="corner">The item's top left, measured right and down from the layout's.</param>
    private protected void Put(UiRect item, Vector2 corner)
    {
        var bottomLeft = new Vector2(Rect.Local.Min.X + corner.X, Rect.Local.Max.Y - corner.Y - item.Height);
        item.AnchoredPosition += bottomLeft + item.Size * item.Pivot - item.Object.LocalPosition.XY();
    }
}

/// <summary>A row, or a column.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Vertical { get; init; }
    public float Spacing { get; set; }

    /// <summary>Where the children sit in spare room: (0, 0) is the top left and (1, 1) the bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the children of a column as wide as it is, and those of a row as high.</summary>
    public bool Stretches { get; set; }

    private protected override int Settings => HashCode.Combine(Spacing, Alignment);

    private protected override void Prepare(UiRect item)
    {
        if (Stretches && Vertical) item.Width = Rect.Width - 2 * Padding.X;
        else if (Stretches) item.Height = Rect.Height - 2 * Padding.Y;
    }

    private protected override void Arrange(List<UiRect> items)
    {
        var along = Vertical ? 1 : 0;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items) length += item.Size[along];
        if (FitsContent) Rect.Size = Rect.Size.WithElement(along, length + 2 * Padding[along]);

        var room = Rect.Size - 2 * Padding;
        var next = Padding[along] + (room[along] - length) * Alignment[along];
        foreach (var item in items)
        {
            Put(item, (Padding + (room - item.Size) * Alignment).WithElement(along, next));
            next += item.Size[along] + Spacing;
        }
    }
}

/// <summary>Equal cells, row by row, centred across the width.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>When 0, as many as fit.</summary>
    public int Columns { get; set; }

    private protected override int Settings => HashCode.Combine(Spacing, Columns);

    private protected override void Prepare(UiRect item) => item.Size = CellSize;

    private protected override void Arrange(List<UiRect> items)
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, Columns > 0 ? Columns : (int)((Rect.Width - 2 * Padding.X + Spacing.X) / pitch.X));
        var extent = new Vector2(columns, (items.Count + columns - 1) / columns) * pitch - Spacing;
        if (FitsContent) Rect.Height = MathF.Max(0, extent.Y) + 2 * Padding.Y;
        var first = new Vector2((Rect.Width - extent.X) / 2, Padding.Y);
        for (var i = 0; i < items.Count; i++) Put(items[i], first + new Vector2(i % columns, i / columns) * pitch);
    }
}
