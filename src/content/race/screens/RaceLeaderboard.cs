using static Zarelle.Content.Palette;
using static Zarelle.Game.Gender;
using static Zarelle.Game.RacerDifficulty;

namespace Zarelle.Content;

/// <summary>The table of racers. The rules count in rows 200 high, so it is laid out large and shown scaled down.</summary>
public static class RaceLeaderboard
{
    const float Scale = 0.5f, Width = 1440, Height = 2 * LeaderboardRacer.maxYDifference;

    // The rules' scroll targets suit a view of four rows; the window shows a little more, so that the player's row is always whole.
    const float ScrolledHeight = 4 * Leaderboard.sizeY;

    static readonly RacerData[] Roster =
    [
        new("Mirabel", girl, Hard), new("Tobin", boy, Medium), new("Poppy", girl, Medium), new("Juno", girl, Easy), new("Kiko", boy, Easy),
        new("Lulu", girl, Easy), new("Otis", boy), new("Wren", girl), new("Bibi", girl), new("Nico", boy), new("Suki", girl),
        new("Remy", boy), new("Fifi", girl), new("Milo", boy), new("Tansy", girl), new("Ziggy", boy), new("Coco", girl), new("Pip", boy),
        new("Amara", girl),
    ];

    static readonly Colour[] Skin = [Peach, Wood.Deeper(0.3f), Cocoa.Lighter(0.15f)], Hair = [Gold, Cocoa, Mint, Coral, Sky];
    static readonly Figure Bunches = Figure.Circle(56, -56, 28).Mirrored(), Tuft = Figure.Drop(0, -68, 22);

    static readonly Sprite[] Faces =
        [.. Enumerable.Range(0, 10).Select(i => RaceArt.Face(Skin[i % 3], Hair[i % 5], i < 5 ? Berry : Lime, i < 5 ? Bunches : Tuft))];

    // The panel's inside, into which the rows cut at the window's edges melt, so that the cut reads as more list beyond.
    const float FadeHeight = 120;
    static readonly Colour Inside = Colour.Lerp(Cream, White, 0.5f);
    static readonly Sprite FadeDown = Fade(towardsTop: true), FadeUp = Fade(towardsTop: false);

    static readonly Sprite PalePlate = Plate(White, Lilac.Lighter(0.4f)), GoldPlate = Plate(Butter, Tangerine);

    static readonly Template Row = new("Racer", row =>
    {
        // The plate is a child like the rest, so that a row the rules hide never shows as an empty plate.
        row.Add(new UiRect { Size = new(Width, Leaderboard.sizeY) });
        var plate = row.Page("Plate").Add(new UiImage());
        var face = row.Icon("Face", RaceArt.ZarelleFace, 200).At(Anchor.Left, 350, 2);
        var name = row.Words("Name", "", 480, 130, 92, TextAlign.Left, bold: true).At(Anchor.Left, 720, 4);
        name.MayShow = string.Concat(Roster.Select(racer => racer.name).Append("Zarelle"));
        var score = row.Box("Score", 360, 180).At(Anchor.Right, -230, 4);
        row.Add(new Stock([PalePlate.Texture, .. Faces.Select(one => one.Texture)]));
        row.Add(new LeaderboardRacer
        {
            bg = plate, cpu = PalePlate, player = GoldPlate, name_txt = name,
            position_txt = Digits(row, "Place").At(Anchor.Left, 150, 4), score_txt = Digits(score, "Points").At(80, 0),
            star = score.Icon("Star", Icons.PinkStar, 160).At(-110, 0).Object, lerpScale = score.Add(Pulses.Bump()),
            onInit = { racer => face.Sprite = racer.isPlayer ? RaceArt.ZarelleFace
                : Faces[Array.IndexOf(Roster, racer) % 5 + (racer.gender == boy ? 5 : 0)] },
        });
    });

    public static Leaderboard Add(SceneObject panel)
    {
        var window = panel.Box("Leaderboard", Width, Height).With(new UiMask());
        window.LocalScale = new(Scale);
        var scroller = window.Scroller("Rows", Width, ScrolledHeight);
        scroller.Object.Require<UiMask>().Enabled = false;
        scroller.Rect.Pivot = new(0.5f, 1 - Height / 2 / ScrolledHeight);
        scroller.Rect.AnchoredPosition = default;
        scroller.Content.Object.Add(new StackLayout { Vertical = true });
        window.Image("Top fade", FadeDown, Width, FadeHeight).At(Anchor.Top, 0, -FadeHeight / 2);
        window.Image("Bottom fade", FadeUp, Width, FadeHeight).At(Anchor.Bottom, 0, FadeHeight / 2);
        var board = window.Add(new Leaderboard
        {
            player = new("Zarelle", girl, isPlayer: true), racers = [.. Roster], racerPrefab = Row, container = scroller.Content,
            scrollView = scroller,
            animator = window.Add(new Animator()),
        });
        scroller.Scrolled.Add(_ => board.TryUpdateLeaderBoardRacerVisibility());
        // On the list itself, after its layout, so that it reads the rows where that frame's layout put them.
        scroller.Content.Object.Add(new FilledRows(board, window));
        return board;
    }

    static UiText Digits(SceneObject parent, string name) => parent.Box(name, 200, 150)
        .Add(new UiText("") { FontSize = 116, Bold = true, Wraps = false, Colour = Grape, MayShow = "." });

    // Softened at its ends too, so that it never squares off the panel's round inner corners.
    static Sprite Fade(bool towardsTop) => new Texture(48, 64, canvas =>
    {
        for (var x = 0; x < 48; x++)
        {
            var edge = Inside.WithAlpha(0.92f * Maths.Smooth(0, 5, MathF.Min(x + 0.5f, 47.5f - x)));
            var (from, to) = towardsTop ? (edge, Inside.WithAlpha(0)) : (Inside.WithAlpha(0), edge);
            canvas.Fill(Figure.Rect(x, 0, 1, 64), Brush.Down(0, 64, from, to));
        }
    });

    static Sprite Plate(Colour colour, Colour edge) => new Sprite(new Texture(240, 200, canvas => canvas
        .Fill(Figure.Rect(14, 14, 212, 178, 70), edge)
        .Fill(Figure.Rect(20, 18, 200, 160, 64), Brush.Down(18, 178, colour.Lighter(0.5f), colour))))
    { Border = new(100, 0) };

    /// <summary>
    /// The rules fill only the rows near hers, but the list lags as she climbs and would show gaps. This looks once the list has
    /// scrolled and the rows have changed places, so that a row that comes to the window's edge is whole in the same frame.
    /// </summary>
    sealed class FilledRows(Leaderboard board, SceneObject window) : Component
    {
        protected override void OnPresentationStep()
        {
            foreach (var row in board.racersList)
                if (MathF.Abs(window.PointToLocal(row.Object.Position).Y) < (Height + Leaderboard.sizeY) / 2) row.SetChildrenVisible(true);
        }
    }
}
