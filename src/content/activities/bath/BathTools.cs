/*
 * Models the three bath tools and builds each as a Tool that can be dragged. AddShower, AddDryer
 * and AddBrush share one pattern: a place that stays put, the held object inside it, a Swell with
 * the look beneath, then Handle for the parts in common and Area for what the tool does to her
 * hair. Handle depends on that nesting, so Swell must exist, as the first child, before it is
 * called. Handling gives each tool its resting and held motion. The icons are made from the same
 * meshes or drawn to resemble them.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The shower, the dryer and the brush.</summary>
static class BathTools
{
    /// <summary>
    /// RimY caps the height at which the shower's front drops end. With the nozzle at 4 they end at
    /// 2.1; with it lowered to 2.5 they end at 1.8, so 0.7 of falling water is still seen.
    /// </summary>
    const float HairDepth = 5.4f, RimY = 2.1f;

    /// <summary>It blows along +z.</summary>
    static readonly Mesh Dryer = (Lathe([(0, -0.42f), (0.3f, -0.4f), (0.33f, 0), (0.19f, 0.42f), (0.19f, 0.5f)], sides: 20)
        .Coloured(Lagoon.Lighter(0.15f))
            + Lathe([(0.19f, 0.44f), (0.25f, 0.68f), (0.19f, 0.68f)], 0.03f, 20).Coloured(Butter) + Ring(0.2f, 0.04f, 20).At(0, 0.44f)
            + Cylinder(0.2f, 0.04f, 0.01f).At(0, 0.62f).Coloured(Grape) + Ring(0.26f, 0.05f, 20).At(0, -0.33f)
            + Egg(0.23f, 0.1f, 0.23f).At(0, -0.37f).Coloured(Butter)).Turned(90, 0, 0).At(0, 0.2f)
        + Tube([new(0, 0.1f, -0.08f), new(0, -0.55f, -0.2f)], 0.13f, 0.115f).Coloured(Berry.Lighter(0.15f))
        + Ball(0.06f).At(0, -0.22f, -0.01f).Coloured(Butter)
        + Extrude(Figure.Heart(0, 0, 0.13f), 0.06f, 0.02f).Turned(0, 90, 0).At(0.31f, 0.2f, -0.06f).Mirrored();

    static readonly Mesh Brush = (Egg(0.33f, 0.42f, 0.1f, 20).At(0, 0.25f) + Tube([new(0, 0, 0), new(0, -0.6f, 0)], 0.07f, 0.11f))
        .Coloured(Grape.Lighter(0.2f))
        + Egg(0.26f, 0.34f, 0.08f, 18).At(0, 0.25f, -0.05f).Coloured(Cream)
        + Many(13, i =>
        {
            // Spreads 13 bristles like the seeds of a sunflower: each is turned 2.4 radians, about
            // 137.5 degrees, from the last, and the square root makes the spacing even over the
            // whole oval. The first lies at about 0.18 of the way out and the last at 0.98, so
            // none stands off the pad. Tips lean outward by 15 per cent.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var root = new Vector3(cos * 0.2f, sin * 0.28f, 0) * MathF.Sqrt((i + 0.4f) / 13);
            var tip = root * 1.15f - Vector3.UnitZ * 0.25f;
            return (Rod(root, tip, 0.016f) + Ball(0.036f, 7).At(tip).Coloured(Berry)).At(0, 0.25f);
        })
        + (Egg(0.13f, 0.085f, 0.05f).Turned(0, 0, 15).At(0.13f, 0.02f).Mirrored().Coloured(Butter) + Ball(0.06f).Coloured(Gold))
            .At(0, -0.22f, -0.09f);

    static readonly AnimatorController Spraying = Handling(new Clip("Held", 0.7f, loops: true).Sway("", new(0, 0, 7)));
    static readonly AnimatorController Humming = Handling(new Clip("Held", 0.12f, loops: true).Sway("", new(2, 0, 0)).Pulse("", 0.02f));
    static readonly AnimatorController Stroking = Handling(new Clip("Held", 0.55f, loops: true).Sway("", new(0, 0, 16))
        .Bob("", 0.1f, phase: 0.25f));

    /// <summary>
    /// The clip names serve as the triggers. Bath passes this animator to the rules as
    /// showerHeadAnimator, apart from the one that plays while the shower is held.
    /// </summary>
    static readonly AnimatorController Beckoning = AnimatorController.ByTrigger(
        new Clip("Show", 1.1f).Boing("", 0.3f, seconds: 0.8f).Wiggle("", new(0, 0, 14)), new Clip("Hide", 0.5f).Boing("", 0.15f));

    /// <summary>The drops that are seen in front of her, and finer ones, as deep as she is, that pop the foam.</summary>
    static readonly Template Rain = Effects.Shower
        .Restyled(style => style with { HitRadius = 0, Rate = 90, Life = (0.42f, 0.55f), Spread = 24, Size = (0.09f, 0.16f) })
        .Then(root => root.Child("Rinse", new(0, 0.55f, -1.6f)).Add(new ParticleEmitter(root.Require<ParticleEmitter>().Style with
        {
            Shape = EmitterShape.Box,
            Extent = new(0.42f, 0.05f, 1.1f),
            Rate = 80,
            Size = (0.07f, 0.11f),
            HitRadius = 0.3f,
        })));

    public static readonly Sprite ShowerIcon = Sticker.Of(s =>
    {
        s.Rod("M-6-50Q-20-88-52-84Q-82-80-82-40V-10", 17, Gold).Part(Tipped(Figure.Svg("M-62 0C-58-62 58-62 62 0Z")), Gold)
            .Part(Tipped(Figure.Oval(0, 0, 62, 17)), Sky.Lighter(0.6f));
        foreach (var (x, y) in new[] { (-40, 46), (0, 52), (40, 46), (-24, 92), (24, 92) }) s.Part(Tipped(Figure.Drop(x, y, 19)), Sky);

        // Tips the head and its drops by the same turn and offset, so they stay lined up with each
        // other while the pipe stays upright.
        static Figure Tipped(Figure level) => level.Turned(-18).At(10, -20);
    });

    /// <summary>
    /// Static fields are set from top to bottom, so both icons must stay below the meshes that they
    /// picture.
    /// </summary>
    public static readonly Sprite DryerIcon = Portrait.Of(Dryer, Models.Shiny, new(-10, 100, 0), outline: 9);
    public static readonly Sprite BrushIcon = Portrait.Of(Brush, Models.Shiny, new(0, 25, -30), outline: 9);

    /// <summary>At rest until "Start", and again after "Stop".</summary>
    public static AnimatorController Handling(Clip held) =>
        new AnimatorController().State(new Clip("Resting", 3, loops: true).Sway("", new(0, 0, 2.5f)))
            .Triggered("Start", held).Go(AnimatorController.Any, "Resting", "Stop");

    /// <summary>It takes the place of the head that hangs on the pipe.</summary>
    public static (Tool Tool, Animator Beckon) AddShower(SceneObject parent, SceneObject fixedHead, SceneObject camera)
    {
        var held = parent.Child("Shower hook", fixedHead.Position).Child("Shower");
        // Each level has one mover: Swell takes the touch feedback, Beckon the show and hide
        // clips, and Look the held motion. On a single object they would overwrite each other.
        var beckon = held.Child("Swell").Child("Beckon");
        var look = beckon.Child("Look", turn: fixedHead.Euler).Model(fixedHead.Require<MeshView>().Mesh!, Models.Shiny);
        // Only the nozzle turns towards the camera, and the rain and the area hang from it, so
        // they turn with it while the shower head keeps its pose.
        var nozzle = held.Child("Nozzle", new(0.12f, -0.48f, 0));
        var tool = Handle(held, look, Spraying, new(1.4f, 1.5f, 0.6f), Bath.HandDepth,
            static () => SFXController.instance.PlayShowerRunningSFX());
        // Water falls, so the box reaches from 0.1 above the nozzle to 1.7 below. Its depth of 6
        // lets it touch her although the shower is carried well in front of her.
        tool.toolActiveArea = Area(nozzle, HairShape.Wet, new BoxCollider { Centre = new(0, -0.8f, 0), Size = new(0.8f, 1.8f, 6) },
            new Tickle(AnimationTrigger.ShowerDance, 2.4f, Voices.Whee, Voices.Giggle));
        (tool.lookAt, tool.onHoldFx) = (nozzle.Add(new ObjectLookAt { target = camera }), nozzle.AddEmitter(Rain));

        // The drops in front of her end at the tub's rim as it is seen, not on the floor.
        tool.onHoldFx.Mask = drop => drop.Y > MathF.Min(RimY, nozzle.Position.Y - 0.7f);
        // Runs from the hook, which stays in place, to the look, which moves with the hand.
        parent.Child("Hose").Add(new Hose(held.Parent!, look));
        return (tool, beckon.Add(new Animator(Beckoning)));
    }

    public static Tool AddDryer(SceneObject parent, Vector3 at, SceneObject aim, ShakeObj shaker)
    {
        var held = parent.Child("Dryer place", at, new(0, 90, 0)).Child("Dryer");
        var look = held.Child("Swell").Child("Look", new(0, -0.06f, 0), scale: 0.88f).Model(Dryer, Models.Shiny);
        // The mesh blows along +z, and the aim is a fixed point at her hair, so the dryer faces
        // her wherever it is carried. The breeze starts at 0.7 on that same axis, just past the
        // mouth.
        var tool = Handle(held, look, Humming, new(0.7f, 1.5f, 1.5f), HairDepth,
            static () => SFXController.instance.PlayBathHairDryerSFX());
        tool.toolActiveArea = Area(held, HairShape.Puffy, new SphereCollider { Radius = 0.8f },
            new Tickle(AnimationTrigger.HairDryer, 1.9f, Voices.Laugh, Voices.Wow));
        (tool.lookAt, tool.hairShaker) = (held.Add(new ObjectLookAt { target = aim }), shaker);
        tool.onHoldFx = held.AddEmitter(Effects.Breeze, new(0, 0.12f, 0.7f), scale: 1.3f);
        // Ties the shaking to the overlap and not to the press: a dryer that runs away from her
        // leaves the hair still.
        tool.onTriggerEnter.Add(tool.EnableHairShaker);
        tool.onTriggerExit.Add(tool.DisableHairShaker);
        return tool;
    }

    public static Tool AddBrush(SceneObject parent, Vector3 at)
    {
        var held = parent.Child("Brush place", at).Child("Brush");
        var look = held.Child("Swell").Child("Look", turn: new(0, 20, -14)).Model(Brush, Models.Shiny);
        var tool = Handle(held, look, Stroking, new(1.3f, 1.5f, 0.7f), HairDepth,
            static () => SFXController.instance.PlayBathHairBrushSFX());
        // The reach of 0.55 is smaller than the dryer's 0.8, so the brush has to come nearer to
        // the hair to work.
        tool.toolActiveArea = Area(held, HairShape.Regular, new SphereCollider { Radius = 0.55f },
            new Tickle(AnimationTrigger.HairBrush, 2.4f, Voices.Hum, Voices.Sigh));
        tool.onHoldFx = held.AddEmitter(Effects.Trail, new(0, 0.25f, 0));
        return tool;
    }

    /// <summary>
    /// Call it after Swell is made and before any other child is added to held, because feedbackObj
    /// is simply the first child. The holder while dragging is two levels up, past the place, which
    /// is the parent given to the Add method. The toolActiveArea is left for the caller to set.
    /// </summary>
    static Tool Handle(SceneObject held, SceneObject look, AnimatorController moves, Vector3 size, float depth, Action playLoop)
    {
        var tool = held.Add(new Tool
        {
            feedbackObj = held.Children[0], itemHolderOnDrag = held.Parent!.Parent!, offsetZ = depth,
            animator = look.Add(new Animator(moves)),
            objCollider = held.Add(new BoxCollider { Size = size, IsTrigger = true }),
            onMouseDown = { static () => SFXController.instance.PlayOneShot(SFXTitle.Tool_Select), playLoop },
        });
        // Ends the sound that playLoop began at the press, so the two have to stay paired.
        held.Add(new PointerRelay { Up = { tool.StopInteractSFX } });
        return tool;
    }

    /// <summary>
    /// Makes the collider a trigger that rays ignore. A press so lands on the tool's own box from
    /// Handle, while the area only notices what it overlaps.
    /// </summary>
    static ToolActiveArea Area(SceneObject parent, HairShape shape, Collider reach, Tickle tickle)
    {
        (reach.IsTrigger, reach.SeenByRays) = (true, false);
        return parent.Child("Area").With(reach).With(tickle).Add(new ToolActiveArea { shapeID = shape, collider = reach });
    }
}
