namespace Zarelle.Game;

/// <summary>The working end of a tool: for as long as it touches her, her hair blends towards its shape.</summary>
public sealed class ToolActiveArea : Component, ITriggerListener
{
    public string compareTag = "Player";
    public Collider? collider;
    public HairShape shapeID;

    public void EnableTriggerArea() => collider?.Enabled = true;
    public void DisableTriggerArea() => collider?.Enabled = false;

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == compareTag) CharacterModuleHairInteraction.instance.UpdateHairShape(shapeID);
    }

    protected override void OnLoad() => DisableTriggerArea();
}
