/*
 * Runs a styling session from sitting down to leaving, with one tab open at a time. Init plays the
 * entry, StartStylingActivity opens the face paint tab, and the Select methods change tabs. Each
 * of those asks TryLeaveTabFor to close what was open, prepares the character for its own tool,
 * and ends in Open, which shows the tab. The field currentStylingActivity ties this together, and
 * ExitActivity sets it back to None so that the next session can start.
 */
namespace Zarelle.Game;

public enum StylingActivityTypes { None, FacePainting, HairStyling, HairColoring }

/// <summary>The styling chair, with its three tabs: face paint, hair style and hair colour.</summary>
public sealed class ActivityStyling : ActivityBase
{
    public static ActivityStyling instance = null!;

    public TimeLimit rewardTimer = null!;
    public UIStylingSelection stylingSelectionUI = null!;
    public Animator stylingTableAnimator = null!, curtainAnimator = null!;
    public StylingBase facePaint = null!, hairStyling = null!, hairColor = null!;
    public ActivityClickable clickColliders = null!;
    public EventList onActivityStart = [], onActivityExit = [], onActivityInit = [];
    public StylingActivityTypes currentStylingActivity;

    static HairStyleManager Hair => HairStyleManager.instance;
    static CharacterLookAtController Gaze => CharacterLookAtController.instance;

    protected override void OnLoad() => instance = this;

    public override void Init()
    {
        stylingTableAnimator.SetTrigger("Show");
        CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.JumpInStyling);
        // The world's click targets stay off for the whole session, until ExitActivity turns them
        // on again.
        clickColliders.DisableColliders();
        onActivityInit.Invoke();
    }

    /// <summary>She has sat down.</summary>
    public void StartStylingActivity()
    {
        rewardTimer.Reset();
        rewardTimer.Begin();
        DisableAllTools();
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.Styling);
        curtainAnimator.SetTrigger("Show");
        stylingSelectionUI.Object.Active = true;
        // This opens the tab because currentStylingActivity is None at the start of a session; if
        // it still held FacePainting, the call would return early.
        SelectFacePaint();
        onActivityStart.Invoke();
    }

    public void SelectFacePaint()
    {
        if (!TryLeaveTabFor(StylingActivityTypes.FacePainting)) return;
        Gaze.FollowCameraWithHeadAndEyes();
        // The face object is hidden for this tab, and the other two tabs and ExitActivity show it
        // again.
        CharacterModuleDressUp.instance.HideFaceObj();
        Hair.SetPaintableTextureActive(false);
        Hair.SetPaintableComponentActive(false);
        hairColor.HideOptionalUI();
        Open(facePaint, "FacePaint");
    }

    public void SelectHairStyle()
    {
        // This stands before the check, so the head is allowed to follow even when the tab is
        // already open.
        Gaze.SetHeadCanFollow(true);
        if (!TryLeaveTabFor(StylingActivityTypes.HairStyling)) return;
        CharacterModuleDressUp.instance.ShowFaceObj();
        facePaint.HideOptionalUI();
        hairColor.HideOptionalUI();
        Open(hairStyling, "HairStyle");
        Hair.activeHairStyle?.EnableCollider();
    }

    public void SelectHairColor()
    {
        if (!TryLeaveTabFor(StylingActivityTypes.HairColoring)) return;
        facePaint.DisablePainting();
        CharacterModuleDressUp.instance.ShowFaceObj();
        facePaint.HideOptionalUI();
        Open(hairColor, "HairColoring");
    }

    public void DisableAllTools()
    {
        // Tools are destroyed as well as the tabs being hidden, so a caller must open a tab
        // afterwards if one is to be seen. StartStylingActivity and TryLeaveTabFor both go on to
        // do so.
        facePaint.DestroyTools();
        hairColor.DestroyTools();
        facePaint.Object.Active = hairStyling.Object.Active = hairColor.Object.Active = false;
    }

    public override void ExitActivity()
    {
        base.ExitActivity();
        ThoughtHintManager.instance.TryHideStylingActivityHint();
        CharacterModuleDressUp.instance.ShowFaceObj();
        rewardTimer.Reset();
        ResetTools();
        TrackToolData();

        Hair.TryHandleIncompleteTransition();
        Hair.EnableHairCloth();
        Hair.activeHairStyle?.DisableCollider();
        CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.JumpOutStyling);
        Gaze.EnableInputFollow();
        Gaze.FollowCameraWithHeadAndEyes();

        clickColliders.EnbleColliders();
        stylingTableAnimator.SetTrigger("Hide");
        curtainAnimator.SetTrigger("Hide");
        facePaint.Exit();
        hairStyling.Exit();
        hairColor.Exit();
        stylingSelectionUI.Object.Active = false;
        DisableAllTools();
        // Listeners run while currentStylingActivity still names the last tab, as it is cleared on
        // the next line.
        onActivityExit.Invoke();
        currentStylingActivity = StylingActivityTypes.None;
    }

    public void TrackActivityWolrdObjClick() => AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_Styling");

    /// <summary>False when that tab is open already.</summary>
    bool TryLeaveTabFor(StylingActivityTypes next)
    {
        // Pressing the open tab again stops here, so its tools are not reset and no page view is
        // sent.
        if (currentStylingActivity == next) return false;
        currentStylingActivity = next;
        rewardTimer.Begin();
        ResetTools();
        DisableAllTools();
        ThoughtHintManager.instance.TryHideStylingActivityHint();
        // A hair change that is still under way is settled before the next tab touches the hair;
        // ExitActivity does the same.
        Hair.TryHandleIncompleteTransition();
        hairColor.SetDefaultHeadFollow();
        return true;
    }

    void Open(StylingBase tab, string page)
    {
        stylingSelectionUI.SelectStylingType(tab.stylingType);
        // The tab is made active before its Init runs, having been switched off by
        // DisableAllTools.
        tab.Object.Active = true;
        tab.Init();
        SFXController.instance.StopSFX();
        GoogleAnalytics.TrackPageview(page);
        // The page name doubles as the event suffix, so FacePaint is reported as EnterFacePaint.
        // Renaming a page changes both reports.
        AnalyticsWrapper.TrackEventOnce("Usability", "Styling", "Enter" + page);
    }

    void TrackToolData()
    {
        TrackFavourite(facePaint, "FacePaint");
        TrackFavourite(hairStyling, "HairStyle");
        // Hair colour reports just that it was used, with no favourite tool or count.
        if (hairColor.WasUsed) AnalyticsWrapper.TrackEventOnce("Usability", "Styling", "UsedHairColorTool");

        static void TrackFavourite(StylingBase tab, string kind)
        {
            // An untouched tab sends nothing, which keeps an unused tool's name and count out of
            // the figures. For HairStyle the names become FavoriteHairStyle, HairStyleTool and
            // UsedHairStyleTool.
            if (!tab.WasUsed) return;
            GoogleAnalytics.TrackEvent("Styling", "Favorite" + kind, tab.lastUsedToolName);
            GoogleAnalytics.TrackEvent("Styling", kind + "Tool", "AverageCount", tab.usedToolCount);
            AnalyticsWrapper.TrackEventOnce("Usability", "Styling", $"Used{kind}Tool");
        }
    }
}
