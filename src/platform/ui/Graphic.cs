namespace Zarelle.Platform;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a press in its rectangle lands on it, even where it is clear.</summary>
    public bool CatchesPointer { get; set; }

    Colour ITinted.Tint { get => Colour; set => Colour = value; }

    internal abstract void Draw(UiDrawing drawing, Colour tint);
}

/// <summary>Fades or switches off everything at and under its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through.</summary>
    public bool CatchesPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? part) =>
        part is null || (part.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(part.Parent));
}

/// <summary>
/// Cuts what lies under its object, meshes too, to the upright box around its rectangle, for the eye and the pointer alike.
/// </summary>
public sealed class UiMask : UiComponent
{
    internal static bool Shows(SceneObject? part, Vector2 point) =>
        part is null
            || ((part.Get<UiMask>() is not { Enabled: true } mask || mask.Rect.OnScreen.Contains(point)) && Shows(part.Parent, point));
}

/// <summary>A component that colours all the graphics at and under its object.</summary>
interface ITinting
{
    Colour Tint { get; }
}
