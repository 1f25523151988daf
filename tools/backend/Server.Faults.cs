using System.Collections.Concurrent;

namespace Zarelle.Backend;

// Ways of going wrong, for tests. Each holds for every request under a path until it is mended.
public sealed partial class Server
{
    readonly ConcurrentDictionary<string, RequestDelegate> faults = [];

    /// <summary>Gives this answer in place of the proper one.</summary>
    public void Answer(string path, int status, string body = "") => faults[path] = context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    /// <summary>Takes the request and says nothing, until the caller gives up.</summary>
    public void Stall(string path) => faults[path] = context => Task.Delay(-1, context.RequestAborted);

    /// <summary>Promises more than this body, sends it, and hangs up.</summary>
    public void CutShort(string path, string body) => faults[path] = context =>
    {
        context.Response.ContentLength = System.Text.Encoding.UTF8.GetByteCount(body) + 100;
        return context.Response.WriteAsync(body);
    };

    /// <summary>Sends every request under the path on to the same place under another address, body and all.</summary>
    public void Redirect(string path, string to) => faults[path] = context =>
    {
        context.Response.StatusCode = StatusCodes.Status307TemporaryRedirect;
        context.Response.Headers.Location = to + context.Request.Path.Value![path.Length..];
        return Task.CompletedTask;
    };

    public void Mend(string path) => faults.TryRemove(path, out _);

    Task Misbehave(HttpContext context, RequestDelegate next) =>
        (faults.FirstOrDefault(fault => context.Request.Path.StartsWithSegments(fault.Key)).Value ?? next)(context);
}
