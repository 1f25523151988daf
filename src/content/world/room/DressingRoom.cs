/*
 * Builds the dressing room zone: its painted wall and floor, its furniture, and a wardrobe with
 * two doors. The static fields make the solids once; Add then creates the scene objects and
 * returns the wardrobe and both doors, so the caller can move them. Static fields are set in the
 * order they are written, so WardrobeAt, Cabinet and Door must stay above the fields that use
 * them. Positions are relative to the zone's middle.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The wardrobe, with room for her to stand at its left.</summary>
static class DressingRoom
{
    /// <summary>The wardrobe's opening, measured from its foot.</summary>
    public const float HalfWidth = 1.45f, Sill = 1.15f, Lintel = 7.1f, Front = -0.85f;

    /// <summary>
    /// Height and Waist are the size and the middle of the opening, 5.95 and 4.125, so lining and
    /// doors follow when Sill or Lintel changes.
    /// </summary>
    const float Wall = Spots.WallZ, Middle = -31.5f, Height = Lintel - Sill, Waist = (Sill + Lintel) / 2;
    /// <summary>
    /// Turns the wardrobe's place in the room into one relative to the zone. Both Zone and Add use
    /// it, which keeps the two placings of Cabinet together.
    /// </summary>
    static readonly Vector3 WardrobeAt = Spots.Wardrobe.Centre - new Vector3(Middle, 0, 0);
    static readonly Solid Cabinet = BuildCabinet(), Door = BuildDoor();
    /// <summary>
    /// Mirroring about x 0 leaves the hinge where it is and swaps the side of the knob, so both
    /// knobs come next to each other in the middle.
    /// </summary>
    static readonly Mesh OtherDoor = Door.Scaled(-1, 1, 1);
    static readonly Zone Zone = new("Dressing room", Middle, 7, PaintWall, PaintFloor, Ends.Right, Furniture(), Cabinet.At(WardrobeAt));
    /// <summary>
    /// The hearts follow a parabola that is 0 at x 3.3 and lowest, -0.5, in the middle: the first,
    /// at x -2.8, hangs at about -0.14. Their colours come from entries 1 to 4 of Candy, so it
    /// needs at least five.
    /// </summary>
    static readonly Mesh Garland = Tube([new(-3.3f, 0, 0), new(0, -1, 0), new(3.3f, 0, 0)], 0.02f, sides: 4) + Many(9, i =>
        Extrude(Figure.Heart(0, 0.2f, 0.2f), 0.1f).At((i - 4) * 0.7f, MathF.Pow((i - 4) * 0.7f / 3.3f, 2) * 0.5f - 0.5f)
            .Coloured(Fittings.Candy[1 + i % 4]));

    public static (SceneObject Wardrobe, SceneObject LeftDoor, SceneObject RightDoor) Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        zone.Child("Garland", new(0, 9.1f, Wall - 0.3f)).Model(Garland).Add(new Ambient(4.4f) { Rock = new(8, 0, 0) });
        var wardrobe = zone.Child("Wardrobe", WardrobeAt).Model(Cabinet);
        // Each door is a child of the wardrobe with its origin on the hinge, so turning the object
        // swings the door.
        return (wardrobe, wardrobe.Child("Left door", new(-HalfWidth, 0, Front - 0.1f)).Model(Door),
            wardrobe.Child("Right door", new(HalfWidth, 0, Front - 0.1f)).Model(OtherDoor));
    }

    static void PaintWall(SKCanvas canvas) => canvas.Paper(Pink.Lighter(0.48f), Blush.Lighter(0.3f))
        .Motifs(1, 0.7f, i =>
        {
            // These dashes point at 0.5, 0.7 and -0.5, 0.7, the two neighbours in the next row,
            // which is shifted by half. Together they form a lattice of diamonds that depends on
            // the 1 and 0.7 given to Motifs.
            canvas.Stroke("M.1 .14L.4 .56M-.1 .14L-.4 .56", White.WithAlpha(0.6f), 0.03f, dash: 0.07f);
            canvas.Fill(i % 2 == 0 ? Figure.Heart(0, 0, 0.11f) : Figure.Circle(0, 0, 0.06f), i % 2 == 0 ? Pink.Lighter(0.15f) : White);
        })
        .Panelling(Butter.Lighter(0.45f), (x, y) => Figure.Flower(x, y, 0.2f)).Frieze(Lilac.Lighter(0.1f));

    /// <summary>
    /// Rug comes first, since it lays the shadow and the thick edge; the smaller hearts then leave
    /// a white border and a ring of stitches around the middle.
    /// </summary>
    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Boards();
        using var rug = canvas.At(-0.9f, 0.6f);
        canvas.Rug(Figure.Heart(0, 0, 2.6f), White).Fill(Figure.Heart(0, 0, 2.38f), Pink.Lighter(0.35f))
            .Stroke(Figure.Heart(0, 0, 2.1f), White, 0.05f, dash: 0.13f).Fill(Figure.Heart(0, 0, 1.45f), Blush);
    }

    static Solid BuildCabinet()
    {
        var crest = Extrude("M-1.9 0C-1.9-.5-1.2-.35-.9-.6C-.5-1.15 .5-1.15 .9-.6C1.2-.35 1.9-.5 1.9 0Z", 0.4f, 0.1f)
            .Faded(Lilac, Lilac.Lighter(0.3f))
            + Extrude("M-.34-.22L-.42-.66L-.18-.48L0-.76L.18-.48L.42-.66L.34-.22Z", 0.2f, 0.05f).At(0, 0, -0.2f).Coloured(Gold)
            + Ball(0.07f).At(0, 0.38f, -0.3f).Coloured(Berry);

        // Dark, as in a jewel box: garments come in every pastel, and any pale lining would hide some.
        var velvet = Colour.Lerp(Palette.Shadow, Berry, 0.17f);
        // In strips between the stripes, each tucked a little under them, so that no pixel is shaded twice.
        var lining = Many(7, i =>
            {
                // Strip 1 runs from -1.16 to -0.84, while the stripes beside it end at -1.14 and
                // begin at -0.86: an overlap of 0.02 on each side. The first and last strips stop
                // at the edge of the opening instead.
                var (left, right) = (i == 0 ? -HalfWidth : i * 0.5f - 1.66f, i == 6 ? HalfWidth : i * 0.5f - 1.34f);
                return Card(right - left, Height).At((left + right) / 2, Waist, 0.7f);
            }).Faded(velvet.Lighter(0.1f), velvet)
            + Many(6, i => Card(0.22f, Height).At(i * 0.5f - 1.25f, Waist, 0.69f)).Faded(velvet.Lighter(0.15f), velvet.Lighter(0.05f));
        // Sides, base and top frame the opening: the base ends at 0.7 + 0.45 = 1.15, which has to
        // match Sill, and the top begins at Lintel. The sides' inner faces, at 1.4, hide the ends
        // of the lining at 1.45.
        return (Box(0.2f, Height + 0.4f, 1.7f, 0.09f).At(HalfWidth + 0.05f, Waist).Mirrored() + Box(3.3f, 0.9f, 1.8f, 0.16f).At(0, 0.7f))
            .Faded(Lilac.Deeper(0.1f), Lilac)
            + Box(3.5f, 0.28f, 2, 0.13f).At(0, Lintel + 0.14f, -0.08f) + crest.Scaled(0.84f).At(0, Lintel + 0.27f, -0.65f) + lining
            + (Fittings.Panel(1.35f, 0.58f, Lilac.Lighter(0.35f)).At(0.75f, 0.68f, -0.9f) + Fittings.Knob.At(0.75f, 0.68f, -1.05f)
                + Ball(0.2f).At(1.3f, 0.18f, -0.6f).Coloured(Gold)).Mirrored();
    }

    /// <summary>Hinged at x 0.</summary>
    static Solid BuildDoor()
    {
        Figure frock = "M-.12 0Q0 .12 .12 0L.34 .12L.27 .3L.17 .26V.42L.42 1.05Q0 1.2-.42 1.05L-.17 .42V.26L-.27 .3L-.34 .12Z";
        var panel = Figure.Arch(0.2f, -6.8f, 1.02f, 5.3f);
        // The leaf reaches to 1.46, just past the middle when closed. Its decorations are mirrored
        // in depth, so that an open door shows them on its inside too, and each lies 0.005 in
        // front of the last to keep their faces from coinciding.
        return Box(HalfWidth + 0.04f, Height, 0.16f, 0.08f).At(0.715f, Waist).Faded(Lilac, Lilac.Lighter(0.3f))
            + Extrude(panel, 0.24f, 0.07f)
            + (Cutout(Figure.Arch(0.25f, -6.75f, 0.92f, 5.2f)).Faded(Mint.Lighter(0.3f), Mint.Lighter(0.6f)).At(0, 0, -0.125f)
                + Extrude(Figure.Heart(0.71f, -5.7f, 0.27f), 0.14f, 0.06f).At(0, 0, -0.13f).Coloured(Berry.Lighter(0.15f))
                + Cutout(frock.Scaled(0.9f).At(0.71f, -4.5f))
                    .At(0, 0, -0.135f)).MirroredInDepth()
            + Ball(0.14f).At(1.3f, 2.9f, -0.2f).Coloured(Gold);
    }

    /// <summary>The playroom's camera sees the left end only.</summary>
    static Solid[] Furniture()
    {
        // The glass is slightly larger than the hole in the frame, 0.66 against 0.64 across, so
        // its rim is hidden.
        var mirror = Extrude(Figure.Oval(0, 0, 0.72f, 1.05f) - Figure.Oval(0, 0, 0.64f, 0.97f), 0.2f, 0.06f).Coloured(Gold)
            + Fittings.Glass(Figure.Oval(0, 0, 0.66f, 1)).At(0, 0, -0.02f) + Fittings.Bow(Mint).Scaled(0.42f).At(0, 1.1f, -0.15f);
        return
        [
            mirror.At(-2.35f, 4.9f, Wall - 0.1f)
                + Wares.HatBox(0.72f, Mint).At(-2.45f, 0, 3) + Wares.HatBox(0.58f, Coral.Lighter(0.2f)).At(-2.4f, 0.68f, 3)
                + Wares.HatBox(0.44f, Sky).At(-2.48f, 1.36f, 3) + Wares.SunHat(Butter).Turned(-12, 0, 8).At(-2.46f, 2.1f, 3)
                + Fittings.Shelf(1.7f, Mint).At(-2.25f, 7, Wall) + Wares.Handbag(Lilac).At(-2.62f, 7, 3.6f)
                + Wares.Handbag(Butter).Scaled(1.15f).At(-1.88f, 7, 3.6f),
            Many(3, i => Extrude(Figure.Sparkle(0, 0, 0.3f - i % 2 * 0.1f), 0.1f)
                    .At(-1.1f + i % 2 * 0.35f, 5.4f + i * 1.05f, Wall - 0.06f)).Coloured(Gold)
                + Wares.Shoes(Berry).Scaled(1.1f).Turned(0, 25, 0).At(1.2f, 0, 1.3f),
        ];
    }
}
