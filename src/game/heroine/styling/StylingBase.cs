/*
 * Runs one tab of the styling chair from Init to Exit. Init lays out the tools where the tab has
 * any, shows the optional selection UI, hands the paintable surfaces to the tools and switches
 * painting on; Exit undoes this and saves the surfaces. In between, OnStep turns the character and
 * passes a newly chosen hair colour to the tools, while SwitchCategory swaps one set of tools for
 * another. The tools list is shared by all of these and holds only what is laid out now.
 */
namespace Zarelle.Game;

public enum StylingType { FacePaint, HairStyle, HairColor }

public enum CharOverrideState { Override, Neutral }

/// <summary>One tab of the styling chair: its tools, what they paint on, and which way she faces.</summary>
public sealed class StylingBase : Component
{
    const string NoTool = "none";

    public StylingType stylingType;
    public CharOverrideState charOverrideState;

    /// <summary>In the order of the arrows.</summary>
    public List<StylingToolCategory> sortedFacepaintCategories = [];

    public CharacterController character = null!;
    public SceneObject charLookAtTarget = null!, toolLookAtTarget = null!, itemHolderOnIdle = null!, itemHolderOnDrag = null!;
    public List<ToolTexture> tools = [];

    /// <summary>The slots. Tools of a category beyond their number are not laid out.</summary>
    public List<SceneObject> targetAreas = [];

    /// <summary>
    /// paintObjs is what each tool receives when it is loaded; paintableTextures is what gets
    /// enabled, disabled and saved.
    /// </summary>
    public List<PaintableTexture>? paintObjs, paintableTextures;
    public List<PaintableArea>? paintableComponents;
    public StylingToolCategory activeCategory;
    public SceneObject? categorySelection;
    public ColorSelection? colorUI;
    public Texture? hairTexture;
    public float rotateSpeed = 10;
    public HeadAimConstraintController? headAimController;
    public bool disableHairCloth, dynamicToolInit, dynamicPaintObjects;
    public string lastUsedToolName = NoTool;
    public int usedToolCount;

    /// <summary>
    /// Init resets the name, so this speaks of the current visit and still holds after Exit.
    /// </summary>
    public bool WasUsed => lastUsedToolName != NoTool;

    static HairStyleManager Hair => HairStyleManager.instance;

    protected override void OnLoad() => Object.Active = false;

    protected override void OnStep()
    {
        if (charOverrideState == CharOverrideState.Neutral) character.BackToOriginalRotation();
        else
        {
            // The direction runs from the target to her; swapping the operands would reverse the
            // way she is turned.
            var facing = Rotations.Look((character.Object.Position - charLookAtTarget.Position).Normalized());
            // Each step covers a share of the remaining turn: at speed 10 and a step of 0.02 s, a
            // fifth of it. From 0.1 s upwards the clamp gives 1, so a long step lands on the goal
            // and does not overshoot.
            character.Object.Rotation = Quaternion.Slerp(character.Object.Rotation, facing, Maths.Clamp01(Time.Delta * rotateSpeed));
        }

        // A choice waits in colorUI until this step takes it; CompleteSelection then clears it, so
        // each one is applied once.
        if (stylingType != StylingType.HairColor || colorUI is not { isNewSelection: true }) return;
        SetToolTextureColor(colorUI.activeColorSelection!.data.color);
        colorUI.CompleteSelection();
    }

    public void Init()
    {
        // The hair style tab loads no tools here; it only needs the colliders on the hair.
        if (stylingType == StylingType.HairStyle) Hair.EnableHairColliders();
        else if (stylingType == StylingType.FacePaint)
            LoadRuntimeToolsByCategory(GameData.instance.stylingToolData, GetRewardedItemCategory());
        else LoadRuntimeToolsByCategory(GameData.instance.hairColorToolData, StylingToolCategory.HairColoring);

        // This also marks the starting colour as clicked. It reaches the tools in a later step,
        // when the surfaces and texture set below are in place.
        ShowOptionalUI();
        // Without this flag, the lists already assigned to the component are kept.
        if (dynamicPaintObjects) (paintableTextures, paintableComponents) = (Hair.GetPaintableObjects(), Hair.GetPaintableComponents());
        hairTexture = Hair.GetHairTexture();
        // Overwrites the paintObjs that loading gave the tools, so it has to follow both the
        // loading and the fetching of the surfaces.
        if (dynamicToolInit)
            foreach (var tool in tools) (tool.paintObjs, tool.texture) = (paintableTextures, hairTexture);

        // Works on the two surface lists, so they must be filled by now.
        EnablePainting();
        DisableHairCloth();
        OverrideChar();
        SetSlowHeadFollow();
        (lastUsedToolName, usedToolCount) = (NoTool, 0);
    }

    public void Exit()
    {
        ThoughtHintManager.instance.TryHideStylingActivityHint();
        SetDefaultHeadFollow();
        HideOptionalUI();
        DisablePainting();
        DestroyTools();
    }

    public void SwitchCategory(int direction)
    {
        ThoughtHintManager.instance.TryHideStylingActivityHint();
        // Has to come before loading, which starts a new list and would lose track of the old
        // tools while they stay in the scene.
        DestroyTools();
        var next = sortedFacepaintCategories.IndexOf(activeCategory) + direction;
        // Wraps round at both ends: with three categories, 2 + 1 gives 0 and 0 - 1 gives 2. An
        // active category that is not in the list has index -1, so a step forward leads to the
        // first and a step back to the last. The list needs at least one entry.
        next = next >= sortedFacepaintCategories.Count ? 0 : next < 0 ? sortedFacepaintCategories.Count - 1 : next;
        LoadRuntimeToolsByCategory(GameData.instance.stylingToolData, sortedFacepaintCategories[next]);
    }

    /// <summary>
    /// The count rises with every call, even when the same tool is named again.
    /// </summary>
    public void SetLastUsedToolName(string name) => (lastUsedToolName, usedToolCount) = (name, usedToolCount + 1);

    public void ShowOptionalUI()
    {
        categorySelection?.Active = true;
        colorUI?.Object.Active = true;
        colorUI?.Init();
    }

    public void HideOptionalUI()
    {
        categorySelection?.Active = false;
        // Emptying the list here lets the next ShowOptionalUI fill it without doubling the
        // buttons.
        colorUI?.Flush();
        colorUI?.Object.Active = false;
    }

    public void EnablePainting() => SetPainting(true);

    public void DisablePainting()
    {
        SetPainting(false);
        // Painting is stopped before the surfaces are saved.
        paintableTextures?.ForEach(surface => surface.Save());
    }

    public void DestroyTools()
    {
        foreach (var tool in tools) tool.Object.Destroy();
        tools = [];
    }

    public void SetSlowHeadFollow() => headAimController?.SetActiveSlowFollow();
    public void SetDefaultHeadFollow() => headAimController?.SetActiveDefaultFollow();
    public void OverrideChar() => charOverrideState = CharOverrideState.Override;
    public void NeutralChar() => charOverrideState = CharOverrideState.Neutral;

    public void DisableHairCloth()
    {
        if (disableHairCloth) CharacterModuleHairInteraction.instance?.DisableHairSimulation();
    }

    /// <summary>Text that is no colour gives white.</summary>
    public void SetToolTextureColor(string html) => SetToolTextureColor(RichText.ParseColour(html) ?? Colour.White);

    /// <summary>
    /// Reaches only the tools laid out now. Each keeps the colour in its field first, because
    /// SetToolTexture reads it from there for the brush, the mesh and the surfaces.
    /// </summary>
    public void SetToolTextureColor(Colour color)
    {
        foreach (var tool in tools)
        {
            tool.color = color;
            tool.SetToolTexture();
        }
    }

    /// <summary>Where the last newly won paint is, of those that the arrows reach.</summary>
    StylingToolCategory GetRewardedItemCategory()
    {
        var category = StylingToolCategory.Makeup1;
        // Runs to the end without stopping, so the last match wins; with no match the result stays
        // Makeup1.
        foreach (var entry in GameData.instance.stylingToolData)
        {
            // The lock is initialised before its notification flag is read.
            entry.currencyLockData.Init();
            if (entry.currencyLockData.showNotification && sortedFacepaintCategories.Contains(entry.category)) category = entry.category;
        }
        return category;
    }

    void LoadRuntimeToolsByCategory(List<StylingToolData> entries, StylingToolCategory category)
    {
        tools = [];
        // Zip stops at the shorter side: six tools and four slots give the first four tools.
        foreach (var (entry, slot) in entries.Where(entry => entry.category == category).Zip(targetAreas))
        {
            var itemLock = entry.currencyLockData;
            itemLock.Init();
            // A tool whose asset does not load is skipped, but its slot is used up and stays
            // empty; later tools do not move up.
            if (PrefabAssetLoader.LoadAssetByPath(entry.runtimeAssetData.Path) is not { } template) continue;
            var item = template.Spawn(itemHolderOnIdle).Require<RuntimeObjectTool>();
            tools.Add(item.toolTexture);
            item.InitLockData(itemLock);
            item.InitTool(itemHolderOnIdle, itemHolderOnDrag);
            item.InitObjectLookAt(toolLookAtTarget);
            item.InitPaintableObject(paintObjs);
            item.Object.Position = slot.Position;
            if (itemLock is { rewardType: RewardType.FusionShell, IsLocked: true }) item.DisplayShellLock();
        }
        activeCategory = category;
    }

    void SetPainting(bool on)
    {
        foreach (var surface in paintableTextures ?? []) surface.Enabled = on;
        foreach (var area in paintableComponents ?? []) area.Enabled = on;
    }
}
