namespace Zarelle.Content;

/// <summary>When the child hesitates, a hand shows what comes next. And when a job is done, she shows how good it feels.</summary>
sealed class BathGuide(ActivityBath bath, SceneObject head, UiImage hand) : Component
{
    const float Patience = 3, Gesture = 2.2f;

    float idle;
    bool wasOwed;
    HairRequest? lastHairWish;

    static CareRequest Wish => CareRequest.instance;
    static bool IsOwed => CareProgress.instance.rewardIcon.Active;

    protected override void OnLateStep()
    {
        var atWork = bath.bathActivityState is BathActivityState.Bathing or BathActivityState.HairDrying;
        var puffedUp = lastHairWish == Wish.puffyHair && Wish.activeHairRequest == Wish.regularHair;
        if (atWork && wasOwed && (!IsOwed || puffedUp)) Cheer(puffedUp);
        (wasOwed, lastHairWish) = (atWork && IsOwed, Wish.activeHairRequest);

        idle = atWork && !Pointer.IsDown && PopUpManager.instance.state != PopUpManagerState.Active ? idle + Time.Delta : 0;
        hand.Object.Active = idle > Patience;
        if (hand.Object.Active) Point(Maths.Repeat((idle - Patience) / Gesture, 1));
    }

    void Cheer(bool puffedUp)
    {
        (puffedUp ? Effects.Stars : Effects.Hearts).SpawnAt(head.Position + new Vector3(0, 1.3f, -0.6f));
        CharacterModuleAnimation.instance.CallAnimationTrigger(puffedUp ? AnimationTrigger.Surprised : AnimationTrigger.LoveIt);
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        SFXController.instance.voSource.Play(puffedUp ? Voices.Wow : Voices.Yay);
    }

    void Point(float t)
    {
        var (thing, carried) = Next();
        var from = Canvas.ScreenPointOf(thing);
        var to = carried ? Canvas.ScreenPointOf(head) + new Vector2(MathF.Sin(t * 22) * 50 * Maths.Smooth(0.5f, 0.65f, t), 150) : from;
        hand.Object.Position = Vector2.Lerp(from, to, Maths.Smooth(0.25f, 0.6f, t)).WithZ();
        var press = carried ? Maths.Smooth(0.12f, 0.22f, t) : MathF.Abs(MathF.Sin(t * 3 * MathF.PI));
        hand.Object.LocalScale = new(Maths.Smooth(0, 0.08f, t) * Maths.Smooth(1, 0.92f, t) * (1.15f - 0.2f * press));
    }

    (SceneObject Thing, bool IsCarried) Next()
    {
        if (bath.bathActivityState == BathActivityState.HairDrying)
        {
            foreach (var tool in bath.tools)
                if (IsOwed && tool.toolActiveArea!.shapeID == Wish.activeHairShape) return (tool.Object, true);
            return (bath.exitActivityBtn.Object, false);
        }
        var foam = bath.activeBubbleShape!;
        if (Wish.IsShowerRequestActive() || (IsOwed ? foam.IsReadyToRemove() : foam.CountShown() > 0))
            return (bath.showerHead.Object, true);
        foreach (var soap in bath.soaps)
            if (IsOwed && soap.itemType == Wish.activeSoapRequest?.item)
                return soap.objState == ObjectState.Locked
                    ? (soap.Object.GetAbove<RuntimeObject>()!.purchaseButton.Object, false) : (soap.Object, true);
        return (bath.hairDryingBtn.Object, false);
    }
}
