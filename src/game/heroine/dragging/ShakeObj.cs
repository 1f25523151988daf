/*
 * Shifts an object along X by a random amount that shrinks as the mesh's Puffy weight nears
 * initialValue. SetHairShape picks the shape and the goal; for other shapes the object rests at
 * originalPos. It switches itself off when first enabled.
 */
namespace Zarelle.Game;

/// <summary>Jitters her hair from side to side while a tool puffs it up, less and less as it gets there.</summary>
public sealed class ShakeObj : Component
{
    public float shakeSpeed = 1, shakeAmount = 1, initialValue = 1;
    public HairShape hairShape;
    public MeshView hairMesh = null!;
    public AnimationParameter animationParameter = AnimationParameter.None;

    Vector3 originalPos;

    public void SetHairShape(HairShape shape, AnimationParameter parameter) =>
        (hairShape, animationParameter, initialValue) = (shape, parameter, shape == HairShape.Puffy ? 1 : 0);

    protected override void OnFirstEnabled() => (originalPos, Enabled) = (Object.LocalPosition, false);

    protected override void OnLateStep()
    {
        var sideways = 0f;
        if (hairShape == HairShape.Puffy)
        {
            // With a goal of 1 and a weight of 0.75 the shift stays within a quarter of
            // shakeAmount.
            var left = MathF.Abs(initialValue - hairMesh.BlendWeights[(int)HairShape.Puffy]);
            sideways = left * shakeAmount * Rng.Range(-1, 1) * MathF.Sin(left * Time.Now * shakeSpeed);
        }
        Object.LocalPosition = originalPos + Vector3.UnitX * sideways;
    }
}
