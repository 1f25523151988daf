/*
 * Draws the cupcake and the ice cream of the colouring book, on a page whose x is 0 in the middle.
 * Cupcake and IceCream are entries of the All table, and each returns its page after one long
 * chain of calls. That chain runs from back to front, so moving a call changes what a later area
 * hides. Both scatter loose strokes with Sprinkles.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Sketch;

namespace Zarelle.Content;

public static partial class Drawings
{
    /// <summary>
    /// The turn comes from the index, so the first three bars get 25, 92 and 159, and a second call
    /// starts again at 25. The bar is centred on 0,0 because Tilted turns it about that point.
    /// </summary>
    static Sketch Sprinkles(this Sketch page, params (float X, float Y)[] places) =>
        page.Ink([.. places.Select((at, i) => Tilted(Rect(-9, -3.2f, 18, 6.4f, 3.2f), at.X, at.Y, i * 67 + 25))]);

    static Sketch Cupcake(Sketch page)
    {
        // Used whole, then cut with a narrower shape for the inner panel. That shape runs down to
        // 540, past the wrapper's edge at 530, and the cut keeps the panel inside.
        var wrapper = Polygon(26, new(-158, 330), new(158, 330), new(112, 530), new(-112, 530));
        // The wafer comes before the three tiers of icing, which cover its lower end. Its strokes
        // repeat the place and turn of its area (100, 168, 28), so change both together.
        return page
            .Area(Below("M-300 476H300"), Oval(0, 526, 196, 44))
            .Area(wrapper, wrapper & Polygon(0, new(-116, 330), new(116, 330), new(80, 540), new(-80, 540)))
            .Lines("M30 528L32 502")
            .Twins(Oval(64, 462, 18, 14)).Eyes(44, 426, 15).Lashes(44, 426, 15).Laugh(0, 450, 19)
            .Area(Tilted(Rect(-19, -80, 38, 160, 10), 100, 168, 28))
            .At(100, 168, wafer => wafer.Line("M-19-44L19-62M-19-14L19-32M-19 16L19-2"), turn: 28)
            .Area("M-130 268C-190 280-200 362-146 368Q-126 368-114 354C-100 390-52 390-38 360C-22 394 22 394 38 360"
                + "C52 390 100 390 114 354Q126 368 146 368C200 362 190 280 130 268Z")
            .Area("M-96 204C-156 212-164 288-104 296Q0 316 104 296C164 288 156 212 96 204Z")
            .Area("M-50 150C-112 160-122 222-70 230Q0 244 70 230C122 222 112 160 50 150Q0 138-50 150Z")
            .Line("M2 92Q4 56 32 40").Area(Tilted(Leaf(0, 0, 32), 62, 52, 105), Circle(0, 122, 40)).Line("M-22 118Q-20 102-6 99")
            .Sprinkles((-140, 322), (-84, 340), (-20, 340), (40, 334), (92, 338), (146, 320), (-104, 256), (-50, 270), (10, 272))
            .Sprinkles((66, 266), (110, 250), (-58, 194), (-4, 202), (54, 192))
            .Area(Tilted(Heart(0, 0, 40), -160, 92, -16), Star(-186, 200, 31), Star(192, 212, 29), Tilted(Heart(0, 0, 26), 190, 62, 16))
            .Area(Tilted(Heart(0, 0, 25), -190, 424, -12), Tilted(Heart(0, 0, 25), 190, 424, 12))
            .Twinkles((-80, 56), (-104, 138));
    }

    static Sketch IceCream(Sketch page)
    {
        var cone = Polygon(24, new(-98, 370), new(98, 370), new(0, 578));
        // Drawn about its own origin, so that one figure serves all three scoops through At.
        Figure scoop = "M-92 14C-104-116 104-116 92 14C122 24 114 62 84 58C76 82 44 80 32 62C18 84-18 84-32 62"
            + "C-44 80-76 82-84 58C-114 62-122 24-92 14Z";
        // The four bands stay centred as they shrink: the left edge goes from -280 to -148 while
        // the width goes from 560 to 296. The widest comes first, or it would hide the others. The
        // scoops go from low to high, each over the top of the one before.
        return page
            .Area([.. Enumerable.Range(0, 4).Select(band => Arch(band * 44 - 280, 150 + band * 44, 560 - band * 88, 600))])
            .Pair(Circle(164, 530, 62) + Circle(232, 520, 46) + Circle(102, 578, 46) + Rect(110, 540, 160, 80))
            .Face(-164, 532, 0.95f).Face(164, 532, 0.95f)
            .Area(cone).Line("M-74 420L26 522M-30 408L46 480M26 408L66 437M74 420L-26 522M30 408L-46 480M-26 408L-66 437")
            .At(0, 338, low => low.Area(scoop).Twins(Oval(62, 22, 17, 13)).Eyes(38, -6, 13).Lashes(38, -6, 13).Laugh(0, 14, 16), 1.08f)
            .At(0, 214, middle => middle.Area(scoop).Sprinkles((-62, 6), (-24, 26), (14, 10), (56, 30), (66, -6), (-70, 40)), 0.95f, -4)
            .At(0, 124, top => top.Area(scoop)
                .Area("M-92-22C-76-110 76-110 92-22C92 4 66 6 64-12C62 34 28 34 26-4C22 14-4 14-6-6C-8 40-44 40-44-2C-52 14-92 8-92-22Z")
                .Line("M-58-40Q-50-56-34-62"), 0.78f, 4)
            .Area(Heart(6, 50, 25))
            .Area(Tilted(Star(0, 0, 42), -160, 88, -12), Tilted(Heart(0, 0, 38), 162, 90, 14))
            .Twinkles((-204, 168), (-100, 44), (206, 166), (104, 44));
    }
}
