/*
 * Lists saved snapshots by storage type and lets the user create, load, delete or reset them.
 * Opening the page fills the local list and starts checking the typed names; saving, or a deletion
 * event, rebuilds the list of that type. Each SavedDataSnapshotEntry row holds its snapshot and
 * passes its clicks to GameSnapshotController. Closing the page undoes what opening it set up, so
 * reopening does not double the listeners.
 */
using System.Globalization;

namespace Zarelle.DevConsole;

/// <summary>Makes, loads and deletes named copies of the saved state.</summary>
public sealed class ContentSavedData : ListPage
{
    /// <param name="refusal">Shown while the name that has been typed cannot be used.</param>
    public sealed record Section(SceneObject group, TextField name, Button create, SceneObject refusal);

    public Template entry = null!;

    /// <summary>In the order of <see cref="SnapshotStorageType"/>.</summary>
    public Section[] sections = [];

    /// <summary>
    /// Spaces at the ends are ignored here, and OnSaveClicked trims them too, so the name checked
    /// is the name stored.
    /// </summary>
    public static bool ValidateCreateSnapshotInput(string? text) => GameSnapshotController.IsPlainName(text?.Trim());

    public void OnSaveClicked(int storage_type_int)
    {
        var (type, text) = ((SnapshotStorageType)storage_type_int, sections[storage_type_int].name.Text);
        // Checked again here, so saving does not depend on the button having been disabled.
        if (!ValidateCreateSnapshotInput(text)) return;
        GameSnapshotController.CreateSnapshot(text.Trim(), type);
        CreateSnapshotEntries(type);
    }

    public void OnResetClicked() => GameSnapshotController.ResetSavedData();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CreateSnapshotEntries(SnapshotStorageType.Local);
        foreach (var section in sections)
        {
            section.name.Changed.AddListener(text => Judge(section, text));
            // The field may already hold text when the page opens, and no change event would come
            // for it.
            Judge(section, section.name.Text);
        }
        GameSnapshotController.OnSnapshotDeletedEvent += CreateSnapshotEntries;
    }

    protected override void OnDisabled()
    {
        foreach (var section in sections)
        {
            section.group.DestroyChildren();
            // Removes every listener added to Changed by code, not just the one from OnEnabled.
            section.name.Changed.RemoveAllListeners();
        }
        GameSnapshotController.OnSnapshotDeletedEvent -= CreateSnapshotEntries;
    }

    static void Judge(Section section, string text)
    {
        section.create.Interactable = ValidateCreateSnapshotInput(text);
        // An empty field shows no refusal, since nothing has been typed yet.
        section.refusal.Active = text != "" && !section.create.Interactable;
    }

    void CreateSnapshotEntries(SnapshotStorageType type)
    {
        var group = sections[(int)type].group;
        // Read before the old rows are destroyed, so if reading throws, the list on screen stays.
        var snapshots = GameSnapshotController.GetSnapshots(type);
        group.DestroyChildren();
        foreach (var snapshot in snapshots) entry.Spawn(group).Require<SavedDataSnapshotEntry>().Init(snapshot);
    }
}

public sealed class SavedDataSnapshotEntry : Component
{
    public UiText label = null!;

    GameSnapshot snapshot = null!;

    /// <summary>
    /// The invariant culture keeps the date in the same form and calendar on every device.
    /// </summary>
    public void Init(GameSnapshot shown) =>
        (snapshot, label.Text) = (shown, $"{shown.creation_date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} {shown.name}");

    public void OnClickLoad() => GameSnapshotController.Load(snapshot);
    /// <summary>
    /// The row does not remove itself; the page rebuilds its list on OnSnapshotDeletedEvent.
    /// </summary>
    public void OnClickDelete() => GameSnapshotController.RemoveSnapshot(snapshot);
}
