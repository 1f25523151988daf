namespace Zarelle.Game;

public enum RotationState { Neutral, Rotate }

/// <summary>Turns its object by a fixed angle at each call, and says when it has come to face a certain way.</summary>
public sealed class RotateFixedAmount : Component
{
    public Vector3 amount, compareRotationValue, startRotation, endRotation, currentRotation;
    public float speed = 10;
    public EventList onRotateToValueComplete = [];
    public RotationState rotationState;

    public void StartRotation(int direction)
    {
        if (rotationState != RotationState.Neutral) return;
        startRotation = currentRotation = Object.Euler;
        endRotation = startRotation + amount * direction;
        rotationState = RotationState.Rotate;
    }

    protected override void OnStep()
    {
        if (rotationState != RotationState.Rotate) return;

        // The clock counts from the start of play, so in practice a turn takes one step.
        Object.Euler = currentRotation = Vectors.Lerp(startRotation, endRotation, Time.Now * speed);
        if (currentRotation.IsAt(endRotation)) Arrive();
        AnalyticsWrapper.TrackEventOnce("Usability", "Styling", "ClickedToRotate");
    }

    void Arrive()
    {
        (rotationState, currentRotation) = (RotationState.Neutral, endRotation);

        // Angles read back from a rotation are a hair off, so they are compared loosely.
        if (MathF.Round(currentRotation.Y) == 360) currentRotation.Y = 0;
        if (Vector3.Distance(currentRotation, compareRotationValue) < 0.01f) onRotateToValueComplete.Invoke();
    }
}
