/*
 * These tests play the doll's moves step by step and measure whether her legs stay inside a skirt,
 * together in a tail, or above the floor. Each builds its doll, runs clips or the shared Race
 * script, and hands every stretch to a watching function that steps the game and notes faults by
 * the move's name. The faults are asserted only at the end, so one failure lists all the moves at
 * fault. The names of the states played are gathered too and compared with RaceStates, so a race
 * that never reached its jumps or grind cannot pass.
 */
namespace Zarelle.Game.Tests;

public class SkirtTests
{
    /// <summary>The places of her left leg that reach farthest, with room for a shoe.</summary>
    static readonly (string Bone, Vector3 At)[] Extremes =
    [
        ("Foot", new(0.23f, 0.12f, -0.36f)), ("Foot", new(0.23f, 0.04f, 0.14f)), ("Foot", new(0.41f, 0.1f, -0.12f)),
        ("Knee", new(0.23f, 0.57f, -0.18f)),
    ];

    /// <summary>The outer wheels of a skate, which she wears for her dances and tricks, and which a gown must hide.</summary>
    static readonly (string Bone, Vector3 At)[] Wheels = [("Foot", new(0.36f, -0.13f, -0.35f)), ("Foot", new(0.36f, -0.13f, 0.21f))];

    /// <summary>All but a tail, which wraps each leg.</summary>
    public static TheoryData<string> Skirted => [.. Collection.All.Where(garment => !garment.KeepsLegsTogether && garment.Kind is
        DressUpCategorySubType.DressShort or DressUpCategorySubType.DressMedium or DressUpCategorySubType.DressLong
        or DressUpCategorySubType.Skirts).Select(garment => garment.Name)];

    [Theory]
    [MemberData(nameof(Skirted))]
    public void Her_legs_stay_inside_her_skirt_whatever_she_does(string name)
    {
        Doll doll = null!;
        using var game = Playing.Start(scene => doll = new Doll(scene.Child("Zarelle"), Looks.Zarelle).Wear(Collection.Named(name)));
        // This is the dress before any pose. The faces are picked from it once, as index triples,
        // and PokesThrough poses the same corners anew at each check. A face counts as outside
        // where its normals point away from the upright axis: at X 0.3 a normal of X 1 gives 0.3
        // and is kept, one of X -1 gives -0.3 and is dropped.
        var dress = Collection.Named(name).Mesh.Data;

        // Only the outside of the skirt, which faces away from her: her legs do pass through its hollow. Shorts under it
        // cling to her thighs, which a straight line from hip to foot leaves as she bends them.
        int[][] skirt = [.. dress.Indices.Chunk(3).Where(corners => corners.All(corner =>
            dress.Vertices[corner] is { Position.Y: > 0.36f and < 1.1f, Normal.Y: > -0.2f } vertex
            && vertex.Normal.X * vertex.Position.X + vertex.Normal.Z * vertex.Position.Z > 0
            && Anatomy.Body.Distance(vertex.Position) > Tailor.Easy))];
        var (poking, played) = (new HashSet<string>(), new HashSet<string>());
        // Only long dresses are held to hiding the wheels; for the others the skating moves are
        // checked with the same places as the rest.
        var onWheels = Collection.Named(name).Kind == DressUpCategorySubType.DressLong ? [.. Extremes, .. Wheels] : Extremes;
        foreach (var (gait, speed) in new[] { ("Walk", Gaits.WalkSpeed), ("Run", Gaits.RunSpeed) })
        {
            doll.Animator.SetFlag(gait, true);
            Watch(gait, 1.5f, speed);
            doll.Animator.SetFlag(gait, false);
            // The gait's flag is off by now, so this watches the change back to standing, under a
            // name of its own.
            Watch("Stopping", 0.5f);
        }
        doll.Animator.SetFlag("Outside", true);
        doll.Animator.SetFlag("Run", true);
        Watch("Skate", 2, Gaits.RunSpeed);
        // Both flags go off before the clips below, which would otherwise be triggered out of
        // skating instead of standing.
        doll.Animator.SetFlag("Outside", false);
        doll.Animator.SetFlag("Run", false);
        foreach (var clip in Reactions.All.Concat(MealClips.All).Append(Postures.JumpInStyling).Append(Postures.JumpOutStyling))
        {
            doll.Animator.SetTrigger(clip.Name);
            // The extra 0.3 seconds also cover the way out of the clip.
            Watch(clip.Name, clip.Length + 0.3f);
        }

        foreach (var (i, keys) in Dances.All.SelectMany(variants => variants).Concat(Tricks.All).Index())
        {
            // Each move gets a fresh controller with a single state, so it plays from its first
            // key with nothing left over from the move before.
            doll.Animator.Controller = new AnimatorController().State(Acting.Once("Move", keys));
            Watch($"Move {i}", keys[^1].Time, skating: true);
        }

        Race([doll.Animator], (what, seconds) => Watch(what, seconds, skating: true));

        // Superset takes the required names first: each of RaceStates must be in played, which may
        // hold others.
        Assert.Superset(RaceStates, played);
        Assert.True(poking.Count == 0, string.Join(", ", poking));

        // Carries her parent forward by one step's share of speed, steps the game, then looks at
        // the new pose. Faults go into a set, so a move is named once however many steps it fails.
        // The skirt is tested on steps 0, 3, 6 and so on, as each test poses the whole dress; the
        // state and the height of the foot are read on every step.
        void Watch(string what, float seconds, float speed = 0, bool skating = false)
        {
            for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
            {
                doll.Model.Parent!.Position -= new Vector3(0, 0, speed / Time.StepsPerSecond);
                game.Step();
                played.Add(doll.Animator.CurrentState);
                if (step % 3 == 0 && PokesThrough(doll.Rig, dress, skirt, skating ? onWheels : Extremes)) poking.Add(what);
                // The height is taken in Root's own space, so a jump that lifts Root as a whole
                // cannot hide a foot that sinks beneath it.
                if (skating && doll.Rig["Root"].PointToLocal(doll.Rig["FootL"].Position).Y < 0) poking.Add(what + " sinks");
            }
        }
    }

    [Fact]
    public void A_tail_keeps_her_legs_together_and_above_the_floor()
    {
        // Her twin wears nothing that holds her legs: a tail may lift her feet, never sink them below where the clip puts them.
        Doll doll = null!, twin = null!;
        using var game = Playing.Start(scene =>
        {
            doll = new Doll(scene.Child("Zarelle"), Looks.Zarelle).Wear(Garments.MermaidGown);
            twin = new Doll(scene.Child("Twin", new(3, 0, 0)), Looks.Zarelle);
        });
        var (apart, played) = (new List<string>(), new HashSet<string>());
        foreach (var (i, keys) in Dances.All.SelectMany(variants => variants).Concat(Tricks.All).Index())
        {
            // The two share one controller and are stepped together, so at each step the twin
            // shows the same move without the tail.
            doll.Animator.Controller = twin.Animator.Controller = new AnimatorController().State(Acting.Once("Move", keys));
            Watch($"Move {i}", keys[^1].Time);
        }
        Race([doll.Animator, twin.Animator], Watch);

        Assert.Superset(RaceStates, played);
        Assert.True(apart.Count == 0, string.Join(", ", apart.Distinct()));

        void Watch(string what, float seconds)
        {
            for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
            {
                game.Step();
                played.Add(doll.Animator.CurrentState);
                var (left, right) = (doll.Rig["FootL"].Position, doll.Rig["FootR"].Position);
                // Both feet are seen from the hips, so turning or tilting her whole body changes
                // nothing. With her legs together the left foot lies twice Ankle.X to the side of
                // the right, level with it and neither before nor behind, to within 0.02.
                var side = doll.Rig["Hips"].PointToLocal(left) - doll.Rig["Hips"].PointToLocal(right);
                if (Vector3.Distance(side, new(2 * Anatomy.Ankle.X, 0, 0)) > 0.02f) apart.Add($"{what} apart");
                // The limit is the lower of the twin's lowest foot and the resting ankle. While
                // the twin tucks her feet up high, the tail may still hang down to ankle height;
                // where the clip itself takes a foot lower, the tail may follow.
                if (Lowest(doll) < MathF.Min(Lowest(twin), Anatomy.Ankle.Y) - 0.02f) apart.Add($"{what} sinks");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_racer_stays_on_her_wheels_as_the_race_fades_from_one_move_to_the_next(bool tail)
    {
        // Into and out of the grind, above all: its wide, low stance and a stride mixed by halves dipped a foot 3 cm.
        Doll doll = null!;
        using var game = Playing.Start(scene =>
        {
            doll = new Doll(scene.Child("Zarelle"), Looks.Zarelle).WithGroundedFeet();
            if (tail) doll.Wear(Garments.MermaidGown);
        });
        var (sunk, played) = (new List<string>(), new HashSet<string>());
        Race([doll.Animator], (what, seconds) =>
        {
            for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
            {
                game.Step();
                played.Add(doll.Animator.CurrentState);
                // Much tighter than the tail's limit of 0.02: only 0.002 below the resting ankle
                // is let pass, and the step is noted so that the fade at fault can be found.
                if (Lowest(doll) < Anatomy.Ankle.Y - 0.002f) sunk.Add($"{what} at step {step}: {Lowest(doll):F3}");
            }
        });

        Assert.Superset(RaceStates, played);
        Assert.True(sunk.Count == 0, string.Join(", ", sunk));
    }

    /// <summary>
    /// The height of her lower foot in Root's space, whatever Root itself is doing.
    /// </summary>
    static float Lowest(Doll doll) =>
        MathF.Min(doll.Rig["Root"].PointToLocal(doll.Rig["FootL"].Position).Y, doll.Rig["Root"].PointToLocal(doll.Rig["FootR"].Position).Y);

    /// <summary>
    /// The states that Race has to pass through. Twirl and Somersault both come from the ShortJump
    /// trigger, told apart by the Somersault flag.
    /// </summary>
    static readonly HashSet<string> RaceStates = ["StartCountdown", "Twirl", "Somersault", "EnterRailGrinding"];

    /// <summary>Drives the race's own controller as a racer does: every speed up to a sprint, leaning, both jumps and a grind.</summary>
    static void Race(Animator[] racers, Action<string, float> watch)
    {
        // The controller comes first, as the triggers and numbers that follow are meant for it.
        Each(racer => racer.Controller = RacerClips.Racing);
        Each(racer => racer.SetTrigger("StartCountdown"));
        watch("Countdown", 3.2f);
        foreach (var speed in new[] { 0.1f, 0.42f, 0.75f, 1 })
        {
            Each(racer => racer.SetNumber("Speed", speed));
            watch($"Race at {speed}", 1.2f);
        }
        foreach (var side in new[] { "LeanLeftValue", "LeanRightValue" })
        {
            Each(racer => racer.SetNumber(side, 1));
            watch(side, 1);
            // Back to zero before the other side's turn, so that she never leans both ways at
            // once.
            Each(racer => racer.SetNumber(side, 0));
        }
        foreach (var somersault in new[] { false, true })
        {
            // The flag is set ahead of the trigger, so the jump already finds it when it chooses:
            // false is watched as Twirl, true as Somersault.
            Each(racer => racer.SetFlag("Somersault", somersault));
            Each(racer => racer.SetTrigger("ShortJump"));
            watch(somersault ? "Somersault" : "Twirl", 1.6f);
        }
        Each(racer => racer.SetTrigger("EnterRailGrinding"));
        watch("Grind", 1.2f);
        Each(racer => racer.SetTrigger("ExitRailGrinding"));
        watch("Off the rail", 0.5f);

        // Gives every racer the command before watch steps the game, which keeps a doll and her
        // twin in time with each other.
        void Each(Action<Animator> command) => Array.ForEach(racers, command);
    }

    /// <summary>
    /// Tells whether any of the places, on either leg, has come out through the skirt in the
    /// present pose. A leg is taken as a straight line from the hips to the place, and it pokes
    /// through if that line leaves by one of the picked faces.
    /// </summary>
    static bool PokesThrough(Rig rig, MeshData dress, int[][] skirt, (string Bone, Vector3 At)[] places)
    {
        Matrix4x4[] bones = [.. Enumerable.Range(0, rig.Bones.Count).Select(rig.SkinMatrix)];
        // The cloth is posed on the processor: each corner is moved by the mix of its four bones'
        // matrices, weighted by its shares. With shares of 0.75 and 0.25 and two zeros, it lands
        // three quarters of the way towards where the first bone alone would put it.
        Vector3[] cloth = [.. dress.Vertices.Zip(dress.Weights!, (vertex, by) => Vector3.Transform(vertex.Position,
            bones[by.Bone0] * by.Shares.X + bones[by.Bone1] * by.Shares.Y
            + bones[by.Bone2] * by.Shares.Z + bones[by.Bone3] * by.Shares.W))];
        var hips = rig["Hips"].Position;
        // The places are given for the left leg; OnSide(-1) turns each into its partner for the
        // right.
        return places.SelectMany(place => new[] { Posed(place.Bone + "L", place.At), Posed(place.Bone + "R", place.At.OnSide(-1)) })
            .Any(end => skirt.Any(corners => Crosses(hips, end, cloth[corners[0]], cloth[corners[1]], cloth[corners[2]])));

        Vector3 Posed(string bone, Vector3 point) => Vector3.Transform(point, bones[rig.Skeleton.IndexOf(bone)]);
    }

    /// <summary>
    /// True if the line goes out through the triangle: its end lies on the side the normal points
    /// to, its start does not, and it passes inside all three edges. For corners (0,0,0), (1,0,0),
    /// (0,1,0), a line from Z -1 to Z 1 crosses at X and Y 0.2 but misses at 0.9, beyond the
    /// slanting edge. The same line run backwards does not count.
    /// </summary>
    static bool Crosses(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c) =>
        Above(a, b, c, to) && !Above(a, b, c, from) && Above(from, a, b, to) && Above(from, b, c, to) && Above(from, c, a, to);

    /// <summary>
    /// The side of the plane that a, b and c turn anticlockwise on, seen from there. A point in the
    /// plane gives 0 and is not above, and a triangle without area has nothing above it.
    /// </summary>
    static bool Above(Vector3 a, Vector3 b, Vector3 c, Vector3 point) => Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) > 0;
}
