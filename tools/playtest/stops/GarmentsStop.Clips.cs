/*
 * Photographs garments worn in the poses of each sport, and then seated. ShowEveryFit lists the
 * feats, splits the clothes into pages and hands tour.Cells a named action for each pairing of
 * garment and feat. That action calls Perform, which builds a fresh scene for its one cell. The
 * seated pages go through Show instead, with a single garment to an outfit.
 */
using static Zarelle.Content.Garments;
using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Playtest;

// Every garment through the race, the ramp and the stage, at several moments of each clip, and seated: a row to a garment.
sealed partial class GarmentsStop
{
    const int FitRows = 8, FitCell = 200;

    static void ShowEveryFit(Tour tour)
    {
        var (race, ramp, stage) = (RacerClips.Racing, ParkAnimators.Ramp, ParkAnimators.Stage);
        Feat[] racing =
        [
            new(race, "Skate", 0.2f, 160), new(race, "Skate", 0.45f, 160), new(race, "Skate", 0.7f, -20),
            new(race, "Somersault", 0.14f, 90), new(race, "Somersault", 0.3f, 90), new(race, "Somersault", 0.45f, 90),
            new(race, "Somersault", 0.78f, 90), new(race, "Twirl", 0.38f, 180), new(race, "Twirl", 0.62f, 180),
            new(race, "EnterRailGrinding", 0.3f, 180), new(race, "Skate", 0.6f, 160, Leaning: true),
        ];
        Feat[] riding =
        [
            new(ramp, "Ride", 0.3f, -60), new(ramp, "Ride", 0.6f, 60),
            .. Through(ramp, "Trick1Right", 0, 0.28f, 0.5f, 0.8f), .. Through(ramp, "Trick2Right", -60, 0.46f, 0.74f, 1.04f),
            .. Through(ramp, "Trick3Right", 0, 0.24f, 0.62f), .. Through(ramp, "Trick4Right", 40, 0.28f, 0.55f, 0.9f),
        ];
        // Four tricks in two variants at three moments make 24 feats, ordered by trick. The split
        // below at twelve therefore puts tricks 1 and 2 on one sheet and tricks 3 and 4 on the
        // other, and has to move if any of these counts changes.
        Feat[] dancing =
        [
            .. Enumerable.Range(1, 4).SelectMany(trick => Enumerable.Range(0, 2).SelectMany(variant =>
                Through(stage, $"Trick{trick}.{variant}", trick == 2 ? 40 : 0, 0.45f, 0.9f, 1.3f))),
        ];
        (string Name, Feat[] Feats)[] sports =
            [("race", racing), ("ramp", riding), ("stage-1", dancing[..12]), ("stage-2", dancing[12..])];

        // Hats and glasses ride on her head, and she is on wheels in all of these, so only her clothes are shown.
        var clothes = Collection.All.Where(garment => garment.Slot is not (Slot.Helmets or Slot.Face or Slot.LowerBody2)).ToArray();
        // The feats change fastest within a page, so the column count must be feats.Length for a
        // garment to keep to one row. A full race page is 8 rows of 11.
        foreach (var (page, garments) in clothes.Chunk(FitRows).Index())
            foreach (var (sport, feats) in sports)
                tour.Cells($"fit-{sport}-{page + 1}", garments.SelectMany(garment => feats.Select(feat =>
                        ($"{garment.Name}: {feat.State} {feat.Seconds:0.00}", (Action)(() => Perform(tour, feat, Outdoors(garment), 24, 0.12f))))),
                    columns: feats.Length, cellWidth: FitCell);

        // LowerBody2 stays in this list, though the sport pages leave it out.
        var seated = Collection.All.Where(garment => garment.Slot is not (Slot.Helmets or Slot.Face)).ToArray();
        foreach (var (page, garments) in seated.Chunk(24).Index())
            Show(tour, $"fit-seated-{page + 1}", [.. garments.Select(garment => new[] { garment })], Framing.Seated,
                (doll, _) => doll.Animator.SetTrigger("JumpInStyling"), seconds: 2.5f);
    }

    /// <summary>
    /// A LowerBody3 garment goes alone, so StarSkates are never added on top of another garment
    /// from that slot.
    /// </summary>
    static Garment[] Outdoors(Garment garment) => garment.Slot == Slot.LowerBody3 ? [garment] : [garment, StarSkates];

    static IEnumerable<Feat> Through(AnimatorController controller, string state, float yaw, params float[] moments) =>
        moments.Select(moment => new Feat(controller, state, moment, yaw));
}
