/*
 * Turns the command line into a LaunchOptions record and passes it to a callback that plays the
 * game, then answers the exit code. Parse declares the options, and RefuseOption and ParseSize add
 * their complaints to the parse result while the arguments are read. Any complaint therefore ends
 * the launch before the callback runs, while a request for help is answered without calling it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Zarelle.Desktop;

/// <param name="Size">Null to fit the desktop.</param>
public sealed record LaunchOptions(string DataDirectory, string? SettingsFile, (int Width, int Height)? Size, string DeepLink)
{
    public const int SmallestSide = 90, LargestSide = 8192;

    /// <summary>Whether the data directory is the usual one, which the game made, and not one that was given.</summary>
    public bool IsUsualDataDirectory => DataDirectory == UsualDataDirectory;
    /// <summary>
    /// Misuse answers arguments that were refused before play; CannotStart answers a
    /// StartupException thrown out of it.
    /// </summary>
    const int Misuse = 2, CannotStart = 1;

    /// <summary>Plays with the options that the arguments give, and answers the exit code. What goes wrong is told in one line.</summary>
    public static int Parse(string[] arguments, TextWriter errors, Action<LaunchOptions> play)
    {
        var data = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where everything is saved." };
        data.DefaultValueFactory = _ => UsualDataDirectory;
        var settings = new Option<string>("--settings") { HelpName = "FILE", Description = "A JSON file of settings." };
        var size = new Option<(int, int)?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = ParseSize };
        var link = new Argument<string>("link") { Description = "A deep link to open.", Arity = ArgumentArity.ZeroOrOne };
        link.Validators.Add(given => RefuseOption(given, arguments));

        var command = new RootCommand("Zarelle: look after a baby doll, dress her up and play.") { data, settings, size, link };
        // The root command brings a version option of its own, and Single throws if there is not
        // exactly one to remove.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        command.SetAction(given =>
            play(new(given.GetRequiredValue(data), given.GetValue(settings), given.GetValue(size), given.GetValue(link) ?? "")));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        try
        {
            // With the default handler off, a StartupException from play reaches the catch below.
            // The null timeout keeps the library from handling termination signals itself.
            return parsed.Errors.Count > 0
                ? Fail($"{string.Join(" ", parsed.Errors.Select(error => error.Message))} Try --help.", Misuse)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }

        int Fail(string message, int code)
        {
            errors.WriteLine($"Zarelle: {message.ReplaceLineEndings(" ")}");
            return code;
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even where that folder does not exist yet.
    /// </summary>
    static string UsualDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zarelle");

    /// <summary>An unknown option would be taken for the link, unless it comes after "--", which ends the options.</summary>
    static void RefuseOption(ArgumentResult link, string[] arguments)
    {
        if (link.Tokens is not [{ Value: ['-', ..] option }]) return;
        // For "-- -x" the end is 0 and "-x" is found from index 1, so it stands as a link; "-x"
        // alone has no end and is refused.
        var end = Array.IndexOf(arguments, "--");
        if (end < 0 || Array.IndexOf(arguments, option, end + 1) < 0) link.AddError($"There is no option {option}.");
    }

    static (int, int)? ParseSize(ArgumentResult size)
    {
        // "540x960" gives (540, 960); "540", "540x" and "1x2x3" fall through to the error.
        if (size.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);
        size.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        // NumberStyles.None takes digits alone, so signs and spaces are refused; both bounds are
        // allowed.
        static int? Side(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
