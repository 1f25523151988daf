namespace Zarelle.Platform;

public enum Orientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

public sealed partial record Outside
{
    /// <summary>How the device is being held. A desktop always stands upright.</summary>
    public Func<Orientation> DeviceOrientation { get; init; } = () => Orientation.Portrait;
}

public static partial class Screen
{
    public static Orientation Orientation => Aspect > 1 ? Orientation.LandscapeLeft : Orientation.Portrait;
    public static Orientation DeviceOrientation => Run.Current.Outside.DeviceOrientation();
}
