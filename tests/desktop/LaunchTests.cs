using System.Diagnostics;

namespace Zarelle.Desktop.Tests;

/// <summary>The real executable, where it cannot start.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zarelle-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--colour pink", "--colour")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--data-dir data --settings absent.json", "absent.json")]
    [InlineData("--data-dir data --settings notes.txt", "notes.txt")]
    [InlineData("--data-dir data --settings /dev/zero", "/dev/zero")]
    [InlineData("--data-dir notes.txt", "data folder")]
    [InlineData("--data-dir data", "display")]
    public void A_bad_start_is_one_line_and_a_failure(string arguments, string named)
    {
        var notes = Path.Combine(folder.FullName, "notes.txt");
        File.WriteAllText(notes, "not settings");

        var (said, code) = Launch(arguments);

        Assert.Contains(named, Assert.Single(said.Trim().Split('\n')));
        Assert.InRange(code, 1, 2);
        Assert.Equal("not settings", File.ReadAllText(notes));
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_changes_nothing_in_it_and_says_so()
    {
        var data = folder.CreateSubdirectory("data");
        using var running = FolderLock.TryTake(data.FullName);
        File.WriteAllText(Path.Combine(data.FullName, Preferences.FileName), "{}");
        var before = Directory.GetFileSystemEntries(data.FullName, "*", SearchOption.AllDirectories).Order().ToList();

        var (said, code) = Launch("--data-dir data");

        Assert.Contains("in use", Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, code);
        Assert.Equal(before, Directory.GetFileSystemEntries(data.FullName, "*", SearchOption.AllDirectories).Order());
        Assert.Equal("{}", File.ReadAllText(Path.Combine(data.FullName, Preferences.FileName)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Something_in_the_way_of_the_lock_does_not_stop_the_game(bool holdsSomething)
    {
        var inTheWay = folder.CreateSubdirectory("data").CreateSubdirectory(FolderLock.FileName);
        if (holdsSomething) File.WriteAllText(Path.Combine(inTheWay.FullName, "notes.txt"), "not ours");

        var (said, _) = Launch("--data-dir data");

        // Only the missing display stops it here.
        var lines = said.Trim().Split('\n');
        Assert.Contains("display", lines[^1]);
        if (holdsSomething)
        {
            Assert.Equal(2, lines.Length);
            Assert.Contains("not kept out", lines[0]);
            Assert.Equal("not ours", File.ReadAllText(Path.Combine(inTheWay.FullName, "notes.txt")));
        }
        else
        {
            Assert.Single(lines);
            Assert.True(File.Exists(inTheWay.FullName));
        }
    }

    /// <returns>What it said, and its exit code.</returns>
    (string Said, int Code) Launch(string arguments)
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, .. arguments.Split(' ')])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "absent" },
        })!;
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (said, game.ExitCode);
    }

    [Theory]
    [InlineData("--size 300x500 zarelle://open/a?b=1 --data-dir here", "zarelle://open/a?b=1")]
    [InlineData("--size 300x500 --data-dir here -- -open/a?b=1", "-open/a?b=1")]
    [InlineData("--size 300x500 --data-dir here -- --size", "--size")]
    public void Options_and_a_link_reach_the_game_and_after_two_dashes_even_one_that_looks_like_an_option(string arguments, string link)
    {
        LaunchOptions? given = null;
        var code = LaunchOptions.Parse(arguments.Split(' '), TextWriter.Null, options => given = options);
        Assert.Equal((0, new LaunchOptions("here", null, (300, 500), link)), (code, given));
    }
}
