/*
 * Builds the models behind two tables of improvements: whole stages in one, extras that stand on
 * or around a stage in the other. The table initialisers call the builders, which join Solids with
 * + and return an Improvement, with Props for whatever must move, shine or emit particles apart
 * from the still model. A Prop takes its motion as a factory, so each call makes a fresh Ambient.
 * Flat figures count y downwards while solids count it upwards, and smaller z lies nearer the
 * front, so decorations step towards negative z to stay visible.
 */
using static Zarelle.Content.Ornaments;
using static Zarelle.Content.Palette;
using static Zarelle.Content.ParkPieces;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What the stage grows into.</summary>
static class StageLadders
{
    /// <summary>
    /// Shared depth of the backdrops: bloom, wings, star and curtains are placed relative to it and
    /// move together when it changes.
    /// </summary>
    const float Behind = 1.9f;

    /// <summary>
    /// Both arrays ascend by the second argument: 0, 1, 4, 7, 10 here and 0, 2, 5, 8, 11 in AddOns.
    /// </summary>
    public static readonly Improvement[] Upgrades = [new("Shell stage", 0, Stage), Flower(), Butterfly(), Disco(), Theatre()];
    public static readonly Improvement[] AddOns = [SmallSpeakers(), BigSpeakers(), Spotlights(), Band(), MirrorBalls()];

    static Improvement Flower()
    {
        // Twelve petals at 30 degrees close the circle, and odd ones lie 0.1 further back so that
        // neighbours don't share a plane.
        var bloom = Many(12, i => Egg(0.62f, 1.05f, 0.12f, 12).At(0, 2.05f, i % 2 * 0.1f).Turned(0, 0, i * 30)
                .Coloured(i % 2 == 0 ? White : Pink.Lighter(0.35f)))
            + Egg(1.5f, 1.5f, 0.3f, 24).At(0, 0, -0.1f).Faded(Gold, Butter);
        var leaves = (Slab(Figure.Leaf(0, -1.3f, 1.3f), Leaf).Turned(0, 0, -58)
            + Slab(Figure.Leaf(0, -1, 1), Lime).Turned(0, 0, -24).At(0, 0, -0.2f))
            .At(0.3f, 0).Mirrored() + Cylinder(0.22f, 2).At(0, 0, 0.4f).Coloured(Leaf);
        // The smile belongs to the still model, or the face would roll with the petals; at Behind
        // - 0.42 it stays in front of the turning bloom.
        return new("Flower stage", 1,
            Podium(Leaf, Figure.Flower(0, 0, 0.22f), Lime, Cream, Butter) + leaves.At(0, StageHeight, Behind - 0.3f)
            + Smile.Scaled(0.95f).At(0, 4.6f, Behind - 0.42f),
            new(bloom, new(0, 4.6f, Behind), () => new(40) { Spin = new(0, 0, -360) }));
    }

    static Improvement Butterfly()
    {
        // Both outlines start at the wing's root, 0 0, which serves as the hinge when the prop
        // rocks.
        Figure upper = "M0 0C.3-2.6 2.2-3.7 3-3C3.7-2.2 2.9-.2 0 .2Z", lower = "M0 0C2-.5 3.1 .6 2.6 1.8C2 3 .4 2.4 0 .4Z";
        // The inlays reuse the outlines, shrunk towards the root and shifted back out: the upper
        // tip at x 3 lands at 3 * 0.72 + 0.5 = 2.66. Each inlay lies ahead of its own slab, and
        // the lower wing sits 0.06 behind the upper.
        var wing = Slab(upper, Sky) + Slab(lower, Tangerine.Lighter(0.15f)).At(0, 0, 0.06f)
            + Cutout(upper.Scaled(0.72f).At(0.5f, -0.42f)).At(0, 0, -0.125f).Faded(Lilac.Lighter(0.4f), Mint.Lighter(0.5f))
            + Cutout(lower.Scaled(0.68f).At(0.5f, 0.36f)).At(0, 0, -0.065f).Coloured(Butter.Lighter(0.3f))
            + Cutout(Figure.Heart(2.1f, -2, 0.46f)).At(0, 0, -0.14f).Coloured(Berry)
            + Cutout(Figure.Circle(1.7f, 1.2f, 0.34f)).At(0, 0, -0.08f).Coloured(Coral);
        var feeler = Tube([new(0.2f, 6.3f, 0), new(0.3f, 7.1f, 0), new(0.8f, 7.2f, 0)], 0.05f) + Ball(0.17f).At(0.85f, 7.2f);
        var body = (Egg(0.45f, 2.4f, 0.35f).At(0, 3.2f) + feeler.Mirrored()).Coloured(Grape.Lighter(0.25f))
            + Egg(0.72f, 0.66f, 0.35f, 16).At(0, 5.9f).Coloured(Lilac.Lighter(0.3f)) + Smile.Scaled(0.58f).At(0, 5.9f, -0.36f);
        // The second wing is the first scaled by -1 in x. Its Rock is negated too and the period
        // is the same, so the pair flaps as mirror images.
        return new("Butterfly stage", 4,
            Podium(Lagoon, Figure.Heart(0, 0, 0.2f), Sky.Lighter(0.3f), White, Mint, White) + body.At(0, 0, Behind - 0.2f),
            new(wing, new(0.1f, 3.6f, Behind + 0.1f), () => new(2.2f) { Rock = new(0, 14, 0) }),
            new(wing.Scaled(-1, 1, 1), new(-0.1f, 3.6f, Behind + 0.1f), () => new(2.2f) { Rock = new(0, -14, 0) }));
    }

    static Improvement Disco()
    {
        Colour[] rings = [Grape, Berry, Tangerine, Butter.Lighter(0.4f)];
        // Each star is 0.72 smaller and 0.1 nearer than the last, leaving a rim of every colour.
        // Bulbs go two to an edge: bulb 3 takes corner 1 and half a step, so it sits midway to
        // corner 2. Corner 10 falls on corner 0 and closes the outline.
        var star = Many(4, i => Slab(Figure.Star(0, 0, 3.7f - i * 0.72f, inner: 0.6f, round: 0.12f), rings[i]).At(0, 0, i * -0.1f))
            + Many(20, i => Ball(0.13f, 8).At(Vector3.Lerp(Corner(i / 2), Corner(i / 2 + 1), i % 2 / 2f) with { Z = -0.16f })
                .Coloured(Cream));
        // Three rings of twelve 30-degree wedges, with i / 12 as the ring. Adding the ring to i
        // shifts the white tiles by one each time, which makes a chequerboard: tile 1 is coloured,
        // tile 13 white. Rainbow must hold at least six colours.
        var tiles = Many(36, i => Lathe([(0.85f * (i / 12 + 1), 0), (0.85f * (i / 12), 0)], sides: 3, turns: 1 / 12f).Turned(0, i * 30, 0)
            .Coloured((i + i / 12) % 2 == 0 ? White : Rainbow[(i / 2 + i / 12) % 6]));
        return new("Disco stage", 7, Podium(Grape.Deeper(), Figure.Sparkle(0, 0, 0.26f), White),
            new(tiles, new(0, StageHeight + 0.025f, 0), () => new(24) { Spin = new(0, 360, 0) }),
            new(star, new(0, 3.85f, Behind + 0.2f), () => new(1) { Swell = new(0.015f, 0.015f, 0) }));

        // Even corners are the tips and odd ones the notches between them.
        static Vector3 Corner(int i) => Polar(90 + i * 36, i % 2 == 0 ? 3.15f : 2);
    }

    static Improvement Theatre()
    {
        var column = Cylinder(0.26f, 5.2f, sides: 12).Coloured(Cream) + Cylinder(0.4f, 0.35f, 0.1f).Coloured(Gold)
            + Ball(0.4f).At(0, 5.3f).Coloured(Gold);
        // The folds spread from x 0.44 to 2.3 at the top but gather between 2.06 and 2.45 at y
        // 2.7, where the gold tie covers them.
        var drape = Many(4, i => Tube([new(2.3f - i * 0.62f, 5.9f, 0), new(2.35f - i * 0.5f, 4.2f, 0), new(2.45f - i * 0.13f, 2.7f, 0),
                new(2.4f - i * 0.24f, 1, 0)], 0.38f, 0.2f, sides: 8).Coloured(i % 2 == 0 ? Cherry : Berry))
            + Egg(0.5f, 0.13f, 0.4f).At(2.2f, 2.8f).Coloured(Gold);
        var crown = Slab("M-.85 0L-1.1-1.1L-.5-.6L0-1.4L.5-.6L1.1-1.1L.85 0Z", Gold, 0.36f)
            + Many(3, i => Ball(0.17f).At(i * 1.1f - 1.1f, i == 1 ? 1.5f : 1.2f).Coloured(Cream))
            + Slab(Figure.Heart(0, -0.45f, 0.26f), Berry, 0.12f).At(0, 0, -0.2f);
        // The remainder scatters the sparkles the same way on every build, and the shrinking
        // factor follows the cloth as it narrows upwards. For i = 3, 4.11 % 3.4 - 1.7 is -0.99,
        // times 0.85 gives x -0.84.
        var cloth = Cutout("M-2.2-.9V-3L-.7-6H.7L2.2-3V-.9Z").At(0, 0, 0.3f).Faded(Blush, Lilac)
            + Many(14, i => Cutout(Figure.Sparkle((i * 1.37f % 3.4f - 1.7f) * (1 - i * 0.05f), -1.5f - i * 0.3f, 0.14f + i % 3 * 0.06f)))
                .At(0, 0, 0.28f);
        var pelmet = Slab(Figure.Scallops(-2.6f, -6.35f, 5.2f, 0.4f, 7), Grape.Lighter(0.15f)).At(0, 0, -0.45f)
            + Rod(new(-2.7f, 6.35f, -0.5f), new(2.7f, 6.35f, -0.5f), 0.16f).Coloured(Gold);
        // The side boxes end 0.02 below StageHeight, so their tops don't coincide with the stage
        // floor. The cloth is a prop of its own because it needs the flat material; the last prop
        // has no model and only carries the twinkle.
        return new("Royal stage", 10,
            Podium(Berry, Figure.Flower(0, 0, 0.22f, 4), Gold, Cream, Cherry.Lighter(0.25f), Cream)
            + Box(1.6f, StageHeight, 1.4f, 0.1f).At(2.3f, StageHeight / 2 - 0.02f, Behind).Mirrored().Coloured(Berry)
            + ((column.At(2.75f, StageHeight, -0.2f) + drape).Mirrored() + pelmet + crown.At(0, 6.45f, -0.4f)).At(0, 0, Behind),
            new(cloth, new(0, 0, Behind)) { Material = Models.Flat }, new(null, new(0, 6.6f, 1)) { Effect = Effects.Twinkle.Sized(1.6f) });
    }

    static Solid Speaker(Colour colour)
    {
        // Modelled facing up, then turned to face the front. Its z of -0.38 just clears the box,
        // whose front is at -0.375.
        var cone = (Ring(0.27f, 0.06f).Coloured(White) + Egg(0.26f, 0.04f, 0.26f).Coloured(Grape) + Ball(0.09f).Coloured(Butter))
            .Turned(-90, 0, 0);
        return Box(0.9f, 1.45f, 0.75f, 0.14f).At(0, 0.72f).Coloured(colour) + cone.At(0, 0.48f, -0.38f)
            + cone.Scaled(0.6f).At(0, 1.1f, -0.38f);
    }

    static Improvement SmallSpeakers() =>
        new("Small speakers", 0, Speaker(Mint).Scaled(0.7f).Turned(0, 18, 0).At(2.15f, StageHeight, 0.4f).Mirrored());

    static Improvement BigSpeakers()
    {
        var ears = Slab("M.08-1.4L.36-1.85L.44-1.35Z", Berry, 0.3f).Mirrored();
        // A speaker stands on y 0 and reaches 1.445; scaled by 0.95 that is about 1.37, so the
        // upper one rests at 1.38.
        var stack = Speaker(Mint).Scaled(1.1f, 0.95f, 1) + (Speaker(Pink) + ears).Scaled(0.85f, 0.75f, 0.85f).At(0, 1.38f);
        var notes = Effects.Of("Notes", new ParticleStyle(ParkIcons.Note.Texture)
        {
            Rate = 1.2f, Life = 2.2f, Spread = 22, Speed = 1.1f, Wobble = 0.2f, Size = (0.5f, 0.7f), Tilt = 20, Colours = Rainbow,
        });
        // This pair takes almost the same spot as the small speakers, x 2.05 against 2.15, and
        // would overlap them if both stood there.
        return new("Big speakers", 2, [.. Booming(-1), .. Booming(1)]) { Emblem = stack.At(0.6f, 0).Mirrored(), Replaces = true };

        // The side, -1 or 1, flips both position and turn. Swell widens the stack as it shortens,
        // like a squeeze.
        Prop[] Booming(int side) =>
        [
            new(stack.Turned(0, side * 18, 0), new(side * 2.05f, StageHeight, 0.7f), () => new(0.5f) { Swell = new(0.03f, -0.025f, 0) }),
            new(null, new(side * 2.2f, StageHeight + 2.7f, 0.2f)) { Effect = notes },
        ];
    }

    static Improvement Spotlights()
    {
        var lamp = Lathe([(0, -0.25f), (0.26f, -0.2f), (0.36f, 0.4f), (0, 0.4f)], 0.08f).Coloured(Grape.Lighter(0.15f))
            + Ring(0.35f, 0.06f).At(0, 0.4f).Coloured(Gold) + Egg(0.31f, 0.14f, 0.31f).At(0, 0.42f).Coloured(Cream);
        var glowing = new Material { Shading = Shading.Flat, Blending = Blending.Alpha };
        return new("Spotlights", 5, [.. Shining(-1, Cream), .. Shining(1, Blush)])
        {
            Emblem = (lamp + Cutout("M-.3-.45L-.6-1.4H.6L.3-.45Z").Faded(Butter, Cream)).Turned(0, 0, -30),
        };

        Prop[] Shining(int side, Colour light)
        {
            // The sheet's edges lie at half the width, beyond the 0.4 limit, so they are
            // transparent and the beam has no hard border. Alpha also falls with height, from 0.8
            // at y 0.45 to 0 at 4.45; a longer beam needs a gentler slope.
            var beam = Sheet(4, 4, (u, v) => new((u - 0.5f) * Width(1 - v), 0.45f + (1 - v) * 4, 0))
                .Coloured(p => light.Lighter(0.25f).WithAlpha(MathF.Abs(p.X) > Width((p.Y - 0.45f) / 4) * 0.4f ? 0 : 0.89f - p.Y * 0.2f));
            // Lamp and beam share this pivot, the tilt and the sweep, so the light stays attached
            // to its lamp.
            var at = new Vector3(side * 1.95f, StageHeight + 0.25f, -1.2f);
            Func<Ambient> sweep = () => new(3.2f) { Rock = new(0, 0, side * 13) };
            return [new(lamp.Turned(0, 0, side * -8), at, sweep), new(beam.Turned(0, 0, side * -8), at, sweep) { Material = glowing }];
        }

        static float Width(float along) => Maths.Lerp(0.7f, 1.5f, along);
    }

    static Improvement Band()
    {
        var drum = Cylinder(0.36f, 0.42f).Coloured(Cherry) + Cylinder(0.39f, 0.07f, 0.03f).At(0, 0.4f) + Ring(0.36f, 0.04f).Coloured(Gold)
            + (Rod(new(0.34f, 0.6f, 0.2f), new(0.12f, 0.72f, -0.15f), 0.025f) + Ball(0.06f).At(0.12f, 0.72f, -0.15f)).Mirrored()
                .Coloured(Butter);
        var drummer = Toys.Teddy(Wood).At(0, 0.12f) + drum.At(0, 0, -0.5f);
        var maraca = Rod(default, new(0, 0.35f, 0), 0.03f) + Egg(0.14f, 0.17f, 0.14f).At(0, 0.45f).Faded(Tangerine, Butter);
        // Mirrored applies to the maraca alone, giving the bunny one for each paw.
        var shaker = Toys.Bunny(White) + maraca.Turned(0, 0, -25).At(0.36f, 0.45f, -0.2f).Mirrored();
        return new("Band", 8, Bouncing(drummer.Scaled(0.85f), new(-2.02f, 0, -2.45f), 0),
            Bouncing(shaker.Scaled(0.85f), new(2.02f, 0, -2.45f), 0.5f))
        { Emblem = drummer };
    }

    static Improvement MirrorBalls()
    {
        Colour[] glints = [White, Lilac.Lighter(0.3f), Sky.Lighter(0.4f), Blush, Lilac];
        // Six rows of twelve flat facets. Colours step by 2 along a row and by 3 from one row to
        // the next, modulo 5, so facets sharing an edge differ, even where a row closes.
        var ball = Many(72, i => Lathe([OnBall(i / 12), OnBall(i / 12 + 1)], sides: 1, turns: 1 / 12f).Turned(0, i * 30, 0)
            .Coloured(glints[(i * 2 + i / 12 * 4) % 5]));
        // The crook's end at x 2.45, z 0.3 must match Hung; its tip at y 6.8 dips just inside the
        // ball, whose top is at 6.87.
        var crook = Tube([new(3.3f, 0, 0.6f), new(3.3f, 7.4f, 0.6f), new(2.45f, 7.4f, 0.3f), new(2.45f, 6.8f, 0.3f)], 0.06f, round: 0.42f)
            + Cone(0.35f, 0.08f, 0.4f).At(3.3f, 0, 0.6f);
        return new("Mirror balls", 11, crook.Coloured(Gold).Mirrored(), Hung(-2.45f), Hung(2.45f)) { Emblem = ball };

        Prop Hung(float x) => new(ball, new(x, 6.25f, 0.3f), () => new(4) { Spin = new(0, 360, 0) })
        {
            Material = Models.Shiny, Effect = Effects.Twinkle,
        };

        // Profile from the bottom pole at row 0 to the top at row 6; row 3 gives (0.62, 0).
        static (float, float) OnBall(int row) => (float.SinPi(row / 6f) * 0.62f, -float.CosPi(row / 6f) * 0.62f);
    }
}
