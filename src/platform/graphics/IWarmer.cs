namespace Zarelle.Platform;

/// <summary>Takes art to the graphics card a little at a time, so that showing it causes no hitch.</summary>
public interface IWarmer
{
    /// <summary>
    /// Whether anything awaited is left, or the context works aside. While so, a scene that loads in the background is not ready, and
    /// the workshop begins only what is pressing.
    /// </summary>
    bool IsBusy { get; }

    /// <summary>A scene waits to be shown: a thread that works aside hands the context back once nothing awaited is left.</summary>
    void Want();

    bool IsIdle { get; }

    /// <summary>How many prepared components wait to be taken to the card, other than those awaited.</summary>
    int Backlog { get; }

    /// <summary>Called on any thread, once the component's assets are prepared.</summary>
    void Queue(Component component, bool isAwaited);
}

public sealed partial record Outside
{
    public IWarmer? Warmer { get; init; }
}
