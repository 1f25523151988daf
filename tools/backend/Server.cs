using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zarelle.Backend;

/// <summary>
/// A request as it arrived, made <see cref="Server.Printable"/>. The target is the path and query, still escaped.
/// </summary>
public sealed record Request(string Method, string Target, IReadOnlyList<(string Name, string Value)> Form);

/// <summary>What the server lets a connection hold. Tests shorten them.</summary>
public sealed record ServerLimits
{
    /// <summary>How long a request's body may take to arrive whole, from its headers.</summary>
    public TimeSpan BodyTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long the headers may take, and a connection may wait idle for its next request.</summary>
    public TimeSpan IdleTime { get; init; } = TimeSpan.FromSeconds(10);

    public int MostConnections { get; init; } = 512;
}

/// <summary>The game's servers in one, on loopback. Each group of endpoints has a file of its own.</summary>
public sealed partial class Server : IDisposable
{
    /// <summary>
    /// The largest body taken. The game's largest form, a restored account's consent, is 214 bytes here; a provider's real token adds a
    /// few kilobytes at most.
    /// </summary>
    public const int LargestBody = 16 << 10;

    /// <summary>What is kept of the requests received, the oldest going first: a server left running must not grow without end.</summary>
    public const int KeptRequests = 2000, KeptCharacters = 1 << 22, KeptValueLength = 1024;

    const int LargestFieldCount = 64;

    readonly WebApplication app;
    readonly Queue<Request> requests = [];
    long keptCharacters;

    readonly ServerLimits limits;

    /// <summary>Starts listening; port 0 takes a free one.</summary>
    public Server(int port = 0, ServerLimits? limits = null)
    {
        this.limits = limits ??= new();
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            kestrel.Limits.MaxConcurrentConnections = limits.MostConnections;
            kestrel.Limits.RequestHeadersTimeout = kestrel.Limits.KeepAliveTimeout = limits.IdleTime;
        });
        builder.Services.AddRoutingCore();
        builder.Services.Configure<FormOptions>(form => form.ValueCountLimit = LargestFieldCount);
        app = builder.Build();
        app.Use(Record).Use(Misbehave);
        MapAppConfig();
        MapAnalytics();
        MapAccounts();
        app.Start();
        Url = app.Urls.Single();
        PointAtAppConfig();
        PointAtAnalytics();
        PointAtAccounts();
        GameSettings["console_phrase_digest"] = Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(ConsolePhrase)));
    }

    /// <summary>Opens the developer console of a game that is started with this server's settings.</summary>
    public static string ConsolePhrase => "open sesame";

    public event Action<Request>? Received;

    /// <summary>With no slash at the end.</summary>
    public string Url { get; }

    /// <summary>The game's settings that lead here, by their names in the settings file.</summary>
    public Dictionary<string, string> GameSettings { get; } = [];

    /// <summary>
    /// What has arrived under a path, oldest first, of the requests kept. A value longer than is kept ends in "…", and a secret is
    /// kept only <see cref="Masked"/>.
    /// </summary>
    public IReadOnlyList<Request> RequestsTo(string path)
    {
        lock (requests) return [.. requests.Where(request => request.Target.StartsWith(path, StringComparison.Ordinal))];
    }

    public string WriteSettings(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);

        // It holds this run's sign-in code.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        JsonSerializer.Serialize(file, GameSettings, new JsonSerializerOptions { WriteIndented = true });
        return path;
    }

    public void Dispose()
    {
        // A stalled answer is not worth waiting for.
        app.StopAsync(new System.Threading.CancellationToken(canceled: true)).Wait();
        ((IDisposable)app).Dispose();
    }

    async Task Record(HttpContext context, RequestDelegate next)
    {
        var body = context.Request;
        var hasBody = body.ContentLength > 0 || body.Headers.TransferEncoding.Count > 0;
        if (hasBody && !body.HasFormContentType || body.HasFormContentType && body.ContentType!.Contains("multipart", Ignoring))
        {
            // The game posts only URL-encoded forms, and a multipart one would be spilt into files. What is not read is not waited for.
            context.Response.Headers.Connection = "close";
            context.Response.StatusCode = StatusCodes.Status415UnsupportedMediaType;
            return;
        }
        IFormCollection form;
        using var late = System.Threading.CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        late.CancelAfter(limits.BodyTime);
        try
        {
            form = body.HasFormContentType ? await body.ReadFormAsync(late.Token) : FormCollection.Empty;
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            // A body that stalls would hold its connection for as long as its sender liked.
            context.Abort();
            return;
        }
        catch (Exception failure) when (failure is BadHttpRequestException or InvalidDataException)
        {
            // Too large a body, or too many or too long fields.
            context.Response.StatusCode = failure is BadHttpRequestException { StatusCode: var status } ? status : 400;
            await context.Response.WriteAsync(failure.Message);
            return;
        }
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var request = new Request(context.Request.Method, Printable(target),
            [.. form.Select(field => (Printable(field.Key), Kept(field.Key, field.Value.ToString())))]);
        Keep(request);
        Received?.Invoke(request);
        await next(context);
    }

    /// <summary>
    /// The text with every control character, and every character that moves or hides text, written as an escape, so that a request
    /// can neither steer a terminal nor pass for another line of the log. A backslash is doubled, so that an escape cannot be forged.
    /// </summary>
    public static string Printable(string text)
    {
        if (!text.Any(NeedsEscape)) return text;
        var printable = new StringBuilder(text.Length + 16);
        foreach (var c in text)
            if (c == '\\') printable.Append(@"\\");
            else if (NeedsEscape(c)) printable.Append($"\\u{(int)c:X4}");
            else printable.Append(c);
        return printable.ToString();

        static bool NeedsEscape(char c) => c == '\\' || char.IsControl(c) || char.GetUnicodeCategory(c) is
            System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.LineSeparator
            or System.Globalization.UnicodeCategory.ParagraphSeparator;
    }

    /// <summary>
    /// How a token, a code or a device secret is kept: "…" and the start of its digest, enough to tell which it was, too little to use.
    /// </summary>
    public static string Masked(string secret) => secret == "" ? "" : "…" + Convert.ToHexStringLower(Digest(secret))[..8];

    /// <summary>The form takes its field names in any case, and so does the mask.</summary>
    static string Kept(string name, string value) =>
        MaskedFields.Contains(name) ? Masked(value)
        : value.Length <= KeptValueLength ? Printable(value) : Printable(value[..(KeptValueLength - 1)]) + "…";

    static readonly HashSet<string> MaskedFields = new(["token", "code", "device_secret"], StringComparer.OrdinalIgnoreCase);

    const StringComparison Ignoring = StringComparison.OrdinalIgnoreCase;

    void Keep(Request request)
    {
        lock (requests)
        {
            requests.Enqueue(request);
            keptCharacters += SizeOf(request);
            while (requests.Count > KeptRequests || keptCharacters > KeptCharacters) keptCharacters -= SizeOf(requests.Dequeue());
        }
    }

    static long SizeOf(Request request) => request.Target.Length + request.Form.Sum(field => (long)field.Name.Length + field.Value.Length);
}
