/*
 * Runs the game's assembly in a child process with a video driver that does not exist, so a start
 * whose arguments and folders are in order still ends, with a message about the display. Launch
 * returns what the child wrote to standard error and its exit code, and several tests take the
 * word "display" as proof that all earlier checks passed. The tests of competing claims call
 * FolderLock in this process instead. Each case has its own temporary folder, which is also the
 * child's working directory, so relative paths in the arguments land there, and Dispose deletes
 * it.
 */
using System.Diagnostics;

namespace Zarelle.Desktop.Tests;

/// <summary>The real executable, where it cannot start.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zarelle-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The last case has nothing wrong in its arguments and fails at the display alone. Reading
    /// /dev/zero never reaches an end, and opening a pipe that nobody writes to blocks, so a start
    /// that simply read its settings file would run into Launch's time limit in those two cases.
    /// </summary>
    [Theory]
    [InlineData("--colour pink", "--colour")]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--data-dir data --settings absent.json", "absent.json")]
    [InlineData("--data-dir data --settings notes.txt", "notes.txt")]
    [InlineData("--data-dir data --settings /dev/zero", "/dev/zero")]
    [InlineData("--data-dir data --settings pipe", "pipe")]
    [InlineData("--data-dir notes.txt", "data folder")]
    [InlineData("--data-dir data", "display")]
    public void A_bad_start_is_one_line_and_a_failure(string arguments, string named)
    {
        var notes = Path.Combine(folder.FullName, "notes.txt");
        File.WriteAllText(notes, "not settings");
        Damage.Spoil("named pipe", Path.Combine(folder.FullName, "pipe"));

        var (said, code) = Launch(arguments);

        // Trim takes off the last line break, which Split would otherwise turn into a second,
        // empty line, and Single would then fail.
        Assert.Contains(named, Assert.Single(said.Trim().Split('\n')));
        Assert.InRange(code, 1, 2);
        Assert.Equal("not settings", File.ReadAllText(notes));
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_changes_nothing_in_it_and_says_so()
    {
        var data = folder.CreateSubdirectory("data");
        // Held by this process until the test ends, and taken before the listing below, so that
        // whatever the claim itself puts in the folder already counts as being there.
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
    [InlineData("empty folder"), InlineData("named pipe"), InlineData("link out"), InlineData("dangling link")]
    public void What_is_stale_in_the_lock_s_place_is_taken_away_and_the_game_plays(string stale)
    {
        var data = folder.CreateSubdirectory("data");
        var lockPath = Path.Combine(data.FullName, FolderLock.FileName);
        if (stale == "empty folder") Directory.CreateDirectory(lockPath);
        else Damage.Spoil(stale, lockPath);

        var (said, _) = Launch("--data-dir data");

        // Only the missing display stops it here.
        Assert.Contains("display", Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(UnixFiles.Kind.Regular, UnixFiles.KindAt(lockPath));
        // The first half lets through a stale thing that Damage.Kinds has no entry for. Where
        // there is an entry, its own LeftAlone must also hold for the path.
        Assert.True(Damage.Kinds.TryGetValue(stale, out var kind) is false || kind.LeftAlone(lockPath));
    }

    [Fact]
    public void Of_copies_that_find_a_stale_folder_in_the_lock_s_place_at_once_one_plays_and_the_other_ends()
    {
        // Whether the two claims collide is a matter of timing, so one round proves little. Each
        // round has a folder of its own, named "0" to "39", and thus meets a fresh stale folder.
        for (var round = 0; round < 40; round++)
        {
            var data = folder.CreateSubdirectory(round.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Directory.CreateDirectory(Path.Combine(data.FullName, FolderLock.FileName));
            // Neither claim begins until both threads have arrived, which brings the two as close
            // together as they can be.
            using var together = new System.Threading.Barrier(2);
            var held = new FolderLock?[2];
            Parallel.For(0, 2, new ParallelOptions { MaxDegreeOfParallelism = 2 }, copy =>
            {
                together.SignalAndWait();
                // Each thread writes only its own slot, so the array needs no lock. The loser must
                // get null here: an exception would come out of Parallel.For and fail the test.
                held[copy] = FolderLock.TryTake(data.FullName);
            });
            Assert.Single(held, one => one is not null);
            foreach (var one in held) one?.Dispose();
        }
    }

    /// <summary>
    /// While one copy is between two steps of its claim, another makes its own claim from start to end, and after the next step a
    /// third does: whatever the first found stale, two never hold the lock at once.
    /// </summary>
    [Theory]
    [InlineData("dangling link"), InlineData("named pipe"), InlineData("empty folder")]
    public void Of_three_copies_whose_claims_interleave_over_something_stale_in_the_lock_s_place_one_plays(string stale)
    {
        var data = folder.CreateSubdirectory("data");
        var lockPath = Path.Combine(data.FullName, FolderLock.FileName);
        if (stale == "empty folder") Directory.CreateDirectory(lockPath);
        else Damage.Spoil(stale, lockPath);
        // Stepped is also called on the threads started below. Comparing with this id makes only
        // the first claim's steps start another, or each new claim would start claims of its own
        // without end.
        var first = Environment.CurrentManagedThreadId;
        var held = new List<FolderLock?>();
        FolderLock.Stepped = _ =>
        {
            // After the first claim's first step the list holds one result, after its second step
            // two, and from then on its steps pass undisturbed. Its own result is added last, as
            // the third.
            if (Environment.CurrentManagedThreadId != first || held.Count == 2) return;
            var other = new System.Threading.Thread(() => held.Add(Claim(data)));
            other.Start();
            // Waiting here fits the whole other claim between two steps of the first one. It also
            // means that only one thread touches the list at a time.
            other.Join();
        };
        try
        {
            held.Add(Claim(data));
        }
        finally
        {
            // The hook is static, so if it were left set it would go on starting threads in later
            // claims of this process.
            FolderLock.Stepped = null;
        }

        Assert.Single(held, one => one is not null);
        foreach (var one in held) one?.Dispose();
    }

    /// <returns>Null for a copy that ends.</returns>
    static FolderLock? Claim(DirectoryInfo data)
    {
        // A copy may lose by getting null or by an IOException, and both count as ending. The
        // catch is needed on the extra threads too, where an unhandled exception would bring down
        // the whole test process.
        try
        {
            return FolderLock.TryTake(data.FullName);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <remarks>Run as root, which another user's lock holds back no better than anyone's.</remarks>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_copy_of_another_user_leaves_the_lock_alone_and_ends_saying_so()
    {
        // Becoming another user takes root and runuser, and that user must be able to read the
        // game's assembly. Where any of these is lacking the test returns early and counts as
        // passed.
        if (!Environment.IsPrivilegedProcess || !File.Exists("/usr/sbin/runuser") || !MayRead("nobody", typeof(Launcher).Assembly.Location))
            return;
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "shared"));
        // A temporary folder is made for its owner alone. Both folders are opened to everyone, so
        // that the other user is stopped by the lock and not on the way to it.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b111_111_111);
        File.SetUnixFileMode(data.FullName, (UnixFileMode)0b111_111_111);
        using var running = FolderLock.TryTake(data.FullName);

        var (said, code) = Launch("--data-dir shared", ("DOTNET_CLI_HOME", folder.FullName), ("As", "nobody"));

        Assert.Contains(FolderLock.FileName, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, code);
        // Had the other copy removed or replaced the lock file, this claim could succeed although
        // the first is still held.
        Assert.Null(FolderLock.TryTake(data.FullName));
    }

    [Fact]
    public void A_data_folder_given_as_a_link_is_where_the_game_plays()
    {
        var data = folder.CreateSubdirectory("kept elsewhere");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "data"), data.FullName);

        var (said, _) = Launch("--data-dir data");

        Assert.Contains("display", Assert.Single(said.Trim().Split('\n')));
        // Looked up through the target's own path, which shows that the link was followed and not
        // replaced by a new folder.
        Assert.Equal(UnixFiles.Kind.Regular, UnixFiles.KindAt(Path.Combine(data.FullName, FolderLock.FileName)));
    }

    [Fact]
    public void Something_that_may_not_be_stale_in_the_lock_s_place_is_left_and_the_game_ends_saying_so()
    {
        // A folder in the lock's place as in the stale cases, but with a file in it, so taking it
        // away would lose something.
        var inTheWay = folder.CreateSubdirectory("data").CreateSubdirectory(FolderLock.FileName);
        File.WriteAllText(Path.Combine(inTheWay.FullName, "notes.txt"), "not ours");

        var (said, code) = Launch("--data-dir data");

        Assert.Contains(FolderLock.FileName, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, code);
        Assert.Equal("not ours", File.ReadAllText(Path.Combine(inTheWay.FullName, "notes.txt")));
    }

    /// <remarks>A root process may open any file whatever its mode, so the modes are only looked at here.</remarks>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void The_folders_that_the_game_makes_are_its_user_s_alone_and_a_given_one_keeps_its_mode()
    {
        var home = folder.CreateSubdirectory("home");
        var usual = Directory.CreateDirectory(Path.Combine(home.FullName, "Zarelle", "files"));
        // Each group of three bits is read, write and execute, for the user, the group and all
        // others. This is octal 755, and 0b110_100_100 further down is 644.
        File.SetUnixFileMode(usual.Parent!.FullName, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(usual.FullName, (UnixFileMode)0b111_101_101);
        var given = folder.CreateSubdirectory("given");
        File.SetUnixFileMode(given.FullName, (UnixFileMode)0b111_101_101);

        // Left by an earlier version, open to every user, and what a link there leads to.
        string[] earlier = [Preferences.FileName, "shared_values.json", FolderLock.FileName, "files/saved_data.json",
            "files/saved_data_backup.json", "files/app_config.json", "files/games_data.json"];
        Directory.CreateDirectory(Path.Combine(given.FullName, "files"));
        foreach (var name in earlier) File.WriteAllText(Path.Combine(given.FullName, name), "{}");
        foreach (var name in earlier) File.SetUnixFileMode(Path.Combine(given.FullName, name), (UnixFileMode)0b110_100_100);
        Damage.Spoil("link out", Path.Combine(given.FullName, "files", "saved_data_temp.json"));
        var outside = Damage.Outside(Path.Combine(given.FullName, "files", "saved_data_temp.json"));
        File.SetUnixFileMode(outside, (UnixFileMode)0b110_100_100);

        // Three ways to a data folder: the usual place under XDG_DATA_HOME, a path of which
        // nothing exists yet, and a folder that was there before. The output is ignored, as only
        // the modes left behind matter.
        Launch("", ("XDG_DATA_HOME", home.FullName));
        Launch("--data-dir made/data");
        Launch("--data-dir given");

        // Only the two under "made" are new. The others existed with wider modes and must have
        // been narrowed, while "given" itself, checked below, stays at 755.
        string[] made = ["home/Zarelle", "home/Zarelle/files", "made/data", "made/data/files", "given/files"];
        Assert.All(made, name => Assert.Equal(FileSystem.PrivateFolder, File.GetUnixFileMode(Path.Combine(folder.FullName, name))));
        // Above the data folder, what is made is as any folder is.
        Assert.Equal(File.GetUnixFileMode(folder.CreateSubdirectory("usual").FullName), File.GetUnixFileMode(Path.Combine(folder.FullName, "made")));
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(given.FullName));
        Assert.All(earlier, name => Assert.Equal(FileSystem.PrivateFile, File.GetUnixFileMode(Path.Combine(given.FullName, name))));
        // Setting a mode through a link changes the file it leads to, so this file would have
        // become private if the link had been followed.
        Assert.Equal((UnixFileMode)0b110_100_100, File.GetUnixFileMode(outside));
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_link_in_the_place_of_the_folder_of_files_is_taken_away_and_nothing_is_written_where_it_led()
    {
        var data = folder.CreateSubdirectory("data");
        var elsewhere = folder.CreateSubdirectory("elsewhere");
        File.WriteAllText(Path.Combine(elsewhere.FullName, "notes.txt"), "not ours");
        File.CreateSymbolicLink(Path.Combine(data.FullName, "files"), elsewhere.FullName);

        var (said, _) = Launch("--data-dir data");

        Assert.Contains("files was not a folder", said);
        Assert.Equal(UnixFiles.Kind.Folder, UnixFiles.KindAt(Path.Combine(data.FullName, "files")));
        Assert.Equal(FileSystem.PrivateFolder, File.GetUnixFileMode(Path.Combine(data.FullName, "files")));
        // The folder that the link led to still holds its own note and nothing else.
        Assert.Equal(["notes.txt"], Directory.GetFileSystemEntries(elsewhere.FullName).Select(Path.GetFileName));
    }

    /// <summary>
    /// Runs "test -r" as that user, which also fails when a folder on the way to the file is closed
    /// to them. Exit code 0 means readable.
    /// </summary>
    static bool MayRead(string user, string path)
    {
        using var test = Process.Start("/usr/sbin/runuser", ["-u", user, "--", "test", "-r", path]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }

    /// <returns>What it said, and its exit code.</returns>
    (string Said, int Code) Launch(string arguments, params (string Name, string Value)[] environment)
    {
        // Arguments are split at spaces, so no single one can contain a space. Dropping empty
        // entries makes "" mean no arguments at all, not one empty argument.
        string[] game = ["dotnet", typeof(Launcher).Assembly.Location, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        var user = environment.FirstOrDefault(setting => setting.Name == "As").Value;
        // A setting named "As" picks the user to run as. The others are then repeated on the
        // command line of env, so that they reach the game through runuser.
        string[] command = user is null ? game : ["/usr/sbin/runuser", "-u", user, "--", "env", "SDL_VIDEO_DRIVER=absent",
            .. environment.Where(setting => setting.Name != "As").Select(setting => $"{setting.Name}={setting.Value}"), .. game];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "absent" },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Reading starts before the wait, because a child that fills the pipe blocks until someone
        // reads it and would never exit. It is asynchronous because a blocking read would last as
        // long as the child does and defeat the time limit.
        var said = process.StandardError.ReadToEndAsync();
        // A start that waits on a file would never end.
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            Assert.Fail($"The game did not end after {arguments}.");
        }
        return (said.GetAwaiter().GetResult(), process.ExitCode);
    }

    [Theory]
    [InlineData("--size 300x500 zarelle://open/a?b=1 --data-dir here", "zarelle://open/a?b=1")]
    [InlineData("--size 300x500 --data-dir here -- -open/a?b=1", "-open/a?b=1")]
    [InlineData("--size 300x500 --data-dir here -- --size", "--size")]
    public void Options_and_a_link_reach_the_game_and_after_two_dashes_even_one_that_looks_like_an_option(string arguments, string link)
    {
        // Stays null if Parse never calls back, which the comparison below then reports. The
        // callback stands where the game would be started, so no process is needed here.
        LaunchOptions? given = null;
        var code = LaunchOptions.Parse(arguments.Split(' '), TextWriter.Null, options => given = options);
        Assert.Equal((0, new LaunchOptions("here", null, (300, 500), link)), (code, given));
    }
}
