namespace Zarelle.Content;

/// <summary>Flattens a button's face under the finger and lets it spring back. It runs on real time, so it also works in a pause.</summary>
sealed class Squash(Control control) : Component
{
    const float Stiffness = 520, Damping = 15;

    float depth, speed;

    public static void AddTo(SceneObject face, Control control)
    {
        var squash = face.Add(new Squash(control));
        control.Pressed.Add(squash.Press);
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(UiSounds.Click);

    protected override void OnDisabled() => Show(speed = 0);

    protected override void OnLateStep()
    {
        var rest = control.IsPressed ? 1 : 0;
        if (depth == rest && speed == 0) return;
        speed += ((rest - depth) * Stiffness - speed * Damping) * Time.UnscaledDelta;
        if (MathF.Abs(speed) + MathF.Abs(rest - depth) < 0.01f) (depth, speed) = (rest, 0);
        Show(depth + speed * Time.UnscaledDelta);
    }

    void Press()
    {
        (depth, speed) = (0.8f, 4);
        Audio.Play(UiSounds.Click);
    }

    void Show(float pressed) => Object.LocalScale = new Vector3(1 - 0.04f * (depth = pressed), 1 - 0.16f * depth, 1);
}
