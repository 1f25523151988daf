/*
 * Drives the real GameLoop against an offscreen window by putting SDL events in SDL's queue. The
 * constructor builds one scene with a button-like patch, a text field and a scrolling list, whose
 * callbacks write into the shared list heard. A test pushes its events first and then calls Play,
 * which runs the loop until a quit event arrives, so the events are already waiting when the loop
 * starts. The results are read from heard and from the list's scroll state.
 */
using System.Runtime.InteropServices;
using SDL;
using Zarelle.Content;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Zarelle.Desktop.Tests;

/// <summary>The real loop, given events as the desktop gives them. The window is twice as wide as its picture.</summary>
public sealed unsafe class WindowTests : IDisposable
{
    /// <summary>
    /// The picture is 90 of the 180 pixels wide, so it covers the window from 0.25 to 0.75 across.
    /// The patch at -216 of 864 canvas units lies a quarter of the picture left of the middle,
    /// which is 0.5 - 0.125 = 0.375 of the window.
    /// </summary>
    const int Width = 180, Height = 160;

    readonly GlWindow window = GlWindow.Offscreen(Width, Height);
    readonly List<string> heard = [];
    readonly Playing game;
    ScrollArea list = null!;

    public WindowTests() => game = Playing.Start(scene =>
    {
        var canvas = scene.Overlay("Canvas").With(new PauseListener(heard));
        canvas.Box("Patch", 200, 200).At(-216, 384).Add(new PointerRelay
        {
            Up = { () => heard.Add("up") }, Clicked = { () => heard.Add("tap") },
        });
        canvas.TextBox("Field", "", 400, 100).EditEnded.Add(heard.Add);
        list = canvas.Scroller("List", 400, 400).At(0, -384);
        list.Content.Height = 3000;
    }, outside => outside with { Clipboard = new DesktopClipboard() });

    // As fractions of the window, from its top left.
    static Vector2 Patch => new(0.375f, 0.25f);
    static Vector2 Field => new(0.5f, 0.5f);
    static Vector2 List => new(0.5f, 0.75f);
    static Vector2 Surround => new(0.1f, 0.25f);

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Every_instant_click_and_touch_is_a_tap_unless_it_is_beside_the_picture()
    {
        for (var i = 0; i < 10; i++) Click(Patch);
        for (ulong i = 1; i <= 10; i++) Push(Finger(SDL_EVENT_FINGER_DOWN, i, Patch), Finger(SDL_EVENT_FINGER_UP, i, Patch));
        // This press starts beside the picture and ends on the patch, so it must not add to the
        // ten clicks and ten touches counted below.
        Push(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, Surround), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, Patch));

        Play(steps: 50);

        Assert.Equal(20, heard.Count(word => word == "tap"));
    }

    [Fact]
    public void A_finger_drags_whatever_a_second_one_does()
    {
        Push(Finger(SDL_EVENT_FINGER_DOWN, 1, List), Finger(SDL_EVENT_FINGER_DOWN, 2, Patch), Finger(SDL_EVENT_FINGER_UP, 2, Patch));
        Push(Finger(SDL_EVENT_FINGER_MOTION, 1, Field), Finger(SDL_EVENT_FINGER_MOTION, 2, Patch));
        Play();
        Assert.True(list.IsDragging);
        // The content of 3000 in a view of 400 leaves 2600 to scroll. Moving from List to Field is
        // a quarter of the height, 384 units, and the position counts down from 1 at the top.
        Assert.Equal(1 - 384 / 2600f, list.VerticalPosition, tolerance: 0.01f);

        Push(Finger(SDL_EVENT_FINGER_CANCELED, 1, Field));
        Play();
        Assert.False(list.IsDragging);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_wheel_turns_the_list_under_the_mouse()
    {
        // The wheel event below is given no position, so this motion is what puts the mouse over
        // the list.
        Push(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = List.X * Width, y = List.Y * Height } });
        Push(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -3 } });

        Play();

        Assert.InRange(list.VerticalPosition, 0.5f, 0.95f);
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_RETURN, "añejo")]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, "")]
    public void Typing_and_pasting_reach_a_field_and_escape_takes_them_back(SDL_Keycode last, string expected)
    {
        // The text event carries only a pointer, so this memory must live until Play has handled
        // the event. Backspace takes off the x and the paste adds "ejo", which gives "añejo";
        // escape ends the edit with the empty text it began with.
        var typed = Marshal.StringToCoTaskMemUTF8("añx");
        Clipboard.Text = "ejo";
        Click(Field);
        Push(new SDL_Event { text = new() { type = SDL_EVENT_TEXT_INPUT, text = (byte*)typed } });
        Push(KeyDown(SDL_Keycode.SDLK_BACKSPACE), KeyDown(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL), KeyDown(last));

        Play();

        Marshal.FreeCoTaskMem(typed);
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void Minimising_pauses_and_lets_go_of_a_press()
    {
        // No button-up event is pushed, so the "up" heard must come from the loop letting go. Only
        // the first three words are compared, which also fixes their order.
        Push(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, Patch));
        Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MINIMIZED }, new SDL_Event { type = (uint)SDL_EVENT_WINDOW_RESTORED });

        Play();

        Assert.Equal(["paused", "resumed", "up"], heard.Take(3));
    }

    /// <summary>
    /// Mouse events are in window pixels while finger events are in fractions of the window, so
    /// only this helper scales by the window's size.
    /// </summary>
    static SDL_Event Mouse(SDL_EventType type, Vector2 at) =>
        new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = at.X * Width, y = at.Y * Height } };

    static SDL_Event Finger(SDL_EventType type, ulong id, Vector2 at) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = at.X, y = at.Y } };

    static SDL_Event KeyDown(SDL_Keycode key, SDL_Keymod with = default) =>
        new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = key, mod = with } };

    static void Click(Vector2 at) => Push(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, at), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, at));

    static void Push(params SDL_Event[] events) => Array.ForEach(events, next => Assert.True(SDL_PushEvent(&next)));

    /// <summary>Runs the loop until the window is closed, so many steps on.</summary>
    void Play(int steps = 6)
    {
        using var quit = new QuitRequest();
        // The quit event is timed by the game's own steps, so the loop plays about that many
        // before it ends. The events pushed earlier must be handled within them, hence the 50
        // steps for twenty taps.
        list.After((float)steps / Time.StepsPerSecond, () => Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT }));
        new GameLoop(game.Run, window, new Renderer(window.Gl), quit).Play();
    }

    sealed class PauseListener(List<string> heard) : Component
    {
        protected override void OnPause(bool paused) => heard.Add(paused ? "paused" : "resumed");
    }
}
