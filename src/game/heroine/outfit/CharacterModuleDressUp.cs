/*
 * Dresses a character by spawning garment templates into slot containers, while a list in memory
 * records what is worn and is saved as JSON. Init picks the route: the player gets the saved
 * outfit, or else the default set, through ApplyDressUpData, which equips, records and saves;
 * another wearer gets a random set through TryDressUpData, which equips without recording. Both
 * routes meet in EquipCategoryItem, which loads the template, empties the slot and those that
 * clash with it, then spawns. The player's hair is chosen from the recorded list, so that list
 * must be up to date before the hair is refreshed.
 */
using System.Text.Json;

namespace Zarelle.Game;

/// <summary>Puts garments on a wearer, one to a slot, and keeps the heroine's outfit saved.</summary>
public sealed class CharacterModuleDressUp : CharacterModuleBase
{
    const string OutfitKey = "dressUpData";

    public static CharacterModuleDressUp instance = null!;

    public Template? fxOnItemEquip;
    public SceneObject? parentObj, faceObj;
    public SceneObject hairObj = null!, helmetHairstyle = null!;
    public List<CategoryContainers> categoryContainers = [];

    /// <summary>Shown only while she is outside.</summary>
    public List<CategoryContainers> insideAndOutsideContainers = [];

    public List<DressUpData> defaultDressUpDataSet = [];
    public string dressUpPath = "DressUp/";

    /// <summary>The skeleton that every garment is bound to.</summary>
    public Rig? boneData;

    public List<IncompatibleCategories> incompatibleCategories = [];

    /// <summary>Things worn on the head that leave her hair showing.</summary>
    public List<string> hairstyleException = [];

    public List<LevelDataSet> dataSetByLevel = [];
    public bool isPlayer, isInstance, initOnAwake;

    readonly DressUpDataList currentDressUpDataSet = new();
    /// <summary>
    /// Garments put on by EquipCategoryItem, kept so that DisableCloth can reach them. Display
    /// copies from SpawnDressUpItem are not in it.
    /// </summary>
    readonly List<DressUpObject> equipedObjects = [];

    /// <summary>The outfit as it was last saved, or null. An entry that is null or unreadable is left out, and only that one.</summary>
    public static List<DressUpData>? SavedOutfit()
    {
        if (!RecordJson.TryParse(SavedData.GetJSON(OutfitKey, ""), out SavedEntries? saved)) return null;
        var outfit = new List<DressUpData>();
        foreach (var entry in saved.equipedItems)
        {
            // Entries are parsed one at a time from their raw text, so a bad one cannot fail the
            // whole list.
            if (entry.ValueKind == JsonValueKind.Object && RecordJson.TryParse(entry.GetRawText(), out DressUpData? garment))
                outfit.Add(garment);
        }
        // An empty saved list means that she wears nothing and is returned as such, but a list
        // whose entries were all unreadable counts as no save. Of three entries with one bad, two
        // come back; with three bad, the result is null and Init falls back to the default set.
        return outfit.Count == 0 && saved.equipedItems.Count > 0 ? null : outfit;
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var entry in defaultDressUpDataSet.Concat(dataSetByLevel.SelectMany(set => set.equipedItems)))
            if (LoadAsset(PathOf(entry)) is { } garment) assets.Add(garment);
    }

    protected override void OnLoad()
    {
        // Several wearers can exist at once, so just the one flagged isInstance may claim the
        // static reference.
        if (isInstance) instance = this;
        if (parentObj != null)
        {
            Object.SetParent(parentObj);
            Object.LocalPosition = Vector3.Zero;
        }
        if (initOnAwake) Init();
    }

    public override void Init()
    {
        equipedObjects.Clear();
        if (!isPlayer) EquipOnlyDressUpDataSet(Rng.Pick(dataSetByLevel).equipedItems);
        else if (!LoadDressUpData())
        {
            Log.Info("LoadDressUpData failed. Will apply default dress up set");
            ApplyDressUpDataSet(defaultDressUpDataSet);
        }
    }

    public List<DressUpData> GetDressUpData() => currentDressUpDataSet.equipedItems;
    public void SaveDressUpData() => SavedData.SetJSON(OutfitKey, RecordJson.Write(currentDressUpDataSet));

    /// <summary>Puts the saved outfit on, or nothing at all if any of it is missing.</summary>
    public bool LoadDressUpData()
    {
        // The whole outfit is checked before the first garment goes on, so a missing prefab cannot
        // leave her half dressed. An empty outfit passes the check and returns true, which keeps
        // the default set off.
        if (SavedOutfit() is not { } saved || !saved.TrueForAll(WillApplyDressUpData)) return false;
        ApplyDressUpDataSet(saved);
        return true;
    }

    public void ApplyDressUpData(DressUpData entry)
    {
        if (entry.prefabName is null)
        {
            Log.Warning("ApplyDressUpData _dressUpData.prefabName is null, can't continue with equip process.");
            return;
        }
        // Equipping comes first: if the template does not load, the list and the save stay as they
        // were.
        if (!EquipCategoryItem(entry)) return;
        // Empty has already forgotten the old entry if the category has a container. This call
        // covers a category without one, so that the list holds one entry per category.
        Forget(entry.category);
        GetDressUpData().Add(entry);
        SaveDressUpData();
    }

    public void ApplyDressUpData(DressUpItemData item)
    {
        ApplyDressUpData(item.dressUpData);
        CharacterModuleAnimation.instance.PlaySingleAnimation(item.feedbackAnim);
        TryEnableCompatableHairstyle();
    }

    public void ApplyDressUpDataSet(List<DressUpData> entries)
    {
        // The loop runs over a copy because the caller may pass the live list from GetDressUpData,
        // which ApplyDressUpData changes as it goes.
        foreach (var entry in entries.ToArray()) ApplyDressUpData(entry);
        TryEnableCompatableHairstyle();
    }

    /// <summary>
    /// The hair is set by hand after TryDressUpData, since that call refreshes it from the recorded
    /// list and would undo an earlier change.
    /// </summary>
    public void TryDressUpItemData(DressUpItemData item)
    {
        var entry = item.dressUpData;
        TryDressUpData(entry);
        // A helmet that is only tried on is not in her outfit, but her hair must still fit under it.
        if (entry.category == DressUpCategoryType.Helmets && !hairstyleException.Contains(entry.prefabName ?? ""))
            (helmetHairstyle.Active, hairObj.Active) = (true, false);
    }

    /// <summary>Tries a garment on without saving it.</summary>
    public void TryDressUpData(DressUpData entry)
    {
        // Equipping empties the slot, which also drops its old entry from the list in memory. The
        // saved outfit keeps that entry until the next SaveDressUpData.
        if (string.IsNullOrWhiteSpace(entry.prefabName)) return;
        EquipCategoryItem(entry);
        TryEnableCompatableHairstyle();
    }

    public void EquipOnlyDressUpDataSet(List<DressUpData> entries)
    {
        foreach (var entry in entries.ToArray()) TryDressUpData(entry);
    }

    /// <summary>
    /// Nothing is saved here, so a caller that wants the removal to last must also call
    /// SaveDressUpData.
    /// </summary>
    public void ResetCategory(DressUpCategoryType category)
    {
        Empty(category);
        TryEnableCompatableHairstyle();
    }

    /// <summary>A copy for display, which nobody wears.</summary>
    public DressUpObject? SpawnDressUpItem(DressUpItemData item)
    {
        // Gives null if the template does not load. Otherwise Init stores the item on the copy,
        // which EquipItem needs later, and sets up its print and colours.
        var garment = LoadGarment(item.dressUpData)?.Spawn().Require<DressUpObject>();
        garment?.Init(item);
        return garment;
    }

    public bool IsWorn(DressUpData garment) => !string.IsNullOrEmpty(garment.prefabName)
        && GetDressUpData().Exists(entry => entry.category == garment.category && entry.prefabName == garment.prefabName);

    /// <summary>
    /// Reads the recorded list and not the spawned objects, so a helmet that is merely tried on
    /// does not count, nor does one named in hairstyleException.
    /// </summary>
    public bool IsHelmetEquiped() =>
        GetDressUpData()
            .Exists(entry => entry.category == DressUpCategoryType.Helmets && !hairstyleException.Contains(entry.prefabName ?? ""));

    public void TryEnableHelmetHairstyle()
    {
        // One hair object is the opposite of the other, so exactly one of the two is switched on.
        helmetHairstyle.Active = IsHelmetEquiped();
        hairObj.Active = !helmetHairstyle.Active;
    }

    public void TryEnableCompatableHairstyle()
    {
        if (isPlayer) TryEnableHelmetHairstyle();
    }

    public void EnableOutsideCategories() => insideAndOutsideContainers.ForEach(slot => slot.container.Active = true);
    public void DisableOutsideCategories() => insideAndOutsideContainers.ForEach(slot => slot.container.Active = false);

    public void Show()
    {
        Object.Active = true;
        TryEnableCompatableHairstyle();
    }

    public void Hide() => Object.Active = false;
    public void ShowFaceObj() => faceObj?.Active = true;
    public void HideFaceObj() => faceObj?.Active = false;
    /// <summary>
    /// InitTexture switches cloth on for a garment as it is equipped, so this must be called after
    /// the outfit is on, as CanvasPlayer does.
    /// </summary>
    public void DisableCloth() => equipedObjects.ForEach(garment => garment.DisableCloth());
    public void SpawnFXOnItemEquip() => fxOnItemEquip?.Spawn(Object);

    /// <summary>
    /// The category's enum name is a folder in the path, so renaming an enum member breaks loading.
    /// With the default dressUpPath, a helmet named X is looked up at DressUp/Helmets/X.
    /// </summary>
    string PathOf(DressUpData entry) => $"{dressUpPath}{entry.category}/{entry.prefabName}";

    bool WillApplyDressUpData(DressUpData? entry)
    {
        if (string.IsNullOrWhiteSpace(entry?.prefabName))
            Log.Warning("WillApplyDressUpData _dressUpData.prefabName is null, can't continue with equip process.");
        else if (LoadAsset(PathOf(entry)) is null)
            Log.Warning("WillApplyDressUpData::: Asset LOAD FAIL. Prefab not found. path = " + PathOf(entry));
        else return true;
        return false;
    }

    Template? LoadGarment(DressUpData entry)
    {
        var template = LoadAsset(PathOf(entry));
        if (template is null)
            Log.Error("CharacterModuleDressUp:::EquipCategoryItem() LOAD FAIL. Prefab not found. path = " + PathOf(entry));
        return template;
    }

    bool EquipCategoryItem(DressUpData entry)
    {
        // Loading before emptying means that a missing prefab leaves the old garment in place.
        if (LoadGarment(entry) is not { } template) return false;
        // This must precede the spawn, because Empty destroys whatever is in the container and
        // would take the new garment too.
        Empty(entry.category);
        var garment = template.Spawn(categoryContainers.Find(slot => slot.category == entry.category)?.container).Require<DressUpObject>();
        // Clashing slots lose both their objects and their recorded entries, so the next save no
        // longer lists them.
        foreach (var rule in incompatibleCategories.Where(rule => rule.categoryType == entry.category))
            rule.incompatibleCategories.ForEach(Empty);
        if (boneData != null) garment.SetBoneData(boneData);
        garment.InitTexture();
        // Entries that compare equal to null are dropped here; apart from this, Init's Clear is
        // what shrinks the list.
        equipedObjects.RemoveAll(old => old == null);
        equipedObjects.Add(garment);
        return true;
    }

    /// <summary>
    /// A category without a container is left alone, its recorded entry included.
    /// </summary>
    void Empty(DressUpCategoryType category)
    {
        foreach (var slot in categoryContainers.Where(slot => slot.category == category))
        {
            foreach (var garment in slot.container.Children) garment.Destroy();
            Forget(category);
        }
    }

    void Forget(DressUpCategoryType category)
    {
        // Removing the first match is enough, as ApplyDressUpData keeps one entry per category.
        if (GetDressUpData().Find(entry => entry.category == category) is { } worn) GetDressUpData().Remove(worn);
    }

    /// <summary>The saved outfit, each entry still to be read on its own.</summary>
    sealed class SavedEntries
    {
        /// <summary>
        /// The name must match the list in DressUpDataList, which SaveDressUpData writes and
        /// SavedOutfit reads back through this type.
        /// </summary>
        public List<JsonElement> equipedItems = [];
    }
}
