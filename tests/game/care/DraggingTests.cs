/*
 * Checks how a press on a thing in the world becomes a drag, a tap, a click or a lift. The first
 * two tests use WithThing, which builds one draggable object with a holder, a target and a camera.
 * The others build a near and a far object under an InteracionManager and record the callbacks as
 * words, so that their order can be compared. The presses start at the middle of the screen, where
 * the objects lie.
 */
namespace Zarelle.Game.Tests;

public class DraggingTests
{
    static readonly Vector2 Middle = Screen.Reference / 2;

    /// <summary>
    /// A sideways move of 40 starts a drag well before 0.2 seconds are up, and a small upward one
    /// of 3 rules it out. A still finger has to wait: after 0.017 + 0.1 seconds it is undecided,
    /// after 0.017 + 0.3 it drags.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.3f, ObjectState.Interacting)]
    [InlineData(40, 0, 0.05f, ObjectState.Interacting)]
    [InlineData(0, 3, 0.3f, ObjectState.CantInteract)]
    [InlineData(0, 0, 0.1f, ObjectState.WillInteract)]
    public void The_first_fifth_of_a_second_tells_a_drag_from_a_scroll(float x, float y, float held, ObjectState decided)
    {
        using var game = WithThing(out var thing);

        game.Press(Middle).MoveTo(Middle + new Vector2(x, y), seconds: 0.017f).Wait(held);

        Assert.Equal(decided, thing.objState);
    }

    [Fact]
    public void A_tap_uses_a_thing_once_and_a_drag_keeps_its_bounds_and_comes_home()
    {
        using var game = WithThing(out var thing);
        var arrivals = new List<Vector3>();
        thing.onTargetReached.Add(() => arrivals.Add(thing.Object.Position));
        thing.clampData = new() { enabled = true, clampY = true, yAxisClamp = new(0, 2) };

        game.Press(Middle).Wait(0.3f).MoveTo(Middle + new Vector2(200, 600));
        // The finger goes far above the limit, so the height stops at 2, while x isn't clamped and
        // follows it.
        Assert.Equal((2, true), (thing.Object.Position.Y, thing.Object.Position.X > 1));
        game.Release().Wait(0.3f).Tap(Middle).Wait(0.3f).Tap(Middle).Wait(0.3f);

        // The two taps bring one arrival, as the thing is disabled after the first. The target's
        // height of 3 is above the drag limit of 2, so the limit must not hold back the flight
        // there.
        Assert.True(Assert.Single(arrivals).IsAt(thing.target!.Position));
        Assert.Equal((Vector3.Zero, false), (thing.Object.Position, thing.Enabled));
    }

    [Theory, InlineData(true, "near click"), InlineData(false, "near click, far click")]
    public void A_press_goes_from_near_to_far_until_something_blocks_it_and_sliding_off_is_told_once(bool blocks, string clicks)
    {
        var heard = new List<string>();
        using var game = Playing.Start(scene =>
        {
            scene.Child("Camera", new(0, 0, -12)).With(new Camera()).Add(new InteracionManager());
            // The far object is made first, so near can come first in the result only through its
            // distance.
            foreach (var (name, z) in new[] { ("far", 2), ("near", 0) })
                scene.Child(name, new(0, 0, z)).With(new BoxCollider()).With(new InteractableObject
                {
                    blockFurtherRaycast = blocks, onClick = { () => heard.Add(name + " click") }, onRemoveTouch =
                        { () => heard.Add(name + " off") },
                }).Tag = InteracionManager.interactableTag;
        });

        game.Press(Middle).Wait(0.1f).MoveTo(new Vector2(50, 50), seconds: 0.05f).Release().Wait(0.1f);

        // Blocking stops the far object's click but not its notice that the finger has slid off.
        // Each hears that once, although the finger is lifted afterwards.
        Assert.Equal(clicks + ", near off, far off", string.Join(", ", heard));
    }

    [Fact]
    public void A_finger_lifted_over_the_ui_is_told_to_the_nearest_thing_and_then_to_all_it_was_over()
    {
        var heard = new List<string>();
        using var game = Playing.Start(scene =>
        {
            scene.Child("Camera", new(0, 0, -12)).With(new Camera()).Add(new InteracionManager());
            // The panel lies over both objects, so neither may hear a click or a hold.
            scene.Overlay("Page").Panel("Cover", 200, 200);
            foreach (var (name, z) in new[] { ("far", 2), ("near", 0) })
                scene.Child(name, new(0, 0, z)).With(new BoxCollider()).With(new InteractableObject
                {
                    onClick = { () => heard.Add(name + " click") }, onHold = { () => heard.Add(name + " hold") },
                    onReleaseTouch = { () => heard.Add(name + " up") },
                }).Tag = InteracionManager.interactableTag;
        });

        game.Press(Middle).Wait(0.1f).Release().Wait(0.1f);

        // The near object hears the lift three times and the far one once, at the end. The order
        // is part of the check.
        Assert.Equal("near up, near up, near up, far up", string.Join(", ", heard));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. The thing starts at the world's
    /// origin, which is the home that the tests compare with, and it is looked up once the scene
    /// has been started.
    /// </summary>
    static Playing WithThing(out DraggableObjectBase thing)
    {
        var game = Playing.Start(scene =>
        {
            scene.Child("Camera", new(0, 0, -12)).Add(new Camera());
            scene.Child("Gaze").Add(new CharacterLookAtController { canFollowInput = false });
            var body = scene.Child("Shelf").Child("Thing").With(new BoxCollider());
            body.Add(new DraggableObjectBase
            {
                feedbackObj = body, itemHolderOnDrag = scene.Child("Carried"),
                target = scene.Child("Target", new(2, 3, 0))
            });
        });
        thing = game.Find<DraggableObjectBase>();
        return game;
    }
}
