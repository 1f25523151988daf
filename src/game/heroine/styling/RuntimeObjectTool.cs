namespace Zarelle.Game;

/// <summary>A face paint or a hair brush, as the styling chair lays it out.</summary>
public sealed class RuntimeObjectTool : RuntimeObject
{
    public Tool tool = null!;
    public ToolTexture toolTexture = null!;
    public ObjectLookAt lookAt = null!;
    public DynamicTexture? dynamicTexture;

    /// <summary>Stands in for a prize of the fusion shell that has not been won.</summary>
    public SceneObject shellLock = null!;

    public override void InitLockData(CurrencyLockData lockData)
    {
        dynamicTexture?.LoadTexture();
        base.InitLockData(lockData);
        tool.InitLockData(lockData);
    }

    /// <summary>Only from now can it be picked up: shown as a prize, it leaves the press to the shell.</summary>
    public void InitTool(SceneObject idleParent, SceneObject holdParent)
    {
        dynamicTexture?.LoadTexture();
        tool.EnableColliders();
        tool.SetParentOnIdle(idleParent);
        tool.SetParentOnDrag(holdParent);
    }

    public void InitObjectLookAt(SceneObject target) => lookAt.SetTarget(target);
    public void InitPaintableObject(List<PaintableTexture>? surfaces) => toolTexture.paintObjs = surfaces;

    public void DisplayShellLock()
    {
        foreach (var child in Object.Children) child.Active = child == shellLock;
    }

    public void TryShowStylingActivityHint()
    {
        if (shellLock.Active) ThoughtHintManager.instance.TryShowStylingActivityHint();
    }

    public void TryHideStylingActivityHint()
    {
        if (!shellLock.Active) ThoughtHintManager.instance.TryHideStylingActivityHint();
    }

    // A tool in the hand hangs elsewhere, and would be left behind.
    protected override void OnDestroyed()
    {
        if (tool != null) tool.Object.Destroy();
    }
}
