/*
 * Destroys its object once the added-up frame time reaches duration.
 */
namespace Zarelle.Game;

public sealed class DestroyOnTimerComplete : Component
{
    public float duration = 1;

    float timer;

    protected override void OnStep()
    {
        timer += Time.Delta;
        if (timer >= duration) Object.Destroy();
    }
}
