/*
 * Photographs the doll by herself: turning, changing hair and face, following a target, and moving
 * through her clips. Studio and InTheRoom each start a new scene and replace both the doll and
 * camera fields, which the frame callbacks then change between the pictures of a strip. Anything
 * set on a doll lasts until the next of those calls, so each group of pictures begins with one.
 */
namespace Zarelle.Playtest;

/// <summary>Zarelle alone in a studio: from all sides, in each hair style, and in each of her clips.</summary>
sealed class HeroineStop : IStop
{
    /// <summary>
    /// Both fields are null until Studio or InTheRoom has run, and afterwards belong to the latest
    /// scene.
    /// </summary>
    Doll doll = null!;
    SceneObject camera = null!;

    public void Visit(Tour tour)
    {
        Studio(tour, distance: 8.6f);
        tour.Picture("portrait");
        Studio(tour, distance: 5.2f, height: 2.6f);
        tour.Picture("face");

        Studio(tour);
        tour.Strip("turnaround", 2.5f, 6, frame => doll.Model.LocalEuler = new(0, frame * -52, 0));

        Studio(tour);
        MeshView[] hair = [.. doll.HairStyles, doll.BathHair, doll.HelmetHair];
        tour.Strip("hair", 1.1f, 12, frame =>
        {
            // The first five frames show one hair each; later ones go in pairs, wet on odd frames
            // and puffy on even. Frame 8 gives (8 - 5) / 2 = 1, the second hair, puffy, with the
            // swimsuit on.
            var shown = hair[frame < 5 ? frame : (frame - 5) / 2];
            foreach (var view in hair) view.Object.Active = view == shown;
            (shown.BlendWeights[Hairdos.Wet], shown.BlendWeights[Hairdos.Puffy]) = frame < 5 ? (0, 0) : (frame % 2, 1 - frame % 2);
            (doll.Outfit.Active, doll.Swimsuit.Active) = (frame < 5, frame is >= 5 and < 11);
            doll.ShowDirt(frame is 5 or 6 ? 1 : 0);
        });

        Studio(tour, looks: Looks.Rival);
        tour.Picture("rival");

        Studio(tour, distance: 5.6f, height: 2.7f);
        // With the animator off her body holds still, so only the face differs between frames. The
        // next Studio call brings a new doll, so nothing has to turn it on again.
        doll.Animator.Enabled = false;
        Expression[] feelings =
        [
            Expression.Content, Expression.Glad, Expression.Beaming, Expression.Laughing, Expression.Winking, Expression.Smitten,
            Expression.Amazed, Expression.Sad, Expression.Sulky, Expression.Puckered, Expression.Disgusted, Expression.Yummy,
        ];
        tour.Strip("feelings", 3.3f, feelings.Length, frame => doll.Face.Expression = feelings[frame]);

        Studio(tour, distance: 6.5f, height: 2.7f);
        var finger = camera.Child("Finger");
        // The first four frames move the target around her. The last two put it at the camera and
        // stop the animator, while Blink goes from 0.5 to 1.
        Vector3[] places = [new(-3, 2.6f, -3), new(3, 2.6f, -3), new(0, 6, -3), new(1, 0, -3), camera.Position, camera.Position];
        doll.LookAt(finger);
        tour.Strip("gaze", 2.5f, 6, frame =>
        {
            finger.Position = places[frame];
            doll.Animator.Enabled = frame < 4;
            doll.Face.Blink = MathF.Max(frame - 3, 0) / 2;
        });

        Studio(tour);
        tour.Strip("idle", 11, 12);
        doll.Animator.SetNumber("TiredParameter", 1);
        tour.Wait(0.6f);
        tour.Strip("hungry", 4);

        InTheRoom(tour, Spots.Styling, Spots.Styling.WalkTarget, "JumpInStyling");
        tour.Strip("stool", 1.5f);
        InTheRoom(tour, Spots.Bath, Spots.InTub, "JumpInBath");
        (doll.Outfit.Active, doll.Swimsuit.Active, doll.HairStyles[0].Object.Active, doll.BathHair.Object.Active) =
            (false, true, false, true);
        tour.Strip("tub", 2.5f);

        // Skating uses the Run flag as well; what sets it apart is the Outside flag and the skates
        // that Studio adds.
        foreach (var (name, flag, seconds) in new[] { ("walk", "Walk", 0.42f), ("run", "Run", 0.37f), ("skate", "Run", 0.87f) })
        {
            Studio(tour, skates: name == "skate");
            doll.Model.LocalEuler = new(0, -90, 0);
            doll.Animator.SetFlag(flag, true);
            tour.Wait(1);
            tour.Strip(name, seconds);
        }

        foreach (var clip in DollAnimators.OneShots.Except(Postures.Jumps))
        {
            Studio(tour);
            doll.Animator.SetTrigger(clip.Name);
            // Skips the first 12% of the clip and films the next 70%, so a clip of 2 seconds is
            // seen from 0.24 to 1.64.
            tour.Wait(clip.Length * 0.12f);
            tour.Strip("clip-" + clip.Name.ToLowerInvariant(), clip.Length * 0.7f);
        }
    }

    void InTheRoom(Tour tour, Spot spot, Vector3 at, string trigger)
    {
        tour.Start(scene =>
        {
            Room.Add(scene);
            camera = scene.Child("Camera", spot.View.Position, spot.View.Euler).With(new Camera { FieldOfView = Spots.FieldOfView });
            doll = new Doll(scene.Child("Zarelle", at), Looks.Zarelle).LookAt(camera)
                .Wear(FirstGarments.DaisyDress, FirstGarments.StrapShoes);
        });
        doll.Animator.SetTrigger(trigger);
    }

    void Studio(Tour tour, float distance = 8.8f, float height = 2.1f, Looks? looks = null, bool skates = false)
    {
        tour.Start(scene =>
        {
            // The camera rises by a tenth of its distance, which matches the tilt of 5.7 degrees.
            // Its centre line so meets her at the given height however far back it stands.
            camera = scene.Child("Camera", new(0, height + distance * 0.1f, -distance), new(5.7f, 0, 0))
                .With(new Camera { FieldOfView = 42, Background = Palette.Lilac.Lighter(0.65f) });
            doll = new Doll(scene.Child("Zarelle"), looks ?? Looks.Zarelle).LookAt(camera)
                .Wear([.. FirstGarments.DefaultOutfit.Where(garment => skates || garment != FirstGarments.CandySkates)]);
            doll.Animator.SetFlag("Outside", skates);
        });
        tour.Wait(0.3f);
    }
}
