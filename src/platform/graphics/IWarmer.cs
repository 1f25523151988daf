namespace Zarelle.Platform;

/// <summary>Takes art to the graphics card a little at a time while its scene loads, so that showing it causes no hitch.</summary>
public interface IWarmer
{
    /// <summary>While true, a scene that loads in the background is not ready.</summary>
    bool IsBusy { get; }

    /// <summary>Called on any thread, once the component's assets are prepared.</summary>
    void Queue(Component component);
}

public sealed partial record Outside
{
    public IWarmer? Warmer { get; init; }
}
