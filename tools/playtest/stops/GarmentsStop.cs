/*
 * Photographs the garment collection on the doll, sheet by sheet. Visit groups garments into racks
 * of outfits and passes each rack to Show with a framing and a pose callback; Show makes a cell of
 * each outfit, and each cell starts its own scene, so no pose leaks into the next. ShowSports and
 * ShowEveryFit add the sport sheets from the same collection. Gallery draws flat pictures, the
 * icons and portraits, without a doll.
 */
using static Zarelle.Content.Garments;
using Kind = Zarelle.Game.DressUpCategorySubType;
using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Playtest;

/// <summary>The fitting room: her in every garment, standing and in mid-run, in layers, and in every hat over every hairdo.</summary>
sealed partial class GarmentsStop : IStop
{
    /// <summary>
    /// The inner arrays are outfits, and their garments are put on in the order given. Labels name
    /// just the first two, so a third or fourth garment shows in the picture alone.
    /// </summary>
    static readonly Garment[][] Layered =
    [
        [FirstGarments.DaisyDress, DenimJacket, Trainers], [StrawberryDress, WoollyVest, DaisySandals],
        [Ballerina, ButterflyVest, BalletShoes],
        [CupcakeDress, PufferJacket, SnowBoots], [PicnicDress, BearHoodie, FrogWellies], [Raincoat, HeroCape, FrogWellies],
        [TulipDress, BandJacket, CrystalSlippers], [RainbowDress, StarHoodie, BunnySlippers],
            [GardenRomper, DenimJacket, StarSkates, FrogWellies],
        [DenimDungarees, FrogHoodie, SnowBoots], [HeartBlouse, DottySkirt, DenimJacket], [CherryBlouse, CandyTutu, BandJacket],
        [CloudJumper, DiscoFlares, WoollyVest, SnowBoots], [StarJersey, CargoPants, HeroCape, Trainers],
            [IceCreamTop, HulaSkirt, DaisySandals],
        [StripyTop, PatchJeans, FrogWellies], [RainbowTee, DanceLeggings, WingedSkates, BunnySlippers],
            [HeartBlouse, TartanSkirt, BalletShoes],
    ];

    public void Visit(Tour tour)
    {
        // Rack reads this array, so it has to be filled before the first rack is made.
        var all = Collection.All.ToArray();
        (string Name, Garment[][] Outfits)[] racks =
        [
            ("dresses", Rack(garment => garment.Kind is Kind.DressShort or Kind.DressMedium or Kind.DressLong)),
            ("suits", Rack(garment => garment.Kind is Kind.Onesie or Kind.Overall)),
            ("tops", Rack(garment => garment.Slot is Slot.UpperBody1 or Slot.UppderBody2)),
            ("bottoms", Rack(garment => garment.Slot is Slot.LowerBody1)),
            ("shoes", Rack(garment => garment.Kind is Kind.Shoes)),
            ("layers", Layered),
        ];
        // Each rack gives two sheets with the outfits in the same order, so a standing cell can be
        // compared with the running cell in the same place.
        foreach (var (name, outfits) in racks)
        {
            Show(tour, name + "-standing", outfits, Framing.Body, (_, _) => { });
            Show(tour, name + "-running", outfits, Framing.Body, (doll, i) =>
            {
                // The two angles are 180 degrees apart, so neighbouring cells show opposite sides
                // of her.
                doll.Model.LocalEuler = new(0, i % 2 == 0 ? -62 : 118, 0);
                doll.Animator.SetFlag("Run", true);
            });
        }

        // Each gown fills six cells in a row, spread evenly over one cycle of the gait. The fourth
        // cell, for example, has i % 6 = 3 and waits half the gait's length beyond the usual time.
        var gowns = Rack(garment => garment.Kind is Kind.DressLong);
        foreach (var gait in new[] { Gaits.Walk, Gaits.Run })
            Show(tour, "gowns-" + gait.Name.ToLowerInvariant(), [.. gowns.SelectMany(gown => Enumerable.Repeat(gown, 6))], Framing.Body,
                (doll, i) =>
                {
                    doll.Model.LocalEuler = new(0, -80, 0);
                    doll.Animator.SetFlag(gait.Name, true);
                }, later: i => i % 6 * gait.Length / 6);

        Garment[][] awkward = [[SnowGown], [MermaidGown], [PandaOnesie], [IceDancer], [CherryBlouse, DottySkirt, DenimJacket],
            [StripyTop, PatchJeans]];
        string[] moves = ["Pose1", "Pose2", "Pose3Lower", "Satisfied", "IdleFancy1"];
        // The outfits repeat once for each move, so dividing by their number gives the move. Cell
        // 13 gives 13 / 6 = 2, which is Pose3Lower, worn with outfit 13 % 6 = 1, the MermaidGown.
        Show(tour, "moves", [.. moves.SelectMany(_ => awkward)], Framing.Whole, (doll, i) =>
            doll.Animator.SetTrigger(moves[i / awkward.Length]));

        // The wait is 2.5 seconds in place of the default 0.56, to leave time for the jump onto
        // the seat.
        Show(tour, "seated", [.. awkward, [PrincessGown], [PicnicDress], [FirstGarments.DaisyDress], [Ballerina], [TulipDress],
            [FairyGown]],
            Framing.Seated, (doll, _) => doll.Animator.SetTrigger("JumpInStyling"), seconds: 2.5f);

        ShowSports(tour);
        ShowEveryFit(tour);

        var headwear = Rack(garment => garment.Slot is Slot.Helmets or Slot.Face);
        // The position of a name here is also its index into the hair list in Hairdo and into the
        // angles below, so all three must keep the same order.
        foreach (var (style, name) in new[] { "pigtails", "buns", "tail", "plaits" }.Index())
        {
            Show(tour, "hats-" + name, headwear, Framing.Head, (doll, _) =>
            {
                // Show calls this after the doll is dressed, so the hairdo chosen here is the one
                // that stays.
                Hairdo(doll, style);
                doll.Model.LocalEuler = new(0, new[] { 0, -20, 35, -125 }[style], 0);
            });

            // Her hair swings as she runs, and must stay under the brim.
            Show(tour, "hats-" + name + "-running", headwear, Framing.Head, (doll, i) =>
            {
                Hairdo(doll, style);
                doll.Model.LocalEuler = new(0, i % 2 == 0 ? -62 : 118, 0);
                doll.Animator.SetFlag("Run", true);
            });
        }

        Gallery(tour, "icons", [.. Enum.GetValues<Kind>().Select(KindIcons.Of)], columns: 4);
        Gallery(tour, "portraits", [.. all.Select(garment => (Sprite)Collection.PortraitOf(garment.Name))], columns: 8);

        static void Hairdo(Doll doll, int style)
        {
            MeshView[] hair = [.. doll.HairStyles, doll.HelmetHair];
            // One view is left active and the rest are hidden, whichever was showing before.
            foreach (var view in hair) view.Object.Active = view == hair[style];
        }

        // Puts each matching garment in an outfit of its own, in the collection's order.
        Garment[][] Rack(Func<Garment, bool> belongs) => [.. all.Where(belongs).Select(garment => new[] { garment })];
    }

    /// <summary>
    /// The pose callback runs once, while the scene is built, and gets the outfit's index. The
    /// optional later callback gets the same index and returns seconds to add to the wait.
    /// </summary>
    static void Show(Tour tour, string name, Garment[][] outfits, Framing framing, Action<Doll, int> pose, float seconds = 0.56f,
        Func<int, float>? later = null) =>
        tour.Cells(name, outfits.Select((outfit, i) => (string.Join(", ", outfit.Take(2).Select(garment => garment.Name)), (Action)(() =>
        {
            tour.Start(scene =>
            {
                scene.Child("Camera", new(0, framing.Height + 1.2f, -12), new(5.7f, 0, 0))
                    .With(new Camera { FieldOfView = framing.FieldOfView, Background = Palette.Lilac.Lighter(0.65f) });
                var doll = new Doll(scene.Child("Zarelle"), Looks.Zarelle).Wear([FirstGarments.PlayShorts, .. outfit]);
                doll.Animator.SetFlag("Outside", outfit.Any(garment => garment.Slot == Slot.LowerBody3));
                pose(doll, i);
            });
            tour.Wait(seconds + (later?.Invoke(i) ?? 0));
            // The camera follows the model after the wait, since a clip can move her away from
            // where she started. Framing.Height is thus measured from the model and not from the
            // floor.
            tour.Game.Find("Camera").Position += tour.Game.Find("Zarelle/Model").Position;
        }))));

    static void Gallery(Tour tour, string name, Sprite[] pictures, int columns)
    {
        tour.Start(scene =>
        {
            scene.Child("Camera").With(new Camera { Background = Palette.Blush });
            var (page, cell) = (scene.Overlay("Gallery"), 864f / columns);
            // Cells fill a width of 864 centred on zero, from the top down. With 4 columns a cell
            // is 216 wide, and picture 5 is in column 1 of row 1, at x = 1.5 * 216 - 432 = -108
            // and y = 740 - 324 = 416.
            foreach (var (i, picture) in pictures.Index())
                page.Icon($"Picture {i}", picture, cell).At((i % columns + 0.5f) * cell - 432, 740 - (i / columns + 0.5f) * cell);
        });
        tour.Picture(name);
    }

    sealed record Framing(float Height, float FieldOfView)
    {
        public static readonly Framing Body = new(1.3f, 24), Whole = new(1.6f, 28), Seated = new(0.6f, 24), Head = new(3.15f, 31);
    }
}
