namespace Zarelle.Game;

/// <summary>The loading bar. One step after it is full it reports that, once, and never changes again.</summary>
public sealed class ProgressBar : Component
{
    public readonly EventList<float> OnChangeEvent = [];
    public readonly EventList OnDoneEvent = [];

    /// <summary>Those on its own object, unless given.</summary>
    public UiImage? m_fillImage;
    public UiText? m_fillText;

    public float m_value;

    (int Percent, bool IsOver)? shown;
    bool m_isDone, reported;

    public float Value { get => m_value; set => m_value = value; }

    public void OnChange(Action<float> callback) => OnChangeEvent.AddListener(callback);
    public void OnDone(Action callback) => OnDoneEvent.AddListener(callback);

    protected override void OnLoad()
    {
        m_fillImage ??= Get<UiImage>();
        m_fillText ??= Get<UiText>();
        m_value = 0;
    }

    protected override void OnStep()
    {
        if (!m_isDone) Show();
        else if (!reported) Report();
    }

    void Show()
    {
        var percent = (int)(m_value * 100);
        OnChangeEvent.Invoke(percent);
        if (m_fillImage != null) m_fillImage.FillAmount = m_value;
        if (m_fillText != null && shown != (percent, m_value > 1)) m_fillText.Text = m_value > 1 ? " Done!" : $"{percent}%";
        shown = (percent, m_value > 1);
        m_isDone = m_value >= 1;
    }

    void Report()
    {
        reported = true;
        OnDoneEvent.Invoke();
        OnChangeEvent.RemoveAllListeners();
        OnDoneEvent.RemoveAllListeners();
    }
}
