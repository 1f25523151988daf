/*
 * Tests the development backend over real connections, without the game: which content types it
 * takes, how long a body may stall, how many connections it holds and how it records what it is
 * sent. HttpClient serves for well-formed requests, while Connect and Stall open raw sockets for
 * those that stay idle or incomplete, and HungUp then tells whether the server closed them. xUnit
 * creates the class anew for each test, so each has its own server, request record and connection
 * count.
 */
using System.Net.Http;
using System.Net.Sockets;
using System.Text;

namespace Zarelle.Accounts.Tests;

/// <summary>What the development backend lets a sender hold or write, with its limits made short.</summary>
public sealed class BackendLimitTests : IDisposable
{
    /// <summary>
    /// The tests derive their loops and deadlines from these values, so changing one moves the
    /// expectations with it; MostConnections must leave room for at least one stalled socket and
    /// one ordinary request.
    /// </summary>
    static readonly ServerLimits Short = new()
    {
        BodyTime = TimeSpan.FromSeconds(1), IdleTime = TimeSpan.FromSeconds(2), MostConnections = 4,
    };

    readonly Server server = new(limits: Short);
    readonly HttpClient client = new();

    string Silent => server.Url + Server.AccountsPath + "/silentSignIn";

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The last body would parse as a form, so its refusal rests on the declared type alone.
    /// </summary>
    [Theory]
    [InlineData("multipart/form-data; boundary=b", "--b\r\nContent-Disposition: form-data; name=\"f\"; filename=\"f\"\r\n\r\nx\r\n--b--")]
    [InlineData("Multipart/Mixed; boundary=b", "--b\r\n\r\nx\r\n--b--\r\n")]
    [InlineData("application/json", "{}")]
    [InlineData("text/plain", "deviceId=00000")]
    public async Task Only_a_url_encoded_form_is_taken(string type, string body)
    {
        using var content = new StringContent(body);
        // StringContent declares a type of its own, which must go first; adding without validation
        // then sends the string exactly as the case spells it.
        content.Headers.Remove("Content-Type");
        content.Headers.TryAddWithoutValidation("Content-Type", type);

        using var answer = await client.PostAsync(Silent, content);

        Assert.Equal(415, (int)answer.StatusCode);
        Assert.Empty(server.RequestsTo("/"));
    }

    [Fact]
    public async Task A_body_that_stalls_is_dropped_and_others_are_answered_meanwhile()
    {
        // Nearly the largest body: the framework's own floor on the data rate would let it stall for a minute.
        List<Socket> stalled = [];
        // With a limit of 4, three sockets stall and one place stays free for the request that
        // must be answered meanwhile.
        for (var i = 0; i < Short.MostConnections - 1; i++) stalled.Add(await Stall(16_000));

        using (var answer = await client.GetAsync(server.Url + Server.AccountConfigPath)) Assert.True(answer.IsSuccessStatusCode);
        var started = DateTime.UtcNow;
        foreach (var socket in stalled)
        {
            using (socket) Assert.True(await HungUp(socket));
        }

        Assert.InRange(DateTime.UtcNow - started, TimeSpan.Zero, Short.BodyTime * 5);
        Assert.Empty(server.RequestsTo(Server.AccountsPath));
    }

    [Fact]
    public async Task Connections_are_capped()
    {
        List<Socket> idle = [];
        for (var i = 0; i < Short.MostConnections; i++) idle.Add(await Connect());
        // Connecting can succeed before the server has accepted and counted the socket, so the
        // test gives it time; the same holds below for sockets that were closed.
        await Task.Delay(200);

        // The connection itself may succeed beyond the cap, so the refusal shows only in the
        // server closing it instead of answering the request.
        using var refused = await Connect();
        await refused.SendAsync(Encoding.ASCII.GetBytes("GET /games_data HTTP/1.1\r\nHost: x\r\n\r\n"));
        Assert.True(await HungUp(refused));

        foreach (var socket in idle) socket.Dispose();
        await Task.Delay(200);
        using var answer = await client.GetAsync(server.Url + Server.AccountConfigPath);
        Assert.True(answer.IsSuccessStatusCode);
    }

    [Fact]
    public async Task The_log_shows_control_characters_escaped_and_masks_secrets_whatever_the_case_of_their_names()
    {
        const string Forged = "\u001b[2J\u001b]0;title\u0007\r\n00:00:00 FAKE POST /accounts/deleteAppleUser\u2028\u202e\\u0041";
        using var form = new FormUrlEncodedContent([new("Device_Secret", "s1"), new("TOKEN", "t1"), new("Code", "c1"), new("note", Forged),
            new("na\u001bme", "")]);

        (await client.PostAsync(Silent + "?x=%1B%5B2J%0A", form)).Dispose();

        var request = Assert.Single(server.RequestsTo(Server.AccountsPath));
        Assert.Equal(["Device_Secret=" + Server.Masked("s1"), "TOKEN=" + Server.Masked("t1"), "Code=" + Server.Masked("c1"),
            @"note=\u001B[2J\u001B]0;title\u0007\u000D\u000A00:00:00 FAKE POST /accounts/deleteAppleUser\u2028\u202E\\u0041",
            @"na\u001Bme="], request.Form.Select(field => field.Name + "=" + field.Value));
        // The index comes from the raw target but cuts the printable one, which works because
        // nothing before the question mark changes length.
        Assert.Equal(@"x=\u001B[2J\u000A", Server.Printable(Uri.UnescapeDataString(request.Target))[(request.Target.IndexOf('?') + 1)..]);
    }

    /// <summary>Whether the server closes the connection, with or without a word, rather than answer on it.</summary>
    static async Task<bool> HungUp(Socket socket)
    {
        using var patience = new System.Threading.CancellationTokenSource(Short.BodyTime * 10);
        try
        {
            var buffer = new byte[4096];
            // A receive of 0 bytes means that the server closed the connection. Another answer,
            // such as an error status, is read past until then; only a 200 counts as being served.
            while (await socket.ReceiveAsync(buffer, SocketFlags.None, patience.Token) is var read and > 0)
                if (Encoding.ASCII.GetString(buffer, 0, read).StartsWith("HTTP/1.1 200", StringComparison.Ordinal)) return false;
            return true;
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.ConnectionReset)
        {
            // A reset is also a hang-up: it can take the place of an orderly close when the server
            // drops a connection with unread data.
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    async Task<Socket> Connect()
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        var url = new Uri(server.Url);
        await socket.ConnectAsync(url.Host, url.Port);
        return socket;
    }

    /// <summary>Announces a form of this many bytes and sends all but the last.</summary>
    async Task<Socket> Stall(int length)
    {
        var socket = await Connect();
        var head = $"POST {Server.AccountsPath}/silentSignIn HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Length: {length}\r\n\r\n";
        // "a=" and length - 3 letters make length - 1 bytes: for 16,000 announced, 15,999 are sent
        // and the server waits for the last.
        await socket.SendAsync(Encoding.ASCII.GetBytes(head + "a=" + new string('v', length - 3)));
        return socket;
    }
}
