namespace Zarelle.Game;

/// <summary>Shifts the hue, saturation, lightness and opacity of one mesh.</summary>
public sealed class MaterialHSLA : Component
{
    public MeshView mesh = null!;

    /// <summary>The mesh keeps its own, unless given.</summary>
    public Material? material;

    public Vector4 HSLA;
    public float step = 0.1f, currentHue;

    public void InitHSLA() => SetHSLAValue(HSLA);
    public void SetHSLAValue(Vector4 value) => (mesh.Material, mesh.HslaShift) = (material ?? mesh.Material, value);

    public void LerpNextHSLAValue()
    {
        currentHue += step;
        SetHSLAValue(new Vector4(currentHue, 0, 0, 0));
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
    }

    protected override void OnFirstEnabled() => InitHSLA();
}

/// <summary>Keeps a sky washed from one end of a gradient to the other.</summary>
public sealed class CustomGradient : Component
{
    public GradientTexture material = null!;
    public Gradient skyGradient = null!;

    protected override void OnLateStep() => material.SetColours(skyGradient.Evaluate(0), skyGradient.Evaluate(1));
}
