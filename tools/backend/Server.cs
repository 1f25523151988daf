using System.Collections.Concurrent;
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
    readonly WebApplication app;
    readonly ConcurrentQueue<Request> requests = [];

    /// <summary>Starts listening; port 0 takes a free one.</summary>
    public Server(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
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

    /// <summary>What has arrived under a path, oldest first.</summary>
    public IReadOnlyList<Request> RequestsTo(string path) =>
        [.. requests.Where(request => request.Target.StartsWith(path, StringComparison.Ordinal))];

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
        var form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var request = new Request(context.Request.Method, target, [.. form.Select(field => (field.Key, field.Value.ToString()))]);
        requests.Enqueue(request);
        Received?.Invoke(request);
        await next(context);
    }
}
