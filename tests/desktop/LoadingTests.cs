/*
 * Checks what is made ahead of time, on workers or while the game runs, and what is left to wait.
 * The mesh and texture tests pass in makers that record each call, so the order and number of
 * calls can be compared. The text tests give the game the warmer of a photographer's renderer,
 * call WarmUntilIdle first, and then let MadeInOneFrame list what a single step and drawing still
 * had to make. No glyph or page texture may be in that list.
 */
using SkiaSharp;

namespace Zarelle.Desktop.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// An upper limit for work on other threads. The waits end as soon as their condition holds, so
    /// the full minute passes only when something hangs.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_scene_waits_for_its_first_picture_and_not_for_the_rest()
    {
        using var release = new System.Threading.ManualResetEventSlim();
        var made = new System.Collections.Concurrent.ConcurrentBag<string>();
        var scenes = new SceneDefinition[] { new("First", _ => { }), new("Second", Build) };
        using var game = Playing.Start(new GameDefinition(scenes, new ResourceTable()), outside => outside with { LoadsOnWorkers = true });

        var load = Scenes.LoadInBackground("Second");
        // The condition steps the game each time it is polled, so the load can go on, and "is not
        // null" only turns the step's result into a bool.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => game.Step() is not null && load.IsDone, Patience));
        Assert.Equal(["Seen"], made);

        release.Set();
        Assert.True(System.Threading.SpinWait.SpinUntil(() => game.Run.Workshop!.IsIdle, Patience));
        Assert.Equal(["Aside", "Hidden", "Seen"], made.Order());

        void Build(SceneObject root)
        {
            root.Child("Camera", new(0, 0, -10)).Add(new Camera());
            // "Aside" stands 50 to the side at a distance of 10, about 79 degrees off the camera's
            // axis, and "Hidden" is inactive. Only "Seen" can be in the first picture.
            foreach (var (name, x) in new[] { ("Seen", 0), ("Aside", 50), ("Hidden", 0) })
                root.Child(name, new(x, 0, 0), active: name != "Hidden").Add(new MeshView(new Mesh(new(-Vector3.One, Vector3.One), () =>
                {
                    // Holds back the makers of the other two until the test has seen the scene
                    // finish loading without them.
                    if (name != "Seen") release.Wait(Patience);
                    made.Add(name);
                    return new MeshData([], []);
                })));
        }
    }

    [Fact]
    public void A_texture_that_was_handed_over_is_painted_again_only_for_a_reader()
    {
        var (paintings, sizes) = (0, new List<SKSizeI>());
        var texture = new Texture(5, 2, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });
        texture.Prepare();
        texture.HandOver((_, copy) => sizes.Add(copy.Info.Size));
        texture.Prepare();
        // Each copy halves the one before, rounding down but never below 1: 5x2, then 2x1, then
        // 1x1.
        Assert.Equal([new(5, 2), new(2, 1), new(1, 1)], sizes);
        Assert.Equal(1, paintings);

        // The pixels went with the first handover, so reading them paints a second time. The
        // bitmap is looked at only after another handover, which must not take it away from its
        // reader.
        var read = texture.Pixels;
        texture.HandOver((_, _) => { });
        Assert.Equal((SKColors.Red, 2), (read.GetPixel(4, 1), paintings));
    }

    [Theory]
    [InlineData(10, false), InlineData(0, true)]
    public void What_can_wait_is_made_only_once_the_card_has_caught_up_and_no_scene_waits_for_it(int backlog, bool isBusy)
    {
        // Each case has one obstacle only: work still queued for the card, or a scene that is
        // waiting.
        var warmer = new Backlogged { Backlog = backlog, IsBusy = isBusy };
        var made = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var game = Playing.Start(new GameDefinition([new("First", _ => { })], new ResourceTable()),
            outside => outside with { LoadsOnWorkers = true, Warmer = warmer });

        // Asked for first, so making things simply in the order of asking would put "later" ahead
        // of "soon".
        Made("later").PrepareSomeTime();
        Made("soon").PrepareSoon();
        Assert.True(System.Threading.SpinWait.SpinUntil(() => made.Contains("soon"), Patience));
        Assert.Equal(["soon"], made);
        // This wait is meant to run out: for 200 milliseconds "later" must not appear, although a
        // worker has already been free to make "soon".
        Assert.False(System.Threading.SpinWait.SpinUntil(() => made.Contains("later"), TimeSpan.FromMilliseconds(200)));

        (warmer.Backlog, warmer.IsBusy) = (0, false);
        Assert.True(System.Threading.SpinWait.SpinUntil(() => made.Contains("later"), Patience));

        Mesh Made(string name) => new(new(-Vector3.One, Vector3.One), () =>
        {
            made.Enqueue(name);
            return new MeshData([], []);
        });
    }

    [Fact]
    public void A_picture_in_the_world_is_painted_once_however_small_it_is_first_seen()
    {
        var paintings = 0;
        var sticker = new Texture(256, 256, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });
        using var game = Playing.Start(scene =>
        {
            scene.Child("Camera", at: new Vector3(0, 0, -10)).Add(new Camera());
            scene.Child("Cloud", scale: 0.001f).With(new Canvas { Space = CanvasSpace.World })
                .Child("Icon").With(new UiRect { SizeDelta = new(256) }).Add(new UiImage(new Sprite(sticker)));
        });
        using var photographer = new Photographer(180, 320);
        photographer.Draw();

        // The picture grows from 256 x 0.001 = 0.256 units across to 12.8. Had it been painted at
        // the size first seen, it would now need painting again.
        game.Find("Cloud").LocalScale = new Vector3(0.05f);
        photographer.Draw();
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void What_a_pop_up_will_write_is_painted_and_uploaded_before_the_frame_that_shows_it()
    {
        // The text is empty while things are warmed. MayShow names its letters, but the digits of
        // "1984" are announced nowhere and must be ready all the same.
        var popup = new Template("Popup", made => made.With(new Canvas()).Child("Score").With(new UiRect { SizeDelta = new(1200, 200) })
            .Add(new UiText("") { FontSize = 150, Bold = true, OutlineWidth = 0.1f, MayShow = "Zoé" }));
        using var photographer = new Photographer(180, 320);
        // The pop-up is not in the scene. It can be prepared only because Offering lists it among
        // its assets.
        using var game = Playing.Start(scene => scene.Child("Offers").Add(new Offering(popup)),
            outside => outside with { LoadsOnWorkers = true, Warmer = photographer.Renderer.Warmer });
        WarmUntilIdle(game, photographer);

        var made = MadeInOneFrame(game, photographer, () => popup.Spawn().Find("Score")!.Require<UiText>().Text = "Zoé 1984");
        Assert.DoesNotContain(made, what => what.StartsWith("glyph") || what.Contains("texture Page"));
    }

    [Fact]
    public void Words_a_text_is_given_as_it_loads_are_painted_ahead_at_the_size_they_shrink_to()
    {
        var popup = new Template("Popup", made => made.With(new Canvas()).Child("Title").With(new UiRect { SizeDelta = new(300, 100) })
            .With(new UiText("") { FontSize = 90 }).Add(new Wording("Grown-ups only, please")));
        using var photographer = new Photographer(180, 320);
        using var game = Playing.Start(scene => scene.Child("Offers").Add(new Offering(popup)),
            outside => outside with { LoadsOnWorkers = true, Warmer = photographer.Renderer.Warmer });
        WarmUntilIdle(game, photographer);

        var made = MadeInOneFrame(game, photographer, () => popup.Spawn());
        // Shows that the words really were set, as an empty title would also have made no glyphs.
        Assert.Equal("Grown-ups only, please", game.Find("Title").Require<UiText>().Text);
        Assert.DoesNotContain(made, what => what.StartsWith("glyph") || what.Contains("texture Page"));
    }

    [Fact]
    public void Digits_of_a_text_on_a_canvas_in_the_world_are_painted_ahead_at_the_size_the_camera_sees()
    {
        using var photographer = new Photographer(180, 320);
        using var game = Playing.Start(scene =>
        {
            scene.Child("Camera", new(0, 0, -10)).Add(new Camera());
            scene.Child("Sign").With(new UiRect { Size = new(4, 2) }).With(new Canvas { Space = CanvasSpace.World })
                .Child("Countdown", scale: 0.01f).With(new UiRect { SizeDelta = new(300, 100) }).Add(new UiText("") { FontSize = 90 });
        }, outside => outside with { LoadsOnWorkers = true, Warmer = photographer.Renderer.Warmer });
        WarmUntilIdle(game, photographer);

        var made = MadeInOneFrame(game, photographer, () => game.Find("Countdown").Require<UiText>().Text = "7");
        Assert.DoesNotContain(made, what => what.StartsWith("glyph") || what.Contains("texture Page"));
    }

    static void WarmUntilIdle(Playing game, Photographer photographer) => Assert.True(System.Threading.SpinWait.SpinUntil(() =>
    {
        // Drawing in each poll moves on whatever is worked off with a drawing. The workshop and
        // the warmer must then be idle in the same poll, as one may still hold work when the other
        // has none.
        photographer.Draw();
        return game.Run.Workshop!.IsIdle && photographer.Renderer.Warmer.IsIdle;
    }, Patience));

    /// <summary>What a step and a drawing made for themselves after the change.</summary>
    static List<string> MadeInOneFrame(Playing game, Photographer photographer, Action change)
    {
        var made = new List<string>();
        // Entries read as kind, space, detail, which is the form that the callers' StartsWith and
        // Contains rely on.
        Making.Heard = (kind, detail, _, isInner) => made.Add($"{kind} {detail}");
        try
        {
            change();
            game.Step();
            photographer.Draw();
        }
        finally
        {
            // The hook is static and would otherwise go on adding to this list from later tests.
            Making.Heard = null;
        }
        return made;
    }

    sealed class Wording(string words) : Component, IForetellsWords
    {
        public string? WordsAhead => words;

        /// <summary>
        /// The text gets its words only when an instance loads, so before that WordsAhead is the
        /// one place to learn them from.
        /// </summary>
        protected override void OnLoad() => Object.Require<UiText>().Text = words;
    }

    sealed class Offering(Template popup) : Component
    {
        public override void ListAssets(ICollection<Asset> assets) => assets.Add(popup);
    }

    /// <summary>
    /// Want and Queue do nothing, so the state changes only when the test sets it. IsIdle follows
    /// Backlog alone, which lets a warmer be idle and busy at once, as in the case (0, true).
    /// </summary>
    sealed class Backlogged : IWarmer
    {
        public int Backlog { get; set; }
        public bool IsBusy { get; set; }
        public bool IsIdle => Backlog == 0;
        public void Want() { }
        public void Queue(Component component, bool isAwaited) { }
    }
}
