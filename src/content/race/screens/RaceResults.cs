/*
 * Builds the screen shown after a race: the heroine on a winners' stage, a prize, the leaderboard,
 * the stars won and an upgrade gift. Add creates everything under one inactive object and fills in
 * a RunnerGameEndController. Flow is the timeline: its clips move objects by name and raise
 * events, and the handlers attached in Add dress the heroine, start the reward, let the next scene
 * in and finally destroy the screen. The private helpers each build one part and return the
 * component or object that the controller needs.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>
/// The results. Their backdrop lies under the main scene's menu and the rest over it, so the menu's buttons join them when it loads.
/// </summary>
public static class RaceResults
{
    /// <summary>
    /// Flow raises these events and Add attaches their handlers, so both sides must use the same
    /// names.
    /// </summary>
    const string Dress = "Dress", Covered = "Covered", Uncovered = "Uncovered", StartReward = "StartReward", Activate = "Activate",
        Gone = "Gone";
    /// <summary>
    /// Taken from the painted steps of WinnersBeach, so that the heroine and the prizes stand on
    /// them.
    /// </summary>
    const float StageY = WinnersBeach.TopStepY, BoardY = -250, PrizeX = WinnersBeach.SideStepX, PrizeY = WinnersBeach.SideStepY + 90;

    /// <summary>
    /// The spin is on the picture and the flight on its parent, so that neither disturbs the other.
    /// </summary>
    static readonly Template FlyingStar = new("Flying star", star =>
    {
        star.Icon("Picture", Icons.PinkStar, 120).Object.Add(new Ambient(0.8f) { Spin = new(0, 0, -360) });
        star.Add(new RunnerRewardObject
        {
            objModuleTransform = star.Add(new ObjModuleTransform
            {
                speed = 2.4f,
                transformationData = new() { Position = true, Scale = true }, endScale = new(0.7f)
            }),
            soundFX = star.AddSoundFX(UiSounds.Star, randomPitch: true),
        });
    });

    /// <summary>
    /// In Appear the backdrop is fully faded in at 0.4 s, before Covered at 0.45, and the reward
    /// waits for the clip's end at 1.3. Disappear raises Uncovered at once, before its fade makes
    /// the backdrop see-through, and Gone once all has left.
    /// </summary>
    static readonly AnimatorController Flow = AnimatorController.ByTrigger(
        new Clip("Appear", 1.3f).Event(0, Dress).Event(0.45f, Covered).EventAtEnd(StartReward).Fade("Behind", (0, 0), (0.4f, 1))
            .PopIn("Stage", 0.25f, 0.45f).SlideIn("Board", new(0, -1000, 0), 0.3f).PopIn("Stars", 0.7f),
        new Clip("HidePlayer", 0.9f).PopOut("Heroine", 0.5f).EventAtEnd(Activate),
        new Clip("ShowPlayer", 0.45f).PopIn("Heroine", seconds: 0.45f),
        new Clip("Disappear", 0.35f).Event(0, Uncovered).EventAtEnd(Gone).Fade("Behind", (0, 1), (0.35f, 0)).PopOut("Stage")
            .PopOut("Board"));

    public static RunnerGameEndController Add(SceneObject root)
    {
        // Inactive while it is put together, so the sounds and effects inside wait until it is
        // shown.
        var whole = root.Child("Results", active: false);
        var back = whole.Overlay("Behind", Layers.Menu - 1).With(new UiGroup());
        // Catches presses, so that they do not reach what lies behind the results.
        back.Page("Backdrop").Add(new UiImage(WinnersBeach.Picture) { CatchesPointer = true }).KeepsHerStill();
        var front = whole.Overlay("Front", Layers.Results);

        // Made first, because the button and the animator below need its methods. The scene loader
        // does not activate the scene by itself; that waits for Activate at the end of HidePlayer.
        var results = new RunnerGameEndController
        {
            canvas = front.Require<Canvas>(),
            sceneLoader = whole.Add(new SceneLoader { autoSceneActivation = false })
        };
        // Raised by 260 so that the stage pops from about the middle of the figure and not from
        // her feet. Its children take the offset back: the heroine, at -262, stands 2 below
        // StageY.
        var stage = front.Box("Stage").At(0, StageY + 260);
        results.containerWin = Decorations(stage, "Win", RaceArt.Trophy, Jingles.Win);
        // Created after the prize, so it is moved to the front of the child list to be drawn
        // behind it.
        results.containerWin.Image("Rays", Skins.Rays, 640, 640, White).Object.With(new Ambient(20) { Spin = new(0, 0, -360) })
            .SiblingIndex = 0;
        results.containerLose = Decorations(stage, "Lose", RaceArt.Rosette, Jingles.Lose);
        // Flow scales Heroine between nothing and full size, while the child Figure keeps the turn
        // and the scale of 114 that bring the doll to the size of the screen.
        var doll = new Doll(stage.Child("Heroine", new(0, -262, 0)).Child("Figure", turn: new(-6, 0, 0), scale: 114), Looks.Zarelle,
            RacerClips.Posing);
        doll.Shadow.Active = false;
        var (outfit, hair) = (doll.AddOutfit(alwaysSkating: true), doll.AddHairStyles());
        // The outfit must not dress itself on waking, because Flow's Dress event calls its Init.
        outfit.isInstance = outfit.initOnAwake = false;

        results.playerAnimator = doll.Animator;
        results.loadingCover = AddLoadingCover(front);
        results.leaderboard = RaceLeaderboard.Add(front.Panel("Board", 800, 548, Lilac).At(0, BoardY));
        results.runnerReward = AddStars(front);
        results.upgradeGiftReward = AddGift(front);
        results.btnExit = front.SafeArea().BackButton(results.ButtonClick_Exit, "Leave").KeepsHerStill().Object;

        // Marked opaque between Covered and Uncovered, when no fade is running. Set during a fade,
        // it would claim to hide what still shows through.
        var cover = back.Require<Canvas>();
        results.canvasAnimator = whole.Add(new Animator(Flow).On(Dress, hair.Init).On(Dress, outfit.Init)
            .On(Covered, () => cover.IsOpaque = true).On(Uncovered, () => cover.IsOpaque = false)
            .On(StartReward, results.runnerReward.StartReward).On(StartReward, StrikeUp)
            .On(Activate, results.EngineEvent_ActivateLoadedScene)
            .On(Activate, results.leaderboard.TryUpdateLeaderBoardRacerVisibility).On(Gone, results.DestroyObject));
        // Added last, when its fields are filled.
        return whole.Add(results);
    }

    /// <summary>
    /// Once the jingle has had its moment, the results' own tune comes in on the soundtrack, which outlasts the race, and plays until
    /// she leaves, when the room's tune takes over.
    /// </summary>
    static void StrikeUp()
    {
        // Without a soundtrack controller the results go on without their tune.
        if (SoundTrackController.instance != null) SoundTrackController.instance.CrossFadeToRaceEndPopUp();
    }

    static SceneObject Decorations(SceneObject stage, string name, Sprite prize, Sound jingle)
    {
        var holder = stage.Box(name);
        // Winning and losing each have their own holder, so the jingle that sounds is that of the
        // holder switched on.
        holder.AddSoundSource(jingle).PlaysWhenEnabled = true;
        // Subtracts the stage's own offset, so that the prize ends up at PrizeY on the screen, on
        // the side opposite the stars.
        holder.Icon("Prize", prize, 230).At(-PrizeX, PrizeY - StageY - 260).Object
            .Add(new Ambient(2) { Rock = new(0, 0, 3), Swell = new(0.02f) });
        return holder;
    }

    static RunnerReward AddStars(SceneObject front)
    {
        var panel = front.Box("Stars").At(PrizeX, PrizeY);
        var counter = panel.Box("Counter");
        counter.Icon("Star", Icons.PinkStar, 240);
        // The emitter is already set to play, so showing this object is enough to let the confetti
        // fly.
        var confetti = front.Box("Confetti").At(0, StageY).Hidden();
        confetti.AddEmitter(Effects.Confetti, scale: 1.2f, playing: true);
        return panel.Add(new RunnerReward
        {
            valueObj = counter.Label("Count", "", 80, 130, Berry.Deeper(1)).At(0, -6), spawnTarget = counter, rewardPrefab = FlyingStar,
            delay = 0.07f,
            lerpScale = counter.Add(Pulses.Appear(enabled: false)), FXconfetti = confetti,
            SFXconfetti = front.AddSoundFX(UiSounds.Confetti),
        });
    }

    /// <summary>The backdrop hides the change of scene already, so the cover is only a skate that rolls in to take her place.</summary>
    static LoadingCover AddLoadingCover(SceneObject front)
    {
        var holder = front.Page("Loading");
        // Starts far to the left at the height of Rest, so that it rolls in level.
        var skate = holder.Box("Skate").At(-2600, StageY + 124);
        // The bobbing is on the picture, because GoToTarget moves the skate itself.
        skate.Icon("Picture", Icons.Skate, 300).Object.Add(new Ambient(0.5f) { Bob = new(0, 10, 0), Rock = new(0, 0, 7) });
        return holder.Add(new LoadingCover
        {
            content = skate, moveTargetIn = holder.Box("Rest").At(0, StageY + 124), timer = holder.Add(new Timer { time = 1.5f }),
            goToTarget = skate.Add(new GoToTarget { smoothTime = 0.3f }),
        });
    }

    static UpgradeGift AddGift(SceneObject front)
    {
        // Takes the place of the star counter, 8 higher. It starts hidden, and its sound plays
        // when it is shown.
        var gift = front.Box("Gift", 300, 300).At(PrizeX, PrizeY + 8).Hidden();
        // The pulse scales this child, which leaves the gift itself free for GoToTarget to move.
        var shown = gift.Box("Appearing").With(Pulses.Appear());
        shown.Image("Rays", Skins.Rays, 400, 400, White).Object.Add(new Ambient(8) { Spin = new(0, 0, 360) });
        shown.Icon("Box", Icons.Gift, 250).Object.Looping(1.3f, clip => clip.Hop("", 36).Wiggle("", new(0, 0, 9), from: 0.6f));
        shown.Child("Twinkle").AddEmitter(Effects.Twinkle, playing: true);
        var hand = shown.Icon("Hand", Icons.Hand, 150).At(50, -120).Object.With(new Ambient(0.8f) { Bob = new(0, 16, 0) });
        // The hand only invites the first press, which puts it away; nothing here brings it back.
        gift.Add(new PointerRelay { Down = { () => hand.Active = false } });
        gift.AddSoundSource(UiSounds.GiftAppear).PlaysWhenEnabled = true;
        return gift.Add(new UpgradeGift
        {
            boxCollider = gift.Add(new UiGroup()),
            goToTarget = gift.Add(new GoToTarget { smoothTime = 0.25f, distanceThreshold = 30 * 30 }),
        });
    }
}
