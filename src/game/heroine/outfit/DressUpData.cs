namespace Zarelle.Game;

/// <summary>One garment as it is worn and saved.</summary>
public sealed class DressUpData
{
    public DressUpCategoryType category;
    public DressUpCategorySubType subType;
    public string? prefabName;

    /// <summary>Only part of the saved form: a garment is always found by its name.</summary>
    public TemplateReference prefab = new();

    public sealed class TemplateReference
    {
        public int instanceID;
    }
}

public sealed class DressUpDataList
{
    public List<DressUpData> equipedItems = [];
}

public sealed record CategoryContainers(DressUpCategoryType category, SceneObject container);

/// <summary>The slots that are emptied when something is put on a slot.</summary>
public sealed record IncompatibleCategories(DressUpCategoryType categoryType, List<DressUpCategoryType> incompatibleCategories);

/// <summary>A whole outfit for someone other than the heroine.</summary>
public sealed record LevelDataSet(List<DressUpData> equipedItems);
