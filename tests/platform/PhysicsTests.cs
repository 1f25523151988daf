/*
 * Checks rays, point queries, trigger callbacks and falling bodies against small scenes whose
 * answers can be worked out by hand. Queries are asked straight after the scene is built, while
 * triggers and bodies need Step or Wait to run first. In these chains With hands back the scene
 * object and Add the new component, which is why a chain ends in Add where the test needs the
 * component.
 */
namespace Zarelle.Platform.Tests;

public class PhysicsTests
{
    sealed class Feeler : Component, ITriggerListener
    {
        public readonly List<string> Heard = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");
        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnTriggerStay(Collider other)
        {
            // A run of stays is noted once, so the expected text does not depend on how many steps
            // a contact lasts. The index needs an earlier entry: a stay that came before its enter
            // would throw here.
            if (Heard[^1] != "stay") Heard.Add("stay");
        }
    }

    [Fact]
    public void Rays_hit_nearest_first_within_their_length_layer_and_tag()
    {
        using var box = new Sandbox();
        box.Root.Child("Far", new(0, 0, 9)).With(new BoxCollider()).Layer = "Floor";
        box.Root.Child("Near", new(0, 0, 4), scale: 2).With(new SphereCollider()).Tag = "Toy";
        box.Root.Child("Flat", new(0, 0, 6)).Add(PolygonCollider.Rectangle(Vector2.One));
        box.Root.Child("Off", new(0, 0, 2)).Add(new BoxCollider { Enabled = false });
        box.Root.Child("Shrunk", new(0, 0, 2), scale: 0).Add(new BoxCollider());
        // This box surrounds the start of the ray and must not be reported, just like the disabled
        // one and the one scaled to nothing.
        box.Root.Child("Around").Add(new BoxCollider());
        // The direction has length 5 on purpose: distances must still come out in world units. The
        // sphere of radius 0.5, doubled by its scale, starts at 4 - 1 = 3, and the unit box at 9 -
        // 0.5 = 8.5.
        var (ray, hits) = (new Ray(Vector3.Zero, Vector3.UnitZ * 5), new List<RayHit>());

        Physics.RaycastAll(ray, hits);

        Assert.Equal([("Near", 3), ("Flat", 6), ("Far", 8.5f)], hits.Select(hit => (hit.Object.Name, hit.Distance)));
        Assert.True(Physics.Raycast(ray, out var floor, layer: "Floor") && floor.Object.Name == "Far");
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 2.9f, tag: "Toy"));
    }

    [Fact]
    public void A_ray_finds_the_height_and_slope_of_a_ramp()
    {
        using var box = new Sandbox();
        // Turned by 45 degrees, the thin box lies along the plane y = z, so a ray falling at z = 1
        // meets it at height 1. The normal of that plane on its upper side is (0, 1, -1),
        // normalized.
        box.Root.Child("Ramp", turn: new(-45, 0, 0)).Add(new BoxCollider { Size = new(2, 0.001f, 6) });

        Assert.True(Physics.Raycast(new Ray(new(0, 5, 1), -Vector3.UnitY), out var hit));
        Assert.Equal(1, hit.Point.Y, 0.01f);
        Assert.True(Vector3.Distance(hit.Normal, new Vector3(0, 1, -1).Normalized()) < 1e-3f);
    }

    /// <summary>
    /// The two touch while the runner is within 0.025 + 0.2 = 0.225 of the gate along z and 0.1 +
    /// 0.2 = 0.3 along x. A stride of 1.3 goes from -0.4 to 0.9, outside at both ends, yet must
    /// count as passing through, with no stay. With 0.4 aside it misses. A stride of 7 counts as
    /// being put elsewhere, so nothing is felt.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, "enter stay exit")]
    [InlineData(1.3f, 0, "enter exit")]
    [InlineData(1.3f, 0.4f, "")]
    [InlineData(7, 0, "")]
    public void A_trigger_feels_what_passes_through_it_however_fast_but_not_what_is_put_beyond_it(float stride, float aside, string heard)
    {
        using var box = new Sandbox();
        var gate = box.Root.Child("Gate").With(new BoxCollider { Size = new(0.2f, 1, 0.05f), IsTrigger = true }).Add(new Feeler());
        var runner = box.Root.Child("Runner", new(aside, 0, -3)).With(new SphereCollider { Radius = 0.2f }).Add(new Feeler());
        box.Step(2);

        for (var i = 0; i < 60; i++)
        {
            runner.Object.LocalPosition += Vector3.UnitZ * stride;
            box.Step();
        }

        Assert.Equal(heard, string.Join(' ', gate.Heard));
        Assert.Equal(gate.Heard, runner.Heard);
    }

    [Fact]
    public void A_collider_switched_off_and_on_enters_afresh_and_turned_boxes_touch_by_their_true_shape()
    {
        using var box = new Sandbox();
        var feeler = box.Root.Child("Bar", turn: new(0, 0, 45))
            .With(new BoxCollider { Size = new(6, 0.2f, 1), IsTrigger = true }).Add(new Feeler());
        // The block lies inside the upright bounds of the turned bar, which reach about 2.2 each
        // way, but well away from the bar itself. A test of bounds alone would report an enter.
        var block = box.Root.Child("Block", new(1.5f, -1.5f, 0)).Add(new BoxCollider());
        box.Step(3);
        Assert.Empty(feeler.Heard);

        block.Object.LocalPosition = new(1.5f, 1.5f, 0);
        box.Step(4);
        // Both switches happen between two steps. The contact starts over with a new enter, and no
        // exit is sent for the old one.
        block.Enabled = false;
        block.Enabled = true;
        box.Step(4);

        Assert.Equal(["enter", "stay", "enter", "stay"], feeler.Heard);
    }

    [Fact]
    public void A_point_finds_the_front_polygon_and_falls_through_its_holes()
    {
        using var box = new Sandbox();
        var back = box.Root.Child("Back", new(0, 0, 1)).Add(PolygonCollider.Rectangle(new(8)));
        var frame = box.Root.Child("Frame").Add(new PolygonCollider(Square(2), Square(1)));

        // The point 1.5 lies between the hole, which ends at 1, and the outer edge at 2. Back
        // covers it too, but Frame has the smaller z and wins. Back ends at 4, so 5 finds nothing.
        Assert.Same(frame, Physics.OverlapPoint(new(1.5f, 0)));
        Assert.Same(back, Physics.OverlapPoint(Vector2.Zero));
        Assert.Null(Physics.OverlapPoint(new(5, 0)));

        // Outline and hole run the same way round, so a hole is not told by its winding.
        static Vector2[] Square(float half) => [new(-half), new(half, -half), new(half), new(-half, half)];
    }

    [Fact]
    public void A_body_falls_through_triggers_and_comes_to_rest_on_something_solid()
    {
        using var box = new Sandbox();
        box.Root.Child("Floor").Add(new BoxCollider { Size = new(20, 1, 20) });
        box.Root.Child("Mist", new(0, 3, 0)).Add(new BoxCollider { Size = new(20, 1, 20), IsTrigger = true });
        // The sideways speed carries the coin at most 5 units in 5 s, so it stays above the floor,
        // which reaches 10. It rests at 0.5 for the floor's top plus 0.5 for its own radius, and
        // landing must stop the sideways motion as well.
        var coin = box.Root.Child("Coin", new(0, 6, 0)).With(new SphereCollider()).Add(new FallingBody { Velocity = new(1, 2, 0) });

        box.Wait(5);

        Assert.Equal(1, coin.Object.Position.Y, 1e-3f);
        Assert.True(coin.Velocity.Length() < 0.01f);
    }
}
