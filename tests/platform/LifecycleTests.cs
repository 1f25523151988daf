/*
 * Checks the order in which components, scenes, routines and whole runs begin and end. Probe
 * writes each callback with its name into a list, so that a test can compare the full sequence. A
 * Sandbox is one run: the objects made in its callback are there from the start, Step and Wait
 * move time on, and disposing it brings the pause, quit and destroy calls.
 */
namespace Zarelle.Platform.Tests;

public class LifecycleTests
{
    sealed class Probe(List<string> heard, string name) : Component
    {
        /// <summary>
        /// Holds the probe loaded last. Nothing in Probe clears it, yet it must read null once the
        /// probe has been destroyed.
        /// </summary>
        public static Probe? instance;
        /// <summary>
        /// Runs inside OnLoad, after the load was noted, so a test can act in the middle of
        /// loading.
        /// </summary>
        public Action<Probe>? whenLoaded;

        protected override void OnLoad()
        {
            instance = this;
            heard.Add($"{name} load");
            whenLoaded?.Invoke(this);
        }

        protected override void OnFirstEnabled() => heard.Add($"{name} first");
        protected override void OnStep() => heard.Add($"{name} step");
        protected override void OnDisabled() => heard.Add($"{name} off");
        protected override void OnDestroyed() => heard.Add($"{name} gone");
        protected override void OnPause(bool paused) => heard.Add($"{name} pause");
        protected override void OnQuit() => heard.Add($"{name} quit");
    }

    readonly List<string> heard = [];

    [Fact]
    public void Every_load_comes_before_any_first_step_and_an_inactive_object_waits()
    {
        // The block form closes the box before the last check, so the callbacks of closing can be
        // read too.
        using (var box = new Sandbox(root =>
        {
            root.Child("A").Add(new Probe(heard, "a"));
            root.Child("B", active: false).Add(new Probe(heard, "b"));
            root.Child("C").Add(new Probe(heard, "c") { Enabled = false });
        }))
        {
            box.Step();
            // A disabled component on an active object still loads, but gets neither its first
            // enabling nor a step. On an inactive object it does not even load.
            Assert.Equal(["a load", "c load", "a first", "a step"], heard);
            heard.Clear();
        }
        // Pause and quit go to all that loaded before any is destroyed. Only the enabled one is
        // told it goes off, and the one that did not load hears nothing.
        Assert.Equal(["a pause", "c pause", "a quit", "c quit", "a off", "a gone", "c gone"], heard);
    }

    [Fact]
    public void A_destroyed_thing_reads_as_absent_from_the_end_of_the_step()
    {
        using var box = new Sandbox();
        var probe = box.Root.Child("A").Add(new Probe(heard, "a"));
        probe.Object.Destroy();
        // The same variable answers differently before and after the step: the comparison with
        // null asks whether the thing still exists, not just whether there is a reference.
        Assert.True(probe != null);

        box.Step();

        Assert.True(probe == null);
        Assert.Null(Probe.instance);
        Assert.Empty(box.Root.Children);
    }

    [Fact]
    public void Destroying_at_once_during_load_stops_the_other_components()
    {
        // The first component destroys its object while loading, so the second must hear nothing,
        // not even its load.
        using var box = new Sandbox(root => root.Child("A")
            .With(new Probe(heard, "a") { whenLoaded = probe => probe.Object.DestroyNow() })
            .With(new Probe(heard, "b")));
        box.Step();
        Assert.Equal(["a load", "a gone"], heard);
    }

    [Fact]
    public void A_held_scene_waits_then_replaces_the_old_one_but_not_its_lasting_objects()
    {
        using var box = new Sandbox(new GameDefinition(
        [
            new("First", root => root.Child("Old").With(new Probe(heard, "old") { Enabled = false }).Child("Kept")),
            new("Second", root => root.Child("New").Add(new Probe(heard, "new") { Enabled = false })),
        ], new ResourceTable()));
        // Kept sits below Old, which goes with its scene, so keeping it must also save it from its
        // parent's end.
        Scenes.Find("Kept")!.KeepAcrossScenes();
        var load = Scenes.LoadInBackground(1);
        load.AllowActivation = false;
        box.Step(10);
        // While activation is held, progress stops at 0.9 and the first scene stays active,
        // however many steps pass.
        Assert.Equal((0.9f, "First"), (load.Progress, Scenes.Active.Name));

        load.AllowActivation = true;
        box.Step();

        // The old scene is gone before anything in the new one loads.
        Assert.Equal(["old load", "old gone", "new load"], heard);
        Assert.NotNull(Scenes.Find("Kept"));
    }

    [Fact]
    public void A_new_scene_finds_the_old_one_already_unreferenced()
    {
        // A weak reference lets the test watch the probe without keeping it alive itself.
        var old = new WeakReference(null);
        using var box = new Sandbox(new GameDefinition(
        [
            new("First", root => old.Target = root.Child("Old").Add(new Probe(heard, "old"))),
            new("Second", root => root.Child("New")),
        ], new ResourceTable()));
        box.Step();
        // The static would keep the probe alive, and its scene with it.
        Probe.instance = null;
        // Stays null if the event does not come, and the final check then fails as well.
        bool? oldIsKept = null;
        void Collect(Scene _)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            oldIsKept = old.IsAlive;
        }

        // The event is static, so the handler has to be taken off again even after a failure, or
        // it would run for later scenes.
        Scenes.Loaded += Collect;
        try
        {
            Scenes.LoadInBackground(1);
            box.Step(3);
        }
        finally
        {
            Scenes.Loaded -= Collect;
        }

        Assert.Equal("Second", Scenes.Active.Name);
        Assert.False(oldIsKept);
    }

    [Fact]
    public void A_routine_keeps_time_outlives_disabling_and_ends_with_its_object()
    {
        using var box = new Sandbox();
        var probe = box.Root.Child("A").Add(new Probe([], "a") { Enabled = false });
        var ticks = new List<int>();
        probe.StartRoutine(Tick());
        box.Wait(2);
        probe.Object.Active = false;
        probe.Object.Active = true;
        box.Wait(2);
        // At 60 steps a second the first two seconds give ticks at 0, 60 and 120, though the
        // component is disabled. Switching the object off ends the routine, and switching it on
        // again does not revive it, so the last two seconds add none.
        Assert.Equal([0, 60, 120], ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks.Add(Time.StepCount);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_new_run_starts_with_no_static_left_over()
    {
        float first;
        using (new Sandbox(root => root.Child("Camera").Add(new Camera())))
        {
            // The first run draws a random number, stops time and makes a main camera. The next
            // must draw the same number and find neither of the other two changes.
            first = Rng.Value;
            Time.Scale = 0;
            Run.Current.Abandon();
        }
        using var box = new Sandbox();
        Assert.Equal((first, 1f, null), (Rng.Value, Time.Scale, Camera.Main));
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_when_asked()
    {
        using var box = new Sandbox();
        var holder = box.Root.Child("Holder", at: new(1, 2, 3), turn: new(20, 90, 10), scale: 2);
        var thing = box.Root.Child("Thing", at: new(5, 0, 0), turn: new(350, 200, 30));
        thing.SetParent(holder);
        Assert.InRange(Vector3.Distance(new(5, 0, 0), thing.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new(350, 200, 30), thing.Euler), 0, 1e-2f);
        // Under a holder of scale 2 the thing needs a local scale of 0.5 to keep its size in the
        // world.
        Assert.Equal(new Vector3(0.5f), thing.LocalScale);
    }
}
