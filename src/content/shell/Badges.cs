namespace Zarelle.Content;

public static class Badges
{
    /// <summary>A hidden badge on its parent's top right corner: a twinkling star for something new, or a "!" for "tap here".</summary>
    public static NotificationObject AddNotification(this SceneObject parent, NotificationType usual = NotificationType.NewItem,
        float size = 76)
    {
        var badge = parent.Box("Badge", size, size).At(Anchor.TopRight, -size * 0.28f, -size * 0.28f).Hidden();
        var lively = badge.Page("Wiggle").Looping(1.8f, clip => clip.Wiggle("", new(0, 0, 14), until: 0.7f).Pulse("", 0.08f, 2));
        var fresh = lively.Image("New", Skins.Disc(Palette.Berry), size, size).Object;
        fresh.Icon("Star", Icons.Star, size * 0.8f);
        var click = lively.Badge("Click", size: size).Object.Parent!.At(0, 0);
        return badge.With(Pulses.Appear())
            .Add(new NotificationObject { newItemNotification = fresh, clickNotification = click, defaultType = usual });
    }
}
