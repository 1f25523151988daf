using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Net.NetworkInformation;

namespace Zarelle.Platform;

public sealed partial record Outside
{
    public Network Network { get; init; } = new LoopbackNetwork();
}

/// <summary>How an exchange ended. The error is null only for a whole, successful one; the status is 0 when no answer came.</summary>
public sealed record HttpAnswer(string Text, string? Error, int Status = 0)
{
    public static HttpAnswer Failure(string error) => new("", error);
}

/// <summary>The real network.</summary>
[SharedAcrossRuns]
public class Network
{
    const int LargestAnswer = 16 << 20;

#pragma warning disable RS0030 // This is the door that everything else must use.
    static readonly Lazy<HttpClient> Direct = NewClient(useProxy: false, redirects: true);
    static readonly Lazy<HttpClient> Proxied = NewClient(useProxy: true, redirects: true);

    // A form would be posted again to wherever a redirect pointed.
    static readonly Lazy<HttpClient> DirectForms = NewClient(useProxy: false, redirects: false);
    static readonly Lazy<HttpClient> ProxiedForms = NewClient(useProxy: true, redirects: false);

    static Lazy<HttpClient> NewClient(bool useProxy, bool redirects) => new(() =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AllowAutoRedirect = redirects })
        {
            MaxResponseContentBufferSize = LargestAnswer,
        });

    /// <summary>
    /// A form in the clear goes only to this machine, and a name can be made to lead anywhere, so this client connects only to the
    /// loopback addresses that the name resolves to.
    /// </summary>
    readonly Lazy<HttpClient> plainForms;

    public Network() => plainForms = new(() => new(new SocketsHttpHandler
    {
        UseProxy = false, UseCookies = false, AllowAutoRedirect = false, ConnectCallback = ConnectToThisMachine,
    })
    {
        MaxResponseContentBufferSize = LargestAnswer,
    });

    Task<HttpResponseMessage> Transmit(HttpRequestMessage request, System.Threading.CancellationToken abort)
    {
        if (request.Content is not null && request.RequestUri!.Scheme == Uri.UriSchemeHttp) return plainForms.Value.SendAsync(request, abort);
        var (direct, proxied) = request.Content is null ? (Direct, Proxied) : (DirectForms, ProxiedForms);
        return (request.RequestUri!.IsLoopback ? direct : proxied).Value.SendAsync(request, abort);
    }
#pragma warning restore RS0030

    async ValueTask<Stream> ConnectToThisMachine(SocketsHttpConnectionContext context, System.Threading.CancellationToken abort)
    {
        var (host, port) = (context.DnsEndPoint.Host.Trim('[', ']'), context.DnsEndPoint.Port);
        var addresses = IPAddress.TryParse(host, out var literal) ? [literal] : await Resolve(host, abort);
        var loopback = addresses.Where(IPAddress.IsLoopback).ToArray();
        if (loopback.Length == 0) throw new ElsewhereException();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(loopback, port, abort);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    sealed class ElsewhereException : Exception;

    public virtual bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Finds the addresses of a host name. A test may stand in for the system's resolver.</summary>
    public Func<string, System.Threading.CancellationToken, Task<IPAddress[]>> Resolve { get; init; } = Dns.GetHostAddressesAsync;

    /// <summary>A GET, or with a form a POST. The task never faults.</summary>
    public virtual Task<HttpAnswer> Send(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form,
        System.Threading.CancellationToken abort) =>
        Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
                if (form is not null) request.Content = new FormUrlEncodedContent(form);
                using var response = await Transmit(request, abort);
                if (form is not null && (int)response.StatusCode is >= 300 and < 400)
                {
                    Log.Warning($"Not sent on: {Http.Named(address)} answered a form with a redirect");
                    return HttpAnswer.Failure(Http.UnknownHost);
                }
                var (status, text) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync(abort));
                return new HttpAnswer(text, response.IsSuccessStatusCode ? null : $"HTTP/1.1 {status} {response.ReasonPhrase}", status);
            }
            catch (HttpRequestException failure) when (failure.InnerException is ElsewhereException)
            {
                Log.Warning($"Not sent: {Http.Named(address)} does not lead to this machine, and a form goes in the clear only there");
                return HttpAnswer.Failure(Http.UnknownHost);
            }
            catch (Exception failure)
            {
                return HttpAnswer.Failure(failure.Message);
            }
        });
}

/// <summary>
/// The network of a run that nobody watches. It reaches this machine only, and it holds the game still while an answer is on its way,
/// so that the answer is there by the next step however fast the steps come.
/// </summary>
public sealed class LoopbackNetwork : Network
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Whether the device claims to have a connection.</summary>
    public bool Online { get; set; }

    /// <summary>Addresses that are known not to answer, for which game time runs on.</summary>
    public Predicate<Uri> IsSilent { get; set; } = _ => false;

    public override bool IsReachable => Online;

    public override Task<HttpAnswer> Send(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form,
        System.Threading.CancellationToken abort)
    {
        if (!address.IsLoopback) return Task.FromResult(HttpAnswer.Failure(Http.UnknownHost));
        var exchange = base.Send(address, form, abort);
        if (!IsSilent(address)) exchange.Wait(Patience);
        return exchange;
    }
}
