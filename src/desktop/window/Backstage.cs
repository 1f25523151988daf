using System.Threading;

namespace Zarelle.Desktop;

/// <summary>
/// While the first scene plays, a spare context draws it and the window's own context readies the next scene on a thread of its
/// own: a software renderer takes up to a few tenths of a second to compile a shader, and the logo would stand still meanwhile.
/// Each context is only ever held by one thread. The window's comes back when a scene is to be shown, or the game ends.
/// </summary>
sealed class Backstage : IDisposable
{
    readonly Renderer game;
    readonly SpareContext spare;
    readonly Thread thread, rehearsal;
    readonly (int Width, int Height) size;
    readonly ManualResetEventSlim letGo = new(), handedBack = new();
    volatile bool isStopping, isOver, isClosed;
    bool isFrontReady;

    Backstage(GlWindow window, Renderer game, SpareContext spare)
    {
        (this.game, this.spare, size) = (game, spare, window.PixelSize);
        Front = new Renderer(spare.Gl);
        thread = new Thread(Warm) { Name = "Backstage", IsBackground = true };

        // While the run starts, which takes the window's thread a few tenths of a second, the logo's first frame is compiled for.
        rehearsal = new Thread(RehearseFront) { Name = "Backstage rehearsal", IsBackground = true };
        spare.Lend();
        rehearsal.Start();
    }

    /// <summary>Draws while the game's renderer is busy elsewhere, once <see cref="ReadyFront"/> has been called.</summary>
    public Renderer Front { get; }

    /// <summary>Whether the window's context is ready to be handed back.</summary>
    public bool IsOver => isOver;

    /// <summary>Whether the thread has ended, and nothing is left but to <see cref="Dispose"/>.</summary>
    public bool IsDone => (thread.ThreadState & (ThreadState.Stopped | ThreadState.Unstarted)) != 0;

    /// <summary>Null where the driver gives no second context: then everything is done on this thread, as after the first scene.</summary>
    public static Backstage? TryOpen(GlWindow window, Renderer game)
    {
        if (window.OpenSpare() is not { } spare) return null;
        try
        {
            return new Backstage(window, game, spare);
        }
        catch
        {
            spare.Dispose();
            throw;
        }
    }

    /// <summary>Waits for the rehearsal of the first frame and makes the spare context this thread's. Later calls do nothing.</summary>
    public void ReadyFront()
    {
        if (isFrontReady) return;
        rehearsal.Join();
        spare.TakeBack();
        isFrontReady = true;
    }

    /// <summary>Begins the work aside at the first call.</summary>
    public void Start()
    {
        if ((thread.ThreadState & ThreadState.Unstarted) == 0) return;
        game.Backstage.GoAside();
        thread.Start();
    }

    /// <summary>
    /// Waits for the thread to let go and takes the window's context back. The thread then takes the spare one down, which would
    /// otherwise hold up the frame that shows the next scene. Later calls do nothing.
    /// </summary>
    public void Close()
    {
        if (isClosed) return;
        ReadyFront();
        isStopping = isClosed = true;
        var isStarted = (thread.ThreadState & ThreadState.Unstarted) == 0;
        if (isStarted) letGo.Wait();
        spare.HandBack();
        if (isStarted) handedBack.Set();
        else spare.DestroyContext();
        game.Backstage.ComeBack();
    }

    /// <summary>Closes, waits for the thread to end and puts the stand-in away.</summary>
    public void Dispose()
    {
        Close();
        if ((thread.ThreadState & ThreadState.Unstarted) == 0) thread.Join();
        spare.Dispose();
        letGo.Dispose();
        handedBack.Dispose();
    }

    void RehearseFront()
    {
        // Without the context the first frame only compiles for itself.
        if (!spare.Borrow()) return;
        try
        {
            Front.RehearseOnScreen();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        finally
        {
            spare.LetGo();
        }
    }

    void Warm()
    {
        try
        {
            WarmWhileWanted();
        }
        finally
        {
            isOver = true;
            letGo.Set();
        }
        handedBack.Wait();
        spare.DestroyContext();
    }

    void WarmWhileWanted()
    {
        // Without the context there is nothing to do here; the scene then waits only for this thread to let go.
        if (!spare.TakeWindowsContext()) return;
        try
        {
            RehearseWindow();
            while (!isStopping && !game.Backstage.MayHandBack)
                if (!WarmOne())
                    Thread.Sleep(1);
        }
        finally
        {
            game.Finish();
            spare.LetGo();
        }
    }

    /// <summary>On the stand-in, which has the window's format, so that the first frame after the hand-back compiles less for it.</summary>
    void RehearseWindow()
    {
        try
        {
            game.RehearseWindow(size.Width, size.Height);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    bool WarmOne()
    {
        try
        {
            return game.WarmAside(size.Width, size.Height);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return true;
        }
    }
}
