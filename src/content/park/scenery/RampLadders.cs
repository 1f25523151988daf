using static Zarelle.Content.Ornaments;
using static Zarelle.Content.Palette;
using static Zarelle.Content.ParkPieces;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What the ramp grows into.</summary>
static class RampLadders
{
    const float Behind = 2, DeckY = RampLipY + 0.12f;

    /// <summary>How far behind her line what stands on the decks goes, so that it never comes between her and the camera.</summary>
    const float OnDeck = 0.9f;

    public static readonly Improvement[] Upgrades = [new("First ramp", 0, Ramp), Whale(), Sweets(), OverTheRainbow(), Castle()];
    public static readonly Improvement[] AddOns = [Cones(), Balloons(), Pinwheels(), Fans(), StarFountains()];

    static Improvement Whale()
    {
        var blue = Blueberry.Lighter(0.3f);
        var spout = (Tube([default, new(0.05f, 1, 0), new(0.6f, 1.15f, 0), new(0.75f, 0.7f, 0)], 0.08f, 0.2f).Mirrored()
            + Egg(0.2f, 0.6f, 0.2f).At(0, 0.95f)).Faded(Sky, White);
        var whale = Egg(2.3f, 1.85f, 0.7f, 24).Faded(Sky.Lighter(0.5f), blue) + Smile.Scaled(1.25f).At(0, 0.65f, -0.72f)
            + Slab("M1.6 1Q3.3 .9 3.2-.8Q3.9-1 3.9-1.9Q3.2-1.9 2.9-1.4Q2.6-1.9 1.9-1.9Q1.9-1 2.55-.8Q2.5-.2 1.8-.3Z", blue, 0.36f)
            + Egg(0.7f, 0.3f, 0.2f).Turned(0, 0, -35).At(-2.5f, 0.1f).Coloured(blue);
        return new("Whale ramp", 3, HalfPipe(Lagoon, Mint, Coral.Lighter(0.2f), Figure.Shell(0, 0, 0.42f), Mint, Sky.Lighter(0.4f), Mint),
            new(whale, new(-0.2f, 4, Behind + 0.55f), () => new(3.6f) { Bob = new(0, 0.16f, 0), Rock = new(0, 0, 2.5f) }),
            new(spout, new(-0.2f, 5.7f, Behind + 0.55f), () => new(1.2f) { Swell = new(0.08f, 0.14f, 0) }),
            new(Waves(2.75f, Sky), new(0, 0, Behind - 0.2f), () => new(3) { Bob = new(0.15f, 0.05f, 0) }),
            new(Waves(1.7f, Mint), new(0, 0, Behind - 0.4f), () => new(3, 0.5f) { Bob = new(0.15f, 0.05f, 0) }));

        static Solid Waves(float height, Colour colour)
        {
            var crest = Figure.Waves(-3.7f, -height, 7.4f, height, 5, 0.2f);
            return Cutout(crest - crest.At(0, 0.2f)) + Cutout(crest.At(0, 0.2f) & crest).Faded(colour.Deeper(), colour);
        }
    }

    static Improvement Sweets()
    {
        var sprinkles = Many(22, i => Rod(new(-0.13f, 0, 0), new(0.13f, 0, 0), 0.06f).Turned(0, 0, i * 67)
            .At(Polar(i * 360f / 22, i % 2 == 0 ? 1.55f : 2.05f) with { Z = -0.66f }).Coloured(Rainbow[1 + i % 5].Lighter(0.2f)));
        var doughnut = Ring(1.85f, 0.92f, 28).Scaled(1, 0.55f, 1).Turned(90, 0, 0).Coloured(Wood)
            + Ring(1.8f, 0.76f, 28).Scaled(1, 0.6f, 1).Turned(90, 0, 0).At(0, 0, -0.2f).Coloured(Pink.Lighter(0.3f)) + sprinkles;
        var cream = Many(7, i => Ball(0.85f, 12).Scaled(1, 1, 0.4f).At(i * 1.05f - 3.15f, 0.9f + MathF.Abs(i - 3) * 0.4f, Behind - 0.2f));
        var stick = Rod(new(3.3f, DeckY, OnDeck + 0.55f), new(3.3f, 5, OnDeck + 0.55f), 0.08f)
            + Fittings.Bow(Lilac).Scaled(0.45f).At(3.3f, 4, OnDeck + 0.45f);
        return new("Sweet ramp", 9,
            HalfPipe(Berry, Pink.Lighter(0.3f), Cream, Figure.Heart(0, 0, 0.4f), Cocoa.Lighter(0.2f), Blush, Mint.Lighter(0.3f))
            + cream.Coloured(Cream) + stick.Mirrored(),
            new(doughnut, new(0, 4.1f, Behind + 0.4f), () => new(30) { Spin = new(0, 0, -360) }),
            new(Lollipop(Mint), new(-3.3f, 5.2f, OnDeck + 0.45f), () => new(5) { Spin = new(0, 0, 360) }),
            new(Lollipop(Tangerine), new(3.3f, 5.2f, OnDeck + 0.45f), () => new(5) { Spin = new(0, 0, -360) }));

        static Solid Lollipop(Colour colour) => Egg(0.92f, 0.92f, 0.12f, 20) + Tube(
            [.. Enumerable.Range(0, 34).Select(i => Polar(i * 27, 0.03f + i * 0.024f) with { Z = -0.08f })], 0.1f, round: 0, sides: 6)
            .Coloured(colour);
    }

    static Improvement OverTheRainbow()
    {
        var bow = Many(6, i => Arc(3.75f - i * 0.36f, 0.21f).Coloured(Rainbow[i])).Scaled(1, 1.1f, 1).At(0, 2.7f, Behind);
        var clouds = Seaside.Cloud.Scaled(0.55f, 0.7f, 0.5f).At(2.8f, 2.5f, Behind - 0.2f).Mirrored()
            + Seaside.Cloud.Scaled(1.1f, 0.85f, 0.4f).At(0, 0.8f, Behind);
        var star = Slab(Figure.Star(0, 0, 1.05f, inner: 0.6f), Gold, 0.36f) + Smile.Scaled(0.55f).At(0, 0, -0.19f);
        return new("Rainbow ramp", 13,
            HalfPipe(Sky, Blush, White, Figure.Cloud(0, 0, 0.48f), Rainbow) + bow + clouds,
            new(star, new(0, 6.9f, Behind - 0.5f), () => new(2.4f) { Rock = new(0, 0, 10), Bob = new(0, 0.1f, 0) }));
    }

    static Improvement Castle()
    {
        var stone = Blush.Lighter(0.2f);
        Vector2[] bricks =
            [new(0.5f, 3.42f), new(1, 3.42f), new(1.2f, 3.16f), new(1.5f, 1.8f), new(2, 1.8f), new(1.75f, 1.55f), new(1.5f, 1)];
        var wall = Box(6.6f, 3.7f, 0.5f).At(0, 1.85f).Faded(Lilac.Lighter(0.4f), stone)
            + Many(8, i => Box(0.46f, 0.5f, 0.5f).At(i * 0.8f - 2.8f, 3.85f)).Coloured(stone)
            + Slab(Figure.Arch(-1.15f, -3.1f, 2.3f, 3.1f), Gold).At(0, 0, -0.25f)
            + Cutout(Figure.Arch(-0.92f, -2.88f, 1.84f, 2.88f)).At(0, 0, -0.38f).Faded(Grape.Lighter(0.2f), Lilac)
            + Cutout(Figure.Rect(-0.025f, -2.88f, 0.05f, 2.88f)).At(0, 0, -0.39f).Coloured(Grape)
            + (Cutout(Figure.Heart(0.42f, -1.75f, 0.24f)).At(0, 0, -0.39f).Coloured(Gold)
                + Cutout(Figure.Arch(1.52f, -3.2f, 0.76f, 1.05f)).At(0, 0, -0.26f).Coloured(Gold)
                + Cutout(Figure.Arch(1.61f, -3.11f, 0.58f, 0.87f)).At(0, 0, -0.27f).Faded(Sky.Lighter(0.5f), Sky)
                + Group(bricks.Select(at => Card(0.42f, 0.18f).At(at.X, at.Y, -0.26f))).Coloured(Pink.Lighter(0.35f))).Mirrored();
        var towers = Tower(0.72f, 4.7f, Berry).At(3.2f, 0).Mirrored() + Tower(0.55f, 5.3f, Mint).At(1.7f, 0, 0.5f).Mirrored()
            + Tower(0.95f, 5.7f, Grape.Lighter(0.2f)).At(0, 0, 0.85f);
        return new("Castle ramp", 15,
            HalfPipe(Grape, Pink, Gold, "M-.38 .28L-.46-.28L-.2-.04L0-.4L.2-.04L.46-.28L.38 .28Z", Gold, Berry, Gold)
            + (wall + towers).At(0, 0, Behind + 0.2f), new(null, new(0, 5.5f, 1)) { Effect = Effects.Twinkle.Sized(2.2f) });

        Solid Tower(float radius, float height, Colour roof) => Cylinder(radius, height, sides: 14).Faded(Lilac.Lighter(0.4f), stone)
            + Ring(radius + 0.1f, 0.13f, 14).At(0, height).Coloured(Gold)
            + Cone(radius + 0.2f, 0.03f, radius * 2.1f, sides: 14).At(0, height).Faded(roof, roof.Lighter())
            + Slab(Figure.Heart(0, 0.75f - height, radius * 0.42f), Berry.Lighter(0.2f), 0.12f).At(0, 0, -radius)
            + Slab(Figure.Star(0, -height - radius * 2.1f - 0.1f, 0.27f), Gold, 0.12f);
    }

    static Improvement Cones()
    {
        var cone = Box(0.62f, 0.08f, 0.62f, 0.04f).At(0, 0.04f).Coloured(Tangerine)
            + Many(3, i => Cone(0.25f - i * 0.065f, 0.185f - i * 0.065f, 0.26f, 0.02f, 10).At(0, 0.06f + i * 0.25f)
                .Coloured(i == 1 ? White : Tangerine));
        return new("Cones", 0, cone.At(2.7f, 0, -2.2f).Mirrored());
    }

    static Improvement Balloons()
    {
        var bunch = Many(5, i => Toys.Balloon(Rainbow[i]).Scaled(i % 2 == 0 ? 0.82f : 1.05f).Turned(i % 2 * 12, 0, (i - 2) * 13));
        // Long strings lift the balloons above where her feet swing as she turns over the lip.
        var tight = Many(5, i => (Toys.Balloon(Rainbow[i]).At(0, 2.2f) + Rod(default, new(0, 2.2f, 0), 0.012f))
            .Scaled(i % 2 == 0 ? 0.8f : 0.95f).Turned(i % 2 * 12, 0, (i - 2) * 5));
        return new("Balloons", 6, Tied(-1, 0), Tied(1, 0.4f)) { Emblem = bunch };

        // Tied to the deck's back outer corner, leaning out and back: beyond her flight over the lip, behind her line and the
        // fountains' cups, above the castle's roofs' eaves, and not so far out that the frame or the stage's camera cuts them.
        Prop Tied(int side, float phase) => new(tight.Turned(6, 0, -6 * side), new(side * 3.9f, DeckY, OnDeck + 0.55f),
            () => new(3.4f, phase) { Rock = new(2, 4, 3) });
    }

    static Improvement Pinwheels()
    {
        var wheel = Many(6, i => Slab("M0 0Q.55-.15 .42-.72Q-.05-.55 0 0Z", Rainbow[i], 0.06f).Turned(0, 0, i * 60))
            + Ball(0.11f).At(0, 0, -0.06f);
        Vector3[] hubs = [new(-3.3f, 1.5f, -2.2f), new(3.3f, 1.5f, -2.2f)];
        return new("Pinwheels", 12,
        [
            Group(hubs.Select(hub => Rod(hub with { Y = 0 }, hub, 0.05f).At(0, 0, 0.1f))),
            .. hubs.Select(hub => new Prop(wheel, hub, () => new(1.8f) { Spin = new(0, 0, -360) })),
        ])
        { Emblem = wheel + Rod(new(0, -1.2f, 0.1f), new(0, 0, 0.1f), 0.05f), Replaces = true };
    }

    static Improvement Fans()
    {
        var flag = Rod(default, new(0, 1, 0), 0.025f) + Slab("M0-1L.55-.82L0-.62Z", Berry, 0.04f);
        var teddy = Toys.Teddy(Wood) + flag.Turned(0, 0, -14).At(0.42f, 0.45f, -0.15f);
        return new("Fans", 14, Bouncing(teddy.Scaled(1.05f), new(-2.1f, 0, -2.7f), 0),
            Bouncing(Toys.Bunny(White), new(2.1f, 0, -2.7f), 0.5f),
            Bouncing(Toys.Duck.Scaled(0.7f), new(1, 0, -2.9f), 0.25f))
        { Emblem = teddy };
    }

    static Improvement StarFountains()
    {
        var horn = Lathe([(0, 0), (0.36f, 0), (0.16f, 0.3f), (0.42f, 0.85f), (0, 0.75f)], 0.08f).Faded(Tangerine, Gold)
            + Ring(0.42f, 0.07f).At(0, 0.85f).Coloured(Berry);
        var stars = Effects.Of("Star fountain", new ParticleStyle(Specks.GoldStar)
        {
            Rate = 6, Life = 1.7f, Spread = 13, Speed = (6.5f, 8), Gravity = 6, Size = (0.4f, 0.65f), Spin = 160,
        });
        var spray = Many(3, i => Slab(Figure.Star(i * 0.5f - 0.5f, i == 1 ? -1.65f : -1.25f, 0.28f), Gold, 0.1f));
        return new("Star fountains", 16, horn.At(3.45f, DeckY, OnDeck).Mirrored(),
            new(null, new(-3.45f, DeckY + 0.8f, OnDeck)) { Effect = stars }, new(null, new(3.45f, DeckY + 0.8f, OnDeck)) { Effect = stars })
        { Emblem = horn + spray };
    }
}
