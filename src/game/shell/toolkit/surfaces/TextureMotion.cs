namespace Zarelle.Game;

public enum AnimateTextureState { Stoped, InProgress }

/// <summary>Slides one mesh's texture with the clock.</summary>
public sealed class AnimateTextureOffset : Component
{
    public MeshView rend = null!;
    public AnimateTextureState state;
    public float scrollSpeed = 0.5f;
    public bool animate_x, animate_y;

    public void SetState(AnimateTextureState value) => state = value;

    protected override void OnStep()
    {
        if (state == AnimateTextureState.InProgress)
            rend.UvOffset = new Vector2(animate_x ? 1 : 0, animate_y ? 1 : 0) * Time.Now * scrollSpeed;
    }
}

/// <summary>Slides the texture of a mesh, and of every other in the scene that has the very same material.</summary>
public sealed class AnimatedUV : Component
{
    public MeshView renderer = null!;
    public Vector2 uvAnimationRate = Vector2.UnitX, uvOffset;

    MeshView[] users = [];

    protected override void OnFirstEnabled() =>
        users = [.. Scenes.FindAll<MeshView>(includeInactive: true).Where(view => ReferenceEquals(view.Material, renderer.Material))];

    protected override void OnLateStep()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        if (!renderer.Enabled) return;
        foreach (var user in users) user.UvOffset = uvOffset;
    }
}

/// <summary>Repeats a mesh's texture once for every hundred units of a rectangle.</summary>
public sealed class TileToCanvasSize : Component
{
    public MeshView material = null!;
    public UiRect canvasRect = null!;

    protected override void OnLoad() => Tile();
    protected override void OnStep() => Tile();

    void Tile() => material.UvScale = canvasRect.Size / 100;
}

/// <summary>Repeats a mesh's texture as often as its object is scaled.</summary>
public sealed class TileToMeshScale : Component
{
    public MeshView material = null!;

    protected override void OnFirstEnabled() => material.UvScale = Object.LocalScale.XY();
}
