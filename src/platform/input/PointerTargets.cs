namespace Zarelle.Platform;

/// <summary>
/// What a press at a screen point lands on. Both may be set: a garment in a list is pressed while the list can still scroll.
/// </summary>
/// <param name="Ui">The topmost piece of UI, handler or not.</param>
/// <param name="World">The object of the nearest collider that something handles, unless the UI covers it.</param>
public readonly record struct PointerTargets(SceneObject? Ui, SceneObject? World)
{
    static readonly List<RayHit> Hits = [];

    public static PointerTargets At(Vector2 point)
    {
        var ui = UiHits.Top(point);
        if (Camera.Main is not { } camera) return new(ui, null);
        var cover = ui is null ? null : Canvas.Of(ui);
        Physics.RaycastAll(camera.RayThrough(point), Hits);
        var found = Choose(point, ui, cover, camera);

        // Kept, the list would hold on to what it hit after its scene has gone.
        Hits.Clear();
        return found;
    }

    static PointerTargets Choose(Vector2 point, SceneObject? ui, Canvas? cover, Camera camera)
    {
        foreach (var hit in Hits)
        {
            if (Nearest<IPointerHandler>(hit.Object) is null || !Pointer.Reaches(hit.Object) || !UiMask.Shows(hit.Object, point)) continue;
            if (cover is null || !cover.BlocksWorld || hit.Object.IsWithin(cover.Object)) return new(ui, hit.Object);
            var inFront = cover.Space != CanvasSpace.Overlay && camera.WorldToScreen(hit.Point).Z < camera.WorldToScreen(ui!.Position).Z;
            return inFront ? new(null, hit.Object) : new(ui, null);
        }
        return new(ui, null);
    }

    /// <summary>The object, from this one upwards, that has a running handler of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (; from is not null; from = from.Parent)
            for (var i = 0; i < from.Components.Count; i++)
                if (Handles<T>(from.Components[i])) return from;
        return null;
    }

    internal static bool Handles<T>(Component component) =>
        component is T && component.IsRunning && (typeof(T) != typeof(IDragHandler) || ((IDragHandler)component).WantsDrag);
}
