using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zarelle.Platform;

/// <summary>Polled HTTP. A request never finishes in the step that starts it. Requests may be started from a worker.</summary>
public static class Http
{
    internal const string UnknownHost = "Cannot resolve destination host";

    static readonly List<(HttpRequest Request, Action<HttpRequest> OnDone)> Watched = [];
    static (int Second, bool Reachable) lastLook = (-1, false);

    /// <summary>Whether the device has a connection. Asking the system is slow, so an answer stands for a second.</summary>
    public static bool IsReachable
    {
        get
        {
            var second = Time.StepCount / Time.StepsPerSecond;
            if (lastLook.Second != second) lastLook = (second, Run.Current.Outside.Network.IsReachable);
            return lastLook.Reachable;
        }
    }

    /// <summary>As <see cref="IsReachable"/>, but this machine can always be reached.</summary>
    public static bool CanReach(string? url) => (TryParse(url, out var address) && address.IsLoopback) || IsReachable;

    public static HttpRequest Get(string? url) => new(url ?? "", null);

    /// <summary>Calls back at the start of a later step. Main thread only.</summary>
    public static void Get(string? url, Action<HttpRequest> onDone) => Watched.Add((Get(url), onDone));

    /// <summary>
    /// Posts URL-encoded fields in the order given. The game's forms carry its accounts' tokens, codes and secrets, so a form goes only
    /// over TLS or to this machine, and follows no redirect: anything else fails as if there were no connection.
    /// </summary>
    public static HttpRequest Post(string? url, IEnumerable<KeyValuePair<string, string>> form) => new(url ?? "", [.. form]);

    /// <summary>
    /// Whether a form may go to this address: by TLS, or to this machine, where nobody else can listen in. A name is judged here by its
    /// look; the network connects a form in the clear only to the loopback addresses that the name resolves to.
    /// </summary>
    internal static bool IsPrivate(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.IsLoopback;

    /// <summary>The address without its query, which a log should not keep.</summary>
    internal static string Named(Uri address) => address.GetLeftPart(UriPartial.Path);

    /// <summary>False for an address that no network could answer: empty, malformed, not of the web, or under ".invalid".</summary>
    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? address)
    {
        address = null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var plain) || plain.Scheme is not ("http" or "https")) return false;
        if (("." + plain.Host.TrimEnd('.')).EndsWith(".invalid", StringComparison.Ordinal)) return false;

        // Servers are sent the query as it was written, which the usual tidying of an address would not leave alone.
        var query = url.IndexOf('?') is >= 0 and var start ? EscapeForRequestLine(url[start..]) : "";
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        return Uri.TryCreate(plain.GetLeftPart(UriPartial.Path) + query, asWritten, out address);
    }

    internal static void Step()
    {
        for (var i = 0; i < Watched.Count; i++)
        {
            var (request, onDone) = Watched[i];
            if (!request.IsDone) continue;
            Watched.RemoveAt(i--);
            Log.Guard(request, onDone);
        }
    }

    static string EscapeForRequestLine(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text))
            if (code is <= 0x20 or >= 0x7F or (byte)'#') escaped.Append($"%{code:X2}");
            else escaped.Append((char)code);
        return escaped.ToString();
    }
}

public sealed class HttpRequest
{
    readonly System.Threading.CancellationTokenSource abort = new();
    readonly int startedAt = Time.StepCount;
    readonly Task<HttpAnswer> exchange;

    internal HttpRequest(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        Url = url;
        if (!Http.TryParse(url, out var address)) exchange = Task.FromResult(HttpAnswer.Failure(Http.UnknownHost));
        else if (form is not null && !Http.IsPrivate(address))
        {
            Log.Warning($"Not sent: a form goes only by HTTPS or to this machine, not to {Http.Named(address)}");
            exchange = Task.FromResult(HttpAnswer.Failure(Http.UnknownHost));
        }
        else exchange = Run.Current.Outside.Network.Send(address, form, abort.Token);
    }

    public string Url { get; }
    public bool IsDone => Time.StepCount > startedAt && exchange.IsCompleted;
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The body, also of an answer with an error status.</summary>
    public string Text => IsDone ? exchange.Result.Text : "";

    /// <summary>The connection or protocol error, if it ended in one.</summary>
    public string? Error => IsDone ? exchange.Result.Error : null;

    /// <summary>The HTTP status of the answer, or 0 while there is none.</summary>
    public int Status => IsDone ? exchange.Result.Status : 0;

    public void Abort() => abort.Cancel();
}
