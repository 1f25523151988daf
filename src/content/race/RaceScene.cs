namespace Zarelle.Content;

/// <summary>The race. Things load in the order written, and the rules look for the camera, the wallet and the hearts as they do.</summary>
public static class RaceScene
{
    static readonly Viewpoint Chase = new(new(0, 7.3f, -10.3f), 16), CloseUp = new(new(0, 3.9f, -8.2f), 6);

    /// <summary>The scene opens on their faces, and draws back during the count-down.</summary>
    static readonly Clip DrawingBack = new Clip("Drawing back", 2.7f)
        .Move("", (1.1f, CloseUp.Position - Chase.Position + new Vector3(0.75f, 0, -0.6f)), (2.7f, Vector3.Zero, Ease.Smooth))
        .Turn("", (1.1f, CloseUp.Euler - Chase.Euler), (2.7f, Vector3.Zero, Ease.Smooth));

    /// <summary>With the scenery of every level, as for a copy built ahead for its art.</summary>
    public static void Build(SceneObject root) => Build(root, scenery: null);

    /// <summary>Reads, on the main thread, which level is next, so that only its scenery is made.</summary>
    public static Action<SceneObject> ForNextRace()
    {
        var scenery = RaceTrack.NextScenery();
        return root => Build(root, scenery);
    }

    static void Build(SceneObject root, ThemeVariant?[]? scenery)
    {
        root.AddSoundEffects();
        root.AddRaceMusic();
        root.Child("Frame rate").Add(new SceneFPSTracker());
        var camera = root.Child("Camera", Chase.Position, Chase.Euler).With(new CameraDirector()).Add(new Camera { Near = 1, Far = 520 });
        root.AddWallet();
        root.AddPopUpManager(PopUpType.PopUpEarnHealth);
        var hud = new RaceHud(root);

        var track = RaceTrack.Add(root, camera, scenery);
        FinishLine.AddStartLine(track.modules[1]);
        var racers = new Racers(root, track, camera);
        AddCameras(root, racers.Player.Object);
        SteeringHint.Add(root, racers.Player);

        root.Child("Race").Add(new RunnerGameController
        {
            touchAndHoldController = racers.Steering, player = racers.Player, cpu = racers.Rival, playerAnimator = racers.Player.animator,
            repeatModuleController = track, exitButton = hud.Quit.Object, runnerGameEndController = RaceResults.Add(root),
            countDownTime = RaceHud.CountdownSeconds, countdownAnimation = hud.Countdown.Object, counterAnimation = hud.Countdown,
            textMesh = hud.CountdownText,
            counterSource = root.Child("Count-down sounds").AddSoundSource(),
            countdownClips = [PlaySounds.Count, PlaySounds.Count, PlaySounds.Count, PlaySounds.Go],
        });
    }

    static void AddCameras(SceneObject root, SceneObject player)
    {
        // The chase camera goes half way with her, which keeps her large without losing the far lane, and rises a little with a jump.
        var dolly = root.Child("Dolly").With(new FollowObject { followObj = player, x = true, multiplier = 0.5f, followSpeed = 0.12f })
            .Child("Crane").With(new FollowObject { followObj = player, y = true, followSpeed = 0.03f });
        var chase = View(dolly, "Chase", Chase, priority: 1);
        chase.Object.Playing(DrawingBack);
        var finish = View(root, "Finish", CloseUp);
        (finish.Follow, finish.FollowAxes) = (player, Vector3.UnitX);
        root.Child("Cameras").Add(new CameraSwitcher { mainCam = chase, cleanUpCam = finish });

        static VirtualCamera View(SceneObject parent, string name, Viewpoint view, int priority = 0)
        {
            var camera = parent.Child(name + " camera", view.Position, view.Euler)
                .Add(new VirtualCamera { Priority = priority, BlendSeconds = 1.1f });
            camera.Object.Add(new AdaptiveCameraFOV { virtualCam = camera });
            return camera;
        }
    }
}
