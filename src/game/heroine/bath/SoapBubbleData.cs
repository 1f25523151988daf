namespace Zarelle.Game;

/// <summary>What a soap's foam looks like, and how much of the current use it has made.</summary>
public sealed class SoapBubbleData : Component
{
    public Mesh mesh = null!;
    public Material material = Material.Soft;

    /// <summary>Bubbles to a use.</summary>
    public int consumeAmount = 100;

    public int consumeCount;

    public void Consume() => consumeCount++;
    public bool isConsumed() => consumeCount >= consumeAmount;
    public void Reset() => consumeCount = 0;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(mesh);
}
