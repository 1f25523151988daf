using System.Globalization;
using Zarelle.Accounts;
using Zarelle.Game;

namespace Zarelle.Desktop;

/// <summary>Puts the real world together and plays a game in it, until the player or a signal ends it.</summary>
public static class Launcher
{
    /// <exception cref="StartupException">The game cannot run here.</exception>
    public static void Play(LaunchOptions options, Func<GameDefinition> define)
    {
        using var quit = new QuitRequest();
        var defining = Begin(define);
        var settings = LoadSettings(options.SettingsFile);
        using var claim = ClaimFolder(options.DataDirectory, options.IsUsualDataDirectory);
        var folder = claim.Folder;
        using var window = GlWindow.Open(options.Size);
        using var audio = AudioOutput.TryOpen();
        var renderer = new Renderer(window.Gl);

        // Before the run starts, so that the logo's first frame is rehearsed meanwhile.
        using var backstage = Backstage.TryOpen(window, renderer);
#pragma warning disable RS0030 // This is where the real date and real chance come in.
        var outside = new Outside { DataDirectory = folder, Now = () => DateTime.Now, Seed = Random.Shared.Next() };
#pragma warning restore RS0030
        using var run = Run.Start(defining.GetAwaiter().GetResult(), Watched(outside, renderer) with
        {
            Settings = settings,
            DeepLink = options.DeepLink,
            Culture = CultureInfo.CurrentCulture,
            Mixer = audio?.Mixer,
            NativeClasses = StandIns.All(),
            Network = new Network(),
            Clipboard = new DesktopClipboard(),
            OpenLink = link => SDL.SDL3.SDL_OpenURL(link),
            OnLog = Report,
        });
        Footprint.CollectAfterEachScene(run);
        new GameLoop(run, window, renderer, quit, backstage).Play();
    }

    /// <summary>Makes the first scene's art while the window is still opening, and readies the reading of the services' settings.</summary>
    public static Task<GameDefinition> Begin(Func<GameDefinition> define)
    {
        Footprint.ReturnLargeBlocks();
        _ = Task.Run(RehearseRecords);
        return Task.Run(() =>
        {
            Footprint.PutOffCollecting();
            var game = define();
            // The first scene plans nothing from the game's state, so its plan may be asked here.
            new Template("First scene", game.Scenes[0].Plan()).Prepare();
            return game;
        });
    }

    /// <summary>
    /// What the services read and write as they start, before the logo's first frame, and the room as play begins: each kind of record
    /// costs the serializer a description of its own, and each kind of enum its own code. Call on a worker.
    /// </summary>
    public static void RehearseRecords() => RecordJson.Rehearse(typeof(AccountConfigData), typeof(AppConfigData),
        typeof(VantToolsEventData), typeof(VantToolsAsyncData), typeof(DevConsole.IntegrationTestDataRoot), typeof(LockDataBackUp),
        typeof(DressUpData), typeof(ActivityHintData));

    /// <summary>For the one run of a process, which a player is watching: nothing slow is done in a step.</summary>
    public static Outside Watched(Outside outside, Renderer renderer) =>
        outside with { IsOnlyRun = true, LoadsOnWorkers = true, Workers = TaskScheduler.Default, Warmer = renderer.Warmer };

    static Settings LoadSettings(string? path)
    {
        try
        {
            return path is null ? new Settings() : Settings.Load(path);
        }
        catch (InvalidDataException failure)
        {
            throw new StartupException(failure.Message);
        }
    }

    /// <summary>
    /// Keeps the folder to this copy of the game, and finds out now, rather than at the first save, whether it can be written to. A
    /// second copy on the same folder changes nothing in it.
    /// </summary>
    /// <param name="isUsual">Whether the folder is the usual one, which is the game's own even when an earlier version made it.</param>
    public static Claim ClaimFolder(string path, bool isUsual = false)
    {
        try
        {
            var folder = MakeFolder(path, isUsual);
            var held = FolderLock.TryTake(folder)
                ?? throw new StartupException($"The data folder {path} is in use by another copy of the game.");
            try
            {
                MakePrivate(folder);
#pragma warning disable RS0030 // A probe that lives a moment, named to meet nothing there; it identifies nobody.
                using var probe = new FileStream(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write,
                    FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
#pragma warning restore RS0030
                probe.WriteByte(0);
            }
            catch
            {
                held.Dispose();
                throw;
            }
            return new(folder, held);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {path}: {failure.Message}");
        }
    }

    /// <summary>
    /// Makes the folder for this user alone, as a phone keeps an app's data: the device secret is in it. A folder that was given and
    /// was there before keeps its own mode.
    /// </summary>
    static string MakeFolder(string path, bool isUsual)
    {
        var folder = FileSystem.MakeFolder(path).FullName;
        if (isUsual && !OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, FileSystem.PrivateFolder);
        return folder;
    }

    /// <summary>
    /// The folder of files is a real folder of this user's alone, and so are the game's own files, also where an earlier version
    /// left them open to others. What a link leads to is never changed.
    /// </summary>
    static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var files = Path.Combine(folder, Storage.DataFolderName);
        if (FileSystem.ClearWayToFolder(files)) Console.Error.WriteLine($"{files} was not a folder. A new folder took its place.");
        if (!Directory.Exists(files)) Directory.CreateDirectory(files, FileSystem.PrivateFolder);
        else File.SetUnixFileMode(files, FileSystem.PrivateFolder);
        foreach (var name in (string[])[Preferences.FileName, ToolsStandIn.FileName, FolderLock.FileName])
            UnixFiles.MakePrivate(Path.Combine(folder, name));
        foreach (var name in (string[])[SavedData.SAVED_DATA_FILE, SavedData.SAVED_DATA_FILE_TEMP, SavedData.SAVED_DATA_FILE_BACKUP,
            AppConfig.CONFIG_FILE_NAME_JSON, AppConfig.CONFIG_FILE_NAME_XML, AccountConfig.CONFIG_FILE_NAME])
            UnixFiles.MakePrivate(Path.Combine(files, name));
    }

    public sealed record Claim(string Folder, FolderLock Held) : IDisposable
    {
        public void Dispose() => Held.Dispose();
    }

    static void Report(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception) Console.Error.WriteLine(entry.Stack);
        else if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry.Message);
    }
}
