using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zarelle.Desktop;

/// <summary>Listens, steps, draws and sleeps.</summary>
sealed unsafe class GameLoop(Run run, GlWindow window, Renderer renderer, QuitRequest quit)
{
    // Signals do not wake the wait for events.
    const int MinimisedNapMilliseconds = 200;

    readonly WindowInput input = new(window);
    readonly Pacer pacer = new();
    long lastPresented = Stopwatch.GetTimestamp();

    public void Play()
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
            else Advance(steps);
        }
    }

    void Advance(int steps)
    {
        for (var i = 0; i < steps; i++) run.Step();
        input.OfferKeyboard(Keyboard.IsWanted);
        Log.Guard((renderer, size: window.PixelSize), static frame => frame.renderer.Draw(frame.size.Width, frame.size.Height));
        window.Present();
        var now = Stopwatch.GetTimestamp();
        Frames.CountOne(Stopwatch.GetElapsedTime(lastPresented, now).TotalSeconds);
        lastPresented = now;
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
