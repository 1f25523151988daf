namespace Zarelle.Game;

/// <summary>The pictures as pages to turn. It hears the finger for them, and so only while it is shown.</summary>
public sealed class ColoringBook : FingerListener
{
    public static ColoringBook instance = null!;

    public List<PageFlipAnimator> pages = [];

    /// <summary>The top of the unturned pile, which a swipe to the left turns.</summary>
    public PageFlipAnimator leftPage = null!;

    /// <summary>The top of the turned pile, which a swipe to the right turns back.</summary>
    public PageFlipAnimator? rightPage;

    public void SetLeftPage(PageFlipAnimator page) =>
        (leftPage, rightPage) = (page, pages.ElementAtOrDefault(pages.IndexOf(page) - 1) ?? rightPage);

    public void SetRightPage(PageFlipAnimator page) =>
        (rightPage, leftPage) = (page, pages.ElementAtOrDefault(pages.IndexOf(page) + 1) ?? leftPage);

    public void SetActivePages()
    {
        foreach (var page in pages) page.Enabled = page == leftPage || page == rightPage;
    }

    protected override void OnLoad() => instance = this;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var page in pages) page.Init();
    }

    protected override void OnFirstEnabled()
    {
        SetLeftPage(pages[0]);
        SetActivePages();
    }

    protected override void HandleFingerDown(Finger finger)
    {
        foreach (var page in pages) page.HandleFingerDown(finger);
    }

    protected override void HandleFingerUpdate(Finger finger)
    {
        foreach (var page in pages) page.HandleFingerUpdate(finger);
    }

    protected override void HandleFingerUp(Finger finger)
    {
        foreach (var page in pages) page.HandleFingerUp(finger);
    }
}
