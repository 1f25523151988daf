/*
 * Turns a Food into the template of its shelf serving: a draggable item, a price tag and one
 * hidden morsel per stage. When the item touches the hand it moves to its target, is parented
 * there, and is then compared with the active wish, which decides her animation and what Unwished
 * is told. Each bite goes to Dwindling, which shows a morsel, swaps the body's mesh and drops a
 * spill. Carrying meanwhile sets the item's depth from the height of the pointer.
 */
namespace Zarelle.Content;

/// <summary>The template of a food on the shelf, with its price tag and its mouthfuls.</summary>
static class Serving
{
    public const string HandTag = "Hand";

    // It leans back on the shelf, to face a camera that looks down on it.
    const float Lean = 20, HeldScale = 0.82f;

    public static readonly Material Juicy = new() { Gloss = 0.3f };

    static readonly Mesh Morsel = Solid.Egg(0.14f, 0.11f, 0.11f, 10);
    static readonly Template Bought = Effects.Sparkles.Sized(0.45f);

    public static Template Of(Food food)
    {
        // Made once per food, outside the builder, so servings built from one template share the
        // same crumbs.
        var crumbs =
            Effects.Crumbs.Restyled(style => style with { Colours = [food.Skin, food.Flesh], Size = (0.1f, 0.18f), Speed = (1, 2.2f) });
        return new(food.Item.ToString(), serving =>
        {
            var item = AddFood(serving.Child("Food", new(0, Food.Middle, 0)), food, crumbs);
            var tag = serving.AddWorldPriceTag(new(0, 0.03f, -0.6f), PurchaseItemType.FoodItem, width: 0.66f, onBought: () =>
                Bought.SpawnAt(item.Object.Position));
            tag.Object.Parent!.LocalEuler = new(30, 0, 0);
            item.Object.Add(new Carrying(item));
            item.PointsOutPrice(tag);
            serving.Add(new RuntimeObjectFoodItem { foodItem = item, purchaseButton = tag });
        });
    }

    static DraggableObjectFoodItem AddFood(SceneObject holder, Food food, Template crumbs)
    {
        // Swell and Look are separate objects because the press feedback and the appearing pulse
        // each drive a scale, and on one object they would overwrite each other. Body moves down
        // by the Middle that the holder was raised by, so the food stands at shelf level yet grows
        // and leans about its middle.
        var swell = holder.Child("Swell");
        var look = swell.Child("Look");
        var body =
            look.Child("Lean", turn: new(Lean, 0, 0)).Child("Body", new(0, -Food.Middle, 0)).Add(new MeshView(food.Stages[0], Juicy));
        var isDrink = food.Kind == FoodItemType.Drink;
        // Undoes the shelf's lean in the hand: with the 20 degrees still on the child, only
        // HeldTurn remains, such as -130 for the carrot.
        var held = Rotations.Euler(0, 0, food.HeldTurn) * Rotations.Euler(-Lean, 0, 0);
        holder.Add(new BoxCollider { Size = new(0.84f, 1, 0.7f), IsTrigger = true });
        var item = holder.Add(new DraggableObjectFoodItem
        {
            foodItemType = food.Kind, compareTag = HandTag, feedbackObj = swell, lerpScale = look.Add(Pulses.Appear()),
            itemOffsetData = new() { values = isDrink ? new(0.04f, 0.16f, -0.18f) : new(-0.05f, 0.33f, -0.14f) },
            IKControlRotation = new() { values = isDrink ? EatingArm.Gripping : EatingArm.PalmUp },
            notificationObject = holder.WorldCanvas("New", new(0, 0, -0.4f), 180, 200, 0.0042f).AddNotification(),
            itemRotationData = new() { values = held.ToEuler() }, rotateOnTargetReached = true,
            scaleData = new() { enabled = true, scaleTo = HeldScale },
            foodItemParts = [.. food.Stages.Select((_, i) => AddPart(holder, food, i))],
            biteFx = crumbs, finishFx = food.Taste.Effect,
            onBeginDrag = AnimationTrigger.Drool, onEatComplete = food.Taste.Reaction, onEatCompleteSfx = food.Taste.Sound,
            onMouseDown = { () => Audio.Play(UiSounds.Pop) },
        });
        item.onTriggerEnter.Add(item.StartMoveToTarget);
        // Parenting comes first, so the food already belongs to the hand when she reacts to it.
        item.onTargetReached.Add(item.SetTargetAsParent);
        item.onTargetReached.Add(() =>
        {
            // Without an active wish the pattern fails and no food counts as unwished. With a wish
            // for an apple, a lemon does.
            var unwished = CareRequest.instance.activeFoodRequest is { } wish && wish.item != food.Item;
            Unwished.Took(item, unwished);
            CharacterModuleAnimation.instance.PlaySingleAnimation(unwished ? AnimationTrigger.Unwanted : AnimationTrigger.Drool);
        });
        item.onBite.Add(holder.Add(new Dwindling(food, body, item.foodItemParts)).ShowBite);
        return item;
    }

    static FoodItemPart AddPart(SceneObject holder, Food food, int index)
    {
        // Turning the offset back by HeldTurn makes the morsels line up from top to bottom once
        // the food is turned in the hand: heights 0.25, 0.03 and -0.19 for the first three.
        var part = holder.Child("Mouthful", Rotations.Euler(0, 0, -food.HeldTurn).Turn(new(0, 0.25f - index * 0.22f, 0)));
        // Hidden until ShowBite reveals it, so morsels do not show inside the whole food.
        part.Add(new MeshView(Morsel, Juicy) { Tint = food.Flesh, Enabled = false });
        var flight = part.Add(new ObjModuleTransform
        {
            speed = 6, endScale = new(0.3f),
            transformationData = new() { Position = true, Scale = true }
        });
        return part.Add(new FoodItemPart { transformModule = flight });
    }

    /// <summary>Shows what is left after each mouthful.</summary>
    sealed class Dwindling(Food food, MeshView body, List<FoodItemPart> parts) : Component
    {
        /// <summary>
        /// Mouthfuls so far, which is both the index of the next morsel and, after a bite, of the
        /// next stage.
        /// </summary>
        int taken;

        /// <summary>
        /// With three stages, the first two bites show stages 1 and 2, and the third hides the
        /// body. A drink never shows morsels, and its vessel stays after the last sip. There is one
        /// part per stage, so a bite beyond the last stage would run off the list.
        /// </summary>
        public void ShowBite()
        {
            var isDrink = food.Kind == FoodItemType.Drink;
            parts[taken++].Object.Require<MeshView>().Enabled = !isDrink;
            if (taken < food.Stages.Length) body.Mesh = food.Stages[taken];
            else body.Enabled = isDrink;
            Spills.instance.Drop(food.Skin.Lighter(0.3f));
        }

        /// <summary>
        /// The body starts with only the first stage, so the later meshes must be listed here to be
        /// known before a bite needs them.
        /// </summary>
        public override void ListAssets(ICollection<Asset> assets)
        {
            foreach (var stage in food.Stages) assets.Add(stage);
        }
    }

    /// <summary>Carries the food over the table to her depth as the finger rises.</summary>
    sealed class Carrying(DraggableObjectFoodItem item) : Component
    {
        const float ShelfDepth = 5.1f, HerDepth = 6.9f, ShelfHeight = 350, HerHeight = 660;

        /// <summary>
        /// Pointer height plus the item's offset sets the depth: 350 gives 5.1, 505 gives 6 and 660
        /// gives 6.9.
        /// </summary>
        protected override void OnStep() => item.offsetZ =
            Maths.Lerp(ShelfDepth, HerDepth, Maths.InverseLerp(ShelfHeight, HerHeight, Pointer.Position.Y + item.inputOffset.Y));
    }
}
