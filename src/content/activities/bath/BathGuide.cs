/*
 * Answers which object the child should touch next and cheers when a piece of care is finished.
 * Next is asked from outside and looks at the bath's state, the open wishes and whether a reward
 * is still owed. OnLateStep compares this step with the one before, kept in wasOwed and
 * lastHairWish, and calls Cheer on a change.
 */
namespace Zarelle.Content;

/// <summary>Knows what the child should take next. And when a job is done, she shows how good it feels.</summary>
sealed class BathGuide(ActivityBath bath, SceneObject head, SceneObject shelfArrow) : Component
{
    bool wasOwed;
    HairRequest? lastHairWish;

    static CareRequest Wish => CareRequest.instance;
    static bool IsOwed => CareProgress.instance.rewardIcon.Active;

    public SceneObject? Next() => bath.bathActivityState switch
    {
        BathActivityState.Bathing => NextInTheTub(),
        BathActivityState.HairDrying => NextOnTheMat(),
        _ => null,
    };

    protected override void OnLateStep()
    {
        var atWork = bath.bathActivityState is BathActivityState.Bathing or BathActivityState.HairDrying;
        // Drying ends with the reward still owed, because brushing follows. The change of wish
        // from puffy to regular is therefore the only sign that the dryer's part is done.
        var puffedUp = lastHairWish == Wish.puffyHair && Wish.activeHairRequest == Wish.regularHair;
        // Both fields are renewed after the test, or no change would ever be seen. As wasOwed is
        // false away from tub and mat, walking off with a job unfinished brings no cheer.
        if (atWork && wasOwed && (!IsOwed || puffedUp)) Cheer(puffedUp);
        (wasOwed, lastHairWish) = (atWork && IsOwed, Wish.activeHairRequest);
    }

    void Cheer(bool puffedUp)
    {
        (puffedUp ? Effects.Stars : Effects.Hearts).SpawnAt(head.Position + new Vector3(0, 1.3f, -0.6f));
        CharacterModuleAnimation.instance.CallAnimationTrigger(puffedUp ? AnimationTrigger.Surprised : AnimationTrigger.LoveIt);
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        SFXController.instance.voSource.Play(puffedUp ? Voices.Wow : Voices.Yay);
    }

    SceneObject NextInTheTub()
    {
        var foam = bath.activeBubbleShape!;
        // The shower comes first in three cases: it is wished for, the foam is ready to rinse
        // while a reward is owed, or bubbles are left over when nothing is owed.
        if (Wish.IsShowerRequestActive() || (IsOwed ? foam.IsReadyToRemove() : foam.CountShown() > 0)) return bath.showerHead.Object;
        if (!IsOwed || Wish.activeSoapRequest is not { } wished) return bath.hairDryingBtn.Object;
        foreach (var soap in bath.soaps)
            if (soap.itemType == wished.item)
                return soap.objState == ObjectState.Locked ? soap.Object.GetAbove<RuntimeObject>()!.purchaseButton.Object : soap.Object;
        // Reached when the wished soap is not among those on the bench: the arrow brings others.
        return shelfArrow;
    }

    SceneObject NextOnTheMat()
    {
        foreach (var tool in bath.tools)
            if (IsOwed && tool.toolActiveArea!.shapeID == Wish.activeHairShape) return tool.Object;
        return bath.exitActivityBtn.Object;
    }
}
