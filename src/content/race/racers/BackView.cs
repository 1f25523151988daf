namespace Zarelle.Content;

/// <summary>
/// The layers of a racer's face lie on the front of her head. Seen from well behind, as the chase camera sees both racers, the head
/// hides them, so they are left undrawn until her face turns to the camera again.
/// </summary>
public sealed class BackView(Doll doll, Camera camera) : Component
{
    /// <summary>The cosine of the angle between her face and the camera beyond which not even her cheeks could show.</summary>
    const float HiddenBeyond = -0.82f;

    readonly SceneObject[] layers = [.. doll.Face.Object.Children.Where(child => child.Get<MeshView>() is not null)];
    bool hidden;

    protected override void OnDisabled() => Show(true);

    protected override void OnPresentationStep()
    {
        var head = doll.HeadCentre;
        var facing = Vector3.TransformNormal(-Vector3.UnitZ, head.ToWorld);
        var toCamera = camera.Object.Position - head.Position;
        Show(Vector3.Dot(facing, toCamera) > HiddenBeyond * facing.Length() * toCamera.Length());
    }

    void Show(bool shown)
    {
        if (hidden != shown) return;
        hidden = !shown;
        foreach (var layer in layers) layer.Active = shown;
    }
}
