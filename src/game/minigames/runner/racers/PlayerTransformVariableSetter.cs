namespace Zarelle.Game;

/// <summary>A rail's trigger. It holds the racer who enters to the line of its parent.</summary>
public sealed class PlayerTransformVariableSetter : Component, ITriggerListener
{
    public string comparerTag = RaceTags.Player;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == comparerTag) other.Get<PlayerTransform>()?.OverrideTransformPositionX(Object.Parent!.Position.X);
    }
}
