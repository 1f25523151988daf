/*
 * Follows one shape of foam through two phases, soaping and then rinsing, by counting its shown
 * bubbles on each step. Once the count has been full, only a count of zero completes the shape;
 * the listeners are then told and the shape starts afresh. ActivityBath reads IsReadyToRemove to
 * choose between a soap wish and a call to rinse.
 */
namespace Zarelle.Game;

/// <summary>The places where foam can sit on her. It is complete once all were soaped at one time, and then all rinsed.</summary>
public sealed class BubbleShape : Component
{
    const float ReadyShare = 0.8f;

    public List<BubbleObj> bubbles = [];
    public int bubbleCount;

    /// <summary>Stays at the full count during the rinsing of a full shape.</summary>
    public int activeBubbleCount;

    public bool allActivated, allDeactivated;
    public EventList onInteractionComplete = [];

    /// <summary>
    /// Strictly more than 80%: of 20 bubbles, 16 are not enough and 17 are.
    /// </summary>
    public bool IsReadyToRemove() => bubbleCount * ReadyShare < activeBubbleCount;
    public void ReactToWater() => ForShown(static bubble => bubble.ReactToWaterParticles());
    public void ReactToSoap() => ForShown(static bubble => bubble.ReactToSoapObject());

    public void ResetShape()
    {
        allActivated = allDeactivated = false;
        foreach (var bubble in bubbles) bubble.Deactivate();
    }

    public int CountShown()
    {
        var shown = 0;
        foreach (var bubble in bubbles) shown += bubble.isActive ? 1 : 0;
        return shown;
    }

    protected override void OnFirstEnabled()
    {
        bubbles = [.. Object.Children.Select(child => child.GetBelow<BubbleObj>()).OfType<BubbleObj>()];
        bubbleCount = bubbles.Count;
    }

    protected override void OnStep()
    {
        if (!InteractionComplete()) return;
        onInteractionComplete.Invoke();
        // Comes after the listeners, so they still find both flags set.
        ResetShape();
    }

    bool InteractionComplete()
    {
        var shown = CountShown();
        if (!allActivated)
        {
            activeBubbleCount = shown;
            if (shown < bubbleCount) return false;
            allActivated = true;
            ActivityBath.Track("AppliedAllBubbles");
        }
        // Foam added again during the rinsing only delays the end, as allActivated stays set.
        if (shown > 0) return false;
        allDeactivated = true;
        ActivityBath.Track("RemovedAllBubbles");
        return true;
    }

    void ForShown(Action<BubbleObj> act)
    {
        foreach (var bubble in bubbles)
            if (bubble.isActive) act(bubble);
    }
}
