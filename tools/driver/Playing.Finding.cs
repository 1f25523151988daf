namespace Zarelle.Driver;

// A path is an object's name, after those of any of the objects above it: "Wardrobe/Sunflower dress/Buy".
public sealed partial class Playing
{
    /// <summary>How many seconds of play a thing is given to come within reach.</summary>
    public float Patience { get; set; } = 15;

    /// <summary>The first match, an active one if there is any.</summary>
    public SceneObject Find(string path) =>
        Matches(path).OrderBy(match => !match.ActiveInScene).FirstOrDefault() ?? throw new PlayFailure($"There is no \"{path}\".");

    /// <summary>The component on, or else under, the object at a path.</summary>
    public T Find<T>(string path) where T : class =>
        Find(path).GetBelow<T>(includeInactive: true) ?? throw new PlayFailure($"\"{path}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a kind anywhere, an active one if there is any.</summary>
    public T Find<T>() => Scenes.FindAll<T>().Concat(Scenes.FindAll<T>(includeInactive: true)).FirstOrDefault()
        ?? throw new PlayFailure($"There is no {typeof(T).Name}.");

    public string TextOf(string path) => Find<UiText>(path).Text;

    /// <summary>Whether a match is active, with its middle on the screen.</summary>
    public bool Sees(string path) => Matches(path).Any(match => match.ActiveInScene && IsOnScreen(MiddleOf(match)));

    /// <summary>Whether a press could land on it now.</summary>
    public bool CanTap(string path) => Matches(path).Any(match => Aim(match).Point is not null);

    public Playing WaitFor(string path) => WaitUntil(() => Sees(path), Patience, $"\"{path}\" to be seen");

    /// <summary>Where a thing is on the screen, whether or not it can be pressed.</summary>
    public Vector2 PlaceOf(string path) => MiddleOf(Find(path));

    /// <summary>Waits until a press could land on it, and answers where.</summary>
    public Vector2 Reach(string path) => Reach(() => Matches(path), $"\"{path}\"");

    public Vector2 Reach(SceneObject thing) => Reach(() => [thing], thing.ToString());

    static IEnumerable<SceneObject> Matches(string path)
    {
        var names = path.Split('/');
        return Scenes.Objects(includeInactive: true).Where(candidate =>
        {
            if (candidate.Name != names[^1]) return false;
            var left = names.Length - 1;
            for (var above = candidate.Parent; above is not null && left > 0; above = above.Parent)
                if (above.Name == names[left - 1]) left--;
            return left == 0;
        });
    }

    Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        // A thing that is still sliding in would be gone from under the finger by the release.
        const float Steady = 6;
        Vector2? before = null;
        for (var left = StepsIn(Patience); ; left--, Step())
        {
            var aims = candidates().OrderBy(candidate => !candidate.ActiveInScene).Select(Aim).ToList();
            var point = aims.Find(aim => aim.Point is not null).Point;
            if (point is { } found && (left <= 0 || (before is { } earlier && Vector2.Distance(earlier, found) < Steady))) return found;
            if (left <= 0)
                throw new PlayFailure($"Could not press {name}: {(aims.Count > 0 ? aims[0].Obstacle : "there is no such thing")}.");
            before = point;
        }
    }

    static (Vector2? Point, string Obstacle) Aim(SceneObject thing)
    {
        if (!thing.ActiveInScene) return (null, "it is not active");
        if (!Pointer.Reaches(thing)) return (null, $"the scene \"{Scenes.All[^1].Name}\" is on top");
        if (thing.GetAbove<Control>() is { IsUsable: false }) return (null, "it is not interactable");
        string? obstacle = null;
        foreach (var point in PointsOn(thing).Where(IsOnScreen))
        {
            var (ui, world) = PointerTargets.At(point);
            if (LandsOn(thing, ui) || LandsOn(thing, world) || (ui is null && world is null && HasColliderAt(thing, point)))
                return (point, "");
            obstacle ??= (world ?? ui) is { } other ? $"{other} is in the way" : "nothing there takes a press";
        }
        return (null, obstacle ?? "it is off the screen");
    }

    static bool LandsOn(SceneObject thing, SceneObject? hit) =>
        hit is not null && (hit.IsWithin(thing) || (thing.IsWithin(hit) && PointerTargets.Nearest<IPointerHandler>(thing) == hit));

    // Some rules cast their own rays, so a collider needs no handler to be pressed.
    static bool HasColliderAt(SceneObject thing, Vector2 point) => Camera.Main is { } camera
        && thing.GetAllBelow<Collider>().Any(collider => collider.IsRunning && collider.Raycast(camera.RayThrough(point), out _));

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);
    static Vector2 MiddleOf(SceneObject thing) => PointsOn(thing).First();

    /// <summary>The middles first, and then places further out, in case the middle is covered.</summary>
    static IEnumerable<Vector2> PointsOn(SceneObject thing)
    {
        var boxes = thing.Subtree(includeInactive: false).SelectMany(BoxesOf).ToList();
        if (boxes.Count == 0) boxes.Add(BoxAround(thing, new Bounds(thing.Position, thing.Position)));
        float[] offsets = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        return from y in offsets from x in offsets from box in boxes.Take(12) select box.Centre + box.Size * new Vector2(x, y);
    }

    static IEnumerable<Rect> BoxesOf(SceneObject part) => part.Components.OfType<Collider>()
        .Where(collider => collider.Enabled).Select(collider => BoxAround(part, collider.WorldBounds))
        .Concat(part.Components.OfType<UiRect>().Select(rect => rect.OnScreen));

    static Rect BoxAround(SceneObject part, Bounds bounds)
    {
        if (Canvas.Of(part) is { Space: CanvasSpace.Overlay }) return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
        if (Camera.Main is not { } camera || camera.WorldToScreen(bounds.Centre) is not { Z: > 0 } middle) return new Rect(-1, -1, 0, 0);
        var size =
            new Vector2(MathF.Max(bounds.Size.X, bounds.Size.Z), bounds.Size.Y) * Screen.Height / (2 * camera.HalfHeightAt(middle.Z));
        return new Rect(middle.XY() - size / 2, size);
    }
}
