namespace Zarelle.Platform;

/// <summary>
/// What one component names in <see cref="Component.ListAssets"/>, noted before its scene runs and so safe to pass to workers.
/// </summary>
/// <param name="IsActive">Whether its object starts active.</param>
/// <param name="Aside">How far to the side of the scene's first picture it stands.</param>
readonly record struct Need(Component User, List<Asset> Assets, bool IsActive, float Aside)
{
    public bool IsInFirstPicture => IsActive && Aside == 0;

    public static List<Need> AllUnder(SceneObject root)
    {
        var (needs, camera) = (new List<Need>(), root.GetBelow<Camera>());
        Note(root, isActive: true, isOnCanvas: false);
        return needs;

        void Note(SceneObject holder, bool isActive, bool isOnCanvas)
        {
            isActive &= holder.Active;
            isOnCanvas |= holder.Get<Canvas>() is { Space: not CanvasSpace.World };
            foreach (var component in holder.Components)
            {
                var assets = new List<Asset>();
                component.ListAssets(assets);
                // Letters have no asset, but are painted ahead all the same.
                if (assets.Count > 0 || component is UiText) needs.Add(new Need(component, assets, isActive, isOnCanvas ? 0 : AsideOf(component, camera)));
            }
            foreach (var child in holder.Children) Note(child, isActive, isOnCanvas);
        }
    }

    static float AsideOf(Component component, Camera? camera)
    {
        // The camera may yet be turned or widened a little as the scene starts.
        const float Leeway = 1.5f;
        if (camera == null || !Matrix4x4.Invert(camera.Object.ToWorld, out var toEye)) return 0;
        var place = component.Object.Position;
        var seen = (component is MeshView view ? view.WorldBounds : new Bounds(place, place)).Transformed(toEye);
        var halfWidth = camera.HalfHeightAt(MathF.Max(seen.Max.Z, 0)) * Screen.Reference.X / Screen.Reference.Y * Leeway;
        return MathF.Max(0, MathF.Max(seen.Min.X, -seen.Max.X) - halfWidth);
    }
}
