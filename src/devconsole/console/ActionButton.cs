namespace Zarelle.DevConsole;

/// <summary>The hidden corner. It counts presses in a row, and takes none of them from the game.</summary>
public sealed class ActionButton : Component
{
    UiRect rect_transform = null!;

    public static int actions_couted { get; private set; }

    public static void Reset() => actions_couted = 0;

    protected override void OnFirstEnabled()
    {
        rect_transform = Object.Require<UiRect>();
        Reset();
    }

    protected override void OnStep()
    {
        if (Pointer.WentDown) actions_couted = rect_transform.ContainsScreenPoint(Pointer.Position) ? actions_couted + 1 : 0;
    }
}

/// <summary>Holds the field on which the phrase and the commands are typed.</summary>
public sealed class Input : Component
{
    public void SetActive(bool state) => Object.Active = state;
}
