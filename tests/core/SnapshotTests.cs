/*
 * Checks that a local snapshot restores the save and pictures of its moment, that a reset lasts,
 * and that bad names change nothing. Snapshots are taken from and loaded into the install's data
 * folder, and a new launch then reads the result into the static SavedData. Two tests run on
 * SlowDisk's workers, so writes may still be queued when a snapshot, a load or a reset begins.
 */
using static Zarelle.Core.GameSnapshotController;
using static Zarelle.Core.SnapshotStorageType;

namespace Zarelle.Core.Tests;

public class SnapshotTests
{
    [Fact]
    public void A_snapshot_brings_back_its_save_and_pictures_whatever_is_still_being_written()
    {
        using var install = new Install(adjust: SlowDisk.WithWorkers).Launch();
        Storage.Files.WriteWhole(install.PathOf("art/Picture1.png"), "then");
        // A cached config is no part of the player's state: the snapshot must leave it out, and
        // loading must not delete it.
        Storage.Files.WriteWhole(install.PathOf("app_config.json"), "cached");
        SavedData.SetInt("coins", 1);
        SavedData.Save();
        Assert.True(CreateSnapshot("before", Local));
        Storage.Files.WriteWhole(install.PathOf("Picture2.png"), "later");
        SavedData.SetInt("coins", 2);
        // A key and a picture newer than the snapshot have to vanish on loading, which shows that
        // it replaces the state and does not merge into it.
        SavedData.SetInt("later", 1);
        SavedData.Save();

        var snapshot = Assert.Single(GetSnapshots(Local));
        Load(snapshot);
        install.Launch();

        Assert.Equal((1, false), (SavedData.GetInt("coins"), SavedData.HasKey("later")));
        Assert.Equal("then", File.ReadAllText(install.PathOf("art/Picture1.png")));
        Assert.False(File.Exists(install.PathOf("Picture2.png")));
        Assert.True(File.Exists(install.PathOf("app_config.json")));
        Assert.False(File.Exists(Path.Combine(snapshot.path, "app_config.json")));
        RemoveSnapshot(snapshot);
        Assert.Empty(GetSnapshots(Local));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_is_not_undone_by_a_queued_write_or_by_quitting(bool quits)
    {
        using var install = new Install(adjust: SlowDisk.WithWorkers).Launch();
        SavedData.SetInt("coins", 1);
        SavedData.Save();

        ResetSavedData();
        // After a reset a change still counts in memory but must not reach the mirror, or the next
        // launch would recover it and not be a first run.
        SavedData.SetInt("coins", 2);
        Assert.Equal((2, false), (SavedData.GetInt("coins"), Preferences.HasKey("coins")));
        if (quits) install.Quit();
        else install.Kill();
        install.Launch();

        Assert.Equal((true, false), (SavedData.first_run, SavedData.HasKey("coins")));
    }

    [Fact]
    public void A_name_that_is_not_one_plain_segment_touches_nothing()
    {
        using var install = new Install().Launch();
        CreateSnapshot("kept", Local);
        var before = Storage.Files.Entries(install.Outside.DataDirectory);

        foreach (var name in (string[])["", ".", "..", "../..", "a/b", "a\\b", "kept/", install.Outside.DataDirectory])
        {
            Assert.False(CreateSnapshot(name, Local));
            // Built by hand, the snapshot never passes CreateSnapshot, so Load and RemoveSnapshot
            // must check the name themselves. Combined with the folder, ".." leads to the data
            // folder, and a rooted name replaces the path altogether.
            var forged = new GameSnapshot(Local, default, name, Path.Combine(install.PathOf(FOLDER_NAME_GAME_SNAPSHOTS), name));
            Load(forged);
            RemoveSnapshot(forged);
        }

        Assert.Equal(before, Storage.Files.Entries(install.Outside.DataDirectory));
    }
}
