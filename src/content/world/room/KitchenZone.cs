/*
 * Builds the kitchen stretch of the room from static meshes and paintings, and hangs it under a
 * room object when Add is called. The Zone draws the wall things itself, but takes Units and Table
 * only as casters of painted shadows, so Add has to model those two as children of the zone. Add
 * also hangs the moving lamp and steam there, and hands the units and the table back to its
 * caller. Positions are local to the zone, whose middle is x 0, and a smaller z is nearer the
 * front.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The cooker and the fridge along the wall, and in front of her the table that she eats at.</summary>
static class KitchenZone
{
    const float Wall = Spots.WallZ, CounterY = 2.1f;
    /// <summary>
    /// X is 0 because AddTo already shifts the zone to Kitchen.Centre.X; keeping the centre's own x
    /// would shift the table twice.
    /// </summary>
    static readonly Vector3 TableAt = Spots.Kitchen.Centre with { X = 0 };
    /// <summary>
    /// Here y is minus the height, so the glass spans heights 3.1 to 5. Its x runs from -0.95 to
    /// 1.35, which puts the middle at 0.2, where WallThings centres the bar, the sill and the
    /// awning.
    /// </summary>
    static readonly Figure Pane = Figure.Rect(-0.95f, -5, 2.3f, 1.9f, 0.2f);
    /// <summary>
    /// Units has its places in the zone built in, while Table is built about its own origin and
    /// must be placed by whoever uses it.
    /// </summary>
    static readonly Solid Units = Fridge().At(-2.3f, 0, 3.2f) + Counter().At(0.98f, 0, 3.3f), Table = BuildTable();
    /// <summary>
    /// Static fields are set in the order they are written, so TableAt, Pane, Units and Table must
    /// stay above this one, which reads them. The shadow is painted for a table at TableAt, so the
    /// child in Add must stand there too.
    /// </summary>
    static readonly Zone Zone = new("Kitchen", Spots.Kitchen.Centre.X, 7, PaintWall, PaintFloor, Ends.Right, WallThings(), Units,
        Table.At(TableAt))
    {
        Window = Pane,
    };
    static readonly Mesh Lamp = Fittings.Pendant(4.2f, Coral.Lighter(0.15f)), Puff = Ball(0.17f, 10);
    static readonly Mesh Setting = Wares.FruitBowl.Scaled(0.75f).At(-1.15f, 0) + Wares.Cup(Mint).At(1.2f, 0, 0.05f)
        + Lathe([(0, 0), (0.3f, 0), (0.48f, 0.08f), (0.44f, 0.1f), (0.3f, 0.04f), (0, 0.04f)], 0.03f).Coloured(Butter.Lighter(0.3f));
    /// <summary>
    /// The box is 0.12 thick about TableTop.Y - 0.06, so its upper face lies exactly at TableTop.Y.
    /// The scalloped edge hangs at z -0.752, just clear of the box's front at -0.75. Both parts map
    /// at the same scale, two tiles to a unit, so the checks match in size.
    /// </summary>
    static readonly Mesh Cloth = Box(3.7f, 0.12f, 1.5f).Mapped(p => new Vector2(p.X, p.Z) * 2).At(0, Spots.TableTop.Y - 0.06f)
        + Cutout(Figure.Scallops(-1.83f, 0, 3.66f, 0.16f, 11)).Mapped(p => p.XY() * 2).At(0, Spots.TableTop.Y - 0.06f, -0.752f);
    /// <summary>
    /// Two half-tile bands of translucent pink cross on white. Where they overlap the pink covers 1
    /// - 0.55 * 0.55, about 0.7, against 0.45 elsewhere, which gives the three tones of the check.
    /// </summary>
    static readonly Material Gingham = new()
    {
        Gloss = 0,
        Rim = 0,
        Texture = Painting.Tile(64, canvas => canvas.Wash(White)
            .Fill(Figure.Rect(0, 0, 32, 64), Pink.WithAlpha(0.45f)).Fill(Figure.Rect(0, 0, 64, 32), Pink.WithAlpha(0.45f))),
    };

    public static (SceneObject Units, SceneObject Table) Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        zone.Child("Lamp", new(-2.1f, 12, 2.4f)).Model(Lamp).Add(new Ambient(4.5f) { Rock = new(0, 0, 0.9f) });
        // The three puffs share one spot above the saucepan, which stands at x 0.98 + 1.38 = 2.36
        // in the zone. They differ only in scale, 0.7, 0.9 and 1.1, and in the second Ambient
        // argument, 0, 1/3 and 2/3. Moving the cooker means moving them as well.
        for (var i = 0; i < 3; i++)
            zone.Child("Steam", new(2.3f, CounterY + 0.75f, 3.1f), scale: 0.7f + i * 0.2f).Model(Puff)
                .Add(new Ambient(3, i / 3f) { Travel = new(0, 1.1f, 0), Bob = new(0.12f, 0, 0) });
        var table = zone.Child("Table", TableAt).Model(Table);
        // The cloth's mesh already includes the table's height, so it needs no offset, whereas the
        // setting is built from y 0 and is raised by its child's position.
        table.Child("Cloth").Model(Cloth, Gingham);
        table.Child("Setting", new(0, Spots.TableTop.Y, 0)).Model(Setting);
        return (zone.Child("Units").Model(Units, Models.Shiny), table);
    }

    /// <summary>
    /// Later calls paint over earlier ones, so the tiles have to follow the motifs to cover the
    /// paper low on the wall.
    /// </summary>
    static void PaintWall(SKCanvas canvas) => canvas.Paper(Butter.Lighter(0.3f), Cream).Striped(0.35f, 0.05f, White.WithAlpha(0.45f))
        .Motifs(1.4f, 0.85f, i =>
        {
            if (i % 2 == 0)
                canvas.Stroke("M-.11 .05Q-.04-.1 .04-.2Q.06-.06 .11 .08", Leaf.Lighter(0.2f), 0.03f)
                    .Fill(Figure.Circle(-0.11f, 0.08f, 0.095f), Coral.Lighter(0.2f))
                    .Fill(Figure.Circle(0.11f, 0.11f, 0.095f), Coral.Lighter(0.2f));
            else canvas.Fill(Figure.Flower(0, 0, 0.17f), White).Fill(Figure.Circle(0, 0, 0.055f), Gold);
        })
        .Tiles(-4.1f, 0, 0.5f, White, (column, row) => (column + row) % 2 == 0 ? Mint.Lighter(0.5f) : Mint.Lighter(0.85f))
        .Moulding(-4.22f, 0.14f).Skirting().Frieze(Coral.Lighter(0.3f));

    static void PaintFloor(SKCanvas canvas) =>
        canvas.Tiles(-4, 6, 0.875f, White, (column, row) => (column + row) % 2 == 0 ? Peach : Cream)
            .Rug(Figure.Rect(-2.5f, -0.9f, 5, 4.2f, 1), Mint.Lighter(0.3f))
            .Stroke(Figure.Rect(-2.28f, -0.68f, 4.56f, 3.76f, 0.8f), White, 0.06f, dash: 0.16f);

    /// <summary>
    /// One leg at x 1.5, z 0.5 becomes four by mirroring across the width and then the depth, so it
    /// must be placed off both axes before it is mirrored.
    /// </summary>
    static Solid BuildTable() => Box(3.5f, 0.2f, 1.35f).At(0, Spots.TableTop.Y - 0.17f).Coloured(Butter)
        + Lathe([(0, 0), (0.1f, 0), (0.09f, 0.4f), (0.19f, 0.65f), (0.1f, 0.9f), (0.14f, 1.1f)], sides: 14).At(1.5f, 0, 0.5f).Mirrored()
            .MirroredInDepth().Coloured(Butter);

    /// <summary>
    /// The body is 4.5 high about y 2.35, so its top is at 4.6, where the cake stands. The doors'
    /// fronts lie at z -0.82, and the star and the card sit a little before that so that they are
    /// not buried.
    /// </summary>
    static Solid Fridge() => Box(1.85f, 4.5f, 1.4f, 0.4f).At(0, 2.35f).Coloured(Sky.Lighter(0.4f)).Grounded()
        + (Box(1.7f, 1.4f, 0.4f, 0.2f).At(0, 3.72f, -0.62f) + Box(1.7f, 2.6f, 0.4f, 0.2f).At(0, 1.65f, -0.62f))
            .Faded(Sky.Lighter(0.4f), Sky.Lighter(0.65f))
        + Box(0.13f, 0.6f, 0.2f).At(0.58f, 3.5f, -0.88f) + Box(0.13f, 0.9f, 0.2f).At(0.58f, 2.25f, -0.88f)
        + Ball(0.14f).At(0.6f, 0.1f, -0.45f).Mirrored()
        + Extrude(Figure.Star(-0.3f, -3.8f, 0.22f), 0.1f).At(0, 0, -0.84f).Coloured(Butter)
        + (Card(0.72f, 0.85f) + Cutout(Figure.Heart(0, 0.04f, 0.22f)).At(0, 0, -0.01f).Coloured(Pink)
            + Ball(0.08f).At(0, 0.38f).Coloured(Lilac))
            .Turned(0, 0, 7).At(-0.2f, 2.05f, -0.835f)
        + Wares.Cake.Scaled(1.15f).At(0, 4.6f, -0.1f);

    static Solid Counter()
    {
        var cupboard = Fittings.Panel(1.2f, 1.1f, Lilac.Lighter(0.3f)).At(0, 0.85f)
            + Fittings.Panel(1.2f, 0.42f, Lilac.Lighter(0.3f)).At(0, 1.67f)
            + Fittings.Knob.At(0, 1.67f, -0.14f) + Fittings.Knob.At(0, 1.15f, -0.14f);
        // The body is 2 high about y 1.1, so its top meets CounterY. The flat pieces on the oven
        // door lie at z -0.79, -0.8 and -0.81, before the door's front at -0.78; at one depth they
        // would fight for the same pixels.
        var cooker = Box(1.6f, 2, 1.4f, 0.14f).At(0, 1.1f).Coloured(Cream).Grounded()
            + Box(1.3f, 1.05f, 0.16f, 0.08f).At(0, 0.9f, -0.7f).Coloured(Coral)
            + Cutout(Figure.Rect(-0.48f, -1.18f, 0.96f, 0.62f, 0.16f)).At(0, 0, -0.79f).Faded(Butter, Tangerine)
            + Cutout(Figure.Cloud(0, -0.86f, 0.27f)).At(0, 0, -0.81f).Coloured(Blush)
            + Cutout("M-.17-.6L-.22-.78H.22L.17-.6Z").At(0, 0, -0.8f).Coloured(Berry)
            + Rod(new(-0.45f, 1.32f, -0.86f), new(0.45f, 1.32f, -0.86f), 0.05f)
            + Many(4, i => Ball(0.1f).At(i * 0.34f - 0.51f, 1.75f, -0.7f).Coloured(Fittings.Candy[i]))
            + Cylinder(0.46f, 0.06f).At(0, CounterY, -0.15f).Coloured(Grape)
            + Wares.Saucepan(Cherry.Lighter(0.15f)).At(0, CounterY + 0.05f, -0.15f);
        // The cupboards' box ends at x 0.525 and the cooker begins at 0.58. The worktop, 0.05
        // wider on each side, reaches 0.575 and so covers nearly all of the gap.
        return Box(2.75f, 2, 1.25f).At(-0.85f, 1).Coloured(Lilac).Grounded() + Box(2.85f, 0.18f, 1.42f, 0.09f).At(-0.85f, CounterY - 0.07f)
            + cupboard.At(-1.5f, 0, -0.62f) + cupboard.At(-0.2f, 0, -0.62f) + cooker.At(1.38f, 0)
            + Wares.Teapot(Coral).At(-1.6f, CounterY) + Wares.Jar(Tangerine).At(0.15f, CounterY, 0.1f)
            + Wares.Jar(Sky).Scaled(0.8f).At(-0.35f, CounterY);
    }

    /// <summary>
    /// The order matters: Ends.Right makes the Zone join the right pillar to the last group.
    /// </summary>
    static Solid[] WallThings()
    {
        // Seven strips 0.4 wide stand 0.42 apart, from x -1.26 to 1.26. The odd count keeps them
        // centred and makes both end strips pink.
        var awning = Many(7, i => Extrude(Figure.Scallops(-0.2f, 0, 0.4f, 0.7f, 1), 0.06f, 0.02f).At(i * 0.42f - 1.26f, 0)
            .Coloured(i % 2 == 0 ? Pink : White));
        var clock = Extrude(Figure.Flower(0, 0, 0.62f, 10), 0.14f).Coloured(Sky) + Egg(0.42f, 0.42f, 0.12f).At(0, 0, -0.04f)
            + Tube([new(-0.14f, 0.12f, -0.18f), new(0, 0, -0.18f), new(0.14f, 0.26f, -0.18f)], 0.025f, round: 0.01f).Coloured(Grape);

        // The bunting runs the whole width, so it goes with the end that the playroom's camera sees.
        return
        [
            (Extrude(Figure.Rect(-1.07f, -5.12f, 2.54f, 2.14f, 0.3f) - Pane, 0.3f, 0.06f) + Box(0.08f, 1.9f, 0.12f).At(0.2f, 4.05f)
                + Box(2.9f, 0.16f, 0.7f, 0.08f).At(0.2f, 2.96f, -0.25f) + awning.Turned(35, 0, 0).At(0.2f, 5.35f, -0.1f)
                + Plants.Leafy(Coral).Scaled(0.5f).At(-0.85f, 7.8f, -0.35f) + Plants.Flowers(Lilac).Scaled(0.55f).At(1.25f, 7.8f, -0.35f)
                + Fittings.Shelf(2.9f, Lilac).At(0.2f, 7.8f) + Wares.Cup(Sky).At(-0.15f, 7.8f, -0.45f)
                + Wares.Cup(Coral).At(0.45f, 7.8f, -0.45f)).At(0, 0, Wall),
            (Fittings.Shelf(1.45f, Mint).At(2.5f, 4.3f) + Wares.Jar(Pink).At(2.15f, 4.3f, -0.4f)
                + Wares.Jar(Lime).Scaled(1.2f).At(2.8f, 4.3f, -0.4f)
                + clock.At(2.45f, 8, -0.08f) + Fittings.Bunting(6.6f, 0.45f).At(0, 9.2f, -0.15f)).At(0, 0, Wall),
        ];
    }
}
