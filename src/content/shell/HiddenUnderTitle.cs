namespace Zarelle.Content;

/// <summary>Fades a piece of UI away while the title is up, and back in for play.</summary>
sealed class HiddenUnderTitle : Component
{
    const float FadesPerSecond = 4;

    UiGroup group = null!;

    static float Wanted => IntroScreen.instance == null || IntroScreen.instance.introHidden ? 1 : 0;

    protected override void OnLoad() => group = Object.Add(new UiGroup { Alpha = 0 });

    protected override void OnLateStep()
    {
        group.Alpha = Maths.MoveTowards(group.Alpha, Wanted, FadesPerSecond * Time.UnscaledDelta);
        group.CatchesPointer = Wanted == 1;
    }
}
