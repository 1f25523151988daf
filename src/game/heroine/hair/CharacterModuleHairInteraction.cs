/*
 * Blends the hair mesh between wet, puffy and smooth while a tool is at work. UpdateHairShape
 * moves the weights a small fraction per call, and SetWet and SetPuffy write them to the mesh and
 * pass them on, scaled to 0 to 1, to the surface events. The flags isMinVal and isMaxVal pin a
 * weight to its end and stay set until ResetHairShape.
 */
namespace Zarelle.Game;

/// <summary>
/// Her hair in the bathroom: water wets it, the dryer puffs it up, the brush smooths it again. Weights run from 0 to 100.
/// </summary>
public sealed class CharacterModuleHairInteraction : CharacterModuleBase
{
    const float maxWeight = 100, minWeight = 0, NearEnough = 10;

    public static CharacterModuleHairInteraction instance = null!;

    public Component? cloth;
    public MeshView hairMesh = null!;

    /// <summary>The shapes that fade while another is worked on.</summary>
    public List<HairShape> hairShapes = [];

    public float blendSpeed = 0.005f;

    /// <summary>How wet and how puffy its surface should look, from 0 to 1.</summary>
    public EventList<float> blendWetValue = [], blendPuffyValue = [];

    bool isMaxVal, isMinVal;
    float wet, puffy;

    protected override void OnLoad()
    {
        instance = this;
        ResetHairShape();
    }

    public override void Init() => ResetHairShape();

    public void ResetHairShape()
    {
        SetWet(minWeight);
        SetPuffy(minWeight, minWeight);
        isMaxVal = isMinVal = false;
    }

    public void EnableHairSimulation() => cloth?.Enabled = true;
    public void DisableHairSimulation() => cloth?.Enabled = false;
    public void SetCloth(Component? sway) => cloth = sway;
    public float GetPuffyWeight() => puffy;

    /// <summary>One physics step of a tool's work.</summary>
    public void UpdateHairShape(HairShape shape)
    {
        // While a hair request is open, a tool for another shape changes nothing.
        if (CareRequest.instance.activeHairRequest is { } wished && wished.item != shape) return;
        // Taken before the loop fades puffy, so both thresholds judge the weight the step began
        // with. At 10.04 a Regular step fades to about 9.99, yet the snap to 0 waits for the next
        // step.
        var puffyBefore = puffy;
        if (puffyBefore >= maxWeight - NearEnough) isMaxVal = true;
        foreach (var other in hairShapes)
        {
            if (other == HairShape.Wet && shape == HairShape.Puffy) SetWet(Towards(wet, minWeight));
            else if (other == HairShape.Puffy && shape != HairShape.Puffy) SetPuffy(Towards(puffy, minWeight), Towards(puffy, minWeight));
        }
        switch (shape)
        {
            case HairShape.Regular when puffyBefore <= minWeight + NearEnough && !isMinVal:
                isMinVal = true;
                SetPuffy(minWeight, minWeight);
                break;
            case HairShape.Puffy:
                var grown = Towards(puffy, maxWeight);
                // The mesh weight may snap to an end, while the surface value keeps following the
                // gradual growth.
                SetPuffy(isMinVal ? minWeight : isMaxVal ? maxWeight : grown, surface: grown);
                break;
            case HairShape.Wet:
                SetWet(isMinVal ? minWeight : Towards(wet, maxWeight));
                break;
        }
    }

    /// <summary>
    /// Covers a fixed share of what is left, so it nears the goal without landing on it, hence
    /// NearEnough. At 0.005, going from 100 down to 10 takes 460 steps.
    /// </summary>
    float Towards(float weight, float goal) => Maths.Lerp(weight, goal, blendSpeed);

    void SetWet(float weight)
    {
        hairMesh.BlendWeights[(int)HairShape.Wet] = (wet = weight) / maxWeight;
        blendWetValue.Invoke(weight / maxWeight);
    }

    void SetPuffy(float weight, float surface)
    {
        hairMesh.BlendWeights[(int)HairShape.Puffy] = (puffy = weight) / maxWeight;
        blendPuffyValue.Invoke(surface / maxWeight);
    }
}
