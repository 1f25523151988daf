/*
 * Draws three seaside pages, each by adding marks to the Sketch it is given and returning it. The
 * order of calls is the order of layers: a later area erases the lines under it and takes that
 * part away from the earlier regions, so things are drawn from back to front. Every Area becomes a
 * region to colour, while lines and ink only add detail. Coordinates have x = 0 at the middle of
 * the page and y growing downwards.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Sketch;

namespace Zarelle.Content;

public static partial class Drawings
{
    static Sketch Sandcastle(Sketch page)
    {
        // Used whole and again cut to its left half, which gives the beach ball two regions that
        // share one edge.
        var ball = Circle(0, 0, 52);
        // The sand follows the sea to cover its lower part, and the castle's front wall follows
        // the tower to hide its foot. Both run past the frame, whose sides are at -237 and 237,
        // and Drawing trims them.
        return page
            .Sun(-156, 94, 0.84f).Area(Cloud(160, 78, 60))
            .Area(Sea(262, 9), Below("M-300 392Q-120 350 0 376T300 366"))
            .Line("M-222 322q12 12 24 0q12 12 24 0M180 322q12 12 24 0q12 12 24 0M120 148q12-12 22 2q10-14 22-2")
            .Line("M0 130V58").Area("M0 40C28 30 48 58 88 64C60 90 30 88 0 102Z")
            .Area(Rect(-52, 196, 104, 180, 4), Polygon(12, new(0, 106), new(76, 208), new(-76, 208))).Detail(Arch(-16, 226, 32, 44))
            .Area("M-100 320H-64V342H-44V320H-12V342H12V320H44V342H64V320H100V474H-100Z")
            .Pair("M86 318H150L160 474Q120 484 78 474Z")
            .Pair(Polygon(5, new(72, 266), new(96, 266), new(96, 284), new(108, 284), new(108, 266), new(130, 266), new(130, 284),
                new(142, 284), new(142, 266), new(166, 266), new(160, 326), new(78, 326)))
            .Twins(Heart(119, 376, 22)).Lines("M100 430H122M118 450H140M50 372H66")
            .Area(Arch(-40, 378, 80, 96)).Line("M0 378V474").Ink(Circle(12, 434, 4.5f).Mirrored())
            .At(-166, 514, toy => toy.Area(ball, ball & Rect(-60, -60, 60, 120))
                .Line("M0-52C-36-30-36 30 0 52C36 30 36-30 0-52"), turn: 28)
            .Starfish(-30, 536, 44, -12).Seashell(62, 540, 36, 12)
            .At(170, 524, pail => pail.Line("M-40-30C-40-92 40-92 40-30")
                .Area(Polygon(10, new(-42, -30), new(42, -30), new(32, 46), new(-32, 46)) + Rect(-49, -42, 98, 20, 10))
                .Line("M-41-22H41", Heart(0, 12, 15)), turn: 6);
    }

    static Sketch Whale(Sketch page)
    {
        // Kept in a variable because the belly is this figure intersected with a rough shape,
        // which makes its outer edge match the body's.
        Figure body = "M-60 226C40 226 70 300 104 336C126 356 150 340 150 300C116 290 100 258 104 226C136 228 160 244 170 264"
            + "C180 240 200 228 226 228C230 262 216 292 192 302C196 410 110 476-40 476C-150 476-208 430-208 358C-208 280-146 226-60 226Z";
        // The spout comes before the body, which hides its base: that ends at y = 230, just below
        // the back at 226. A second sea at 474, added after the whale, laps over its underside,
        // which reaches 476.
        return page
            .Sun(160, 92, 0.8f).Area(Cloud(-176, 58, 48))
            .Area(Sea(372, 8))
            .Area("M-72 230C-72 190-84 166-106 170C-124 192-160 178-154 146C-146 106-84 108-64 152C-78 100-62 76-44 76"
                + "C-14 76-16 120-46 156C-20 118 40 122 40 160C40 188 8 194-4 174C-30 168-46 196-46 230Z")
            .Area(Tilted(Drop(0, 0, 25), -190, 198, 215), Tilted(Drop(0, 0, 25), 70, 208, 145), Tilted(Drop(0, 0, 24), 22, 76, 215))
            .Area(body, body & "M-230 376C-150 416-60 396-10 410C40 424 70 450 76 500H-230Z")
            .Line("M-156 402Q-146 440-116 466M-108 406Q-100 446-72 472M-60 406Q-52 448-26 474")
            .Area("M10 384C50 372 86 400 96 440C50 450 14 426 10 384Z")
            .Area(Oval(-166, 358, 19, 14) + Oval(-22, 358, 21, 15))
            .At(-96, 326, face => face.Eyes(46, 0, 16).Lashes(46, 0, 16).Laugh(0, 24, 19))
            .Line(Circle(-6, 272, 8), Circle(22, 292, 6), Circle(-2, 300, 4))
            .Area(Sea(474, 7))
            .Fish(-138, 540, 0.85f).Fish(146, 542, 0.85f, -1).Starfish(4, 544, 38, 10).Bubbles((-66, 520), (72, 518));
    }

    static Sketch Turtle(Sketch page)
    {
        // In the turtle's own coordinates, with the flat edge at y = 30. It is added after the
        // legs and tail so that it covers where they join.
        Figure shell = "M-130 30C-130-140 130-140 130 30Z";
        // The sand follows the seaweed and buries its roots. The turtle is drawn about its own
        // origin and then placed and turned by -8; the head, nested inside it, turns by 10 more
        // and so ends up tilted by only 2.
        return page
            .Area(Seaweed(-196, 570, 0.86f), Seaweed(190, 560, 0.92f, -1))
            .Area(Below("M-300 540Q-150 500 0 532T300 526"))
            .At(-38, 306, turtle => turtle
                .Area(Oval(0, 56, 116, 54) + "M-110 40Q-156 44-176 66Q-146 86-96 76Z")
                .Area("M-46 56C-36 110-70 150-122 148C-156 140-134 76-104 52Z", "M40 54C16 96 4 150 26 176C70 196 130 110 106 50Z")
                .Line("M-128 130L-110 114M-108 146L-94 126M24 160L38 138M50 176L60 150")
                .Area(shell).Lines("M62-36L109-48M34-72L41-92")
                .Area("M-34-72H34L62-36L34 26H-34L-62-36Z", Rect(-144, 22, 288, 40, 20))
                .Line("M-90 24V60M-30 24V60M30 24V60M90 24V60", Heart(0, -24, 20))
                .At(160, -22, head => head.Area(Oval(0, 0, 88, 78)).Twins(Oval(54, 28, 17, 14))
                    .Eyes(35, -6, 15).Lashes(35, -6, 15).Laugh(0, 24, 18).Daisy(-40, -74, 40), turn: 10), turn: -8)
            .Fish(-140, 100, 1.05f).Fish(14, 66, 0.72f).Seashell(-84, 536, 44, -10).Starfish(62, 536, 42, 12)
            .Bubbles((190, 120), (166, 78), (200, 48), (-56, 132), (-200, 196), (196, 356));
    }
}
