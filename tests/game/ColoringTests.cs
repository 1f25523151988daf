/*
 * Plays the colouring book from the gift that unlocks a picture to the painted picture on the
 * wall. Most tests open the cupcake through Painting, press at places given in picture pixels,
 * which PlaceOfPixel turns into screen places, and compare pixels of the open paper or of the
 * saved file. Paint and At give the expected and actual colours. Leaving or saving is what writes
 * the picture, so the file is read only after that.
 */
using SkiaSharp;
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class ColoringTests
{
    const int Cupcake = 1;
    /// <summary>
    /// The width in picture pixels of the circle a finger must be able to hit in a region; half of
    /// it is the radius tested around the region's heart.
    /// </summary>
    const float LeastTarget = 60;
    const string DaisyLock = "ColoringPattern_Daisies";

    // Pixels of the cupcake's page.
    static readonly Vector2 Sky = new(90, 520), Table = new(60, 1020), Wrapper = new(450, 920), TopSwirl = new(450, 395);

    static ColoringController Book => ColoringController.instance;
    static string SavedFile => SavedPictures.PathOf(Cupcake);

    [Fact]
    public void Reaching_level_1_leads_through_the_star_to_the_first_picture_which_then_hangs_on_the_wall()
    {
        using var game = Playing.FromRoom().GoTo("Kitchen");
        var frame = game.Find<PictureObjWorld>("Frame 1");
        Assert.False(frame.Object.Active);

        LevelUI.instance.AddExperience(6);
        game.Tap("Menu/Exit").Wait(0.9f);
        // Reaching the level is not enough: the gift counts as taken only once the frame is
        // tapped.
        Assert.Equal(0, SavedData.GetInt("LEVEL_GIFT1"));
        game.Tap("Frame 1");
        Assert.Equal(1, SavedData.GetInt("LEVEL_GIFT1"));

        game.WaitForScene(ZarelleGame.ColoringScene).OpenPicture(1);
        // Only the first picture has been earned, so tapping the second must leave the selection
        // showing.
        Assert.False(Book.isGamePlay);
        game.OpenPicture(0).Tap("Bucket").Tap(game.PlaceOfPixel(Table)).Tap("Save").WaitForScene(SceneLoader.MAIN_SCENE_NAME).Wait(1);

        using var codec = SKCodec.Create(Storage.PathOf("Picture0.png"));
        Assert.Equal((Drawing.Width, Drawing.Height, SKAlphaType.Unpremul), (codec.Info.Width, codec.Info.Height, codec.Info.AlphaType));
        // She is back beside the frame, and newPainting has returned to -1.
        Assert.Equal((game.Find("Frame 1").Position.X, -1), (game.Heroine.Object.Position.X, MainSceneController.newPainting));
        AssertHung();
        game.PlayAgain();
        AssertHung();

        // Called before and after a restart, so the picture must also come back from its file. The
        // hung texture is smaller than the page, hence the scaled point. The point mirrored top to
        // bottom must be white, which fails if the picture hangs upside down.
        void AssertHung()
        {
            var shown = game.Find<PictureObjWorld>("Frame 1").meshRenderer.Material.Texture!.Pixels;
            var table = Table * SavedPictures.ShownScale;
            Assert.Equal((Paint(0), SKColors.White), (At(shown, table), At(shown, table with { Y = shown.Height - table.Y })));
        }
    }

    [Fact]
    public void A_bucket_and_a_fast_stroke_colour_only_the_regions_pressed_and_right_up_to_the_lines()
    {
        using var game = Painting();
        var (from, to) = (Sky, Sky with { X = 810 });

        game.Tap("Bucket").Tap(game.PlaceOfPixel(Table)).ChooseColour(4).Tap("Brush");
        // The stroke crosses 720 pixels in 0.02 seconds, so the pointer is seen at few places and
        // the brush has to fill the way between them.
        game.Press(game.PlaceOfPixel(from)).MoveTo(game.PlaceOfPixel(to), seconds: 0.02f);
        // Read before the release, so the paint must reach the finger while it is still down.
        Assert.Equal(Paint(4), At(game.Find<PictureDrawArea>().Paper.Pixels, to));
        game.Release().Tap("Painting/Back").Step();

        using var saved = SKBitmap.Decode(SavedFile);
        var (sky, table) = (Drawings.All[Cupcake].Shapes[0], Drawings.All[Cupcake].Shapes[1]);
        var lines = Drawings.All[Cupcake].NewLines().Pixels;
        // Every second row is enough and halves the work. The stroke's row, 520, is even and so is
        // among them.
        for (var y = 0; y < Drawing.Height; y += 2)
            for (var x = 0; x < Drawing.Width; x++)
            {
                var (point, pixel) = (new Vector2(x, y), saved.GetPixel(x, y));
                // Pixels under a line, even a faint one, mix two colours and are left out. The
                // rest of the table must be filled, other regions must be white, and in the sky
                // only the stroke's own row is checked, since its width is not fixed here.
                if (lines.GetPixel(x, y).Alpha > 0) continue;
                if (table.Contains(point)) Assert.Equal(Paint(0), pixel);
                else if (!sky.Contains(point)) Assert.Equal(SKColors.White, pixel);
                else if (y == from.Y && x >= from.X && x <= to.X) Assert.Equal(Paint(4), pixel);
            }

        // The closed paper was packed away; within the visit it opens as it was left.
        var reopened = game.OpenPicture(Cupcake).Find<PictureDrawArea>().Paper.Pixels;
        Assert.Equal((Paint(0), Paint(4)), (At(reopened, Table), At(reopened, to)));
    }

    [Fact]
    public void Every_drawing_has_regions_that_a_child_can_hit_and_that_meet_only_under_its_lines()
    {
        using var game = Playing.AtLevel(12).EnterColoring();
        Assert.Equal(GameData.instance.playerLevelData.Count, Drawings.All.Count);
        // Faults are gathered and reported together, so one run shows all the drawings that need
        // work.
        List<string> faults = [];
        foreach (var (index, drawing) in Drawings.All.Index())
        {
            game.OpenPicture(index).Tap("Bucket");
            if (drawing.Shapes.Count is < 12 or > 30) faults.Add($"{drawing.Name} has {drawing.Shapes.Count} regions");
            var paper = game.Find<PictureDrawArea>().Paper.Pixels;
            foreach (var (i, region) in drawing.Shapes.Index())
            {
                var (heart, room) = Playing.HeartOf(region);
                // The colours repeat after 17, so regions 0 and 17 get the same one.
                game.ChooseColour(i % 17).Tap(game.PlaceOfPixel(heart));
                if (At(paper, heart) != Paint(i % 17) || !TakesPressesAround(heart, region))
                    faults.Add($"{drawing.Name} {i}: {room} px at {heart}");
            }
            var (paint, lines) = (paper.Pixels, drawing.NewLines().Pixels.Pixels);
            // Looks at pixels that a line does not hide, below alpha 250. White there is unpainted
            // paper, and a colour unlike that of the pixel before it is a seam between regions.
            // The count starts at 1 because pixel 0 has none before it.
            var bare = Enumerable.Range(1, paint.Length - 1)
                .Count(i => lines[i].Alpha < 250 && (paint[i] == SKColors.White || paint[i] != paint[i - 1]));
            if (bare > 0) faults.Add($"{drawing.Name} shows {bare} pixels of paper or seam");
            game.Tap("Painting/Back");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Tries twelve points, 30 degrees apart, on a circle of radius 30 around the heart. Each
        // must hit this region's own part and not a neighbour's.
        bool TakesPressesAround(Vector2 heart, Stencil region) => Enumerable.Range(0, 12)
            .Select(i => game.PlaceOfPixel(heart + LeastTarget / 2 * new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f))))
            .All(place => Physics.OverlapPoint(Camera.Main!.ScreenToWorld(place.WithZ()).XY())?.Get<ColoringPart>()?.shape == region);
    }

    [Fact]
    public void Only_painting_or_clearing_replaces_a_saved_picture()
    {
        using var game = Painting();
        game.Tap("Bucket").Tap(game.PlaceOfPixel(Wrapper)).Tap("Painting/Back").Tap("Selection/Back");
        var first = File.ReadAllBytes(SavedFile);

        // Choosing colours and a tool is not painting, so even an explicit save must leave the
        // file as it was.
        Revisit().ChooseColour(3).Tap("Bucket").ChooseColour(5).Tap("Save");
        Assert.Equal(first, File.ReadAllBytes(SavedFile));

        // This time there is new paint, but leaving by Exit drops it.
        Revisit().Tap(game.PlaceOfPixel(TopSwirl)).Tap("Painting/Exit");
        Assert.Equal(first, File.ReadAllBytes(SavedFile));

        Revisit().Tap("Clear").Tap("Save").Step();
        using var cleared = SKBitmap.Decode(SavedFile);
        Assert.Equal(SKColors.White, At(cleared, Wrapper));

        Playing Revisit() => game.WaitForScene(SceneLoader.MAIN_SCENE_NAME).EnterColoring().OpenPicture(Cupcake);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_picture_and_a_broken_file_shows_blank()
    {
        var disk = new FullDisk { FlushesToDisk = false };
        using var game = Painting(outside => outside with { Files = disk });
        File.WriteAllText(SavedFile, "not a picture");

        // The disk fills only after the broken file is in place, so the one write that fails is
        // the painted picture's.
        disk.IsFull = true;
        game.Tap(game.PlaceOfPixel(Wrapper)).Tap("Painting/Back").Step();

        Assert.Equal("not a picture", File.ReadAllText(SavedFile));
        Assert.Equal((true, false), (game.HasLogged("Could not save image"), game.HasLogged("Saved image")));
        // The unreadable file gives the entry a texture two pixels wide in place of a full
        // picture.
        Assert.Equal(2, game.Find<UiImage>("Cupcake entry/Painted").Sprite!.Texture.Width);
    }

    [Fact]
    public void A_watched_ad_opens_its_pattern_for_good_and_one_closed_early_does_not()
    {
        using var game = Painting().WaitForAds().Tap("Bucket").Tap("Patterns tab");
        var picture = game.Find<PictureDrawArea>();

        // The press on the paper comes while the ad is on its way, and it must not paint.
        game.Tap(DaisyLock).Wait(0.3f).Tap(game.PlaceOfPixel(Wrapper)).CloseAdEarly();
        Assert.Equal((0, true, false), (SavedData.GetInt(DaisyLock), game.Sees(DaisyLock), picture.isChanged));

        game.WaitForAds().Tap(DaisyLock).WatchAd().Tap(Book.patternPalette[5].btn.Object).Tap(game.PlaceOfPixel(Wrapper));
        Assert.Equal(Pattern(5), At(picture.Paper.Pixels, Wrapper));
        game.Tap("Colours tab").ChooseColour(2).Tap(game.PlaceOfPixel(Wrapper));
        Assert.Equal(Paint(2), At(picture.Paper.Pixels, Wrapper));

        // After a restart the watched pattern is still open, while another one is still locked.
        game.PlayAgain().EnterColoring().OpenPicture(Cupcake).Tap("Patterns tab");
        Assert.Equal((false, true), (game.Sees(DaisyLock), game.Sees("ColoringPattern_Scales")));

        // Tiles repeat from the picture's corner, so the expected colour is found by remainder: in
        // a tile of 128 by 128, pixel (450, 920) would be (66, 24).
        static SKColor Pattern(int index) => Book.patternList[index].Texture!.Pixels is var tile
            ? tile.GetPixel((int)Wrapper.X % tile.Width, (int)Wrapper.Y % tile.Height) : default;
    }

    [Fact]
    public void With_no_ad_to_show_a_pattern_stays_locked_and_says_so()
    {
        using var game = Painting().Tap("Patterns tab").RunOutOfAds().Tap(DaisyLock).Wait(1);
        Assert.True(game.Sees("Toast") && game.Sees(DaisyLock));
    }

    [Fact]
    public void With_ads_off_no_pattern_is_locked()
    {
        using var game = Painting(Playing.WithAds(AdPlan.Off)).Tap("Patterns tab");
        Assert.Empty(Scenes.FindAll<ColoringPatternAdLock>());
    }

    [Fact]
    public void Waiting_gifts_are_unwrapped_one_by_one_and_go_back_to_their_places()
    {
        using var game = Playing.AtLevel(2, gifts: 0).EnterColoring();
        var (first, below) = (Book.pictureObjs[0].Object, Book.pictureObjs[3].Object);

        game.Tap("Zarelle entry/Unwrap").OpenPicture(0).Tap("Painting/Back");
        game.Tap("Cupcake entry/Unwrap").OpenPicture(1).Tap("Painting/Back").Step();

        Assert.Equal((1, 1), (SavedData.GetInt("LEVEL_GIFT1"), SavedData.GetInt("LEVEL_GIFT2")));
        // The first entry must return to its place straight above the fourth, 300 units higher,
        // and to its full size after the unwrapping.
        Assert.Equal((below.Position + new Vector3(0, 300, 0), Vector3.One), (first.Position, first.WorldScale));
        Assert.Equal("3", game.TextOf("Kitten entry/Level"));
    }

    [Fact]
    public void A_gift_with_no_picture_is_logged_once_and_the_selection_shows()
    {
        using var game = Playing.AtLevel(12).EnterColoring().OpenPicture(0);
        // A thirteenth level is marked as reached though there are only twelve drawings, so going
        // back looks for a gift that can't be made. The second return must not log it again.
        GameData.instance.playerLevelData.Add(new PlayerLevelData { level = 13, isReached = true });

        game.Tap("Painting/Back").OpenPicture(1).Tap("Painting/Back").WaitFor("Open book");

        Assert.Single(game.Logged, line => line.Message == "InitPictureAsGift FAILED. There are no rewards.");
    }

    [Fact]
    public void The_book_turns_one_page_a_swipe_and_a_tap_opens_the_page_on_top()
    {
        using var game = Playing.AtLevel(1).EnterColoring().Tap("Open book").Wait(0.2f);
        var (book, start) = (ColoringBook.instance, new Vector2(600, 700));

        // Drags by a share of the swipe threshold and holds still for 1.5 seconds before letting
        // go, so the distance decides and not the speed. Returns the index of the page then on the
        // left.
        int After(float share)
        {
            game.Press(start).MoveTo(start + new Vector2(share * Fingers.SwipeThreshold, 0), 0.1f).Wait(1.5f).Release().Wait(1);
            return book.pages.IndexOf(book.leftPage);
        }
        // A share of 0.4 is too short and 0.6 turns a page. The drag of 0.9 goes backwards from
        // the first page and stays there, and the drag of 3 still turns only one.
        Assert.Equal([0, 0, 1, 2, 1], [After(-0.4f), After(0.9f), After(-0.6f), After(-3), After(0.6f)]);

        game.Tap("Book/Back").Tap("Open book").Wait(0.2f);
        Assert.False(Book.isGamePlay);
        game.Tap(start).Step();
        // The book reopened at the page it was left on, index 1, and the tap opens that picture.
        Assert.Equal((true, 1, false), (Book.isGamePlay, Book.pictureIndex, book.Object.Active));
    }

    static Playing Painting(Func<Outside, Outside>? adjust = null) =>
        Playing.AtLevel(2, adjust: adjust).EnterColoring().OpenPicture(Cupcake);
    static SKColor Paint(int index) => Paints.Colours[index];
    static SKColor At(SKBitmap picture, Vector2 pixel) => picture.GetPixel((int)pixel.X, (int)pixel.Y);

    /// <summary>
    /// A disk that runs out of room for pictures only. It writes the first ten bytes and then
    /// throws, so a half-written file is left behind; a picture written straight over the old one
    /// would destroy it. Other files are written as usual.
    /// </summary>
    sealed class FullDisk : FileSystem
    {
        public bool IsFull { get; set; }

        public override void WriteBytes(string path, ReadOnlySpan<byte> bytes)
        {
            var fails = IsFull && path.Contains("Picture");
            base.WriteBytes(path, fails ? bytes[..10] : bytes);
            if (fails) throw new IOException("No space left on device");
        }
    }
}
