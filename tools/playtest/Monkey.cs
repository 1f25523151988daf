/*
 * Drives one game with random moves until the time is up or something throws. Run derives the
 * whole setup from the seed, and Play alternates stretches of Move with a check that free play can
 * still be reached. Inspect, hooked to the game's steps, is what advances the step count that ends
 * those loops, and it throws when an object's place is broken. Note records each move before it is
 * made, so that after a failure Report can list the culprit last.
 */
using Zarelle.Backend;

namespace Zarelle.Playtest;

/// <summary>
/// Plays as a toddler does: anything, anywhere, at any moment. The seed also chooses the ads, how far in she starts,
/// and whether there is a backend, without which the account screens stay shut.
/// </summary>
sealed class Monkey(Playing game, Dice dice)
{
    const int MovesRemembered = 12, StepsBetweenInspections = 15;
    const int StepsBetweenWaysBack = 90 * Time.StepsPerSecond;

    readonly Queue<string> lastMoves = [];
    long steps;

    public static int Run(int seed, double minutes)
    {
        // Seed 10, for example, gives rewarded ads (10 % 4 is 2), a backend (10 % 5 is 0) and a
        // save with progress (10 % 3 is 1), while seed 15 differs in starting fresh.
        var ads = (seed % 4) switch { 0 => AdPlan.Off, 1 => AdPlan.All, _ => AdPlan.Rewarded };
        using var server = seed % 5 == 0 ? new Server() : null;
        server?.AppConfig.WithAds(ads);
        var adjust = server is null ? Playing.WithAds(ads) : Playing.WithBackend(server);
        var game = Playing.Start(adjust: outside => adjust(outside) with { Seed = seed });
        var dice = new Dice(seed);
        if (seed % 3 != 0) SaveProgress(dice);
        var monkey = new Monkey(game, dice);
        try
        {
            // Inside the try, so that a failed sign-in is reported too. Its steps are not counted,
            // as Inspect is hooked only in Play.
            if (server is not null) game.OpenSignIn().SignIn().OpenAccountPanel();
            monkey.Play((long)(minutes * 60 * Time.StepsPerSecond));
            game.Restart();
        }
        catch (Exception failure)
        {
            monkey.Report(seed, failure);
            return 1;
        }
        game.Dispose();
        Console.WriteLine($"Seed {seed}: {monkey.steps} steps without a fault.");
        return 0;
    }

    /// <summary>Makes the save that of a player who is some way in.</summary>
    static void SaveProgress(Dice dice)
    {
        Playing.ShellIsKnown();
        foreach (var step in Enum.GetValues<OnboardingState>().Where(_ => dice.Value < 0.7f)) SavedData.SetInt(step.ToString(), 1);
        var level = dice.Range(0, 13);
        // Only the levels below hers have their gift marked: level 5 marks 1 to 4, and levels 0
        // and 1 mark none.
        for (var gift = 1; gift < level; gift++) SavedData.SetInt(GameData.LEVEL_GIFT + gift, 1);
        SavedData.SetInt(GameData.LEVEL, level);
        SavedData.SetInt(RacingProgression.RUNNER_LEVEL, dice.Range(0, 19));
        SavedData.SetInt(CurrencyUI.COINS_COUNT, dice.Range(0, 600));
        SavedData.SetInt(CurrencyUI.DIAMONDS_COUNT, dice.Range(0, 30));
    }

    /// <summary>
    /// One sum tests every element, as NaN and infinity survive addition and opposite infinities
    /// make NaN. Finite values so large that their sum overflows fail as well.
    /// </summary>
    static bool IsFinite(in Matrix4x4 m) => float.IsFinite(Vector4.Sum(m.X + m.Y + m.Z + m.W));

    void Play(long length)
    {
        game.Stepped += Inspect;
        while (steps < length)
        {
            // A stretch lasts 90 seconds of game time, or what is left of the run. A move is not
            // cut short, so a stretch can overrun a little.
            for (var until = Math.Min(length, steps + StepsBetweenWaysBack); steps < until;) Move();
            Note("look for the way back to free play").BackToFreePlay();
        }
    }

    void Move()
    {
        var (roll, from, to) = (dice.Range(0, 400), Somewhere(), Somewhere());
        switch (roll)
        {
            // The guard itself plays half a second, and the gate must be tappable before and after
            // it. Otherwise the roll falls through to the tap below, so without a gate every roll
            // under 200 is a tap.
            case < 150 when game.CanTap("Parental gate/Submit") && game.Wait(0.5f).CanTap("Parental gate/Submit"):
                Note("have a parent answer the gate").AnswerGate();
                break;
            case < 200:
                Note($"tap {from}").Tap(from);
                break;
            case < 230:
                Note($"drum on {from} and {to}");
                for (var i = dice.Range(2, 7); i > 0; i--) game.Press(dice.Value < 0.7f ? from : to).Release();
                break;
            case < 290:
                Note($"drag {from} to {to}").Press(from).Wait(dice.Range(0, 0.4f)).MoveTo(to, dice.Range(0.1f, 0.8f)).Release();
                break;
            case < 320:
                Note($"rub with {from} at {to}").Press(from).Wait(0.25f).MoveTo(to).Rub(dice.Range(0.5f, 3)).Release();
                break;
            case < 370:
                Note($"swipe {from} to {to}").Swipe(from, to - from, dice.Range(0.05f, 0.3f));
                break;
            case < 390:
                Note("wait").Wait(dice.Range(1f, 6));
                break;
            case < 398:
                Note($"pause while pressing {from}").Press(from).Pause(Away()).Release();
                break;
            default:
                Note("restart").Restart(Away(), killed: dice.Value < 0.5f);
                break;
        }
        game.Step(dice.Range(0, 30));
    }

    /// <summary>
    /// The dice choose the exponent, so short and long absences both come up: 0 gives 1 second, 3.5
    /// about 53 minutes and 5.5 about 3.7 days.
    /// </summary>
    TimeSpan Away() => TimeSpan.FromSeconds(Math.Pow(10, dice.Range(0, 5.5f)));

    /// <summary>Mostly on something that can be pressed, as blind taps alone would seldom get far.</summary>
    Vector2 Somewhere()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var anywhere = new Vector2(dice.Value, dice.Value) * screen.Size;
        if (dice.Value < 0.3f) return anywhere;
        // IsRunning applies to all three kinds, as the "or" pattern binds before &&. Targets whose
        // middle is off the screen are dropped, and if none remain the blind point drawn above
        // serves.
        var targets = Scenes.FindAll<Component>().Where(part => part is IPointerHandler or IDragHandler or Collider && part.IsRunning)
            .Select(MiddleOf).Where(screen.Contains).ToList();
        return targets.Count > 0 ? dice.Pick(targets) : anywhere;
    }

    /// <summary>
    /// A UiRect decides first. A collider is projected through the main camera only when it lies
    /// outside any canvas, and all else is left to the canvas.
    /// </summary>
    static Vector2 MiddleOf(Component part) =>
        part.Get<UiRect>()?.OnScreen.Centre
        ?? (part.Get<Collider>() is { } collider && Canvas.Of(part.Object) is null && Camera.Main is { } camera
            ? camera.WorldToScreen(collider.WorldBounds.Centre).XY()
            : Canvas.ScreenPointOf(part.Object));

    void Inspect()
    {
        if (++steps % StepsBetweenInspections != 0) return;
        if (Scenes.Objects().FirstOrDefault(thing => !IsFinite(thing.ToWorld)) is { } lost)
            throw new PlayFailure($"The place of {lost} is not a number.");
    }

    Playing Note(string move)
    {
        lastMoves.Enqueue($"  step {steps}: {move}");
        if (lastMoves.Count > MovesRemembered) lastMoves.Dequeue();
        return game;
    }

    void Report(int seed, Exception failure)
    {
        // Printed before the picture is taken, so the seed and the moves are known even if drawing
        // fails too.
        Console.Error.WriteLine($"Seed {seed} FAILED at step {steps}: {failure}\nThe last moves:\n{string.Join('\n', lastMoves)}");
        var path = Path.Combine(Path.GetTempPath(), $"zarelle-monkey-{seed}.png");
        using var photographer = new Photographer();
        Photographer.Save(photographer.Take(), path);
        Console.Error.WriteLine($"The picture is {path}, and the saved data is in {game.DataDirectory}.");
        game.Run.Abandon();
    }
}
