using System.Threading;

namespace Zarelle.Desktop;

/// <summary>
/// While the first scene plays, a spare context draws it and the window's own context readies the next scene on a thread of its
/// own: a software renderer takes up to a few tenths of a second to compile a shader, and the logo would stand still meanwhile.
/// Each context is only ever held by one thread. The window's comes back when a scene is to be shown, or the game ends.
/// </summary>
sealed class Backstage
{
    readonly Renderer game;
    readonly SpareContext spare;
    readonly Thread thread;
    readonly (int Width, int Height) size;
    volatile bool isStopping, isOver;

    Backstage(GlWindow window, Renderer game, SpareContext spare)
    {
        (this.game, this.spare, size) = (game, spare, window.PixelSize);
        Front = new Renderer(spare.Gl);
        thread = new Thread(Warm) { Name = "Backstage", IsBackground = true };
    }

    /// <summary>Draws while the game's renderer is busy elsewhere.</summary>
    public Renderer Front { get; }

    /// <summary>Whether the window's context is ready to be handed back.</summary>
    public bool IsOver => isOver;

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

    /// <summary>Begins the work aside at the first call.</summary>
    public void Start()
    {
        if ((thread.ThreadState & ThreadState.Unstarted) == 0) return;
        game.Backstage.GoAside();
        thread.Start();
    }

    /// <summary>Waits for the thread to let go, takes the window's context back and closes the spare one. Later calls do nothing.</summary>
    public void Close()
    {
        isStopping = true;
        if ((thread.ThreadState & ThreadState.Unstarted) == 0) thread.Join();
        spare.Dispose();
        game.Backstage.ComeBack();
    }

    void Warm()
    {
        try
        {
            // Without the context there is nothing to do here; the scene then waits only for this thread to end.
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
        finally
        {
            isOver = true;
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
