using Zarelle.Accounts;
using Zarelle.Backend;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>For <c>adjust</c>: launches with the settings file that leads to a local backend.</summary>
    public static Func<Outside, Outside> WithBackend(Server server) => outside =>
        outside with { Settings = Settings.Load(server.WriteSettings(Path.Combine(outside.DataDirectory, "settings.json"))) };

    /// <summary>Waits for the gate, steps its wheel back to the year of someone so old, and submits that.</summary>
    public Playing AnswerGate(int age = 19)
    {
        WaitFor("Parental gate/Submit").Wait(1.1f);
        var gate = Find<ParentalGate>();
        Press("Parental gate/Earlier").WaitUntil(() => gate.current_year - gate.ChosenYear >= age).Release();
        return Tap("Parental gate/Submit").WaitUntil(() => gate.IsDestroyed);
    }

    /// <summary>From the title to the sign-in screen.</summary>
    public Playing OpenSignIn() => Tap("Title/Login").AnswerGate().WaitFor("Sign in/Google");

    /// <summary>Accepts the policy on the sign-in screen, presses the provider's button, and gives the backend time to answer.</summary>
    public Playing SignIn() => Tap("Sign in/Accept").Tap("Sign in/Google").Wait(0.5f);

    public Playing OpenAccountPanel() => Tap("Title/Account").AnswerGate().WaitFor("Account panel/Log out");
}
