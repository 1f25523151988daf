/*
 * Shows whole outfits in a few demanding moments of each sport. ShowSports crosses the sports with
 * the outfit teams, one sheet to each pair, and adds a race sheet for garments with legs. Each
 * cell ends in Perform, which starts its own scene, dresses and turns the doll, plays the feat's
 * state for its number of seconds and then moves the camera onto her.
 */
using static Zarelle.Content.Garments;

namespace Zarelle.Playtest;

// The furthest that she bends in the race, on the ramp and on the stage: a row to a pose, a column to an outfit.
sealed partial class GarmentsStop
{
    /// <summary>
    /// Each team has six outfits and each sport five poses, which makes 30 cells to a sheet. A
    /// cell's label takes only the first garment's name, so the one that identifies the outfit must
    /// come first.
    /// </summary>
    static readonly (string Name, Garment[][] Outfits)[] Teams =
    [
        ("gowns", [[PrincessGown, RoyalCrown, BerrySkates], [MermaidGown, SunHat, WingedSkates], [FairyGown, WizardHat, StarSkates],
            [PicnicDress, PufferJacket, BobbleHat, BerrySkates], [Raincoat, HeroCape, MelonHelmet, StarSkates],
            [HeartBlouse, DottySkirt, DenimJacket, LadybirdHelmet, UnicornSkates]]),
        ("trousers", [[DinoOnesie, StarSkates], [BeeOnesie, BerrySkates], [StripyTop, PatchJeans, SpaceHelmet, WingedSkates],
            [StarJersey, CargoPants, BearHoodie, StarSkates], [RainbowTee, DanceLeggings, ButterflyVest, BerrySkates],
            [DenimDungarees, UnicornSkates]]),
        ("park", [[RacerSuit, DinoHelmet, WingedSkates], [SkaterKit, HeartHelmet, FirstGarments.CandySkates],
            [CheerDress, KittyHelmet, BerrySkates], [IceDancer, WingedHelmet, StarSkates], [PopStar, UnicornHelmet, UnicornSkates],
            [FirstGarments.DaisyDress, FirstGarments.ButterBow, FirstGarments.CandySkates]]),
    ];

    static void ShowSports(Tour tour)
    {
        var (race, ramp, stage) = (RacerClips.Racing, ParkAnimators.Ramp, ParkAnimators.Stage);
        (string Name, Feat[] Feats)[] sports =
        [
            ("race", [new(race, "StartCountdown", 2.6f, 180), new(race, "Skate", 0.1f, 160), new(race, "Somersault", 0.45f, 0),
                new(race, "Twirl", 0.38f, 180), new(race, "EnterRailGrinding", 0.3f, 180)]),
            ("ramp", [new(ramp, "Ride", 0.3f, -60), new(ramp, "Trick1Right", 0.4f), new(ramp, "Trick2Right", 1, -40),
                new(ramp, "Trick3Right", 0.7f), new(ramp, "Trick4Right", 0.3f)]),
            ("stage", [new(stage, "Trick1.0", 0.51f), new(stage, "Trick2.1", 0.95f), new(stage, "Trick3.0", 0.32f),
                new(stage, "Trick4.0", 0.75f), new(stage, "Trick4.1", 1.3f)]),
        ];
        foreach (var (sport, feats) in sports)
            foreach (var (team, outfits) in Teams)
                tour.Cells($"{sport}-{team}", feats.SelectMany(feat => outfits.Select(outfit =>
                    ($"{outfit[0].Name}: {feat.State}", (Action)(() => Perform(tour, feat, outfit))))));

        // The race thins her clothes and shows her from behind, where close-fitting ones have least to spare.
        tour.Cells("race-legs", Collection.All.Where(Layering.HasLegs).Select(garment =>
            (garment.Name, (Action)(() => Perform(tour, new(race, "Skate", 0.1f, 160), [garment, StarSkates])))));
    }

    /// <param name="towardsHead">Where the camera looks, from her hips to the middle of her head.</param>
    static void Perform(Tour tour, Feat feat, Garment[] outfit, float fieldOfView = 32, float towardsHead = 0.42f)
    {
        // The scene builder fills this in, and the lines after Start rely on it having run by
        // then.
        Doll doll = null!;
        tour.Start(scene =>
        {
            // The camera stands 1.2 up and 12 back, a slope of 0.1 or about 5.7 degrees, so its
            // centre line meets the origin. Adding any point to its position, as the last step
            // does, therefore centres that point.
            scene.Child("Camera", new(0, 1.2f, -12), new(5.7f, 0, 0))
                .With(new Camera { FieldOfView = fieldOfView, Background = Palette.Lilac.Lighter(0.65f) });
            doll = new Doll(scene.Child("Zarelle", turn: new(0, feat.Yaw, 0)), Looks.Zarelle, feat.Controller)
                .Wear([FirstGarments.PlayShorts, .. outfit]);
            // The two hairs are switched as opposites, so they never show through each other. A
            // garment of kind Helmets calls for the helmet hair.
            var helmeted = outfit.Any(garment => garment.Kind == DressUpCategorySubType.Helmets);
            (doll.HelmetHair.Object.Active, doll.Hair.Active, doll.Shadow.Active) = (helmeted, !helmeted, false);
            if (feat.Controller == RacerClips.Racing) new LightFigure(doll).Apply();
        });
        // These numbers are set before Play so that the state has them from its first moment. Only
        // Skate gets a speed.
        doll.Animator.SetNumber("Speed", feat.State == "Skate" ? 1 : 0);
        doll.Animator.SetNumber("LeanLeftValue", feat.Leaning ? 1 : 0);
        doll.Animator.Play(feat.State);
        tour.Wait(feat.Seconds);
        // Her bones are read after the wait, because the clip may have carried her away from the
        // origin by then.
        tour.Game.Find("Camera").Position += Vector3.Lerp(doll.Rig["Hips"].Position, doll.HeadCentre.Position, towardsHead);
    }

    /// <summary>
    /// Seconds counts from the call to Play, and Yaw turns her about the vertical axis in degrees.
    /// </summary>
    sealed record Feat(AnimatorController Controller, string State, float Seconds, float Yaw = 0, bool Leaning = false);
}
