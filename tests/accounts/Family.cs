namespace Zarelle.Accounts.Tests;

/// <summary>One family's device, with a backend and recording SDKs of its own.</summary>
public abstract class Family : IDisposable
{
    readonly List<DirectoryInfo> tablets = [];
    Playing? game;
    Func<Outside, Outside>? adjusting;

    protected Server Server { get; } = new();
    protected Playing Game => game!;
    protected ScriptedGoogle Google => field ??= new(Server.SignInCode);
    protected RecordingFirebase Firebase { get; } = new();
    protected List<string> OpenedLinks { get; } = [];

    public void Dispose()
    {
        Server.Dispose();
        game?.Dispose();
        foreach (var folder in tablets) folder.Delete(recursive: true);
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

    /// <summary>Another device of the family's: a data folder of its own.</summary>
    protected string NewTablet()
    {
        tablets.Add(Directory.CreateTempSubdirectory("zarelle-tablet-"));
        return tablets[^1].FullName;
    }

    /// <summary>Quits, and goes on on another device, or, with the game's own folder, the first one.</summary>
    protected Playing RestartOn(string folder, Action? meanwhile = null) =>
        Game.Restart(adjust: outside => Adjusted(outside with { DataDirectory = folder }, adjusting), meanwhile: meanwhile);

    Playing Launch(GameDefinition? definition, Func<Outside, Outside>? adjust)
    {
        adjusting = adjust;
        return game = Playing.Start(definition, outside => Adjusted(outside, adjust));
    }

    Outside Adjusted(Outside outside, Func<Outside, Outside>? adjust)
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
    }
}

/// <summary>Answers every login twice, of which only the first may count.</summary>
public sealed class ScriptedAmazon : INativeClass
{
    string receiver = "";

    public (string Method, string Message) Answer { get; set; }
    public string Name => "com.vantiro.amazon.AmazonLoginWrapper";

    /// <summary>Each login succeeds with a new token of the backend's parent.</summary>
    public static ScriptedAmazon SigningIn(Server server) => new() { Answering = () => Success(server.IssueToken()) };

    public static (string, string) Success(string token) =>
        ("OnAmazonLoginSuccess", $$$"""{"access_token":"{{{token}}}","user":{"user_name":"Robin"}}""");

    Func<(string, string)>? Answering { get; init; }

    public object? Call(string method, object?[] arguments)
    {
        if (method == "initWrapper") receiver = (string)arguments[1]!;
        if (method == "login" && Answering is not null) Answer = Answering();
        for (var i = 0; i < 2 && method == "login"; i++) Native.Send(receiver, Answer.Method, Answer.Message);
        return null;
    }

    /// <summary>For <c>adjust</c>: the Amazon platform, signing in with this.</summary>
    public Func<Outside, Outside> Offered => outside =>
        outside with { SignInPlatform = SignInPlatform.Amazon, NativeClasses = [.. outside.NativeClasses, this] };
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
