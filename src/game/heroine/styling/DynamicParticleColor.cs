namespace Zarelle.Game;

/// <summary>Gives a brush and the specks that fly off it one colour.</summary>
public sealed class DynamicParticleColor : Component
{
    public Colour customColor = Colour.White;
    public ParticleEmitter particle = null!;
    public PaintBrush decal = null!;

    public void SetCustomColor(Colour color) => particle.StartColour = decal.Colour = customColor = color;

    protected override void OnLoad() => SetCustomColor(customColor);
}
