namespace Zarelle.Game;

/// <summary>The way a page goes next: one that is still unturned goes left.</summary>
public enum TurnSide { Left, Right }

/// <summary>A page of the book. It follows a swipe to half way, and from there turns by itself.</summary>
public sealed class PageFlipAnimator : SwipeDetector
{
    public const string FlipProgress = "flipProgress";
    public const float PAGE_TURN_THRESHHOLD = 0.5f;

    const float Leftwards = 270, Rightwards = 90, TapShareOfSwipe = 0.1f;

    public PictureSelectionObj picRef = null!;
    public Animator activeAnimator = null!;
    public MeshView mesh = null!;
    public Texture defaultTexture = null!;
    public int pictureIndex;
    public TurnSide turnSide;

    /// <summary>From 0, unturned, to 1.</summary>
    public float progress;

    /// <summary>Whether it is moving by itself, and if so whether over to the other side or back to where it lies.</summary>
    public bool autoComplete, turnPage;

    public bool isInputActive;

    /// <summary>Without this, a finger still held after a turn would go on to turn every page in the book.</summary>
    bool ownsFinger;

    public void Init()
    {
        ownsFinger = isInputActive = false;
        InitPainting();
    }

    public void InitPainting() => mesh.Material = mesh.Material with { Texture = SavedPictures.Load(pictureIndex) ?? defaultTexture };

    public void SetTurnSide(TurnSide side)
    {
        var book = ColoringBook.instance;
        ownsFinger &= side == turnSide;
        (turnSide, autoComplete) = (side, false);
        (RequiredAngle, progress) = side == TurnSide.Right ? (Rightwards, 1) : (Leftwards, 0);
        if (side == TurnSide.Right) book.SetRightPage(this);
        else book.SetLeftPage(this);
        book.SetActivePages();
        activeAnimator.SetNumber(FlipProgress, progress);
    }

    public void HandleFingerDown(Finger finger) => ownsFinger = Enabled && !finger.StartedOverUi;

    public void HandleFingerUpdate(Finger finger)
    {
        if (!ownsFinger || !Enabled) return;
        isInputActive = true;
        if (autoComplete || !GoesTheRightWay(finger.Travel)) return;
        var share = Maths.Clamp01(finger.Travel.Length() / Fingers.SwipeThreshold);
        MoveTo(turnSide == TurnSide.Left ? share : 1 - share);
    }

    public void HandleFingerUp(Finger finger)
    {
        var felt = ownsFinger && Enabled;
        ownsFinger = isInputActive = false;
        if (!felt) return;
        if (turnSide == TurnSide.Left && finger.Travel.Length() < Fingers.SwipeThreshold * TapShareOfSwipe)
        {
            Log.Info("Click");
            ColoringController.instance.OpenPicture(picRef);
        }
        if (!autoComplete) ApplyHalfWayRule();
    }

    protected override void OnStep()
    {
        if (autoComplete) MoveTo(Maths.Clamp01(progress + (turnSide == TurnSide.Left == turnPage ? Time.Delta : -Time.Delta)));
    }

    void MoveTo(float next)
    {
        activeAnimator.SetNumber(FlipProgress, progress = next);
        ApplyHalfWayRule();
        Log.Info("TryCompleteProgress " + progress);
        if (progress >= 1) SetTurnSide(TurnSide.Right);
        else if (progress <= 0) SetTurnSide(TurnSide.Left);
    }

    void ApplyHalfWayRule()
    {
        var pastHalf = turnSide == TurnSide.Left ? progress >= PAGE_TURN_THRESHHOLD : progress <= PAGE_TURN_THRESHHOLD;
        if (pastHalf || !isInputActive) (autoComplete, turnPage) = (true, pastHalf);
    }
}
