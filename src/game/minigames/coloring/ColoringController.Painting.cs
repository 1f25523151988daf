/*
 * Turns the touch on screen into paint on the open picture. Each step, OnStep ends the stroke if
 * there is no live touch; otherwise a new press picks the target region, and then the bucket fills
 * it once or the brush draws from lastDrawPos to the finger. The one pen is dipped again before
 * each use, so a change of colour or pattern takes effect at once. Nothing is painted unless
 * isGamePlay is set, and StopPainting clears both it and the target.
 */
namespace Zarelle.Game;

public sealed partial class ColoringController
{
    const float SparkleShade = 0.1f;

    readonly StencilPen pen = new();

    /// <summary>The brush's width, in the picture's pixels.</summary>
    public float drawSize;

    public ParticleEmitter drawParticles = null!;
    public SceneObject bucketParticleObj = null!, goBrush = null!, goBucket = null!;
    public IReadOnlyList<ParticleEmitter> bucketParticles = [];
    public ButtonBase btnBrush = null!, btnBucket = null!;
    public Colour drawColor;

    /// <summary>Its texture, if it has one, is the pattern.</summary>
    public Material drawMaterial = null!;

    public bool isBucket, isGamePlay;

    PictureDrawArea drawArea = null!;

    /// <summary>The region last pressed, which is the only one that takes paint.</summary>
    ColoringPart? target;

    /// <summary>
    /// Null while no brush sound is looping.
    /// </summary>
    SoundSource? coloringSounds;
    Vector2 lastDrawPos;
    bool wasDrawing;

    public void Brush() => ChooseTool(bucket: false);
    public void Bucket() => ChooseTool(bucket: true);

    public void SetDrawingParameters(Material mat) => drawMaterial = mat;

    public void SetDrawColor(Colour c)
    {
        drawColor = c;
        drawParticles.StartColour = new Colour(c.R - SparkleShade, c.G - SparkleShade, c.B - SparkleShade);
    }

    public void Clear()
    {
        // White is what the paper starts as. Filling also marks the picture as changed, so a
        // cleared one is written on saving.
        pen.Dip(Colour.White);
        foreach (var region in pictures[pictureIndex].Children[1].Children)
        {
            Aim(region.Require<ColoringPart>());
            target!.Fill(pen);
        }
    }

    protected override void OnStep()
    {
        if (!isGamePlay || Pointer.Touch is not { Phase: not TouchPhase.Ended } touch)
        {
            EndStroke();
            return;
        }
        var point = gameCamera.ScreenToWorld(touch.Position.WithZ()).XY();
        if (touch.Phase == TouchPhase.Began) Press(point);
        // The bucket pours only on the press, so dragging it adds nothing. This also closes a
        // brush stroke if the tool changes under the finger.
        if (isBucket) EndStroke();
        else TryContinousDraw(point);
    }

    protected override void OnDestroyed() => pen.Dispose();

    void ChooseTool(bool bucket)
    {
        Play(SFXTitle.UI_ClickActivity);
        (isBucket, goBrush.Active, goBucket.Active) = (bucket, !bucket, bucket);
        (bucket ? btnBucket : btnBrush).SetClicked();
        (bucket ? btnBrush : btnBucket).SetNotClicked();
    }

    void Press(Vector2 point)
    {
        if (Physics.OverlapPoint(point)?.Get<ColoringPart>() is not { } part) return;
        Aim(part);
        if (!isBucket) return;

        MoveTo(bucketParticleObj, point);
        foreach (var burst in bucketParticles)
        {
            burst.Stop();
            burst.Play();
        }
        part.Fill(pen.Dip(drawColor, drawMaterial.Texture));
        Play(SFXTitle.Sparkle);
    }

    void Aim(ColoringPart part) => (target, drawParticles.Mask) = (part, part.Covers);

    void TryContinousDraw(Vector2 point)
    {
        MoveTo(drawParticles.Object, point);
        var pixelsMoved = PictureDrawArea.PixelsPerUnit * Vector2.Distance(lastDrawPos, point);
        // lastDrawPos stays put here, so slow movement adds up: steps of 0.6 pixels draw nothing
        // at first, then a line of 1.2.
        if (pixelsMoved <= 1)
        {
            StopBrushSound();
            return;
        }
        // A new stroke starts under the finger, or a line would join it to the end of the last
        // one.
        if (!wasDrawing) lastDrawPos = point;

        if (drawArea.drawAreaCollider.Overlaps(point))
        {
            coloringSounds ??= SFXController.instance.PlayLoopingSFX(SFXTitle.HairColoringBrush);
            // Faster strokes sound higher: 50 pixels in a step give a pitch of 1.5.
            coloringSounds.Pitch = 1 + pixelsMoved / PictureDrawArea.PixelsPerUnit;
            if (!drawParticles.IsPlaying) drawParticles.Play();
        }
        else Hush();

        target?.Stroke(pen.Dip(drawColor, drawMaterial.Texture), lastDrawPos, point, drawSize);
        (lastDrawPos, wasDrawing) = (point, true);
    }

    void StopPainting()
    {
        (isGamePlay, target) = (false, null);
        EndStroke();
    }

    void EndStroke()
    {
        if (wasDrawing) Hush();
        wasDrawing = false;
    }

    void Hush()
    {
        StopBrushSound();
        drawParticles.Stop();
    }

    void StopBrushSound()
    {
        coloringSounds?.Stop();
        coloringSounds = null;
    }

    /// <summary>
    /// Keeps the object's own depth.
    /// </summary>
    static void MoveTo(SceneObject thing, Vector2 point) => thing.Position = point.WithZ(thing.Position.Z);
}
