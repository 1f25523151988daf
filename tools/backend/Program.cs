/*
 * Runs the local server from the command line until it is cancelled. The server starts first,
 * because the settings file and the printed start command depend on its address; the ad plan is
 * then applied to its config.
 */
using System.CommandLine;
using Zarelle.Backend;

var port = new Option<int>("--port") { Description = "The port on 127.0.0.1; 0 takes a free one.", DefaultValueFactory = _ => 8589 };
var settings = new Option<FileInfo>("--settings")
{
    Description = "Where to write the settings file that points the game at this server.",
    DefaultValueFactory = _ => new FileInfo(Path.Combine("artifacts", "backend-settings.json")),
};
// Left out, this is Rewarded, the enum's first value.
var ads = new Option<AdPlan>("--ads") { Description = "Which ads the served config asks for." };
var command = new RootCommand("Serves Zarelle's configs and accounts on this machine, and prints what the game sends.")
{
    port, settings, ads,
};
command.SetAction(async (options, stop) =>
{
    try
    {
        using var server = new Server(options.GetValue(port));
        // Changes the server's config in place, so the returned node is not needed.
        server.AppConfig.WithAds(options.GetValue(ads));
        server.Received += request =>
            Console.WriteLine($"{DateTime.Now:HH:mm:ss} {request.Method} {Server.Printable(Uri.UnescapeDataString(request.Target))}");
        var file = server.WriteSettings(options.GetValue(settings)!.FullName);
        // A path outside the current folder would start with "..", and is then printed in full.
        var here = Path.GetRelativePath(Environment.CurrentDirectory, file);
        Console.WriteLine($"Listening on {server.Url}. Ctrl+C stops it. Start the game with:");
        Console.WriteLine($"  ./play.sh --settings {Quoted(here.StartsWith("..", StringComparison.Ordinal) ? file : here)}");
        // Waits without end; cancelling ends the wait without an exception, so Ctrl+C exits with
        // 0.
        await Task.Delay(-1, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();

// As a shell takes it.
static string Quoted(string path) =>
    path.All(c => char.IsAsciiLetterOrDigit(c) || c is '/' or '.' or '-' or '_') ? path : $"'{path.Replace("'", "'\\''")}'";
