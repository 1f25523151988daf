namespace Zarelle.Game;

/// <summary>Shrinks the logo to fit an upright screen.</summary>
public sealed class OrientationFix : Component
{
    public SceneObject? logo;

    protected override void OnFirstEnabled()
    {
        if (Screen.Orientation == Orientation.Portrait && logo != null) logo.LocalScale = logo.LocalScale with { X = 0.3f, Y = 0.3f };
    }
}
