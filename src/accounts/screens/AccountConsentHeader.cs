namespace Zarelle.Accounts;

/// <summary>A strip that opens to show the toggle for being contacted by e-mail.</summary>
public sealed class AccountConsentHeader : Component
{
    public const string CONSENT_KEY = "consent_email";

    public enum HeaderState { none, shrinking, expanding }

    public UiRect expandable = null!;
    public Button btnExpand = null!, btnShrink = null!;
    public Toggle toggleEmail = null!;

    float heightExpanded, heightCollapsed, size;
    bool isUndoingOptIn;
    int changes;

    public HeaderState state { get; private set; }

    public void GetConsentState() => toggleEmail.SetQuietly(AuthenticationData.email_consent);
    public void ExpandPanel() => SetState(HeaderState.expanding);

    protected override void OnLoad()
    {
        (heightExpanded, heightCollapsed) = AccountPanel.IsPortrait ? (1000, 200) : (535, 102);
        Resize();
        GetConsentState();
        btnExpand.Clicked.AddListener(ExpandPanel);
        btnShrink.Clicked.AddListener(() => SetState(HeaderState.shrinking));
        btnShrink.Object.Active = false;
        toggleEmail.Changed.AddListener(OnToggleEmailValueChanged);
    }

    protected override void OnStep()
    {
        if (state == HeaderState.none) return;
        size = Maths.Clamp01(size + (state == HeaderState.expanding ? Time.UnscaledDelta : -Time.UnscaledDelta));
        if (size is 0 or 1) state = HeaderState.none;
        Resize();
    }

    void SetState(HeaderState next)
    {
        state = next;
        (btnShrink.Object.Active, btnExpand.Object.Active) = (next == HeaderState.expanding, next != HeaderState.expanding);
    }

    void Resize()
    {
        expandable.Height = heightExpanded * (size <= 0.5f ? 2 * size * size : 1 - 2 * (1 - size) * (1 - size));
        Object.Require<UiRect>().Height = heightCollapsed + expandable.Height;
    }

    void OnToggleEmailValueChanged(bool consent)
    {
        AccountAnalytics.ChangedConsentContactViaEmail();
        SavedData.SetInt(CONSENT_KEY, consent ? 1 : 0);
        var (change, mayTurnBack) = (++changes, !isUndoingOptIn);
        DatabaseConnector.SetConsentContactByEmail(consent, stored => OnRequestDone(stored, consent, change, mayTurnBack));
    }

    void OnRequestDone(bool stored, bool consent, int change, bool mayTurnBack)
    {
        // The next panel shows the stored consent, so that has to follow the backend's.
        if (stored) AuthenticationData.email_consent = consent;

        // If a later change is already on its way, that has the last word.
        else if (mayTurnBack && change == changes) TurnBack(consent);
    }

    void TurnBack(bool failedConsent)
    {
        if (failedConsent)
        {
            // The opt-in may have been stored all the same, so an opt-out follows it.
            isUndoingOptIn = true;
            toggleEmail.IsOn = false;
            isUndoingOptIn = false;
        }
        else
        {
            toggleEmail.SetQuietly(true);
            SavedData.SetInt(CONSENT_KEY, 1);
        }
    }
}
