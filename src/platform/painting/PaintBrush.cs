namespace Zarelle.Platform;

/// <summary>
/// Paints whatever open area the camera sees behind its object. Enable it on a press: it switches itself off when the finger lifts.
/// </summary>
public sealed class PaintBrush : Component
{
    const int MaxDabsAStep = 12;

    Vector3? last;
    bool isTouching;

    /// <summary>In the units of the area's object.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>How much of the way to the paint one dab goes.</summary>
    public float Strength { get; set; } = 0.5f;

    /// <summary>Laid on surfaces that have no texture to uncover.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public EventList Touched { get; } = [];
    public EventList Left { get; } = [];

    protected override void OnPresentationStep()
    {
        if (!Pointer.IsDown || Camera.Main is not { } camera)
        {
            Enabled = false;
            return;
        }

        // A quick stroke is filled in, or it would leave a row of spots.
        var (eye, to) = (camera.Object.Position, Object.Position);
        var from = last ?? to;
        var dabs = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(from, to) / (Radius * 0.3f)), 1, MaxDabsAStep);
        var touches = false;
        foreach (var area in PaintableArea.Open)
            for (var i = 1; i <= dabs; i++)
            {
                if (!area.TryProject(eye, Vector3.Lerp(from, to, (float)i / dabs), out var uv)) continue;
                area.Texture.Dab(uv, Radius / area.Picture.Width, Strength, Colour);
                touches = true;
            }
        last = to;
        SetTouching(touches);
    }

    protected override void OnDisabled()
    {
        last = null;
        SetTouching(false);
    }

    void SetTouching(bool touches)
    {
        if (touches == isTouching) return;
        isTouching = touches;
        (touches ? Touched : Left).Invoke();
    }
}
