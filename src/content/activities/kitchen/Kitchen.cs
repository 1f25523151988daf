/*
 * Builds the mealtime activity on the room's kitchen table and joins it to the main scene, then
 * keeps her face in step with the food she is given. Kitchen.Add is the way in: it makes the
 * sponge and eating arm, fills in the shelf, animates the table, and registers the activity and
 * the wishes. The table's clips find their objects by name and call back through events that
 * AddTableMoves binds. Unwished is reached through a static instance: Took marks the face when a
 * food arrives, and the food's destruction undoes it.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Mealtime: the shelf that comes out from under the table, the sponge, the arrows, and her eating arm.</summary>
public static class Kitchen
{
    /// <summary>
    /// UiUnit shrinks interface sizes to the scale of the room, so the shelf's 300 by 100 window
    /// covers 3 by 1.
    /// </summary>
    const float SlotGap = 0.85f, UiUnit = 0.01f;

    /// <summary>
    /// Stowed is an offset from ShelfAt, as the clips bring the shelf home to zero. Hidden, it lies
    /// at (0, 0.16, -0.12) under the table.
    /// </summary>
    static readonly Vector3 ShelfAt = new(0, 0.66f, -1.42f), Stowed = new(0, -0.5f, 1.3f);

    /// <summary>
    /// The rail's four points leave the -Z side open, and the scalloped trim hangs there instead.
    /// </summary>
    static readonly Mesh Tray = Box(3.3f, 0.16f, 1.06f, 0.08f).At(0, -0.1f).Coloured(Lilac.Lighter(0.3f))
        + Tube([new(-1.6f, 0, -0.48f), new(-1.6f, 0, 0.48f), new(1.6f, 0, 0.48f), new(1.6f, 0, -0.48f)], 0.06f, round: 0.2f)
            .Coloured(Butter)
        + Extrude(Figure.Scallops(-1.6f, 0, 3.2f, 0.16f, 11), 0.05f, 0.02f).At(0, -0.12f, -0.5f).Faded(Grape.Lighter(0.2f), Lilac)
        + Cone(0.3f, 0.14f, 0.5f).At(1.3f, -0.62f).Mirrored().Coloured(Butter);

    /// <summary>
    /// Extruded figures stand upright in the XY plane, so a quarter turn about X lays the plate
    /// flat.
    /// </summary>
    static readonly Mesh Plate = Extrude(Figure.Flower(0, 0, 0.41f, 14), 0.03f, 0.012f).Turned(90, 0, 0).At(0, -0.005f)
        + Ring(0.3f, 0.012f, 28).At(0, 0.012f).Coloured(Pink);

    /// <summary>
    /// The sine scatters the six holes in depth while they step evenly along the length: hole 0 has
    /// z = 0, hole 1 about 0.06 and hole 2 about -0.09.
    /// </summary>
    static readonly Mesh SpongeBody =
        Box(0.62f, 0.2f, 0.42f, 0.09f).At(0, 0.17f).Coloured(Butter) + Box(0.64f, 0.1f, 0.44f, 0.05f).At(0, 0.05f).Coloured(Lagoon)
        + Many(6, i => Egg(0.04f, 0.008f, 0.035f, 8).At(i * 0.085f - 0.21f, 0.268f, MathF.Sin(i * 2.4f) * 0.09f))
            .Coloured(Gold.Deeper(0.2f))
        + (Ball(0.09f).At(0.22f, 0.3f, 0.1f) + Ball(0.06f).At(0.1f, 0.29f, 0.14f) + Ball(0.05f).At(0.24f, 0.29f, -0.03f))
            .Coloured(Sky.Lighter(0.75f));

    /// <summary>
    /// The shelf first slides out at its lowered height, until 0.45 seconds, and only then rises,
    /// so that it does not cut through the table top; Exit sinks it before sliding it back. The
    /// move ends at 0.9 and the clip at 0.95, so the closing event fires with the shelf at rest.
    /// "Shelf" and "Sponge" must match the names given in AddShelf and AddSponge.
    /// </summary>
    static readonly AnimatorController TableMoves = new AnimatorController()
        .State(new Clip("Laid", 1).Show("Shelf", (0, false)).Show("Sponge", (0, false)))
        .Triggered("Activate", new Clip("Activate", 0.95f).PopOut("Setting").PopIn("Sponge", at: 0.4f).PopIn("Shelf", seconds: 0.45f)
            .Move("Shelf", (0, Stowed), (0.45f, Stowed with { Z = 0 }), (0.9f, Vector3.Zero, Ease.Overshoot))
            .Event(0.3f, nameof(KitchenActivityReferance.PlaySoundRisingWhistle))
            .EventAtEnd(nameof(KitchenActivityReferance.ActivateActionsAfterShelfIsInPlace)), fade: 0)
        .OneShot("Exit", new Clip("Exit", 0.7f).PopOut("Sponge").PopIn("Setting", at: 0.3f).PopOut("Shelf", at: 0.3f, seconds: 0.3f)
            .Move("Shelf", (0, Vector3.Zero), (0.25f, Stowed with { Z = 0 }), (0.6f, Stowed))
            .Event(0.02f, nameof(KitchenActivityReferance.PlaySoundLoweringWhistle)), fade: 0);

    public static void Add(MainScene main)
    {
        var root = main.Root.Child("Mealtime");
        var table = main.Room.KitchenTable;
        var kitchen = new ActivityKitchen
        {
            activityType = ActivityType.Kitchen, isActive = true, foodItemParent = root.Child("Carried"), sponge = AddSponge(table),
            target = EatingArm.Add(main.Heroine, root),
        };
        // AddShelf sets the scroll control, plates and food container on the activity, so it runs
        // before the activity is attached to root. The animator comes after shelf and sponge
        // exist, as its clips name both.
        AddShelf(table, kitchen);
        kitchen.tableAnimator = AddTableMoves(table);
        kitchen.categorySelection = root.AddArrows(kitchen.SwitchCategory, sideways: 370, height: 290);
        kitchen.kitchenObj = main.Room.Kitchen.OnTap(kitchen.WorldObjectClick_KitchenObj);
        // The table's colliders join those of the kitchen, so kitchenObj covers both tap areas and
        // both lead to the same handler.
        kitchen.kitchenObj.colliders.AddRange(table.OnTap(kitchen.WorldObjectClick_KitchenObj).colliders);
        root.With(kitchen).Add(new Stock(Foods.Templates));
        // "Lift/Aside" must exist in her model, because Unwished moves it on each step without a
        // null check.
        main.Heroine.Object.Add(new Unwished(main.Heroine.Doll.Face, main.Heroine.Doll.Model.Find("Lift/Aside")!,
            main.Heroine.Controller.feedingModule));
        main.Menu[ActivityType.Kitchen].activityObj = kitchen;
        main.Care.Request.foodRequests.AddRange(Foods.Wishes);
    }

    static Animator AddTableMoves(SceneObject table)
    {
        var events = table.Add(new KitchenActivityReferance());
        // Both the clips and these bindings take the event names from nameof, so a renamed method
        // stays matched. An event added to a clip needs its own binding here.
        return table.Add(new Animator(TableMoves))
            .On(nameof(events.ActivateActionsAfterShelfIsInPlace), events.ActivateActionsAfterShelfIsInPlace)
            .On(nameof(events.PlaySoundRisingWhistle), events.PlaySoundRisingWhistle)
            .On(nameof(events.PlaySoundLoweringWhistle), events.PlaySoundLoweringWhistle);
    }

    static void AddShelf(SceneObject table, ActivityKitchen kitchen)
    {
        var shelf = table.Child("Shelf", ShelfAt).Model(Tray);

        // Three foods fit, so the shelf only gives a little under a sideways drag and springs back.
        var window = shelf.Child("Window", scale: UiUnit).With(new UiRect { Size = new(300, 100) });
        var content = window.Box("Content", 300, 100);
        var scroll = window.Add(new ScrollArea { Content = content.Require<UiRect>(), Horizontal = true, Vertical = false });
        // The scale of 100 cancels UiUnit, so plates and foods below it are placed in the table's
        // own units.
        var top = content.Child("Top", scale: 1 / UiUnit);
        kitchen.scrollRectControll = window.Add(new ScrollRectControll { scrollRect = scroll });
        // Range takes a start and a count, so this yields -1, 0 and 1, and plates at x = -0.85, 0
        // and 0.85.
        kitchen.targets = [.. Enumerable.Range(-1, 3)
            .Select(i => top.Child("Plate", new(i * SlotGap, 0, 0)).Model(Plate).BlobShadow(0.75f, 0.6f, new(0, 0.02f, 0)))];
        kitchen.itemsContainer = top.Child("Foods");
    }

    static DragAlongSurface AddSponge(SceneObject table)
    {
        // The cloth's origin is at table height, so a Y of zero means resting on it. The spills
        // hang from the cloth rather than the sponge, and so stay put while the sponge slides.
        var cloth = table.Child("Table top", new(0, Spots.TableTop.Y, 0));
        var sponge = cloth.Child("Sponge", new(-1.25f, 0, 0.15f), new(0, 15, 0)).Model(SpongeBody).BlobShadow(0.9f, 0.65f);
        var sliding = sponge.Add(new DragAlongSurface
        {
            touchCollider = sponge.Add(new BoxCollider { Centre = new(0, 0.2f, 0), Size = new(0.85f, 0.5f, 0.7f) }),
            hitNearby = sponge.Add(new Spills.Wiper(cloth.Add(new Spills(cloth)))),
            fxController = sponge.Add(new FXPlayController { particles = [sponge.AddEmitter(Effects.Bubbles, new(0, 0.15f, 0), 0.4f)] }),
        });
        // The surface takes its tag and layer from the sponge's own drag settings, so the two
        // agree even if those settings change.
        var surface = cloth.Child("Surface").With(new BoxCollider { Size = new(3.1f, 0.01f, 1.15f) });
        (surface.Tag, surface.Layer) = (sliding.surfaceObjTag, sliding.actionLayer);
        return sliding;
    }
}

/// <summary>
/// Her face says "not that" for as long as she holds and eats a food that she did not wish for, and her reaction to it after takes no
/// stars or hearts in her eyes.
/// </summary>
sealed class Unwished(DollFace face, SceneObject aside, CharacterModuleFeeding feeding) : Component
{
    /// <summary>About the longest of her reactions to a last mouthful.</summary>
    const float Reaction = 2.3f;

    /// <summary>Until she lifts it to her mouth, she holds it out at arm's length, low and away from her face.</summary>
    static readonly Vector3 ArmsLength = new(0.55f, -0.45f, 0.1f);

    /// <summary>
    /// Set on load; until then Took does nothing.
    /// </summary>
    static Unwished? instance;

    DraggableObjectFoodItem? held;
    Routine? reacting;

    protected override void OnLoad() => instance = this;

    protected override void OnStep()
    {
        // The offset applies only while the food is unwanted and the arm's IK is off. Once the IK
        // takes over, the aim returns to zero and the arm is free to reach her mouth.
        var away = face.Unwilling && !feeding.IKAnimator.Enabled ? ArmsLength : Vector3.Zero;
        // Covers a share of the remaining way on each step, about 0.13 at 60 frames a second. The
        // cap at 1 keeps a frame longer than 0.125 seconds from overshooting.
        aside.LocalPosition = Vectors.Lerp(aside.LocalPosition, away, MathF.Min(1, Time.Delta * 8));
    }

    /// <summary>When a food reaches her hand, before it answers her wish.</summary>
    public static void Took(DraggableObjectFoodItem food, bool unwished) => instance?.Hold(food, unwished);

    void Hold(DraggableObjectFoodItem food, bool unwished)
    {
        // A timer left from the previous food would otherwise clear Unstarred in the middle of
        // this food's reaction.
        reacting?.Stop();
        (held, face.Unwilling, face.Unstarred) = (food, unwished, false);
        // A wished food needs no watcher, since it leaves the face with nothing to undo.
        if (unwished) food.Object.Add(new Gone(() => Let(food)));
    }

    /// <summary>A food is gone when it is eaten, or cleared with the table.</summary>
    void Let(DraggableObjectFoodItem food)
    {
        // An earlier food may be destroyed after she has taken another, and must not reset the
        // face that belongs to the newer one.
        if (!ReferenceEquals(food, held)) return;
        (held, face.Unwilling, face.Unstarred) = (null, false, food.IsConsumed());
        // Only an eaten food is followed by a reaction, so one that was cleared away starts no
        // timer.
        if (face.Unstarred) reacting = After(Reaction, () => face.Unstarred = false);
    }

    /// <summary>
    /// Turns the destruction of the food's object into a call.
    /// </summary>
    sealed class Gone(Action then) : Component
    {
        protected override void OnDestroyed() => then();
    }
}
