/*
 * Leads the player from the selection or a waiting gift to an open picture and back. SetState
 * picks the gift or the selection, and OpenPicture shows the painting view, hands the picture's
 * draw area to save and fits the camera to it. Saving only raises a flag: ColoringSave writes the
 * file at the end of the step, then calls DisplayColoringSelection or Exit according to goBack.
 * Every change of view passes through ShowOnly, which stops painting and hides all pictures before
 * the new view is shown.
 */
namespace Zarelle.Game;

public enum ColoringState { GamePlay, CollectReward }

/// <summary>Runs the colouring scene. It shows one view at a time: the selection, the book, a gift or an open picture.</summary>
public sealed partial class ColoringController : Component
{
    const string ScreenName = "Coloring";

    /// <summary>Half the view, as a share of the picture: a margin of a tenth on each side.</summary>
    const float Framing = 0.6f;

    public static ColoringController instance = null!;

    public Camera gameCamera = null!;
    public SceneObject uiGame = null!, uiSelection = null!, uiBook = null!, uiGift = null!, btnSave = null!, giftBoxParent = null!;
    public SceneLoader sceneLoader = null!;
    public IReadOnlyList<PictureSelectionObj> pictureObjs = [];

    /// <summary>By picture index. The second child of each holds its regions.</summary>
    public IReadOnlyList<SceneObject> pictures = [];

    public ColoringSave save = null!;
    public ColoringState coloringState;
    public int pictureIndex;

    /// <summary>Whether a save leads back to the selection, or out of the scene.</summary>
    public bool goBack;

    bool reportedMissingGift;

    protected override void OnLoad()
    {
        (instance, isGamePlay) = (this, false);
        if (LevelUI.instance != null)
        {
            LevelUI.instance.Init();
            LevelUI.instance.DeactivateLevelButton();
        }
        GoogleAnalytics.TrackPageview(ScreenName);
        SceneTransition.instance.Hide();
    }

    protected override void OnFirstEnabled()
    {
        GoogleAnalytics.TrackPageview(ScreenName);
        Brush();
        // Selecting the first swatch goes through the static instance, which OnLoad must have set
        // by now.
        CreateSwatches();
        SetState(GameData.instance.IsGiftAvailiable() ? ColoringState.CollectReward : ColoringState.GamePlay);
    }

    public void SetState(ColoringState state)
    {
        coloringState = state;
        if (state == ColoringState.CollectReward)
        {
            InitPictureAsGift();
            return;
        }
        DisplayColoringSelection();
        WireSelectionButtons();
    }

    public void DisplayColoringSelection()
    {
        ShowSelection();
        // A gift that is waiting takes the place of the selection just shown.
        if (GameData.instance.IsGiftAvailiable()) SetState(ColoringState.CollectReward);
    }

    public void OpenBook() => ShowOnly(uiBook);

    public void UnlockPicture(PictureSelectionObj obj)
    {
        // Recorded first, so that the next search for an uncollected picture passes this one over.
        GameData.instance.SetGiftCollected(obj.level);
        obj.UnlockPicture();
        LevelUI.instance.CollectGift();

        // Collecting wakes the star, which only leads here.
        LevelUI.instance.DeactivateLevelButton();
        WireSelectionButtons();
    }

    public void OpenPicture(PictureSelectionObj pic)
    {
        LevelUI.instance.SetUIVisible(false);
        MainSceneController.newPainting = pictureIndex = pic.pictureIndex;
        // A picture just unwrapped still hangs under the gift box, so it goes back to its place
        // among the others.
        if (pic.Object.Parent != uiSelection)
        {
            pic.Object.SetParent(uiSelection, keepWorld: false);
            pic.InitToInitialPos();
        }
        Play(SFXTitle.UI_ClickActivity);

        // Must come before the lines below, since it hides every picture and the save button and
        // turns painting off.
        ShowOnly(uiGame);
        drawArea = save.drawCanvas = pic.pictureDrawArea;
        drawArea.Object.Active = btnSave.Active = true;
        var size = drawArea.Size;
        // The larger need wins. A picture of 8 by 6 units on a screen twice as wide as tall needs
        // 4 for its width and 6 for its height, so the half height is 3.6. The view is then 7.2
        // tall, with 0.6 to spare above and below.
        gameCamera.OrthographicSize = Framing * MathF.Max(size.X * Screen.Height / Screen.Width, size.Y);
        (coloringState, isGamePlay) = (ColoringState.GamePlay, true);
        OpenColors();
    }

    public void Back()
    {
        Play(SFXTitle.UI_ClickActivity);
        goBack = true;
    }

    /// <summary>
    /// The picture stays open until the end of the step, when goBack is read.
    /// </summary>
    public void SaveAndBackToSelection() => (goBack, save.shouldRender) = (true, true);
    public void SaveAndExit() => (goBack, save.shouldRender) = (false, true);

    public void Exit()
    {
        SceneTransition.instance.SetActiveSceneLoader(sceneLoader);
        SceneTransition.instance.Show();
        uiGame.Active = false;
        // Touches during the transition must not paint.
        StopPainting();
    }

    static void Play(SFXTitle title) => SFXController.instance.PlayOneShot(title);

    void ShowOnly(SceneObject view)
    {
        StopPainting();
        foreach (var picture in pictures) picture.Active = false;
        btnSave.Active = false;
        foreach (var other in (ReadOnlySpan<SceneObject>)[uiGame, uiSelection, uiBook, uiGift]) other.Active = other == view;
    }

    void ShowSelection()
    {
        ShowOnly(uiSelection);
        foreach (var entry in pictureObjs) entry.InitPainting();
        LevelUI.instance.SetUIVisible(true);
    }

    void WireSelectionButtons()
    {
        foreach (var entry in pictureObjs)
        {
            // Wiring is repeated within a visit. Without this, one tap would open the picture once
            // for each earlier round.
            entry.selectButton.Clicked.RemoveAllListeners();
            entry.selectButton.Clicked.AddListener(() =>
            {
                if (entry.isPictureLocked()) LevelUI.instance.NotifyOnLocked();
                else OpenPicture(entry);
            });
        }
    }

    void InitPictureAsGift()
    {
        // The first uncollected picture in list order is the gift.
        if (pictureObjs.FirstOrDefault(entry => !GameData.instance.IsGiftCollected(entry.level)) is not { } gift)
        {
            if (!reportedMissingGift) Log.Info("InitPictureAsGift FAILED. There are no rewards.");
            (reportedMissingGift, coloringState) = (true, ColoringState.GamePlay);

            // Not by way of SetState, which would find the same gift waiting and come back here.
            ShowSelection();
            WireSelectionButtons();
            return;
        }
        ShowOnly(uiGift);
        // Noted before the move, because the new parent and the zeroing below lose the position
        // that OpenPicture later restores.
        gift.SetInitalObjectPos(gift.Object.LocalPosition);
        gift.Object.SetParent(giftBoxParent, keepWorld: false);
        gift.Object.LocalPosition = Vector3.Zero;
        gift.InitAsGift();
        gift.giftButton.Clicked.AddListener(() => UnlockPicture(gift));
    }
}
