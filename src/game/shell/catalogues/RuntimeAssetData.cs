/*
 * Builds the resource path of a template from two enum values, an activity and an item. The
 * untyped base lets a caller hold any kind of template and read its Path, the generic class joins
 * the two names, and the sealed classes only fix which item enum is used.
 */
namespace Zarelle.Game;

public enum StylingItems
{
    FacePaint_Makeup1, FacePaint_Makeup2, FacePaint_Makeup3, FacePaint_Makeup4, FacePaint_Makeup5, FacePaint_Makeup6,
    FacePaint_Makeup7, FacePaint_Makeup8, FacePaint_Makeup9, FacePaint_Makeup10, FacePaint_Makeup11, FacePaint_Makeup12,
    FacePaint_Unicorn1, FacePaint_Unicorn2, FacePaint_Unicorn3, FacePaint_Butterfly1, FacePaint_Butterfly2, FacePaint_Butterfly3,
    FacePaint_AnimalDog, FacePaint_AnimalTiger, FacePaint_AnimalPanda, HairColoringTool, HairColoringToolMid, HairColoringToolMin,
}

public enum FoodItems
{
    FoodItem_Apple, FoodItem_Strawberry, FoodItem_WatterMelon, FoodItem_Lemon, FoodItem_Banana, FoodItem_Brocolli, FoodItem_Carrot,
    FoodItem_Chilli, FoodItem_Tomatto, FoodItem_Donut, FoodItem_Milkshake, FoodItem_Cupcake,
}

public enum CleanupItems { CubeSoap, HeartSoap, SphereSoap, StarSoap }

/// <summary>Names a template by the activity whose resource folder holds it.</summary>
public abstract class RuntimeAssetData
{
    public ActivityType activity;

    public abstract string Path { get; }
}

public abstract class RuntimeAssetData<TItem> : RuntimeAssetData where TItem : struct, Enum
{
    public TItem interactiveItem;

    /// <summary>
    /// Both parts are the enum members' own names, so their spelling belongs to the path:
    /// FoodItem_Tomatto gives a path ending in "/FoodItem_Tomatto", and renaming a member changes
    /// the path.
    /// </summary>
    public override string Path => $"{activity}/{interactiveItem}";
}

public sealed class RuntimeAssetDataStyling : RuntimeAssetData<StylingItems>;

public sealed class RuntimeAssetDataFeeding : RuntimeAssetData<FoodItems>;

public sealed class RuntimeAssetDataCleanup : RuntimeAssetData<CleanupItems>;
