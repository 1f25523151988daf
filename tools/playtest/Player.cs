namespace Zarelle.Playtest;

/// <summary>What the tour and the bench share: one game at a time, and a failure that spoils only its own script.</summary>
abstract class Player(string only)
{
    Playing? game;
    string script = "";

    /// <summary>The game that was started last.</summary>
    public Playing Game => game ?? throw new InvalidOperationException("Start a game first.");

    /// <summary>Starts a small scene of the script's own, ending any earlier game.</summary>
    public Playing Start(Action<SceneObject> build, Func<Outside, Outside>? adjust = null) => Start(GameDefinition.Of(build), adjust);

    /// <summary>Starts a game, by default the real one, ending any earlier game.</summary>
    public Playing Start(GameDefinition? definition = null, Func<Outside, Outside>? adjust = null) =>
        Start(() => Playing.Start(definition, adjust));

    /// <summary>Takes over a game that is started some other way.</summary>
    public Playing Start(Func<Playing> start)
    {
        End();
        return game = start();
    }

    public void Wait(float seconds) => Game.Wait(seconds);

    /// <summary>Plays every script of a kind that could give what was asked for. False if any failed.</summary>
    protected bool PlayAll<T>(string suffix, Action<T> play) =>
        Discovery.All<T>(suffix)
            .Where(found => Begins(found.Name, only) || Begins(only, found.Name + "-"))
            .Count(found => !Play(found.Name, () => play(found.Found))) == 0;

    /// <summary>Puts the script's name before a result's own, and says whether that result was asked for.</summary>
    protected bool Wants(ref string name) => Begins(name = name == "" ? script : $"{script}-{name}", only);

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);

    bool Play(string name, Action play)
    {
        script = name;
        return Try(play) & Try(End);

        bool Try(Action action)
        {
            try
            {
                action();
                return true;
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name} FAILED: {exception}");
                return false;
            }
        }
    }

    void End()
    {
        using var ending = game;
        game = null;
    }
}
