namespace Zarelle.Accounts.Tests;

/// <summary>One family's device, with a backend and recording SDKs of its own.</summary>
public abstract class Family : IDisposable
{
    Playing? game;

    protected Server Server { get; } = new();
    protected Playing Game => game!;
    protected ScriptedGoogle Google => field ??= new(Server.SignInCode);
    protected RecordingFirebase Firebase { get; } = new();
    protected List<string> OpenedLinks { get; } = [];

    public void Dispose()
    {
        Server.Dispose();
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Endpoint(string name) => $"{Server.AccountsPath}/{name}";

    /// <summary>The real game, up to its title.</summary>
    protected Playing AtTitle(Func<Outside, Outside>? adjust = null) => Launch(null, adjust).WaitFor("Title/Login");

    protected Playing AtSampler(Func<Outside, Outside>? adjust = null) => Launch(AccountSampler.Definition, adjust).Wait(0.5f);

    protected Playing AtSignIn(Func<Outside, Outside>? adjust = null) => AtSampler(adjust).Tap("First login").AnswerGate();

    /// <summary>The forms that an endpoint has received, each as one line.</summary>
    protected List<string> FormsTo(string name) =>
        [.. Server.RequestsTo(Endpoint(name)).Select(request => string.Join(' ',
            request.Form.Select(field => $"{field.Name}={field.Value}")))];

    Playing Launch(GameDefinition? definition, Func<Outside, Outside>? adjust) => game = Playing.Start(definition, outside =>
    {
        outside = Playing.WithBackend(Server)(outside) with
        {
            GoogleSignIn = Google,
            Firebase = Firebase,
            OpenLink = url =>
            {
                OpenedLinks.Add(url);
                return true;
            },
        };
        return adjust?.Invoke(outside) ?? outside;
    });
}

/// <summary>The game's network, keeping what each answer said and to which address.</summary>
public sealed class Overheard(Network network) : Network
{
    readonly List<(string Url, string Text)> answers = [];

    public IReadOnlyList<(string Url, string Text)> Answers
    {
        get
        {
            lock (answers) return [.. answers];
        }
    }

    public override bool IsReachable => network.IsReachable;

    public override async Task<HttpAnswer> Send(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form,
        System.Threading.CancellationToken abort)
    {
        var answer = await network.Send(address, form, abort);
        lock (answers) answers.Add((address.ToString(), answer.Text));
        return answer;
    }
}

public sealed class ScriptedGoogle(string code) : GoogleSignInSdk
{
    public Task<GoogleUser> Answer { get; set; } = Task.FromResult(new GoogleUser(code, "Robin"));

    public override Task<GoogleUser> SignIn(bool silently) => Answer;
}

public sealed class RecordingFirebase : FirebaseSdk
{
    /// <summary>Each account report's number and type.</summary>
    public List<string> Reports { get; } = [];

    public override void CheckDependencies(Action<FirebaseDependencyStatus> answer) => answer(FirebaseDependencyStatus.Available);

    public override void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (name == AccountAnalytics.FIREBASE_EVENT_NAME) Reports.Add($"{parameters[6].Value} {parameters[0].Value}");
    }
}
