/*
 * Passes the table's animation events on: one lets ActivityKitchen fill the risen shelf, the
 * others play the whistles for rising and lowering.
 */
namespace Zarelle.Game;

/// <summary>Receives the events of the table's clips.</summary>
public sealed class KitchenActivityReferance : Component
{
    public void ActivateActionsAfterShelfIsInPlace() => ActivityKitchen.instance.ActionsAfterShelfIsInPlace();
    public void PlaySoundRisingWhistle() => SFXController.instance.PlayOneShot(SFXTitle.RisingWhistle);
    public void PlaySoundLoweringWhistle() => SFXController.instance.PlayOneShot(SFXTitle.LoweringWhistle);
}
