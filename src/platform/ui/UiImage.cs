namespace Zarelle.Platform;

/// <summary>
/// Where a partly filled image starts. The round fills start at the top.
/// Growing narrows it from the left instead of cutting it, so that a sliced bar keeps its round end.
/// </summary>
public enum Fill { FromLeft, FromBottom, Clockwise, Anticlockwise, Growing }

/// <summary>A sprite in a rectangle, or with none a plain colour. A sprite with a border is stretched in nine slices.</summary>
public sealed class UiImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool PreserveAspect { get; set; }

    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size - new Vector2(2 * Sprite.Overhang);
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (Sprite is not null) assets.Add(Sprite.Texture);
    }

    /// <summary>Tells its texture beforehand how large it will be seen.</summary>
    /// <param name="pixelsPerUnit">Of the window, to a unit of the canvas.</param>
    public void NoteMagnification(float pixelsPerUnit)
    {
        if (Sprite is not null) NoteMagnification(Sprite, Place(Sprite).Scale * pixelsPerUnit);
    }

    internal override void Draw(UiDrawing drawing, Colour tint)
    {
        if (FillAmount <= 0) return;
        var (shown, colour) = (Sprite ?? Sprite.White, Colour * tint);
        var (area, scale) = Place(shown);
        // In the world it is seen larger or smaller as the camera and the canvas move, and a first sight of it mid-pop would have it
        // uploaded at half size, to be painted and uploaded again on the frame that it grows.
        if (drawing.IsInWorld) shown.Texture.NoteMagnification();
        else NoteMagnification(shown, scale * drawing.Enlargement);

        if (Fill is Fill.Clockwise or Fill.Anticlockwise && FillAmount < 1) DrawSector(drawing, shown.Texture, area, colour);
        else if (shown.Border != default) DrawSlices(drawing, shown, area, shown.Border * scale, colour);
        else DrawFilled(drawing, shown.Texture, area, new Rect(0, 0, 1, 1), area, colour);
    }

    (Rect Area, Vector2 Scale) Place(Sprite shown)
    {
        var (area, body) = (Rect.Local, shown.Size - new Vector2(2 * shown.Overhang));
        if (PreserveAspect) area = Around(area.Centre, body * MathF.Min(area.Width / body.X, area.Height / body.Y));
        if (Fill == Fill.Growing) area = area with { Size = new Vector2(area.Width * FillAmount, area.Height) };

        // A sliced sprite shrinks whole when its corners would meet, so that round ends stay round.
        var corners = 2 * (shown.Border - new Vector2(shown.Overhang));
        var scale = shown.Border == default ? area.Size / body
            : new Vector2(MathF.Min(1, MathF.Min(area.Width / MathF.Max(corners.X, 1), area.Height / MathF.Max(corners.Y, 1))));
        return (Around(area.Centre, area.Size + 2 * shown.Overhang * scale), scale);
    }

    static void NoteMagnification(Sprite shown, Vector2 scale)
    {
        var pixels = shown.Size * scale;
        shown.Texture.NoteMagnification(MathF.Max(pixels.X / shown.Texture.Width, pixels.Y / shown.Texture.Height));
    }

    void DrawSlices(UiDrawing drawing, Sprite shown, Rect area, Vector2 border, Colour colour)
    {
        var edge = shown.Border / shown.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, edge, Vector2.One - edge, Vector2.One];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                DrawFilled(drawing, shown.Texture, Platform.Rect.Between(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y)),
                    Platform.Rect.Between(new(uv[x].X, uv[2 - y].Y), new(uv[x + 1].X, uv[3 - y].Y)), area, colour);
    }

    void DrawFilled(UiDrawing drawing, Texture texture, Rect piece, Rect part, Rect whole, Colour colour)
    {
        var size = whole.Size * (Fill == Fill.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        var cut = FillAmount >= 1 || Fill == Fill.Growing ? piece : piece.Intersect(new Rect(whole.Min, size));
        var fromTopLeft = new Vector2(cut.Min.X - piece.Min.X, piece.Max.Y - cut.Max.Y);
        drawing.Quad(texture, cut, new Rect(part.Min + fromTopLeft / piece.Size * part.Size, cut.Size / piece.Size * part.Size), colour);
    }

    void DrawSector(UiDrawing drawing, Texture texture, Rect area, Colour colour)
    {
        Span<Vector2> points = stackalloc Vector2[10], uvs = stackalloc Vector2[10];
        (points[0], uvs[0]) = (area.Centre, new Vector2(0.5f));
        var eighths = (int)MathF.Ceiling(FillAmount * 8);
        for (var i = 0; i <= eighths; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i / 8f, FillAmount) * MathF.Tau * (Fill == Fill.Clockwise ? 1 : -1));
            var onEdge = new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            (points[i + 1], uvs[i + 1]) = (area.Centre + onEdge * area.Size, new Vector2(0.5f + onEdge.X, 0.5f - onEdge.Y));
        }
        drawing.Fan(texture, points[..(eighths + 2)], uvs, colour);
    }

    static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);
}
