using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Zarelle.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which belongs to the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Zarelle", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    internal SDL_Window* Handle { get; }

    /// <summary>In the desktop's units, which the mouse is measured in.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The game's window. Without a size it fits the desktop.</summary>
    public static GlWindow Open((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // With XInput 2, a quick click arrives twice under a window manager that holds clicks back to raise the window.
        // Without it, X reports the first finger as the mouse, and the game heeds no other.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        StartVideo();

        // Left to itself SDL falls back on a driver that shows nothing, and the game would seem to hang.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new StartupException("There is no display to open a window on.");
        var (width, height) = size ?? FitToDesktop();
        var window = new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, LaunchOptions.SmallestSide, LaunchOptions.SmallestSide);
        SDL_GL_SetSwapInterval(1);
        window.ShowBlank();
        WindowIcon.Give(window.Handle);
        return window;
    }

    /// <summary>A window that nobody sees and that needs no display, for taking pictures.</summary>
    public static GlWindow Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();
        return new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Makes the window's own context the one that this thread draws with. Only one thread may hold it at a time.</summary>
    public bool TakeContext() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>Whether this thread draws with the window's own context.</summary>
    public bool HoldsContext => SDL_GL_GetCurrentContext() == context;

    /// <summary>
    /// A second context for this window, which this thread then draws with, and a hidden stand-in on which another thread can hold the
    /// window's own; or null, with the window's own context still held, where the driver offers none.
    /// </summary>
    public SpareContext? OpenSpare()
    {
        var standIn = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var spare = standIn is null ? null : SDL_GL_CreateContext(Handle);
        if (spare is not null && SDL_GL_MakeCurrent(Handle, spare))
        {
            SDL_GL_SetSwapInterval(1);
            return new SpareContext(this, spare, standIn, context, GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        }
        if (spare is not null) SDL_GL_DestroyContext(spare);
        if (standIn is not null) SDL_DestroyWindow(standIn);
        return TakeContext() ? null : throw new StartupException($"OpenGL went away ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Or it would stand black until the first scene is ready.</summary>
    void ShowBlank()
    {
        Gl.ClearColor(Palette.Blush.R, Palette.Blush.G, Palette.Blush.B, 1);
        Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        Present();
    }

    static (int, int) FitToDesktop()
    {
        const float RoomForTheFrame = 0.9f;
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)) return (540, 960);
        var fitted = PixelRect.Fit(Screen.Reference.X / Screen.Reference.Y, desktop.w, (int)(desktop.h * RoomForTheFrame));
        return (fitted.Width, fitted.Height);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }
}

/// <summary>
/// A context of its own for a window, which shares nothing with the window's. Handing it back makes the window's own context current
/// again, after which any thread may take the spare one down.
/// </summary>
public sealed unsafe class SpareContext : IDisposable
{
    readonly GlWindow window;
    readonly SDL_GLContextState* windows;
    SDL_Window* standIn;
    nint context;

    internal SpareContext(GlWindow window, SDL_GLContextState* context, SDL_Window* standIn, SDL_GLContextState* windows, GL gl)
    {
        (this.window, Gl) = (window, gl);
        this.context = (nint)context;
        this.standIn = standIn;
        this.windows = windows;
    }

    public GL Gl { get; }

    /// <summary>
    /// Holds the window's own context on this thread, on a surface of its own: a driver may refuse to let two threads draw to the same
    /// one. Only into targets of its own, then.
    /// </summary>
    public bool TakeWindowsContext() => SDL_GL_MakeCurrent(standIn, windows);

    public void LetGo() => SDL_GL_MakeCurrent(standIn, null);

    /// <summary>Lets go of the spare context on the thread that opened it, so that another may draw with it on the stand-in.</summary>
    public void Lend() => SDL_GL_MakeCurrent(window.Handle, null);

    /// <summary>Holds the spare context on this thread, on the stand-in, which has the window's format.</summary>
    public bool Borrow() => SDL_GL_MakeCurrent(standIn, (SDL_GLContextState*)context);

    /// <summary>Makes the spare context the one that this thread draws to the window with again, once no other holds it.</summary>
    public void TakeBack()
    {
        if (!SDL_GL_MakeCurrent(window.Handle, (SDL_GLContextState*)context))
            throw new InvalidOperationException($"The spare context could not be taken back ({SDL_GetError()}).");
    }

    /// <summary>Call on the thread that opened it, once no other thread holds the window's own context.</summary>
    public void HandBack()
    {
        if (!window.TakeContext()) throw new InvalidOperationException($"The window's context could not be taken back ({SDL_GetError()}).");
    }

    /// <summary>On any thread, once it is handed back. Later calls do nothing.</summary>
    public void DestroyContext()
    {
        var spare = Interlocked.Exchange(ref context, 0);
        if (spare != 0) SDL_GL_DestroyContext((SDL_GLContextState*)spare);
    }

    /// <summary>Call on the thread that opened it, once no other thread uses either context. Hands the window's back.</summary>
    public void Dispose()
    {
        if (standIn is null) return;
        HandBack();
        DestroyContext();
        SDL_DestroyWindow(standIn);
        standIn = null;
    }
}
