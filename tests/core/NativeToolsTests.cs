/*
 * Tests the cipher and the native tools behind VantTools: stored values with their asynchronous
 * forms, the device id and the bridge to the Android side. Each test has its own Install and
 * relaunches it where something must outlast a run. Asynchronous answers come through callbacks
 * while the install is stepped, so a test steps before it looks at them. The last test plants
 * named pipes where the game reads, and then checks the kind and mode of what is on disk.
 */
using Zarelle.Driver;

namespace Zarelle.Core.Tests;

public class NativeToolsTests
{
    [Fact]
    public void The_cipher_matches_its_known_answer()
    {
        using var install = new Install().Launch();

        Assert.Equal("J0pq1ZBF5OJsqogRJMKYqg==", AES.Encrypt("hello", "password", "saltsalt", "0123456789abcdef"));
        var (text, secret) = (new string('é', 200), AES.Encrypt(new string('é', 200), "", "", ""));
        // Makes sure the text has a plus to lose. Decrypt must then take a space for a plus, which
        // is what form decoding turns it into.
        Assert.Contains('+', secret);
        Assert.Equal(text, AES.Decrypt(secret.Replace('+', ' ')));
        Assert.Equal((50, 50), (Settings.Current.CipherPassword.Length, Settings.Current.CipherSalt.Length));
        // Printing the Outside must not give away the cipher password.
        Assert.DoesNotContain(Settings.Current.CipherPassword, install.Outside.ToString());
    }

    [Fact]
    public void Operations_on_one_key_keep_their_order()
    {
        using var install = new Install(adjust: SlowDisk.WithWorkers).Launch();
        var answers = new List<string>();

        // Asked before any write, so it must answer with the default although the writes follow at
        // once.
        VantTools.GetValueAsync("email", answers.Add, "nobody");
        VantTools.SetValueAsync("email", "first", done => answers.Add($"{done}"));
        VantTools.SetValueAsync("other", "unrelated");
        VantTools.SetValueAsync("email", "second");
        VantTools.GetValueAsync("email", answers.Add, "nobody");

        // Two reads and one write call back; the other two writes pass no callback.
        install.StepUntil(() => answers.Count == 3);
        Assert.Equal(["nobody", "True", "second"], answers);
    }

    [Fact]
    public void Shared_values_and_the_device_id_outlast_a_reset_and_are_not_stored_in_the_clear()
    {
        using var install = new Install().Launch();
        var ids = new List<string>();
        AskForTheDeviceId();
        VantTools.SetValue("email", "parent@example.org");
        VantTools.SetValue("gone", "soon");
        VantTools.RemoveValue("gone");

        GameSnapshotController.ResetSavedData();
        // The seed is changed so that an id drawn afresh would be expected to differ; equal ids
        // then mean that the first was stored.
        install.Launch(outside => outside with { Seed = 99 });
        AskForTheDeviceId();

        Assert.Equal(("parent@example.org", "none"), (VantTools.GetValue("email"), VantTools.GetValue("gone", "none")));
        Assert.Equal(ids[0], ids[1]);
        Assert.DoesNotMatch("email|parent", File.ReadAllText(Storage.Beside(ToolsStandIn.FileName)));

        void AskForTheDeviceId()
        {
            // The callback is set again for each launch, and the answer arrives during the step.
            VantTools.onReceivedDeviceAppSetId = ids.Add;
            VantTools.RequestDeviceId();
            install.Step();
        }
    }

    [Fact]
    public void The_bridge_is_handed_the_running_activity_and_with_no_native_side_every_call_is_neutral()
    {
        using var install = new Install();
        var calls = new RecordingBridge();
        install.Launch(outside => outside with { NativeClasses = [calls] }).Step();

        Assert.Equal([("getInstance", "Activity"), ("setEventObjectName", "Vantiro"), ("init", "Activity Context")],
            calls.Made.Take(3));

        install.Launch(outside => outside with { NativeClasses = [] }).Step();
        VantTools.SetValue("email", "parent@example.org");

        // With no native class the value set above goes nowhere, and reads give the caller's
        // default.
        Assert.Equal(("none", false), (VantTools.GetValue("email", "none"), VantTools.ContainsDataInPackage("x")));
    }

    sealed class RecordingBridge : INativeClass
    {
        public List<(string, string)> Made { get; } = [];
        public string Name => Utils.ANDROID_NATIVE_BRIDGE_CLASS;

        public object? Call(string method, object?[] arguments)
        {
            // Native objects are noted by class name, so a call with two of them reads "Activity
            // Context".
            Made.Add((method, string.Join(" ", arguments.Select(argument => (argument as NativeObject)?.ClassName ?? argument))));
            // Returning itself for getInstance makes the later calls land in the same list; the
            // rest are answered with null.
            return method == "getInstance" ? this : null;
        }
    }

    /// <remarks>A root process may read any file whatever its mode, so here the modes are only looked at.</remarks>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public async Task Pipes_wherever_the_game_reads_hold_no_start_and_every_file_it_writes_is_its_user_s_alone()
    {
        using var server = new Server();
        using var install = new Install(server);
        var data = install.Outside.DataDirectory;
        string[] planted = [ToolsStandIn.FileName, Preferences.FileName, "files/" + AppConfig.CONFIG_FILE_NAME_JSON, "files/games_data.json",
            "files/" + SavedData.SAVED_DATA_FILE, "files/" + SavedData.SAVED_DATA_FILE_TEMP, "files/" + SavedData.SAVED_DATA_FILE_BACKUP];
        // Nothing has been launched yet, so the folder for the pipes must be made first.
        FileSystem.MakeFolder(Path.Combine(data, "files"));
        foreach (var file in planted) Damage.Spoil("named pipe", Path.Combine(data, file));

        // Runs on another thread, because opening a pipe that nobody writes to can block, and the
        // wait below must still be able to time out.
        var playing = Task.Run(() =>
        {
            install.Launch().Wait(6);
            VantTools.SetValue("email", "parent@example.org");
            SavedData.SetInt("coins", 3);
            install.Quit();
            install.Launch();
            return (VantTools.GetValue("email"), SavedData.GetInt("coins"));
        });

        // A start that waits on a pipe times out.
        Assert.Equal(("parent@example.org", 3), await playing.WaitAsync(TimeSpan.FromSeconds(60)));
        install.Quit();
        foreach (var entry in Directory.EnumerateFileSystemEntries(data, "*", SearchOption.AllDirectories))
        {
            // A pipe still in place was not written by the game, so its mode says nothing about
            // the game's files.
            if (UnixFiles.KindAt(entry) == UnixFiles.Kind.Other) continue;
            var expected = Directory.Exists(entry) ? FileSystem.PrivateFolder : FileSystem.PrivateFile;
            Assert.True(File.GetUnixFileMode(entry) == expected, $"{entry} is {File.GetUnixFileMode(entry)}");
        }
        // What has been written since is a regular file; the accounts' config was only read.
        var (regular, none) = (UnixFiles.Kind.Regular, UnixFiles.Kind.None);
        // In the order of planted: games_data.json is still a pipe, and nothing is left at the
        // temp file's path, since a finished save moves it into the main file's place.
        Assert.Equal([regular, regular, regular, UnixFiles.Kind.Other, regular, none, regular],
            planted.Select(file => UnixFiles.KindAt(Path.Combine(data, file))));
    }
}
