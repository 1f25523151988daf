using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zarelle.Backend;

/// <summary>A request as it arrived. The target is the path and query, still escaped.</summary>
public sealed record Request(string Method, string Target, IReadOnlyList<(string Name, string Value)> Form);

/// <summary>The game's servers in one, on loopback. Each group of endpoints has a file of its own.</summary>
public sealed partial class Server : IDisposable
{
    /// <summary>The largest body taken; the game's own forms are a few hundred bytes.</summary>
    public const int LargestBody = 1 << 20;

    /// <summary>What is kept of the requests received, the oldest going first: a server left running must not grow without end.</summary>
    public const int KeptRequests = 2000, KeptCharacters = 1 << 22, KeptValueLength = 1024;

    const int LargestFieldCount = 64;

    readonly WebApplication app;
    readonly Queue<Request> requests = [];
    long keptCharacters;

    /// <summary>Starts listening; port 0 takes a free one.</summary>
    public Server(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = LargestBody;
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
        IFormCollection form;
        try
        {
            form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (Exception failure) when (failure is BadHttpRequestException or InvalidDataException)
        {
            // Too large a body, or too many or too long fields.
            context.Response.StatusCode = failure is BadHttpRequestException { StatusCode: var status } ? status : 400;
            await context.Response.WriteAsync(failure.Message);
            return;
        }
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var request = new Request(context.Request.Method, target,
            [.. form.Select(field => (field.Key, Kept(field.Key, field.Value.ToString())))]);
        Keep(request);
        Received?.Invoke(request);
        await next(context);
    }

    /// <summary>
    /// How a token, a code or a device secret is kept: "…" and the start of its digest, enough to tell which it was, too little to use.
    /// </summary>
    public static string Masked(string secret) => secret == "" ? "" : "…" + Convert.ToHexStringLower(Digest(secret))[..8];

    static string Kept(string name, string value) =>
        name is "token" or "code" or "device_secret" ? Masked(value)
        : value.Length <= KeptValueLength ? value : value[..(KeptValueLength - 1)] + "…";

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
