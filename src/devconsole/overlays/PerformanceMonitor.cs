/*
 * Measures the frame rate and draws each stepped frame time as a column of a scrolling graph. A
 * placed component only starts this: on its first enabling it builds a lasting copy with its
 * settings, unless one exists, and then removes itself. The lasting copy does the work in each
 * step, drawing into one of two strips that move left side by side and take turns at the right.
 */
using SkiaSharp;

namespace Zarelle.DevConsole;

/// <summary>A scrolling graph of frame times, with the rate. Wherever it is placed, it builds one overlay that lasts the run.</summary>
public sealed class PerformanceMonitor : Component
{
    static readonly Colour backgroundColor = new(0, 0, 0, 0.2f);

    public float maxDeltaTime = 0.1f, fpsUpdateRate = 1;
    public int maxMsCount = 300;

    UiImage[] strips = [];
    SceneObject mask = null!;
    UiText label = null!;
    bool created;
    int msCount, frameCount, current = 1;
    float deltaTime;

    public float fps { get; private set; }

    protected override void OnFirstEnabled()
    {
        // The lasting copy must leave here, or it would find itself in the search below and be
        // removed.
        if (created) return;
        if (!Scenes.FindAll<PerformanceMonitor>().Any(monitor => monitor.created))
        {
            var canvas = Scenes.Lasting.Root.Child("PerformanceMonitorCanvas").With(new Canvas { Order = GUIUtils.CanvasOrder });
            canvas.Add(new PerformanceMonitor
            {
                created = true, maxDeltaTime = maxDeltaTime, fpsUpdateRate = fpsUpdateRate, maxMsCount = maxMsCount,
            }).BuildGraph();
        }
        Remove();
    }

    protected override void OnStep()
    {
        if (!created) return;
        frameCount += Frames.SinceLastStep;
        deltaTime += TimeUtils.capped_unscaled_delta_time;
        // The right-hand sides are all read before anything is assigned, so the rate comes from
        // the old count and time: 61 frames in 1.02 s give 59.8.
        if (deltaTime > 1 / fpsUpdateRate)
        {
            (fps, frameCount, deltaTime) = (frameCount / deltaTime, 0, deltaTime - 1 / fpsUpdateRate);
            label.Text = $"{fps:0.0} fps";
        }
        // Only the graph is toggled: the label is not a child of the mask, and measuring and
        // drawing go on while it is hidden.
        if (Pointer.WentDown && Pointer.Position / Screen.Size is { X: <= 0.12f, Y: >= 0.935f }) mask.Active ^= true;
        if (Frames.SinceLastStep > 0) AddColumn();
    }

    void BuildGraph()
    {
        // For 300 columns a strip is 300 by 600, which the mask's scale of 0.15 brings down to a
        // height of 90.
        var size = new Vector2(maxMsCount, 2 * maxMsCount);
        var place = new Vector2(maxMsCount / 2, maxMsCount / 4) + Screen.Size * 0.025f;
        mask = Object.Child("Mask").With(new UiRect { AnchorMin = default, AnchorMax = default, Size = size, AnchoredPosition = place })
            .With(new UiMask());
        mask.LocalScale = new Vector3(1, 0.15f, 1);
        strips = [Strip(0), Strip(maxMsCount)];
        label = Object.Child("Rate").With(new UiRect { Size = Screen.Size })
            .Add(new UiText("0.0 fps") { FontSize = 2 * Screen.Height / 30, Align = TextAlign.TopLeft, Colour = new(1, 0, 0.5f) });

        UiImage Strip(float x) => mask.Child("RawImage").With(new UiRect { Size = size, AnchoredPosition = new(x, 0) })
            .Add(new UiImage(new PaintSurface((int)size.X, (int)size.Y, canvas => canvas.Clear(backgroundColor))));
    }

    void AddColumn()
    {
        var graph = (PaintSurface)strips[current].Sprite!.Texture;
        var canvas = graph.Edit(SKRect.Create(msCount, 0, 1, graph.Height));
        canvas.Clear(backgroundColor);
        using var green = new SKPaint { Color = Signals.Green };
        // A frame of 0.025 s on a height of 600 with a maximum of 0.1 s gives about 151 pixels.
        // The added 1 keeps a very short frame visible.
        var bar = (int)(Frames.Duration * graph.Height / maxDeltaTime) + 1;
        canvas.DrawRect(msCount, graph.Height - bar, 1, bar, green);
        // A full strip hands over to the other one, which the loop below moves to the right-hand
        // place in this same step.
        if (++msCount == maxMsCount) (msCount, current) = (0, 1 - current);

        foreach (var strip in strips)
        {
            // Both strips move one pixel per column drawn, so the next column is drawn at the same
            // place on screen. With 300 columns, a strip that reaches -300 jumps to 300; the half
            // pixel leaves room for rounding.
            var x = strip.Rect.AnchoredPosition.X - 1;
            strip.Rect.AnchoredPosition = new Vector2(x <= 0.5f - maxMsCount ? maxMsCount : x, 0);
        }
    }
}
