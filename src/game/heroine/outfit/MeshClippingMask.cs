namespace Zarelle.Game;

/// <summary>Cuts a mesh under a canvas to a window, and lets it be drawn whole while it is carried out of it.</summary>
public sealed class MeshClippingMask : Component
{
    /// <summary>A mesh stands behind its window, so a little more of it is seen than lies straight behind.</summary>
    const float Margin = 0.5f;

    public UiRect? clippingPlane;
    public MeshView skinnedMeshRenderer = null!;
    public bool clippingActive = true;

    public void Init(UiRect plane, MeshView view)
    {
        (clippingPlane, skinnedMeshRenderer) = (plane, view);
        OnPresentationStep();
    }

    protected override void OnPresentationStep()
    {
        if (clippingPlane == null) return;
        var (window, bounds) = (clippingPlane.Local, skinnedMeshRenderer.WorldBounds.Grown(Margin));
        var isNear = bounds.Max.Y > clippingPlane.Object.PointToWorld(window.Min.WithZ()).Y
            && bounds.Min.Y < clippingPlane.Object.PointToWorld(window.Max.WithZ()).Y;
        skinnedMeshRenderer.Window = !clippingActive ? new Rect(Vector2.Zero, Screen.Size)
            : isNear ? clippingPlane.OnScreen
            : default(Rect);
    }
}
