using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zarelle.Desktop;

/// <summary>Draws each new thing once where it cannot be seen, which uploads it and has the driver compile its shader.</summary>
sealed class Warmer(Gpu gpu, MeshPainter meshes) : IWarmer
{
    static readonly TimeSpan WhileAwaited = TimeSpan.FromMilliseconds(6), DuringPlay = TimeSpan.FromMilliseconds(2);

    readonly ConcurrentQueue<Component> awaited = [], others = [];
    readonly List<Asset> assets = [];
    readonly List<Component> held = [];
    readonly HashSet<Texture> sheets = [];
    Component? current;
    bool isCurrentAwaited;
    volatile bool isAside, isWanted;
    bool isResting;

    /// <summary>
    /// While another thread works, or what a scene awaits is left to upload: a scene that would be shown waits, and the workshop makes
    /// only what is pressing. Read on any thread; a read that is a step late does no harm.
    /// </summary>
    public bool IsBusy => isAside || HasAwaited;

    public void Want() => isWanted |= isAside;

    public bool IsIdle => !isAside && current is null && awaited.IsEmpty && others.IsEmpty;

    public int Backlog => others.Count;

    /// <summary>For the thread that works aside: whether a scene is waiting, and nothing that it awaits is left.</summary>
    public bool MayHandBack => isWanted && !HasAwaited;

    public bool HasAwaited => !awaited.IsEmpty || (current is not null && isCurrentAwaited);

    public void Queue(Component component, bool isAwaited) => (isAwaited ? awaited : others).Enqueue(component);

    /// <summary>From now until <see cref="ComeBack"/>, only the thread that holds the context calls <see cref="WorkOne"/>.</summary>
    public void GoAside() => (isWanted, isAside) = (false, true);

    /// <summary>Once the thread that worked aside has let go of the context.</summary>
    public void ComeBack()
    {
        (isAside, isResting) = (false, true);
        held.ForEach(others.Enqueue);
        held.Clear();
    }

    /// <summary>Call before the target is cleared.</summary>
    public void Work()
    {
        // The frame that shows the scene that waited has enough to do, and a single upload may take many times the allowance.
        if (isResting)
        {
            isResting = false;
            return;
        }
        var allowance = HasAwaited || Canvas.CoversWorld ? WhileAwaited : DuringPlay;
        using var timing = Making.Of("warming");
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < allowance && WorkOne();) { }
    }

    /// <summary>Takes one more step of the work, or answers false if there is none.</summary>
    public bool WorkOne()
    {
        if (assets.Count > 0) UploadOne();
        else if (current is not null) Finish();
        else return BeginNext();
        return true;
    }

    bool BeginNext()
    {
        isCurrentAwaited = awaited.TryDequeue(out current);
        if (!isCurrentAwaited && !others.TryDequeue(out current)) return false;
        if (current == null) return true;

        // What is in play changes under the thread that works aside, and is mostly drawn before long anyway. Letters are painted on
        // sheets that the window's own thread draws from.
        if (isAside && (current.Object.Scene is not null || current is UiText))
        {
            held.Add(current);
            current = null;
            return true;
        }
        current.ListAssets(assets);
        if (current is UiText text && LetterScale(text) is { } pixelsPerUnit)
        {
            text.PaintLettersAhead(pixelsPerUnit, sheets);
            assets.AddRange(sheets);
            sheets.Clear();
        }
        if (current is UiImage image && image.Object.GetAbove<Canvas>() is { } canvas)
        {
            if (canvas.Space != CanvasSpace.World) image.NoteMagnification(gpu.Viewport.Height / Screen.Reference.Y);
            else image.Sprite?.Texture.NoteMagnification();
        }
        else if (current is MeshView or ParticleEmitter)
            foreach (var texture in assets.OfType<Texture>()) texture.NoteMagnification();
        return true;
    }

    /// <summary>
    /// Real pixels to a unit of the text's canvas, as it will be drawn. One not yet on a canvas is most likely to be put on the
    /// screen's; one in the world is sized as its camera sees it, and one in no scene or before no camera is left to its first
    /// showing, as is one of a scene that is not yet seen: a guess would paint a sheet that is never drawn.
    /// </summary>
    float? LetterScale(UiText text)
    {
        var canvas = text.Object.GetAbove<Canvas>();
        if (canvas?.Space is not CanvasSpace.World) return gpu.Viewport.Height / Screen.Reference.Y;
        if (canvas.Object.Scene is not { } scene || Camera.Main?.Object.Scene != scene) return null;
        return gpu.Viewport.Height / Screen.Size.Y * canvas.UnitsOnScreen();
    }

    void UploadOne()
    {
        var asset = assets[^1];
        assets.RemoveAt(assets.Count - 1);
        if (asset is Texture { Changes: true } sheet && current is UiText) gpu.Bind(sheet);
        else if (asset is Texture texture && (current is MeshView || texture.Magnification > 0 || IsWorthUploadingUnseen(texture)))
            gpu.Ready(texture);
        else if (asset is Mesh mesh) gpu.Meshes.Of(mesh);
    }

    /// <summary>
    /// A small one costs little when it is first drawn, and by then it is known whether half its size will do. An image not yet on a
    /// canvas is only measured then; one on a canvas in the world is uploaded whole.
    /// </summary>
    static bool IsWorthUploadingUnseen(Texture texture) => !texture.IsSource && texture.Width * texture.Height > 256 * 256;

    void Finish()
    {
        (var finished, current) = (current, null);
        if (finished != null && finished is MeshView { Mesh: not null } view) meshes.Rehearse(view);
    }
}
