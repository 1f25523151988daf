using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>The ramp or the stage, whichever she is visiting.</summary>
    public LocationController Visit => (LocationController)ActivityMenu.instance.GetActivityObjectByType(Activity)!;
    public SwipeTaskController SwipeRun => Visit.location.locationGame.swipeTaskController;
    public ArrowAnimator? ShownArrow => SwipeRun.lastTaskObj is { arrowState: ArrowState.Active } arrow ? arrow : null;

    /// <summary>Presses the place's start button and waits for the first arrow.</summary>
    public Playing StartRun() => Tap("Navigation/Start").WaitUntil(() => ShownArrow != null);

    /// <summary>Waits for an arrow, and swipes its way a little askew.</summary>
    public Playing SwipeArrow()
    {
        WaitUntil(() => ShownArrow != null);
        var (across, up) = float.SinCosPi((ShownArrow!.RequiredAngle + 25) / 180);
        return Swipe(new Vector2(Screen.Width / 2f, 420), new Vector2(across, up) * 220);
    }

    /// <summary>Swipes every arrow until the run is over.</summary>
    public Playing SwipeToTheEnd()
    {
        while (!WaitUntil(() => SwipeRun.IsRunOver || ShownArrow != null).SwipeRun.IsRunOver) SwipeArrow();
        return this;
    }
}
