namespace Zarelle.Game;

public enum NotificationType { Click, NewItem }

/// <summary>A badge, with a marker for something new and one for "tap here".</summary>
public sealed class NotificationObject : Component
{
    public SceneObject newItemNotification = null!, clickNotification = null!;
    public bool isActive;
    public NotificationType defaultType;

    public void Show() => ShowByType(defaultType);

    public void ShowByType(NotificationType type)
    {
        newItemNotification.Active = type == NotificationType.NewItem;
        clickNotification.Active = type == NotificationType.Click;
        Object.Active = isActive = true;
    }

    public void Hide() => Object.Active = isActive = false;
}
