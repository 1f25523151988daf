/*
 * Moves one part of a food towards the mouth and tells the food when it is gone; Init must come
 * before StartConsume.
 */
namespace Zarelle.Game;

/// <summary>One mouthful of a food.</summary>
public sealed class FoodItemPart : Component
{
    public ObjModuleTransform transformModule = null!;
    public bool started, isConsumed;

    DraggableObjectFoodItem parent = null!;

    public void Init(DraggableObjectFoodItem food, SceneObject mouth)
    {
        parent = food;
        transformModule.Init(mouth);
    }

    public void StartConsume()
    {
        transformModule.StartTransform();
        started = true;
    }

    protected override void OnStep()
    {
        if (!started || transformModule.Progress() < 1) return;
        (isConsumed, Object.Active) = (true, false);
        // Called after the part is inactive, because IsConsumed checks exactly that.
        parent.FinalizeConsume();
    }
}
