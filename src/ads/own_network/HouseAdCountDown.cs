namespace Zarelle.Ads;

/// <summary>Shows how long the house ad has left, as a digit in a ring that runs down.</summary>
public sealed class HouseAdCountDown : Component
{
    public UiText digit = null!;
    public UiImage ring = null!;

    protected override void OnLoad() => OnLateStep();

    protected override void OnLateStep()
    {
        var left = HouseAds.instance.SecondsLeft;
        digit.SetNumber(Math.Max(1, (int)MathF.Ceiling(left)));
        ring.FillAmount = left / HouseAds.Seconds;
    }
}
