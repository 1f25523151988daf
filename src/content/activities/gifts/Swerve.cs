namespace Zarelle.Content;

/// <summary>Bends the straight flight of the shell's gift: down beside her, then along to its button, clear of her face.</summary>
sealed class Swerve(ObjModuleTransform flight) : Component
{
    /// <summary>On the screen: out to the right, and up off the row of buttons.</summary>
    static readonly Vector2 Pull = new(280, 220);

    protected override void OnLateStep()
    {
        Object.LocalPosition = default;
        if (flight.progress is <= 0 or >= 1 || Camera.Main is not { } camera) return;
        var (from, to) = (camera.WorldToScreen(flight.startMovementPos).XY(), camera.WorldToScreen(flight.targetPos).XY());
        var (corner, t) = (new Vector2(from.X, to.Y) + Pull, flight.progress);
        var point = Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);
        Object.Position = camera.ScreenToWorld(point.WithZ(camera.WorldToScreen(Object.Position).Z));
    }
}
