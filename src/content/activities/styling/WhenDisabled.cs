namespace Zarelle.Content;

/// <summary>Lets a scene put something back as it was when an object is switched off.</summary>
sealed class WhenDisabled(Action action) : Component
{
    protected override void OnDisabled() => action();
}
