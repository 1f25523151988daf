using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zarelle.Desktop;

/// <summary>Listens, steps, draws and sleeps.</summary>
/// <param name="backstage">Draws instead of the renderer until it is over.</param>
sealed unsafe class GameLoop(Run run, GlWindow window, Renderer renderer, QuitRequest quit, Backstage? backstage = null)
{
    // Signals do not wake the wait for events.
    const int MinimisedNapMilliseconds = 200;

    // The game's services start in its second step, which takes tens of milliseconds the first time: before the first picture the
    // logo is not yet moving, and does not stop for it.
    const int StepsBeforeFirstPicture = 2;

    readonly WindowInput input = new(window);
    readonly Pacer pacer = new();
    long lastPresented = Stopwatch.GetTimestamp();
    Backstage? aside = backstage, leaving;
    bool isShown;

    public void Play()
    {
        try
        {
            Loop();
        }
        finally
        {
            aside?.Dispose();
            leaving?.Dispose();
        }
    }

    void Loop()
    {
        for (var last = Stopwatch.GetTimestamp(); !quit.IsMade;)
        {
            Listen();
            if (run.IsPaused)
            {
                SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
                last = lastPresented = Stopwatch.GetTimestamp();
                continue;
            }
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsFor(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (steps == 0) SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            else if (isShown) Advance(steps);
            else
            {
                Advance(Math.Max(steps, StepsBeforeFirstPicture));

                // The first picture takes long to make, and the logo would leap by that much in the second.
                (isShown, last) = (true, Stopwatch.GetTimestamp());
            }
        }
    }

    void Advance(int steps)
    {
        // Before the steps, in one of which the scene that waited for it may be shown.
        if (aside is { IsOver: true })
        {
            aside.Close();
            (leaving, aside) = (aside, null);
        }
        for (var i = 0; i < steps; i++) run.Step();
        input.OfferKeyboard(Keyboard.IsWanted);
        aside?.ReadyFront();
        Draw(aside?.Front ?? renderer);

        // After the first picture, which readied the art that it shows on this thread, so that the other starts on the next scene.
        aside?.Start();
        if (leaving is { IsDone: true })
        {
            leaving.Dispose();
            leaving = null;
        }
        var now = Stopwatch.GetTimestamp();
        Frames.CountOne(Stopwatch.GetElapsedTime(lastPresented, now).TotalSeconds);
        lastPresented = now;
    }

    void Draw(Renderer drawing)
    {
        Log.Guard((drawing, size: window.PixelSize), static frame => frame.drawing.Draw(frame.size.Width, frame.size.Height));
        window.Present();
    }

    void Listen()
    {
        for (SDL_Event next; SDL_PollEvent(&next);)
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    quit.Make();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    InputFeed.LetGo();
                    run.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    run.SetPaused(false);
                    break;
                default:
                    input.Hear(next);
                    break;
            }
    }
}
