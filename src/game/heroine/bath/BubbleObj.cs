/*
 * Shows, recolours and pops a single bubble of foam in answer to collisions. A soap's trigger area
 * entering a hidden bubble activates it, which charges the held soap through ActivityBath and
 * plays the growing scale. A particle hit pops it and makes it ready for soap again.
 */
namespace Zarelle.Game;

/// <summary>One blob of foam. Soap shows it and water pops it.</summary>
public sealed class BubbleObj : Component, ITriggerListener, IParticleListener
{
    public const string SoapTag = "Soap";

    public MeshView meshRenderer = null!;
    public LerpScale lerpScale = null!;
    public bool isActive;

    /// <summary>A trigger while soap should pass through it, solid while water should hit it.</summary>
    public SphereCollider objCollider = null!;

    public Template FXBubblePop = null!;

    public void Activate()
    {
        TakeSoapLook();
        ActivityBath.instance.ConsumeSoap();
        meshRenderer.Enabled = isActive = true;
        lerpScale.lerpState = LerpState.ScaleToCurve;
        lerpScale.Enabled = true;
    }

    public void Deactivate()
    {
        meshRenderer.Enabled = isActive = lerpScale.Enabled = false;
        // A popped bubble must be a trigger again, or the next soap would not raise OnTriggerEnter
        // on it.
        objCollider.IsTrigger = true;
    }

    public void ReactToWaterParticles() => objCollider.IsTrigger = false;
    public void ReactToSoapObject() => objCollider.IsTrigger = true;

    public void ScaleDown()
    {
        lerpScale.Enabled = false;
        Object.LocalScale -= new Vector3(0.2f);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != SoapTag) return;
        // Foam already on show takes the look of the passing soap, but uses none of it up and
        // scrubs nothing.
        if (isActive) TakeSoapLook();
        else Activate();
    }

    public void OnParticleHit(ParticleEmitter emitter)
    {
        FXBubblePop.SpawnAt(Object.Position, parent: Object.Parent);
        Deactivate();
    }

    protected override void OnLoad() => meshRenderer.Enabled = false;

    void TakeSoapLook()
    {
        if (ActivityBath.instance.GetActiveSoapBubbleData() is { } look)
            (meshRenderer.Mesh, meshRenderer.Material) = (look.mesh, look.material);
    }
}
