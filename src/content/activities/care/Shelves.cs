namespace Zarelle.Content;

/// <summary>What the shelves of food, soap and paint have in common.</summary>
static class Shelves
{
    /// <summary>A hidden pair of arrows, placed from the middle of the screen's lower edge.</summary>
    public static SceneObject AddArrows(this SceneObject parent, Action<int> turn, float sideways, float height)
    {
        var arrows = parent.Overlay("Arrows", Layers.Activity).Hidden();
        Arrow("Previous", Icons.Back, -1);
        Arrow("Next", Icons.Next, 1);
        return arrows;

        void Arrow(string name, Sprite icon, int direction) => arrows.RoundButton(name, icon, Palette.Tangerine, () => turn(direction), 114)
            .At(Anchor.Bottom, direction * sideways, height).Object.Add(Pulses.Appear());
    }

    /// <summary>A thing that is not paid for stays where it is when pressed, and shakes its price tag.</summary>
    public static void PointsOutPrice(this DraggableObjectBase item, PurchaseButton tag)
    {
        item.Object.Tag = InteracionManager.interactableTag;
        item.Object.Add(new InteractableObject { blockFurtherRaycast = true, onClick = { Shake } });

        void Shake()
        {
            if (item.objState != ObjectState.Locked || !InputController.worldInteraction || !tag.IsRunning) return;
            Audio.Play(UiSounds.Locked);
            tag.Tween(0.5f, t => tag.Object.LocalEuler = new(0, 0, 14 * MathF.Sin(t * 5 * MathF.PI) * (1 - t)), Ease.Linear);
        }
    }
}
