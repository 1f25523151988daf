/*
 * Turns a layout's text into a template: Of walks its cells and calls the builder for each symbol,
 * then adds the points of a safe path. Pickups come from RacePickups, the meshes from the given
 * kit. Obstacles, ramps and rails carry triggers that OnRacer ties to both racers, and these act
 * through the current RepeatModuleController when they fire. Ramps and rails also get colliders to
 * ride on, built by AddSlope and AddSurface.
 */
using static Zarelle.Content.Course;

namespace Zarelle.Content;

/// <summary>Builds what a layout describes, and wires it to both racers.</summary>
public static class ObstacleSets
{
    /// <summary>
    /// Eight rows of 5 fill a module's length of 40, so RowLength, the number of rows and
    /// Course.ModuleLength must change together.
    /// </summary>
    public const float RowLength = 5, RampHeight = 1, RailHeight = 0.9f, RailLeadIn = 4;

    const float WanderReach = 1.3f;

    /// <summary>
    /// The height would peak at 17 / 24 = 0.71 seconds, just after the clip ends, so the body is
    /// still rising when it has shrunk to nothing.
    /// </summary>
    static readonly AnimatorController Knockable = AnimatorController.ByTrigger(new Clip("Knock", 0.7f)
        .Move("Body", time => new(0, 17 * time - 12 * time * time, 26 * time)).Spin("Body", new(400, 0, 120))
        .Scale("Body", (0, 1), (0.08f, 1.25f), (0.45f, 0.9f), (0.7f, 0)).Show("Shadow", (0, false)));

    /// <summary>
    /// Looked up at each use, so a set can be built without a controller; one is needed only once a
    /// trigger fires.
    /// </summary>
    static RepeatModuleController Track => RepeatModuleController.instance;

    public static Template Of(Layout layout, TrackKit kit) => new("Obstacle set", set =>
    {
        var rows = layout.Rows;
        // A number drawn from the plan alone, so a layout gets the same obstacles each time it is
        // built, while different layouts tend to start at different ones.
        var variety = layout.Plan.Select((cell, i) => cell * i).Sum();
        for (var row = 0; row < rows.Length; row++)
            for (var lane = 0; lane < 3; lane++)
            {
                var at = new Vector3(XOf(lane), 0, (row + 0.5f) * RowLength);
                var cell = rows[row][lane];
                switch (cell)
                {
                    case '*' or 'A': RacePickups.Add(set, CurrencyType.Experience, at with { Y = cell == 'A' ? 4.4f : 1.4f }); break;
                    case 'o' or 'O': RacePickups.Add(set, CurrencyType.Coin, at with { Y = cell == 'O' ? 4.4f : 1.3f }); break;
                    case 'd': RacePickups.Add(set, CurrencyType.Diamond, at with { Y = 1.4f }); break;
                    // Lane / 2 is 0, 0, 1: the left and middle lanes of a row share a mesh, and
                    // the right one takes the next in the kit.
                    case '#': AddObstacle(set, at, kit.Obstacles[(variety + row + lane / 2) % kit.Obstacles.Length]); break;
                    case '~': AddWanderer(set, at, kit.Wanderer, row); break;
                    // Only the first cell of a run builds the ramp, as wide as the count of ramp
                    // cells in the row. These must therefore be adjacent: "^.^" would give two
                    // ramps, each two lanes wide.
                    case '^' when lane == 0 || rows[row][lane - 1] != cell: AddRamp(set, at, rows[row].Count(cell), kit); break;
                    // One rail is built where a run begins, and its length is RailLength, however
                    // many cells follow. The row before is read, so a rail cannot start in the
                    // first row.
                    case '|' when rows[row - 1][lane] != cell: AddRail(set, at with { Z = row * RowLength }, kit); break;
                }
            }
        set.Add(new ObstaclesPathFinding { safePathPoints = [.. SafePath(rows).Select(point => set.Child("Safe point", point))] });
    });

    /// <summary>Calls for the player and for the rival when either meets, or leaves, the collider of an object.</summary>
    public static void OnRacer(this SceneObject thing, Action<PlayerTransform> enters, Action<PlayerTransform>? playerLeaves = null)
    {
        var forPlayer = thing.Add(new OnTriggerEvents { onTriggerEnterEvent = { () => enters(Track.playerTransform) } });
        if (playerLeaves is not null) forPlayer.onTriggerExitEvent.Add(() => playerLeaves(Track.playerTransform));
        thing.Add(new OnTriggerEvents { goName = RivalName, onTriggerEnterEvent = { () => enters(Track.CPUplayerTransform) } });
    }

    static float XOf(int lane) => (lane - 1) * LaneWidth;

    /// <summary>Each point lies just past one row, in the best lane of the next row that holds anything.</summary>
    static IEnumerable<Vector3> SafePath(string[] rows)
    {
        // For Wall this gives x 3 at z 0, 18.5 and 23.5: the coin draws the path to the right lane
        // from the start, and the star and the next coin keep it there.
        var (lane, from) = (1, 0f);
        foreach (var (row, cells) in rows.Index().Where(row => row.Item != "..."))
        {
            // The symbols stand from best to worst. Ten per place outweighs the distance, at most
            // 2, which only settles ties. A new symbol must be added here, or its index of -1
            // would beat all the others.
            lane = Enumerable.Range(0, 3).MinBy(other => "^|d*AoO.~#".IndexOf(cells[other]) * 10 + Math.Abs(other - lane));
            yield return new(XOf(lane), 0, from);
            from = (row + 0.5f) * RowLength + 1;
        }
    }

    static SceneObject AddObstacle(SceneObject set, Vector3 at, Mesh mesh, float slowDown = 0.14f)
    {
        var obstacle = set.Child("Obstacle", at).BlobShadow(3.6f, 3.6f);
        Detail.AddTo(obstacle.Child("Body").Child("Shape").Model(mesh, Models.Shiny));
        var solid = obstacle.Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(1.9f, 1.2f, 1.2f), IsTrigger = true });
        var animator = obstacle.Add(new Animator(Knockable));
        var weight = obstacle.Add(new ObstacleSlowDownValue { slowDownRate = slowDown });
        obstacle.OnRacer(racer =>
        {
            // The rate is set before the hit is reported, so that the hit can use this obstacle's
            // own value.
            Track.SetObstaclleHitSlowDownRate(weight.slowDownRate);
            if (racer == Track.playerTransform) Track.HitObstacle();
            else Track.CPUHitObstacle();
            // The first racer to touch it uses it up: no second hit follows while it flies off,
            // from either racer.
            solid.Enabled = false;
            animator.SetTrigger("Knock");
            racer.Object.Require<RacerFlair>().Bump();
        });
        return obstacle;
    }

    static void AddWanderer(SceneObject set, Vector3 at, Mesh mesh, int row)
    {
        // In an outer lane the centre moves inwards by the reach of the sway, from x 3 to 1.7. In
        // the middle lane the sign is 0 and it stays.
        var wanderer = AddObstacle(set, at with { X = at.X - MathF.Sign(at.X) * WanderReach }, mesh, slowDown: 0.08f);
        wanderer.Add(new Ambient(2.4f, row * 0.25f) { Bob = new(WanderReach, 0, 0) });
        // Three nested objects share the motion, so that none overwrites another: the root sways
        // with its collider, Body is knocked away, and Shape rocks.
        wanderer.Find("Body/Shape")!.Add(new Ambient(0.4f) { Rock = new(0, 0, 7) });
    }

    static void AddRamp(SceneObject set, Vector3 firstLane, int lanes, TrackKit kit)
    {
        var width = lanes * LaneWidth;
        // Moves from the first lane's middle to that of the whole ramp, and back to the row's near
        // edge. Two lanes from the left give -3 + 1.5 = -1.5.
        var ramp = set.Child("Ramp", firstLane + new Vector3((width - LaneWidth) / 2, 0, -RowLength / 2))
            .Model(kit.Ramps[lanes - 1], Models.Shiny);
        Detail.AddTo(ramp);
        ramp.Child("Arrows").Model(TrackKit.RampFaces[lanes - 1], kit.RampArrows).Add(new Ambient(0.45f) { Flow = new(0, 2) });
        AddSlope(ramp, RaceTags.JumpRamp, width + 0.6f, RowLength, RampHeight);
        // Stands across the top edge, so the jump begins where the slope ends.
        var lip = ramp.Child("Lip", new(0, 1, RowLength)).With(new BoxCollider { Size = new(width - 0.5f, 2, 0.6f), IsTrigger = true });
        lip.OnRacer(racer =>
        {
            racer.Jump();
            racer.StartJumpAnimation();
            racer.Object.Require<RacerFlair>().TakeOff();
        });
    }

    static void AddRail(SceneObject set, Vector3 start, TrackKit kit)
    {
        const float length = TrackKit.RailLength;
        var rail = set.Child("Rail", start).Model(kit.Rail, Models.Shiny);
        AddSlope(rail, RaceTags.RailContact, 2.8f, RailLeadIn, RailHeight);
        // The bar takes over where the slope ends: its middle and length make it run from z 4 to
        // the rail's end, at the slope's full height.
        AddSurface(rail.Child("Bar", new(0, RailHeight, (length + RailLeadIn) / 2)), RaceTags.RailContact, 2.8f, length - RailLeadIn);

        var zone = rail.Child("Zone", new(0, 0.5f, length / 2)).With(new BoxCollider { Size = new(1.4f, 1, length), IsTrigger = true })
            .With(new PlayerTransformVariableSetter()).With(new PlayerTransformVariableSetter { comparerTag = RivalName });
        zone.Tag = RaceTags.RailZone;
        // Entering counts for both racers, but leaving is wired for the player only.
        zone.OnRacer(racer => racer.EnterGrindingRail(), playerLeaves: racer => racer.ExitGrindingRail());
        for (var i = 1; i <= 4; i++)
            RacePickups.Add(rail, i % 2 == 0 ? CurrencyType.Experience : CurrencyType.Coin, new(0, 2.4f, i * 6 + 2));
    }

    /// <summary>
    /// Set at half the height and half the length, and tilted so that the far end is up: a ramp of
    /// 1 in 5 gives about -11.3 degrees.
    /// </summary>
    static void AddSlope(SceneObject parent, string tag, float width, float length, float height) => AddSurface(
        parent.Child("Slope", new(0, height / 2, length / 2), new(-MathF.Atan2(height, length) * Maths.RadiansToDegrees, 0, 0)), tag,
            width, length);

    static void AddSurface(SceneObject top, string tag, float width, float length)
    {
        (top.Tag, top.Layer) = (tag, RideLayer);
        // The box is 0.1 thick and hangs 0.05 below, so its upper face passes through the object's
        // origin. Callers can thus place the surface itself.
        top.Add(new BoxCollider { Centre = new(0, -0.05f, 0), Size = new(width, 0.1f, length) });
    }
}
