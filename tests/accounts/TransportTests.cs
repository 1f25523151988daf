/*
 * Checks where account forms may travel, by changing the endpoints in the account config or the
 * addresses a host name resolves to. An Overheard network lists the requests that were answered
 * and a second Server shows whether anything strayed there. A refused form must behave like a lost
 * connection: the stored account survives and a new sign-in shows the banner.
 */
using System.Net;

namespace Zarelle.Accounts.Tests;

/// <summary>Where the account config may send a device's secrets.</summary>
public sealed class TransportTests : Family
{
    const string Detour = "/detour";

    [Theory]
    [InlineData("http://192.0.2.1:8589")]
    [InlineData("http://example.com")]
    [InlineData(Detour)]
    public void A_form_goes_only_by_tls_or_to_this_machine_and_follows_no_redirect(string elsewhere)
    {
        Overheard? network = null;
        using var other = new Server();
        AtTitle(outside => outside with { Network = network ??= new(outside.Network) }).OpenSignIn().SignIn().Restart()
            .WaitFor("Title/Account").Wait(1);
        Assert.Equal(3, Authentication.authentication_provider);
        // The count marks where the earlier, normal traffic ends, so that Skip leaves only what
        // followed the change of endpoints.
        var (before, secret) = (network!.Answers.Count, AuthenticationData.device_secret);

        if (elsewhere == Detour) Server.Redirect(Detour, other.Url);
        var host = elsewhere == Detour ? Server.Url + Detour : elsewhere;
        var endpoints = Server.AccountConfig["firebase_endpoints"]![0]!.AsObject();
        // Swaps the host and keeps the path, so the account requests can still be recognised by
        // their path afterwards. The detour adds its prefix on this machine, and the redirect from
        // there points to the other server.
        foreach (var (name, url) in endpoints.ToList()) endpoints[name] = host + new Uri((string)url!).AbsolutePath;
        Game.Restart().WaitFor("Title/Account").Wait(1).OpenSignIn().SignIn();

        // The silent sign-in's secret and the sign-in's code went nowhere else.
        var sent = network.Answers.Skip(before).Select(answer => new Uri(answer.Url))
            .Where(url => url.AbsolutePath.Contains(Server.AccountsPath, StringComparison.Ordinal)).ToList();
        Assert.Empty(other.RequestsTo("/"));
        Assert.All(sent, url => Assert.True(url.IsLoopback && url.AbsolutePath.StartsWith(Detour, StringComparison.Ordinal)));
        // On the detour two requests go out, the silent sign-in and the first step of the new
        // sign-in, and each stops at the redirect. The plain outside hosts are refused before
        // anything is sent.
        Assert.Equal(elsewhere == Detour ? 2 : 0, sent.Count);

        // Each failed as with no connection: the restored account stands, and the sign-in shows its banner.
        var refused = elsewhere == Detour ? "answered a form with a redirect" : "a form goes only by HTTPS or to this machine";
        Assert.Equal(2, Game.Logged.Count(entry => entry.Message.Contains(refused, StringComparison.Ordinal)));
        Assert.Equal((true, secret), (AuthenticationData.signed_in, AuthenticationData.device_secret));
        Assert.True(Game.Sees("Warning"));
    }

    /// <summary>
    /// One local address among those resolved is enough to deliver the form, even when an outside
    /// address comes first.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("192.0.2.1", false)]
    [InlineData("192.0.2.1 127.0.0.1", true)]
    public void A_plain_form_goes_only_where_its_host_leads_to_this_machine(string resolved, bool reaches)
    {
        // Only "localhost" gets the scripted addresses; other hosts resolve as usual.
        Task<IPAddress[]> Resolve(string host, System.Threading.CancellationToken abort) =>
            Task.FromResult(host == "localhost" ? resolved.Split(' ').Select(IPAddress.Parse).ToArray() : Dns.GetHostAddresses(host));
        var network = new LoopbackNetwork { Resolve = Resolve };
        AtTitle(outside => outside with { Network = network });
        var named = Server.Url.Replace("127.0.0.1", "localhost", StringComparison.Ordinal);
        // Guards the setup: had the replacement found nothing, the form would go to a numeric
        // address and the scripted resolver would not be tested.
        Assert.NotEqual(Server.Url, named);

        var form = Http.Post(named + Endpoint("getContactByEmailConsent"), [KeyValuePair.Create("device_secret", "s")]);
        Game.WaitUntil(() => form.IsDone);

        // A status of 0 means that no answer came; the server's own count confirms that nothing
        // arrived.
        Assert.Equal((reaches, reaches ? 1 : 0), (form.Status != 0, FormsTo("getContactByEmailConsent").Count));
        Assert.Equal(reaches ? 0 : 1,
            Game.Logged.Count(entry => entry.Message.Contains("does not lead to this machine", StringComparison.Ordinal)));
    }
}
