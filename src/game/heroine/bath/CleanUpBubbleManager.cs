/*
 * Activates one shape per call and wraps to the first after the last, leaving earlier shapes
 * switched on.
 */
namespace Zarelle.Game;

/// <summary>Switches shapes on in turn.</summary>
public sealed class CleanUpBubbleManager : Component
{
    public List<BubbleShape> bubbleShapes = [];
    public int shapeIndex, prevIndex;

    public void ActivateNextShape()
    {
        bubbleShapes[prevIndex = shapeIndex].Object.Active = true;
        shapeIndex = (shapeIndex + 1) % bubbleShapes.Count;
    }
}
