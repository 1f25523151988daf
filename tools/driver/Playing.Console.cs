using Zarelle.DevConsole;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>Launches the real game as if the developer console had been left open, and presses Play.</summary>
    public static Playing WithConsole(Func<Outside, Outside>? adjust = null)
    {
        var playing = Start(adjust: adjust);
        SavedData.SetInt(DebugConsole.KEY_SAVED_STATE, 1);
        return playing.PlayAgain();
    }

    public Playing Command(string line) => Type("Command line/Field", line).Step(2);

    public Playing OpenConsoleTab(string name)
    {
        if (!Find("Button-" + name).Active) Tap("Console/Show tabs");
        return Tap("Button-" + name).Step(4);
    }
}
