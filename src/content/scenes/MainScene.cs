/*
 * Builds the main scene in two stages. The private constructor makes the shared pieces: room,
 * beach, camera, heroine, viewpoints, wallet, title and menu. Build then passes the finished
 * object to each activity, which finds what it needs through the properties. The last step
 * registers a component that starts preparing the race and colouring scenes once it is first
 * enabled.
 */
namespace Zarelle.Content;

/// <summary>The room and the beach, with her in them. Each activity is handed this, and adds itself.</summary>
public sealed class MainScene
{
    /// <summary>Their art is made while she plays here, so that the first change of scene is as quick as the later ones.</summary>
    static readonly Template[] OtherScenes =
    [
        new Template(ZarelleGame.RaceScene, RaceScene.Build).Then(Detail.ShareOnly),
        new(ZarelleGame.ColoringScene, ColoringScene.Build),
    ];

    /// <summary>
    /// The order follows the dependencies: Heroine needs Camera, AddCameras needs Heroine to
    /// follow, Prize comes from Hearts, and Menu needs both Heroine and Title. Moving a line above
    /// what it reads would hand on a null, as the properties are filled only here.
    /// </summary>
    MainScene(SceneObject root)
    {
        Root = root;
        root.AddSoundEffects();
        root.AddSoundTrack();
        root.Child("Frame rate").Add(new SceneFPSTracker());
        // Content.Room means the class. Plain Room would be the property that is being assigned,
        // and the same goes for Beach.
        Room = Content.Room.Add(root);
        Beach = Content.Beach.Add(root);

        Camera = root.Child("Camera", Spots.Home.View.Position, Spots.Home.View.Euler).With(new CameraDirector())
            .Add(new Camera { FieldOfView = Spots.FieldOfView });
        Heroine = new Heroine(root, Camera);
        AddCameras();

        Wallet = root.AddWallet();
        root.AddLevelStar(ZarelleGame.ColoringScene);
        root.AddPopUpManager(PopUpType.PopUpGetCoins, PopUpType.PopUpGetDiamonds, PopUpType.PopUpSkipTime);
        Hearts = root.AddHeartBackground(Camera);
        Prize = Hearts.AddPrizeSpot();
        // The wave is looked up when the title is shown, not now, so the callback uses whatever
        // the controller holds at that moment.
        Title = root.AddTitle(onShown: () => Heroine.Controller.animation.CallAnimationTrigger(AnimationTrigger.Wave));
        Menu = new MenuStrip(root, Heroine.Controller, onHome: Title.ButtonClick_ShowIntro);
        ThoughtBubbles.Add(root, Heroine);
        Care = new Care(root, Heroine);
        root.Child("Welcome").Add(new IntroSoundController { audioPlayer = root.AddSoundSource(), intro = UiSounds.Sparkle });
        Controller = root.Child("Main scene").Add(new MainSceneController
        {
            introScreen = Title, activityMenu = Menu.Rules, characterController = Heroine.Controller,
        });
    }

    public SceneObject Root { get; }
    public RoomPieces Room { get; }
    public BeachPieces Beach { get; }
    public Camera Camera { get; }
    public Heroine Heroine { get; }
    public CurrencyUI Wallet { get; }
    public GradientBackgroundController Hearts { get; }
    public RewardItemSpawnPoint Prize { get; }
    public IntroScreen Title { get; }
    public MenuStrip Menu { get; }
    public Care Care { get; }
    public MainSceneController Controller { get; }

    public static void Build(SceneObject root)
    {
        // Activities may read any property of main, so the constructor has to finish before the
        // first of them is added.
        var main = new MainScene(root);

        Bath.Add(main);

        Kitchen.Add(main);

        DressUp.AddTo(main);

        StylingTable.Add(main);

        FusionShell.AddTo(main);
        TimedGift.AddTo(main, main.Prize);

        Park.Add(main);

        PictureWall.Add(main);

        RaceStart.Add(main);
        CheatsPage.AddTo(main);
        // Building only registers this work; it begins when the object is first enabled.
        // OtherScenes is static, so a main scene that is built again asks the same templates
        // instead of making new ones.
        root.Child("Other scenes").Add(new WhenFirstEnabled(() => Array.ForEach(OtherScenes, scene => scene.PrepareSomeTime())));
    }

    /// <summary>A camera that stands at a viewpoint.</summary>
    public VirtualCamera AddView(string name, Viewpoint view, int priority = 0)
    {
        var camera = Root.Child(name + " camera", view.Position, view.Euler)
            .Add(new VirtualCamera { Priority = priority, BlendSeconds = 0.8f });
        // Sits on the same object as the camera whose field of view it adapts, so views made
        // through this method all get one.
        camera.Object.Add(new AdaptiveCameraFOV { virtualCam = camera });
        return camera;
    }

    void AddCameras()
    {
        // Only the title view has priority 1, the others keep the default of 0. Title and free
        // play also follow her, while the activity views stay fixed at their spots.
        var switcher = new CameraSwitcher
        {
            mainCam = Following(AddView("Title", Spots.Home.View, priority: 1)),
            freePlayCam = Following(AddView("Free play", Spots.FreePlay)),
            cleanUpCam = AddView("Bath", Spots.Bath.View),
            hairDryCam = AddView("Hair drying", Spots.HairDrying.View),
            kitchenCam = AddView("Kitchen", Spots.Kitchen.View),
            dressUpCam = AddView("Wardrobe", Spots.Wardrobe.View),
            stylingCam = AddView("Styling", Spots.Styling.View),
            coloringCam = AddView("Pictures", Spots.Pictures.View),
            fussionShellCam = AddView("Shell", Spots.Shell.View),
            dressUpGiftBoxCam = AddView("Gift box", Spots.GiftBox.View),
            transitionCam = AddView("Race", Spots.Race.View),
        };

        // Added after the cameras, so that it finds their fields of view already worked out.
        Root.Child("Cameras").Add(switcher);

        VirtualCamera Following(VirtualCamera camera)
        {
            // She starts at this same X, so the camera begins level with her. Following is limited
            // to the X axis, which leaves the height and distance from the viewpoint as they were.
            camera.Object.Position = camera.Object.Position with { X = Spots.Home.WalkTarget.X };
            (camera.Follow, camera.FollowAxes, camera.FollowLag) = (Heroine.Object, Vector3.UnitX, new(0.12f));
            return camera;
        }
    }
}
