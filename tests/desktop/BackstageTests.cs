/*
 * Checks who holds the window's GL context while Backstage lends it out for loading, and that the
 * window has it back afterwards. Each test opens a Backstage on an offscreen window and its
 * renderer, lets it run, close early or fail to open, and then draws a frame with the window's own
 * context and reads one pixel. In the first test the components Leaver and Shown end the loop from
 * inside by pushing a quit event, and Shown's callback records in heldAtShowing whether the
 * context was back.
 */
using SDL;
using Silk.NET.OpenGL;
using Zarelle.Content;
using static SDL.SDL3;

namespace Zarelle.Desktop.Tests;

/// <summary>The first scene drawn with a spare context while the window's own readies the next one on another thread.</summary>
public sealed unsafe class BackstageTests : IDisposable
{
    const int Width = 90, Height = 160;
    static readonly Colour Red = new(1, 0, 0);

    readonly GlWindow window = GlWindow.Offscreen(Width, Height);
    Renderer renderer = null!;
    /// <summary>
    /// Null until the second scene is shown, then whether the window held its context at that
    /// moment. It also marks that a scene was shown, so that a later one does not quit again.
    /// </summary>
    bool? heldAtShowing;

    public void Dispose() => window.Dispose();

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_next_scene_is_shown_only_once_the_window_context_is_back_and_closing_early_hands_it_back(bool waitForIt)
    {
        var scenes = new SceneDefinition[] { new("First", Build), new("Second", Build) };
        // The renderer is made inside the adjustment because the game needs its Warmer before it
        // starts; TryOpen below relies on the field being set by then.
        using var game = Playing.Start(new GameDefinition(scenes, new ResourceTable()),
            outside => outside with { LoadsOnWorkers = true, Warmer = (renderer = new Renderer(window.Gl)).Warmer });
        var backstage = Backstage.TryOpen(window, renderer);
        Assert.NotNull(backstage);

        using (var quit = new QuitRequest()) new GameLoop(game.Run, window, renderer, quit, backstage).Play();

        // When the loop is left at once, the second scene never shows while it runs, and the field
        // stays null.
        Assert.Equal(waitForIt ? true : null, heldAtShowing);

        // Shown from here on, the second scene must not leave a quit behind for the next test.
        heldAtShowing ??= false;
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Exception);
        game.Step();
        Assert.Equal(Red, Drawn());

        // Builds both scenes. While the first is built no scene is listed yet, so it gets the
        // Leaver and the second gets Shown. The box stands off to the side at x = 3, leaving the
        // middle pixel to the red background.
        void Build(SceneObject root)
        {
            root.Child("Camera", new(0, 0, -10)).Add(new Camera { Background = Red });
            root.Child("Box", new(3, 0, 0)).Add(new MeshView(Solid.Box(1, 1, 1), new Material()));
            root.Add<Component>(Scenes.All.Count == 0 ? new Leaver(waitForIt) : new Shown(() =>
            {
                if (heldAtShowing is not null) return false;
                heldAtShowing = window.HoldsContext;
                return true;
            }));
        }
    }

    [Fact]
    public void Closed_before_its_first_frame_it_hands_the_window_its_own_context()
    {
        using var game = Playing.Start(root => root.Child("Camera").Add(new Camera { Background = Red }));
        renderer = new Renderer(window.Gl);
        var backstage = Backstage.TryOpen(window, renderer);
        Assert.NotNull(backstage);

        backstage.Dispose();
        // Disposing twice must do no harm: the second call may not take the context away from the
        // window again.
        backstage.Dispose();

        Assert.True(window.HoldsContext);
        game.Step();
        Assert.Equal(Red, Drawn());
    }

    [Fact]
    public void Where_the_driver_gives_no_second_context_the_window_keeps_its_own()
    {
        using var game = Playing.Start(root => root.Child("Camera").Add(new Camera { Background = Red }));
        renderer = new Renderer(window.Gl);
        // No driver offers OpenGL 9, so creating the second context fails. The attribute is global
        // to SDL and has to be put back, or windows opened by later tests would fail too.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 9);
        try
        {
            Assert.Null(Backstage.TryOpen(window, renderer));
        }
        finally
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        }

        Assert.True(window.HoldsContext);
        game.Step();
        Assert.Equal(Red, Drawn());
    }

    /// <summary>
    /// Draws a frame and returns its middle pixel. This works only while the window's context is
    /// current on the calling thread, so a right colour also proves that the context is usable.
    /// </summary>
    Colour Drawn()
    {
        renderer.Draw(Width, Height);
        var pixel = new byte[4];
        window.Gl.Finish();
        window.Gl.ReadPixels(Width / 2, Height / 2, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel.AsSpan());
        return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    static void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        Assert.True(SDL_PushEvent(&quit));
    }

    /// <summary>Asks for the second scene, and leaves as soon as it is shown, or at once.</summary>
    sealed class Leaver(bool waitForIt) : Component
    {
        protected override void OnLoad()
        {
            // Asked for before quitting, so that an early close meets a load already under way.
            Scenes.LoadInBackground("Second");
            if (!waitForIt) Quit();
        }
    }

    /// <summary>Leaves if it is the first to be shown, and not after the loop has ended.</summary>
    sealed class Shown(Func<bool> isFirst) : Component
    {
        protected override void OnLoad()
        {
            if (isFirst()) Quit();
        }
    }
}
