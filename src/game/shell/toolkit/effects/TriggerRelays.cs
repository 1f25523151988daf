namespace Zarelle.Game;

/// <summary>Relays touches by colliders with a certain tag.</summary>
public sealed class TriggerEvent : Component, ITriggerListener
{
    public string compareTag = "Player";
    public EventList onTriggerEnter = [], onTriggerExit = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == compareTag) onTriggerEnter.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == compareTag) onTriggerExit.Invoke();
    }
}

/// <summary>Relays touches by objects with a certain name.</summary>
public sealed class OnTriggerEvents : Component, ITriggerListener
{
    public string goName = "Player";
    public EventList onTriggerEnterEvent = [], onTriggerExitEvent = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == goName) onTriggerEnterEvent.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Name == goName) onTriggerExitEvent.Invoke();
    }
}

/// <summary>Relays only the start of a touch by an object with a certain name.</summary>
public sealed class TriggerEventByHitName : Component, ITriggerListener
{
    public string compareName = "Player";
    public EventList onTriggerEnter = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == compareName) onTriggerEnter.Invoke();
    }
}
