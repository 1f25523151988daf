/*
 * Guards a control with a small addition. Show remembers the control's lock, draws a question and
 * labels the buttons; SubmitAnswer and Close then both finish through End, which hides the gate
 * and raises the matching event of that lock. A button is judged by its label alone, so labels and
 * result must be formatted alike.
 */
using System.Globalization;

namespace Zarelle.Accounts;

/// <summary>On a control that the arithmetic gate guards: what each way out of the gate leads to.</summary>
public sealed class ParentalGateButtonLock : Component
{
    public readonly EventList onCorrectAnswer = new(), onWrongAnswer = new(), onClose = new();
}

/// <summary>A simpler gate, which asks for the sum of two small numbers.</summary>
public sealed class MathParentalGate : Component
{
    public bool parentalGateOn = true;
    public string questionText = "What is";
    public UiText question = null!;
    public SceneObject content = null!;
    public List<Button> answerButtons = [];

    /// <summary>The upper bound is never drawn.</summary>
    public int min = 1, max = 9;

    public float smoothTime = 0.1f;

    readonly List<int> answers = [];
    ParentalGateButtonLock? lockObj;
    int val1, val2, result;
    float scale, velocity;

    public void Show(ParentalGateButtonLock guarded)
    {
        lockObj = guarded;
        // A gate that is switched off counts as answered correctly, so the guarded control still
        // works.
        if (!parentalGateOn)
        {
            End(guarded.onCorrectAnswer);
            return;
        }
        // Starts at nothing; OnStep then eases the scale towards 1 in unscaled time, so a paused
        // game does not hold it up.
        Object.LocalScale = new Vector3(scale = 0);
        content.Active = true;
        GenerateQuestion();
    }

    public void SubmitAnswer(Button button) =>
        End(LabelOf(button).Text == Decimal(result) ? lockObj?.onCorrectAnswer : lockObj?.onWrongAnswer);
    public void Close() => End(lockObj?.onClose);

    protected override void OnFirstEnabled() => content.Active = false;

    protected override void OnStep() =>
        Object.LocalScale = new Vector3(scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime, Time.UnscaledDelta));

    static UiText LabelOf(Button button) => button.Object.GetBelow<UiText>(includeInactive: true)!;
    static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    void GenerateQuestion()
    {
        (val1, val2) = (Rng.Range(min, max), Rng.Range(min, max));
        result = val1 + val2;
        question.Text = $"{questionText} {Decimal(val1)} + {Decimal(val2)} = ?";
        GenerateAnswerValues();
        AssignAnswerValues();
    }

    void GenerateAnswerValues()
    {
        // Bounds of 1 and 9 draw 1 to 8, which gives the sums 2 to 16: 2 * 8 - 1 = 15 different
        // ones. With more buttons, GetWrongInt would run out of unused sums and loop forever.
        if (answerButtons.Count > 2 * (max - min) - 1)
            throw new InvalidOperationException("The gate has more buttons than there are sums.");
        answers.Clear();
        // The result goes in first, so that GetWrongInt cannot repeat it; sorting afterwards keeps
        // its place from giving it away.
        answers.Add(result);
        while (answers.Count < answerButtons.Count) answers.Add(GetWrongInt());
        answers.Sort();
    }

    int GetWrongInt()
    {
        int sum;
        // Drawn like the real sum, so each wrong answer is also a possible one.
        do sum = Rng.Range(min, max) + Rng.Range(min, max);
        while (answers.Contains(sum));
        return sum;
    }

    void AssignAnswerValues()
    {
        foreach (var (button, answer) in answerButtons.Zip(answers)) LabelOf(button).Text = Decimal(answer);
    }

    // Hidden first, so that a listener may show it again.
    void End(EventList? ending)
    {
        content.Active = false;
        ending?.Invoke();
    }
}
