using System.Net.Http;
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

    static Task<HttpResponseMessage> Transmit(HttpRequestMessage request, System.Threading.CancellationToken abort)
    {
        var (direct, proxied) = request.Content is null ? (Direct, Proxied) : (DirectForms, ProxiedForms);
        return (request.RequestUri!.IsLoopback ? direct : proxied).Value.SendAsync(request, abort);
    }
#pragma warning restore RS0030

    public virtual bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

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
