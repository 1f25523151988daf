/*
 * Runs the birth-year gate, from sliding in to unloading its own scene. OnLoad fills the wheel
 * with a hundred years and wires the buttons, and OnStep repeats a held arrow. OnSubmit compares
 * the chosen year with the reference year and leads to Pass or to Close, and hasEnded makes the
 * first way out final. What follows a pass is kept in static state, because it is set before this
 * scene exists.
 */
using System.Globalization;

namespace Zarelle.Accounts;

/// <summary>Asks for a year of birth. An adult goes on to the waiting link, the pending action, or else the sign-in screen.</summary>
public sealed class ParentalGate : Component
{
    const int Years = 100;

    public static Action? action_on_successful_pg;

    public ScrollView scrollView = null!;
    public Button btnClose = null!, btnSubmit = null!;
    public UiImage closeIcon = null!;
    public PointerRelay prevArrow = null!, nextArrow = null!;
    public UiRect popup = null!;
    public int minimumAge = 18, startAge = 4;
    public float buttonDownTimerValue = 0.5f, mouseDownSpeed = 0.3f, transitionAnimDuration = 0.3f;

    List<CellText> cellData = [];
    bool prevButtonDown, nextButtonDown, hasEnded;
    float buttonDownTimer, clickTimer;
    Vector2 bottomPosition;
    Routine? slidingIn;

    public int current_year { get; private set; }
    /// <summary>
    /// Takes the nearest cell, so a submit while the wheel still moves has a definite year.
    /// </summary>
    public int ChosenYear => YearAt(scrollView.scroller.ClosestIndex);

    public static void OpenParentalGate(Action action)
    {
        action_on_successful_pg = action;
        Scenes.LoadOnTop(AccountPanel.PARENTAL_GATE_SCENE);
    }

    public void OnSubmit()
    {
        if (hasEnded) return;
        this.Pulse(btnSubmit.Object, 1.1f);
        // Only years are known, so the difference must exceed the minimum. With 18 and a current
        // year of 2000, 1981 passes, but 1982 fails, since that birthday may still be to come.
        if (current_year - ChosenYear > minimumAge) Pass();
        else
        {
            AccountAnalytics.ParentalGateFailed();
            Close();
        }
    }

    public void Close()
    {
        // Ignores further clicks while the popup slides out. The pending action and link are
        // dropped, so that a later gate does not carry them out.
        if (hasEnded) return;
        (hasEnded, action_on_successful_pg, URLLink.urlToOpenAfterParentGate) = (true, null, "");
        slidingIn?.Stop();
        this.Slide(popup, bottomPosition, transitionAnimDuration);
        this.AfterRealSeconds(transitionAnimDuration, Unload);
    }

    protected override void OnLoad()
    {
        // Read before the slide moves the popup, because Close slides it back to this place.
        bottomPosition = popup.AnchoredPosition;
        slidingIn = this.Slide(popup, Vector2.Zero, transitionAnimDuration);
        prevArrow.Down.AddListener(OnSelectPrevious);
        nextArrow.Down.AddListener(OnSelectNext);
        prevArrow.Exited.AddListener(ReleaseArrows);
        nextArrow.Exited.AddListener(ReleaseArrows);
        btnClose.Clicked.AddListener(Close);
        btnSubmit.Clicked.AddListener(OnSubmit);

        // Must come before the cells are made, since YearAt counts from it.
        current_year = ReferenceDate().Year;
        cellData = [.. Enumerable.Range(0, Years).Select(index => new CellText(YearAt(index).ToString(CultureInfo.InvariantCulture)))];
        scrollView.UpdateData(cellData);
        // Needs the cell count that UpdateData has just set. Index 100 is clamped to 99, the
        // current year, and the wheel then rolls back to cell 96 within a second.
        scrollView.scroller.JumpTo(Years);
        scrollView.scroller.ScrollTo(Years - startAge, 1);

        closeIcon.Enabled = false;
        this.AfterRealSeconds(0.32f, () => closeIcon.Enabled = true);
    }

    protected override void OnStep()
    {
        var delta = TimeUtils.capped_unscaled_delta_time;
        // A press steps once by itself, and repeats begin after buttonDownTimerValue. The arrow
        // flags are cleared only when the pointer leaves, so Pointer.IsDown is what ends the
        // repeats on release. The wheel ignores steps while it moves, so mouseDownSpeed should
        // stay above the 0.25 seconds of one step.
        if (buttonDownTimer > 0) buttonDownTimer -= delta;
        else if (Pointer.IsDown && (prevButtonDown || nextButtonDown) && (clickTimer -= delta) < 0)
        {
            if (prevButtonDown) scrollView.SelectPrevCell();
            else scrollView.SelectNextCell();
            clickTimer = mouseDownSpeed;
        }
    }

    /// <summary>The server's date is trusted over the device's while it is fresh.</summary>
    static DateTime ReferenceDate() => AppConfig.info is { } info && SystemUtils.DateTimeParse(info.updated_readable) is var updated
        && (Clock.Now - updated).TotalSeconds < SystemUtils.MAX_DATE_DIFF_SECONDS ? updated : Clock.Now;

    /// <summary>
    /// Years rise with the index: 0 is current_year - 99 and 99 is current_year.
    /// </summary>
    int YearAt(int index) => current_year - (Years - 1) + index;

    void OnSelectPrevious()
    {
        scrollView.SelectPrevCell();
        (prevButtonDown, buttonDownTimer) = (true, buttonDownTimerValue);
        this.Pulse(prevArrow.Object, 1.1f);
    }

    void OnSelectNext()
    {
        scrollView.SelectNextCell();
        (nextButtonDown, buttonDownTimer) = (true, buttonDownTimerValue);
        this.Pulse(nextArrow.Object, 1.1f);
    }

    void ReleaseArrows() => prevButtonDown = nextButtonDown = false;

    void Pass()
    {
        hasEnded = true;
        AccountAnalytics.ParentalGateSuccess();
        // A waiting link comes before a pending action. It is opened from the Unloaded event, not
        // while the gate is still up.
        if (URLLink.urlToOpenAfterParentGate != "") Scenes.Unloaded += URLLink.OpenUrl;
        else if (action_on_successful_pg is { } action)
        {
            // Cleared before the call, so that an action which opens another gate does not have
            // its new action wiped.
            action_on_successful_pg = null;
            Log.GuardEach(action);
        }
        else Scenes.LoadOnTop(AccountPanel.SIGN_IN_SCREEN_SCENE);

        // Last, so that whoever counts the open account scenes never sees none in between.
        Unload();
    }

    void Unload() => Scenes.Unload(Object.Scene!.Name);
}
