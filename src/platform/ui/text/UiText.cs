using System.Globalization;
using System.Runtime.InteropServices;

namespace Zarelle.Platform;

public enum TextAlign { Left, Centre, Right, TopLeft, Top }

/// <summary>Words in a rectangle, drawn for the window's real pixels.</summary>
public sealed class UiText(string text = "") : Graphic
{
    // At a font size of 1. The baseline lies where digits and capitals come out centred in their line.
    const float LineHeight = 1.25f, Baseline = 0.975f;

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    (string, bool, bool)? readFor;
    (Vector2, float, bool, bool)? setFor;
    float shownSize;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 40;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; } = true;
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Makes its rectangle as high as the words need, instead of shrinking them.</summary>
    public bool FitsHeight { get; set; }

    public bool ReadsTags { get; set; } = true;
    public Colour OutlineColour { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Letters that it may be given later, such as names: they are painted ahead with those it has.</summary>
    public string MayShow { get; set; } = "";

    /// <summary>What the sprite tags stand for, by index.</summary>
    public IReadOnlyList<Sprite?> Sprites { get; set; } = [];

    /// <summary>The height of the words at their full size and the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            Read();
            BreakLines(FontSize);
            setFor = null;
            return lineWidths.Count * LineHeight * FontSize;
        }
    }

    /// <summary>Shows a number, and makes no garbage when it is the one already shown.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(Text)) Text = digits[..length].ToString();
    }

    /// <summary>The id of the link at a screen point.</summary>
    public string? LinkAt(Vector2 point) => Rect.ScreenToLocal(point) is { } local
        ? Set().Find(letter => letter.Link is not null && BoxOf(letter).Contains(local)).Link : null;

    /// <summary>A screen point on a link, if the text has it.</summary>
    public Vector2? PointOfLink(string id) => Set().FindAll(letter => letter.Link == id) is [_, ..] link
        ? Canvas.Of(Object)?.BoxOnScreen(Object, BoxOf(link[link.Count / 2])).Centre : null;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var sprite in Sprites.OfType<Sprite>()) assets.Add(sprite.Texture);
    }

    /// <summary>
    /// Paints, before it is first shown, the letters that it shows and, if it shows a number or nothing yet, every digit, since
    /// painting a letter on the frame that shows it holds that frame up.
    /// </summary>
    /// <param name="pixelsPerUnit">Of the window, to a unit of the canvas.</param>
    /// <param name="sheets">Hears each sheet painted on.</param>
    public void PaintLettersAhead(float pixelsPerUnit, ISet<Texture> sheets)
    {
        // Words that come as it loads are laid out as they will be, since shrunk to fit they are drawn at another size.
        if (Object.Components.OfType<IForetellsWords>().Select(teller => teller.WordsAhead).LastOrDefault(words => words is not null)
            is { } foretold && foretold != Text)
        {
            var shows = Text;
            Text = foretold;
            PaintLettersAhead(pixelsPerUnit, sheets);
            Text = shows;
            if (shows.Length == 0 && MayShow.Length == 0) return;
        }
        var shown = Set();
        var sheet = GlyphSheet.For(shownSize * pixelsPerUnit);
        var showsNumber = shown.Count == 0;
        foreach (var letter in shown)
        {
            showsNumber |= letter.Code is >= '0' and <= '9';
            if (letter.Sprite < 0 && letter.Code is > ' ' and not 0xA0) Paint(letter.Code, letter.Bold);
        }
        if (showsNumber)
            for (var digit = '0'; digit <= '9'; digit++) Paint(digit, Bold);
        foreach (var rune in MayShow.EnumerateRunes())
            if (rune.Value > ' ') Paint(rune.Value, Bold);

        void Paint(int code, bool bold)
        {
            sheets.Add(sheet.Get(code, bold, 0).Page);
            if (OutlineWidth > 0) sheets.Add(sheet.Get(code, bold, OutlineWidth).Page);
        }
    }

    protected override void OnLateStep() => Fit();

    internal void Fit()
    {
        if (!FitsHeight) return;
        Set();
        Rect.Height = lineWidths.Count * LineHeight * FontSize;
    }

    /// <summary>Where, in a left-aligned line, the letter at an index of the text begins.</summary>
    internal float XBefore(int index)
    {
        var count = 0;
        foreach (var _ in Text.AsSpan(0, index).EnumerateRunes()) count++;
        return Math.Min(count, Set().Count) is > 0 and var before ? BoxOf(letters[before - 1]).Max.X : Rect.Local.Min.X;
    }

    internal override void Draw(UiDrawing drawing, Colour tint)
    {
        if (Set().Count == 0) return;
        var sheet = GlyphSheet.For(shownSize * drawing.PixelsPerUnit);
        if (OutlineWidth > 0)
        {
            // A second, lower outline gives the letters the thickness of a sticker.
            var colour = OutlineColour.WithAlpha(OutlineColour.A * Alpha) * tint;
            DrawLetters(drawing, sheet, OutlineWidth, OutlineWidth / 2, colour);
            DrawLetters(drawing, sheet, OutlineWidth, 0, colour);
        }
        DrawLetters(drawing, sheet, 0, 0, tint);
    }

    void DrawLetters(UiDrawing drawing, GlyphSheet sheet, float outline, float drop, Colour tint)
    {
        var area = Rect.Local;
        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(letters))
        {
            if (letter.Code is <= ' ' or 0xA0) continue;
            var colour = outline > 0 ? tint : (letter.Colour is { } own ? own.WithAlpha(own.A * Alpha) : Colour) * tint;
            var start = StartOf(letter, area) - new Vector2(0, drop * shownSize);
            if (letter.Sprite < 0)
            {
                var glyph = sheet.Get(letter.Code, letter.Bold, outline);
                drawing.Quad(glyph.Page, new Rect(start + glyph.Area.Min * shownSize, glyph.Area.Size * shownSize), glyph.Part, colour);
            }
            else if (outline == 0 && letter.Sprite < Sprites.Count && Sprites[letter.Sprite] is { } sprite)
                drawing.Quad(sprite.Texture, new Rect(start - new Vector2(0, 0.22f * shownSize), new Vector2(letter.Advance * shownSize)),
                    new Rect(0, 0, 1, 1), colour);
        }
    }

    Vector2 StartOf(in Letter letter, Rect area)
    {
        var across = Align switch { TextAlign.Left or TextAlign.TopLeft => 0, TextAlign.Right => 1, _ => 0.5f };
        var above = Align is TextAlign.TopLeft or TextAlign.Top ? 0 : (area.Height - lineWidths.Count * LineHeight * shownSize) / 2;
        return new Vector2(area.Min.X + (area.Width - lineWidths[letter.Line] * shownSize) * across + letter.X * shownSize,
            area.Max.Y - above - (letter.Line * LineHeight + Baseline) * shownSize);
    }

    Rect BoxOf(in Letter letter) =>
        new(StartOf(letter, Rect.Local) - new Vector2(0, (LineHeight - Baseline) * shownSize),
            new Vector2(letter.Advance, LineHeight) * shownSize);

    void Read()
    {
        if (readFor == (Text, Bold, ReadsTags)) return;
        (readFor, setFor) = ((Text, Bold, ReadsTags), null);
        RichText.Read(Text, Bold, ReadsTags, letters);
    }

    List<Letter> Set()
    {
        Read();
        var (box, shrinks) = (Rect.Size, ShrinksToFit && !FitsHeight);
        if (setFor == (box, FontSize, Wraps, shrinks)) return letters;
        setFor = (box, FontSize, Wraps, shrinks);
        shownSize = FontSize;
        while (!BreakLines(shownSize) && shrinks && shownSize > FontSize / 5) shownSize *= 0.95f;
        return letters;
    }

    /// <summary>Answers whether all fitted with no word split.</summary>
    bool BreakLines(float size)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var (room, fits) = (Rect.Width / size, true);
        lineWidths.Clear();
        for (var start = 0; start <= all.Length;)
        {
            var (end, space, width) = (start, -1, 0f);
            for (; end < all.Length && all[end].Code != '\n'; width += all[end++].Advance)
            {
                if (all[end].Code == ' ') space = end;
                if (Wraps && end > start && width + all[end].Advance > room) break;
            }
            var overflowed = end < all.Length && all[end].Code != '\n';
            var splitsWord = overflowed && space < 0;
            if (overflowed && !splitsWord) end = space;

            width = 0;
            for (var i = start; i < end; width += all[i++].Advance) (all[i].X, all[i].Line) = (width, lineWidths.Count);
            if (end < all.Length) (all[end].X, all[end].Line) = (width, lineWidths.Count);
            lineWidths.Add(width);
            fits &= !splitsWord && width <= room;
            start = splitsWord ? end : end + 1;
        }
        return fits && ((lineWidths.Count - 1) * LineHeight + 1) * size <= Rect.Height;
    }
}
