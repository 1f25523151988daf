/*
 * Gives other code the spawn points of the current scene through a static reference, which is set
 * in OnLoad and replaced by the next instance.
 */
namespace Zarelle.Game;

/// <summary>Where each activity's experience appears.</summary>
public sealed class ExperienceSpawnTargets : Component
{
    public static ExperienceSpawnTargets instance = null!;

    public SceneObject targetKitchen = null!, targetBath = null!, targetHairDrying = null!;
    public SceneObject targetStyling = null!, targetDressup = null!, targetSkateRamp = null!;

    protected override void OnLoad() => instance = this;
}
