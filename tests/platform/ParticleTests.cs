/*
 * Runs particle emitters in a windowless Sandbox and checks the quads they show, what they hit and
 * when they are gone. Each test builds its scene, moves time on by hand with Wait or Step, then
 * reads the emitters, so no result depends on real time.
 */
namespace Zarelle.Platform.Tests;

public class ParticleTests
{
    /// <summary>
    /// The loader throws when it is called, so a test also breaks if something asks for the pixels
    /// of this texture.
    /// </summary>
    static readonly ParticleStyle Plain = new(new Texture(1, 1, _ => throw new InvalidOperationException("Nothing is drawn here.")));

    sealed class Bubble : Component, IParticleListener
    {
        public int Hits;

        public void OnParticleHit(ParticleEmitter emitter)
        {
            Hits++;
            // Becoming a trigger lets the rest of the shower through, so Hits stays at 1 although
            // 20 particles a second keep coming.
            Object.Require<Collider>().IsTrigger = true;
        }
    }

    [Fact]
    public void A_burst_destroys_itself_after_its_last_layer_and_leaves_the_dice_of_play_alone()
    {
        using var box = new Sandbox();
        var burst = box.Root.Child("Burst").With(new ParticleEmitter(Plain with { Burst = 5, Life = 0.2f }) { DestroysWhenDone = true });
        // The delay of 0.5 s outlasts the 0.2 s life of the parent's burst, so the parent must
        // wait for this layer before it goes. The spread of speeds gives the emitter something to
        // draw by chance, which must not use up the numbers of Rng.
        var late = burst.Child("Layer").Add(new ParticleEmitter(Plain with { Burst = 3, Delay = 0.5f, Speed = (1, 2) }));

        box.Wait(1);
        Assert.Same(late, Assert.Single(ParticleEmitter.Showing));
        Assert.Equal(3, late.Quads.Length);
        box.Wait(0.6f);

        Assert.True(burst.IsDestroyed);
        Assert.Empty(ParticleEmitter.Showing);
        Assert.Equal(new Dice(0).Value, Rng.Value);
    }

    [Fact]
    public void Fast_water_pops_solid_bubbles_once_and_passes_through_triggers()
    {
        using var box = new Sandbox();
        // The sphere is only 0.2 across, while a particle covers 60 / Time.StepsPerSecond units in
        // a step. Below about 270 steps a second it could jump right over, so the hit has to come
        // from the path and not from the end points.
        var solid = box.Root.Child("Solid", new(0, -3.3f, 0)).With(new SphereCollider { Radius = 0.1f }).Add(new Bubble());
        var soft = box.Root.Child("Soft", new(0, -2, 0)).With(new SphereCollider { IsTrigger = true }).Add(new Bubble());
        box.Root.Child("Shower").Add(new ParticleEmitter(Plain with
        {
            Rate = 20,
            Direction = -Vector3.UnitY,
            Spread = 0,
            Speed = 60,
            HitRadius = 0.01f,
        }));

        box.Wait(1);

        Assert.Equal((1, 0), (solid.Hits, soft.Hits));
    }

    [Theory]
    [InlineData(CanvasSpace.Overlay)]
    [InlineData(CanvasSpace.Camera)]
    public void Under_any_screen_canvas_particles_come_at_the_same_point_and_size(CanvasSpace space)
    {
        using var box = new Sandbox();
        box.Root.Child("Camera", new(3, 2, -10), new(10, 0, 0)).Add(new Camera());
        var spot = box.Root.Child("Page").With(new Canvas { Space = space }).Child("Spot", new(100, 0, 0));
        var emitter = spot.Add(new ParticleEmitter(Plain with { Burst = 1, Size = 1, SizeOverLife = new((0, 1)) }));

        box.Step(2);

        Assert.True(emitter.IsOnScreen);
        // Both spaces share these expected numbers, although the camera is moved and turned.
        Assert.Equal(532, emitter.Quads[0].Position.X, 0.5f);
        Assert.Equal(130, emitter.Quads[0].Size.X, 0.5f);
    }
}
