namespace Zarelle.Content;

public static class Tappable
{
    /// <summary>
    /// Lets a piece of furniture be tapped in free play, anywhere within its mesh's bounds. It answers with a wobble and a pop.
    /// </summary>
    public static ActivityClickable OnTap(this SceneObject furniture, Action onTap)
    {
        var bounds = furniture.Require<MeshView>().Mesh!.Bounds;
        var clickable =
            new ActivityClickable { colliders = [furniture.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size })] };
        clickable.eventTrigger = furniture.Add(new FurnitureTap { Clicked = { () => Wobble(clickable), onTap } });
        return furniture.Add(clickable);
    }

    static void Wobble(Component furniture)
    {
        Audio.Play(UiSounds.Pop);
        furniture.Tween(0.45f, t =>
        {
            var squash = 0.05f * MathF.Sin(t * 3 * MathF.PI) * (1 - t);
            furniture.Object.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1);
        }, Ease.Linear);
    }
}
