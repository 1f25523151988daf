namespace Zarelle.Platform;

/// <summary>
/// Finds the UI at a screen point. An object is hit in its rectangle if a graphic on it catches the pointer,
/// or if it handles the pointer and has no collider to do that with.
/// </summary>
public static class UiHits
{
    static readonly List<SceneObject> Found = [];

    public static SceneObject? Top(Vector2 point)
    {
        All(point, Found);
        var top = Found.Count > 0 ? Found[0] : null;

        // Kept, the list would hold on to what it found after its scene has gone.
        Found.Clear();
        return top;
    }

    /// <summary>Fills the list, topmost first.</summary>
    public static void All(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        foreach (var canvas in Canvas.Ordered)
            if (Pointer.Reaches(canvas.Object)) Visit(canvas, canvas.Object, point, hits);
        hits.Reverse();
    }

    static void Visit(Canvas canvas, SceneObject part, Vector2 point, List<SceneObject> hits)
    {
        var catches = false;
        for (var i = 0; i < part.Components.Count; i++)
            switch (part.Components[i])
            {
                case { IsRunning: false }: break;
                case UiGroup { CatchesPointer: false }: return;
                case UiMask mask when !mask.Rect.OnScreen.Contains(point): return;
                case Graphic { CatchesPointer: true }: catches = true; break;
                case IPointerHandler or IDragHandler when part.Get<Collider>() is null: catches = true; break;
            }
        if (catches && part.Get<UiRect>() is { } rect && Canvas.ScreenToLocal(canvas.Space, part, point) is { } local
            && rect.Local.Contains(local)) hits.Add(part);
        for (var i = 0; i < part.Children.Count; i++)
            if (part.Children[i] is { ActiveInScene: true } child && child.Get<Canvas>() is null) Visit(canvas, child, point, hits);
    }
}
