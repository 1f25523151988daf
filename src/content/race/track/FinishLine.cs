/*
 * Builds the chequered start line and the finish gate from meshes that are made once and shared.
 * AddStartLine puts the chequers into a given module; the template sets up chequers, gate, two
 * flags and a trigger that calls Finish on the flair of whichever racer enters it.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>A chequered gate of balloons. It lies at its module's near edge, where the progress bars are full.</summary>
public static class FinishLine
{
    const float Half = 6.2f, BannerY = 10.6f;

    static readonly Colour[] Candy = [Pink, Butter, Mint, Lilac];

    /// <summary>
    /// Ten columns by three rows. Adding the row number i / 10 shifts the colours by one in each
    /// row; ten being even, i alone would give stripes.
    /// </summary>
    static readonly Mesh Chequers =
        Many(30, i => Course.Patch(i % 10 - 4.5f, i / 10 * 1.5f, 1, 1.5f, (i + i / 10) % 2 == 0 ? White : Grape, 0.02f));

    /// <summary>
    /// Each pillar has eleven tiers of three balls. Every tier is turned 60 degrees from the last,
    /// so its balls sit over the gaps, and the top one, at 10.8, reaches the banner.
    /// </summary>
    static readonly Mesh Gate = Many(33, i => Ball(0.72f, 10).At(0.55f, 0).Turned(0, i * 120 + i / 3 * 60, 0)
        .At(Half, 0.6f + i / 3 * 1.02f).Coloured(Candy[i / 3 % 4])).Mirrored()
        + Box(2 * Half, 2.7f, 0.4f, 0.19f).At(0, BannerY).Coloured(Berry)
        + Many(20, i => Card(1.1f, 1.1f).At((i % 10 - 4.5f) * 1.1f, BannerY + (i / 10 - 0.5f) * 1.1f, -0.23f)
            .Coloured((i + i / 10) % 2 == 0 ? White : Grape))
        + Extrude(Figure.Star(0, 0, 2), 0.5f, 0.15f).At(0, BannerY + 1.3f, -0.6f).Faded(Gold, Butter)
        + Extrude(Figure.Heart(0, 0, 0.9f), 0.4f, 0.12f).At(Half, BannerY + 2).Mirrored().Coloured(Berry);

    /// <summary>
    /// The order matters: index 0 has its cloth towards +x and index 1 towards -x. The template
    /// gives index 0 to the left pole and index 1 to the right, so both flags fly inwards over the
    /// track.
    /// </summary>
    static readonly Mesh[] Flags = [.. new[] { 1, -1 }.Select(side => (Rod(default, new(0, 4, 0), 0.09f).Coloured(Gold)
        + Many(12, i => Card(0.7f, 0.7f).At(side * (0.4f + i % 4 * 0.7f), 3.55f - i / 4 * 0.7f)
            .Coloured((i + i / 4) % 2 == 0 ? White : Grape))).Mesh)];

    /// <summary>Among the obstacles of the first module, so that it goes when that is recycled.</summary>
    public static void AddStartLine(RepeatModule module) => module.obstacleContainer.Child("Start line", new(0, 0, 1.6f))
        .Model(Chequers, Models.Flat);

    public static readonly Template Template = new("Finish line", finish =>
    {
        finish.Tag = RaceTags.FinishLine;
        finish.Child("Chequers").Model(Chequers, Models.Flat);
        Detail.AddTo(finish.Child("Gate", new(0, 0, 2)).Model(Gate, Models.Shiny));
        foreach (var side in new[] { -1, 1 })
            finish.Child("Flag", new(side * (Half - 0.8f), 3.4f, 0.6f), new(0, 0, side * 22)).Model(Flags[(side + 1) / 2], Models.Flat)
                .Add(new Ambient(0.7f) { Rock = new(0, 0, 12 * side) });
        // The trigger is centred on z 2, where the gate stands, and not on the chequers' near
        // edge.
        finish.With(new BoxCollider { Centre = new(0, 6, 2), Size = new(12, 14, 1), IsTrigger = true })
            .OnRacer(racer => racer.Object.Require<RacerFlair>().Finish());
    });
}
